namespace Standfast.Engine.Ui;

/// <summary>Shows which part of a scroll view's content is in sight, and scrolls it when dragged.</summary>
public sealed class Scrollbar : Component, IDragListener
{
    private int _axis;
    private float _share = 1;

    /// <summary>Raised with the position, 0 to 1, that the pointer asks for.</summary>
    public event Action<float>? Moved;

    /// <summary>A child that is stretched over the part in sight.</summary>
    public RectNode Handle { get; set; } = null!;

    bool IDragListener.DragsAtOnce => true;

    void IDragListener.OnGrab(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    internal void Show(float position, float share, int axis)
    {
        (_axis, _share) = (axis, share);
        var start = position * (1 - share);
        Handle.AnchorMin = Vector2.Zero.WithElement(axis, Maths.Clamp01(start));
        Handle.AnchorMax = Vector2.One.WithElement(axis, Maths.Clamp01(start + share));
    }

    private void Follow(PointerEvent pointer)
    {
        if (_share < 1)
        {
            var along = (Node.FromScreen(pointer.Position) - RectNode.Rect.Min) / RectNode.Size;
            Moved?.Invoke(Maths.Clamp01((along[_axis] - (_share / 2)) / (1 - _share)));
        }
    }
}
