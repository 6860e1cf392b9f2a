using Standfast.Engine.Ui;

namespace Standfast.UI.Widgets;

/// <summary>Sweeps a stripe of light across a graphic by moving three alpha keys of its gradient.</summary>
public sealed class GradientAnimator : Component, IUpdatable
{
    [Designer] private GradientEffect _gradient = null!;

    /// <summary>The index of the alpha key in the middle of the stripe.</summary>
    [Designer] private int _stripeAlphaKey;

    /// <summary>From game time to the place of the stripe, 0 to 1.</summary>
    [Designer] private Curve _keyCurve = null!;

    private float _stripeHalfWidth;
    private float _stripeAlpha;
    private float _stripeBorderAlpha;

    private AlphaKey[] Keys => _gradient.Gradient!.AlphaKeys;

    public void Update()
    {
        var center = _keyCurve.Evaluate((float)GameTime.Now);
        Keys[_stripeAlphaKey - 1] = new AlphaKey(center - _stripeHalfWidth, _stripeBorderAlpha);
        Keys[_stripeAlphaKey] = new AlphaKey(center, _stripeAlpha);
        Keys[_stripeAlphaKey + 1] = new AlphaKey(center + _stripeHalfWidth, _stripeBorderAlpha);
    }

    protected override void OnCreate()
    {
        var (border, stripe) = (Keys[_stripeAlphaKey - 1], Keys[_stripeAlphaKey]);
        _stripeAlpha = stripe.Alpha;
        _stripeBorderAlpha = border.Alpha;
        _stripeHalfWidth = stripe.Time - border.Time;
    }
}
