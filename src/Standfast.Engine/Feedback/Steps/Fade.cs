using Standfast.Engine.Ui;

namespace Standfast.Engine.Feedback;

/// <summary>Fades the target with all that is under it. A lone graphic is faded by its own alpha.</summary>
public sealed class Fade : TimedStep
{
    private CanvasGroup? _group;
    private Graphic? _graphic;
    private float _rest;

    public float From { get; set; }

    public float To { get; set; } = 1;

    protected internal override void Restore() => SetAlpha(_rest);

    protected override void Prepare()
    {
        _group = Target.Get<CanvasGroup>();
        _graphic = _group is null && Target.Children.Count == 0 ? Target.Get<Graphic>() : null;
        _rest = _graphic?.Alpha ?? (_group ??= Target.Add<CanvasGroup>()).Alpha;
    }

    protected override void Show(float progress) => SetAlpha(Maths.Clamp01(float.Lerp(From, To, progress)));

    private void SetAlpha(float alpha)
    {
        _group?.Alpha = alpha;
        _graphic?.Alpha = alpha;
    }
}
