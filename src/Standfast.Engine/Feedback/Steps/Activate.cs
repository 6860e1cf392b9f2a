namespace Standfast.Engine.Feedback;

/// <summary>Switches the target on or off.</summary>
public sealed class Activate : FeedbackStep
{
    public bool Active { get; set; } = true;

    protected override void Begin() => Target.Active = Active;
}
