namespace Standfast.Engine.Ui;

/// <summary>Makes a control give way under the finger: its panel sinks into the lip, or its content is squeezed.</summary>
public sealed class Sink : Component, IPressListener, IReleaseListener, IUpdatable
{
    private const float RiseSeconds = 0.12f;
    private const float ShareOfLip = 0.75f;

    private bool _isHeld;
    private float _amount;
    private float _drop;

    /// <summary>What rides on the panel's face and goes down with it.</summary>
    public RectNode? Content { get; set; }

    /// <summary>The scale, while pressed, of the content, or of the whole node when there is no content.</summary>
    public float Squeeze { get; set; } = 1;

    public void Update()
    {
        if (!_isHeld && _amount > 0)
        {
            Show(MathF.Max(_amount - (GameTime.UnscaledDelta / RiseSeconds), 0));
        }
    }

    // Going down takes no time, so that even the shortest tap is seen.
    void IPressListener.OnPress(PointerEvent pointer)
    {
        _isHeld = true;
        Show(1);
    }

    void IReleaseListener.OnRelease(PointerEvent pointer) => _isHeld = false;

    protected override void OnDisable()
    {
        _isHeld = false;
        if (_amount > 0)
        {
            Show(0);
        }
    }

    private void Show(float amount)
    {
        _amount = amount;
        if (Node.Get<Panel>() is { } panel)
        {
            panel.Sunk = panel.Lip * ShareOfLip * amount;
            Content?.AnchoredPosition += new Vector2(0, _drop - panel.Sunk);
            _drop = panel.Sunk;
        }

        if (Squeeze != 1)
        {
            (Content ?? Node).LocalScale = new Vector3(float.Lerp(1, Squeeze, amount));
        }
    }
}
