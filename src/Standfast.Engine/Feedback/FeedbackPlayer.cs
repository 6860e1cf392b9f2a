namespace Standfast.Engine.Feedback;

/// <summary>Plays a designer's timeline of small effects: pops, fades, sounds and calls, each at its own moment.</summary>
public sealed class FeedbackPlayer : Component, IUpdatable
{
    private bool _isInitialized;
    private bool _hasPlayed;
    private float _length;
    private float _time;
    private int _run;

    public List<FeedbackStep> Steps { get; set; } = [];

    public bool PlayOnEnable { get; set; }

    public bool Loop { get; set; }

    /// <summary>Seconds of rest after the last step, before a loop starts over.</summary>
    public float Rest { get; set; }

    /// <summary>Runs on real time, so it also plays while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Where steps find services; null on a player that was never injected.</summary>
    public Container? Container { get; private set; }

    public void Construct(Container container) => Container = container;

    /// <summary>Notes how the targets look at rest. The first <see cref="Play"/> does it if nobody has.</summary>
    public void Initialize()
    {
        if (_isInitialized)
        {
            return;
        }

        _isInitialized = true;
        foreach (var step in Steps)
        {
            step.Attach(this);
            _length = MathF.Max(_length, step.End + Rest);
        }
    }

    /// <summary>Starts from the beginning. The first look is shown at once; steps begin with the next update.</summary>
    public void Play()
    {
        Initialize();
        IsPlaying = _hasPlayed = true;
        Rewind(0);
    }

    /// <summary>Ends the timeline and puts the targets back as they were at rest.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _run++;
        for (var i = Steps.Count - 1; _hasPlayed && i >= 0; i--)
        {
            Steps[i].Restore();
        }

        _hasPlayed = false;
    }

    public void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        _time += Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;

        // A step may call code that stops or restarts this very player.
        var run = _run;
        for (var i = 0; i < Steps.Count && run == _run; i++)
        {
            Steps[i].Advance(_time);
        }

        if (run != _run || _time < _length)
        {
            return;
        }

        IsPlaying = Loop;
        if (Loop)
        {
            Rewind(_length > 0 ? _time % _length : 0);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    // Backwards, so that of two steps on one target the earlier decides the first look.
    private void Rewind(float time)
    {
        _time = time;
        _run++;
        for (var i = Steps.Count - 1; i >= 0; i--)
        {
            Steps[i].Rewind();
        }
    }
}
