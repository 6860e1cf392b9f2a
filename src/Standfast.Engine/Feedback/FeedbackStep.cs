namespace Standfast.Engine.Feedback;

/// <summary>Something that happens at a moment of a feedback timeline. The game adds its own by overriding <see cref="Begin"/>.</summary>
public abstract class FeedbackStep
{
    private bool _hasBegun;

    /// <summary>Seconds from the start of the timeline.</summary>
    public float At { get; set; }

    /// <summary>The node to act on; the player's own unless set.</summary>
    public Node Target { get; set; } = null!;

    internal virtual float End => At;

    protected FeedbackPlayer Player { get; private set; } = null!;

    internal void Attach(FeedbackPlayer player)
    {
        Player = player;
        Target ??= player.Node;
        Prepare();
    }

    internal virtual void Rewind() => _hasBegun = false;

    internal virtual void Advance(float time)
    {
        if (!_hasBegun && time >= At)
        {
            _hasBegun = true;
            Begin();
        }
    }

    /// <summary>Undoes the step when the player is stopped.</summary>
    protected internal virtual void Restore()
    {
    }

    /// <summary>Runs once, while the target is still at rest.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Runs each time the timeline reaches the step.</summary>
    protected virtual void Begin()
    {
    }
}
