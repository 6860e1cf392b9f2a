using Standfast.Engine.Graphics;

namespace Standfast.Engine.Animation;

/// <summary>
/// Plays the clips of the mesh on or under its node, fading from one to the next,
/// and carries along the nodes under that mesh that are named after one of its sockets.
/// </summary>
public abstract class MeshAnimation : Component, ILateUpdatable
{
    private readonly List<(Node Node, Pose[] Poses)> _sockets = [];
    private MeshRenderer? _renderer;
    private Playhead _current;
    private Playhead _previous;
    private float _fadeDuration;
    private float _fadeElapsed;

    public MeshClip? CurrentClip => _current.Clip;

    /// <summary>Whether the current clip has played to its end at least once.</summary>
    public bool HasFinished => _current.Clip is { } clip && _current.Time >= clip.Duration;

    private MeshRenderer Renderer => _renderer ??= Node.FindInChildren<MeshRenderer>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{Node.Name}' has no mesh to animate.");

    public void LateUpdate()
    {
        Steer();
        if (_current.Clip is not { } clip)
        {
            return;
        }

        _current.Time += GameTime.Delta * SpeedOf(clip);
        _fadeElapsed += GameTime.Delta;
        var pose = clip.Sample(_current.Time);
        if (_fadeElapsed < _fadeDuration && _previous.Clip is { } fading)
        {
            _previous.Time += GameTime.Delta * SpeedOf(fading);
            pose = FrameBlend.CrossFade(fading.Sample(_previous.Time), pose, _fadeElapsed / _fadeDuration);
        }

        Show(pose);
    }

    /// <summary>The chance to start another clip before this frame's pose is worked out.</summary>
    protected virtual void Steer()
    {
    }

    protected abstract float SpeedOf(MeshClip clip);

    protected void Begin(string clipName, float fadeSeconds)
    {
        var clip = Renderer.Mesh?.FindClip(clipName)
            ?? throw new ArgumentException($"The mesh of '{Node.Name}' has no clip '{clipName}'.", nameof(clipName));
        (_previous, _current) = (_current, new Playhead(clip, 0));
        (_fadeDuration, _fadeElapsed) = (fadeSeconds, 0);
    }

    protected override void OnStart() => FindSockets(Renderer.Node);

    private void FindSockets(Node parent)
    {
        foreach (var child in parent.Children)
        {
            if (Renderer.Mesh?.Sockets.GetValueOrDefault(child.Name) is { Length: > 0 } poses)
            {
                _sockets.Add((child, poses));
            }
        }
    }

    private void Show(FrameBlend pose)
    {
        Renderer.Pose = pose;
        foreach (var (node, poses) in _sockets)
        {
            var last = poses.Length - 1;
            (node.LocalPosition, node.LocalRotation) = Pose.Lerp(poses[Math.Min(pose.From, last)], poses[Math.Min(pose.To, last)], pose.Weight);
        }
    }

    private record struct Playhead(MeshClip? Clip, float Time);
}
