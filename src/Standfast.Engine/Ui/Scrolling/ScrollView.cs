namespace Standfast.Engine.Ui;

/// <summary>Moves content behind a viewport by drag and wheel, with inertia and a springy end. It runs on real time.</summary>
public class ScrollView : Component, IDragListener, IWheelListener, ILateUpdatable
{
    private const float RubberBand = 0.55f;
    private const float WheelStep = 120;
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.05f;

    // How quickly the fling speed follows the finger: high enough that a halt before lifting throws nothing.
    private const float VelocityResponse = 20;

    private Vector2 _pointerAtStart;
    private Vector2 _contentAtStart;
    private Vector2 _previousPosition;
    private Vector2 _reportedPosition;

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever that changes.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>What is scrolled: a child of the viewport.</summary>
    public RectNode Content { get; set; } = null!;

    /// <summary>The window onto the content; this node unless set.</summary>
    public RectNode Viewport { get => field ?? RectNode; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Roughly the seconds that overstretched content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float ScrollSensitivity { get; set; } = 1;

    public Scrollbar? HorizontalScrollbar { get; set; }

    public Scrollbar? VerticalScrollbar { get; set; }

    public ScrollbarVisibility HorizontalScrollbarVisibility { get; set; }

    public ScrollbarVisibility VerticalScrollbarVisibility { get; set; }

    public float HorizontalScrollbarSpacing { get; set; }

    public float VerticalScrollbarSpacing { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the view is scrolled: (0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => Scrolled / Vector2.Max(Range, Vector2.One);
        set
        {
            Content.AnchoredPosition += (Scrolled - (value * Range)) * Axes;
            Velocity = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    // Content smaller than the viewport counts as padded around its pivot, so it rests on that side.
    private Vector2 Scrolled
    {
        get
        {
            var pivot = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y);
            return Viewport.Rect.Min - (pivot - (Vector2.Max(Content.Size, Viewport.Size) * Content.Pivot));
        }
    }

    public virtual void OnGrab(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnDragStart(PointerEvent pointer)
    {
        IsDragging = true;
        _pointerAtStart = Viewport.FromScreen(pointer.Position);
        _contentAtStart = _previousPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        var travel = Viewport.FromScreen(pointer.Position) - _pointerAtStart;
        OnTravel(travel);
        Content.AnchoredPosition = _contentAtStart + (travel * Axes);
        var overshoot = Overshoot();
        var stretch = MovementType == MovementType.Elastic ? Resist(overshoot) : Vector2.Zero;
        Content.AnchoredPosition += stretch - overshoot;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes;
        Velocity = Vector2.Zero;
        Content.AnchoredPosition += direction * pointer.Wheel * WheelStep * ScrollSensitivity;
        Content.AnchoredPosition -= Overshoot();
    }

    public virtual void LateUpdate()
    {
        var seconds = GameTime.UnscaledDelta;
        if (seconds > 0 && IsDragging)
        {
            TrackFinger(seconds);
        }
        else if (seconds > 0)
        {
            Coast(seconds);
        }

        ShowScrollbar(HorizontalScrollbar, HorizontalScrollbarVisibility, HorizontalScrollbarSpacing, axis: 0);
        ShowScrollbar(VerticalScrollbar, VerticalScrollbarVisibility, VerticalScrollbarSpacing, axis: 1);
        if (NormalizedPosition != _reportedPosition)
        {
            _reportedPosition = NormalizedPosition;
            ValueChanged?.Invoke(_reportedPosition);
        }
    }

    /// <summary>Told how far the pointer has come since the drag began, before the content follows it.</summary>
    protected virtual void OnTravel(Vector2 travel)
    {
    }

    protected override void OnCreate()
    {
        HorizontalScrollbar?.Moved += value => NormalizedPosition = NormalizedPosition with { X = value };
        VerticalScrollbar?.Moved += value => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    /// <summary>How far the content has been moved past its ends.</summary>
    private Vector2 Overshoot() =>
        MovementType == MovementType.Unrestricted ? Vector2.Zero : (Vector2.Clamp(Scrolled, Vector2.Zero, Range) - Scrolled) * Axes;

    private Vector2 Resist(Vector2 overshoot)
    {
        var pull = overshoot * RubberBand;
        return pull / (Vector2.One + (Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One)));
    }

    private void TrackFinger(float seconds)
    {
        var measured = (Content.AnchoredPosition - _previousPosition) / seconds;
        Velocity = Inertia ? Vector2.Lerp(measured, Velocity, MathF.Exp(-VelocityResponse * seconds)) : Vector2.Zero;
        _previousPosition = Content.AnchoredPosition;
    }

    private void Coast(float seconds)
    {
        var overshoot = Overshoot();
        if (overshoot == Vector2.Zero && Velocity == Vector2.Zero)
        {
            return;
        }

        var (stepX, speedX) = Coast(overshoot.X, Velocity.X, seconds);
        var (stepY, speedY) = Coast(overshoot.Y, Velocity.Y, seconds);
        Velocity = new Vector2(speedX, speedY) * Axes;
        Content.AnchoredPosition += new Vector2(stepX, stepY) * Axes;
        if (MovementType == MovementType.Clamped)
        {
            Content.AnchoredPosition -= Overshoot();
        }
    }

    private (float Step, float Speed) Coast(float overshoot, float speed, float seconds)
    {
        if (MovementType == MovementType.Elastic && MathF.Abs(overshoot) > RestingDistance)
        {
            // A critically damped spring, solved exactly, so it never rings at any frame rate.
            var stiffness = 2 / MathF.Max(Elasticity, 0.001f);
            var decay = MathF.Exp(-stiffness * seconds);
            var drift = (speed + (stiffness * overshoot)) * seconds;
            return (((overshoot + drift) * decay) - overshoot, (speed - (stiffness * drift)) * decay);
        }

        speed = Inertia ? speed * MathF.Pow(DecelerationRate, seconds) : 0;
        return MathF.Abs(speed) < RestingSpeed || overshoot != 0 ? (-overshoot, 0) : (speed * seconds, speed);
    }

    private void ShowScrollbar(Scrollbar? bar, ScrollbarVisibility visibility, float spacing, int axis)
    {
        if (bar is null)
        {
            return;
        }

        bar.Node.Active = visibility == ScrollbarVisibility.Permanent || Range[axis] > RestingDistance;
        bar.Show(NormalizedPosition[axis], Viewport.Size[axis] / (Viewport.Size[axis] + Range[axis]), axis);
        if (visibility == ScrollbarVisibility.AutoHideAndExpandViewport && Viewport != RectNode)
        {
            var across = 1 - axis;
            var taken = bar.Node.Active ? bar.RectNode.Size[across] + spacing : 0;
            UiLayout.Resize(Viewport, Viewport.Size.WithElement(across, RectNode.Size[across] - taken));
            UiLayout.Place(Viewport, Vector2.Zero);
        }
    }
}
