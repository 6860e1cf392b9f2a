namespace Standfast.Engine.Ui;

/// <summary>A value from 0 to 1 shown as a bar that fills from the left. It only follows the pointer when told to.</summary>
public sealed class Slider : Component, IDragListener, ILayout
{
    public event Action<float>? Changed;

    /// <summary>Stretched over its parent as far as the value reaches.</summary>
    public RectNode? Fill { get; set; }

    /// <summary>Kept at the end of the fill.</summary>
    public RectNode? Handle { get; set; }

    public bool Interactable { get; set; }

    public float Value
    {
        get;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (clamped != field)
            {
                field = clamped;
                Changed?.Invoke(clamped);
            }
        }
    }

    bool IDragListener.DragsAtOnce => Interactable;

    void IDragListener.OnGrab(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void ILayout.Arrange()
    {
        if (Fill is not null && Fill.AnchorMax.X != Value)
        {
            Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        }

        if (Handle is not null && Handle.AnchorMax.X != Value)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Value };
            Handle.AnchorMax = Handle.AnchorMax with { X = Value };
        }
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable)
        {
            var track = (Fill ?? Handle)?.Parent as RectNode ?? RectNode;
            Value = (track.FromScreen(pointer.Position).X - track.Rect.XMin) / track.Rect.Width;
        }
    }
}
