namespace Standfast.Engine.Ui;

/// <summary>A stick that appears wherever its area is pressed, leans towards the pointer, and lets go when that lifts.</summary>
public class Joystick : Component, IPressListener, IDragListener, IReleaseListener
{
    /// <summary>The base: a child of this node, whose radius is the distance of a full push.</summary>
    public RectNode Ring { get; set; } = null!;

    /// <summary>A child of the ring.</summary>
    public RectNode Knob { get; set; } = null!;

    /// <summary>The share of a full push below which the stick reads zero.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>Where the stick leans, at most 1 long; zero while it is not held.</summary>
    public Vector2 Direction { get; private set; }

    bool IDragListener.DragsAtOnce => true;

    void IPressListener.OnPress(PointerEvent pointer)
    {
        Ring.Position = new Vector3(pointer.Position, 0);
        Ring.Active = true;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (!Ring.Active)
        {
            return;
        }

        var radius = Ring.Size.X / 2;
        var push = Ring.FromScreen(pointer.Position) / radius;
        push /= MathF.Max(push.Length(), 1);
        Knob.AnchoredPosition = push * radius;
        Direction = push.Length() > DeadZone ? push : Vector2.Zero;
    }

    void IReleaseListener.OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnEnable() => LetGo();

    protected override void OnDisable() => Direction = Vector2.Zero;

    private void LetGo()
    {
        Direction = Vector2.Zero;
        Knob.AnchoredPosition = Vector2.Zero;
        Ring.Active = false;
    }
}
