using Standfast.Engine.Ui;

namespace Standfast.Engine.Feedback;

/// <summary>Blends the colour of the target's graphic. An end that is left out is its resting colour.</summary>
public sealed class Tint : TimedStep
{
    private Graphic _graphic = null!;
    private Color _rest;

    public Color? From { get; set; }

    public Color? To { get; set; }

    protected internal override void Restore() => _graphic.Color = _rest;

    protected override void Prepare()
    {
        _graphic = Target.Require<Graphic>();
        _rest = _graphic.Color;
    }

    protected override void Show(float progress) => _graphic.Color = Color.Lerp(From ?? _rest, To ?? _rest, progress);
}
