using Standfast.Engine.Feedback;

namespace Standfast.Audio;

/// <summary>A step of a feedback timeline that plays a sound.</summary>
public sealed class PlaySound : FeedbackStep
{
    [Designer] private Sound _sound = null!;

    protected override void Begin() => (Player.Container ?? Host.Current.Container).Resolve<AudioPlayer>().Play(_sound);
}
