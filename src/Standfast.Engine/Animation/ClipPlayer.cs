using Standfast.Engine.Graphics;

namespace Standfast.Engine.Animation;

/// <summary>Plays one clip at a time, by name, each at a speed of its own.</summary>
public sealed class ClipPlayer : MeshAnimation
{
    private readonly Dictionary<string, float> _speeds = [];

    /// <summary>The clip that starts whenever the player is switched on.</summary>
    public string? Clip { get; set; }

    public void Play(string clip) => Begin(clip, 0);

    /// <summary>Fades into a clip, unless that clip is already under way.</summary>
    public void CrossFade(string clip, float seconds)
    {
        if (CurrentClip?.Name != clip || (HasFinished && !CurrentClip.Loop))
        {
            Begin(clip, seconds);
        }
    }

    public void SetSpeed(string clip, float speed) => _speeds[clip] = speed;

    protected override float SpeedOf(MeshClip clip) => _speeds.GetValueOrDefault(clip.Name, 1);

    protected override void OnEnable()
    {
        if (Clip is not null)
        {
            Play(Clip);
        }
    }
}
