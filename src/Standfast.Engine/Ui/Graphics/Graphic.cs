namespace Standfast.Engine.Ui;

/// <summary>Anything on a canvas that is drawn or that stops the pointer. A node carries at most one.</summary>
public abstract class Graphic : Component
{
    private Color _fadeFrom = Color.White;
    private Color _fadeTo = Color.White;
    private double _fadeStart;
    private float _fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool Blocks { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The colour that reaches the screen: the graphic's own, times its cross-fade.</summary>
    public Color ShownColor => Color * CrossFadeTint;

    public Color CrossFadeTint =>
        _fadeSeconds <= 0 ? _fadeTo : Color.Lerp(_fadeFrom, _fadeTo, Maths.Clamp01((float)(GameTime.RealNow - _fadeStart) / _fadeSeconds));

    /// <summary>Blends, in real time, towards a tint that multiplies <see cref="Color"/> without changing it.</summary>
    public void CrossFade(Color tint, float seconds)
    {
        _fadeFrom = CrossFadeTint;
        _fadeTo = tint;
        _fadeStart = GameTime.RealNow;
        _fadeSeconds = seconds;
    }

    public virtual bool Covers(Vector2 screenPoint) => RectNode.ContainsScreenPoint(screenPoint);
}
