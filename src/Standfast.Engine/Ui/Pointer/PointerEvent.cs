namespace Standfast.Engine.Ui;

/// <summary>The pointer as a listener hears of it. Positions are on the screen; the wheel is in notches, up positive.</summary>
public readonly record struct PointerEvent(Vector2 Position, float Wheel);

/// <summary>Hears the pointer go down on its node or on anything under it that does not listen itself.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Hears a press on its node end: the pointer came up, wherever it is, or a drag took it away.</summary>
public interface IReleaseListener
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on its node.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Follows a press that moves.</summary>
public interface IDragListener
{
    /// <summary>Whether the drag starts with the first pixel, rather than once it is plainly not a shaky click.</summary>
    bool DragsAtOnce => false;

    /// <summary>The pointer is down, and this listener will get the drag if there is one.</summary>
    void OnGrab(PointerEvent pointer)
    {
    }

    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the wheel turn over its node.</summary>
public interface IWheelListener
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its node and leave it.</summary>
public interface IHoverListener
{
    void OnHover(bool isOver);
}
