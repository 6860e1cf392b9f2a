namespace Standfast.Heroes;

/// <summary>Announces a footstep whenever one of the hero's feet comes down, so that the sound keeps time with the stride.</summary>
public sealed class FootstepWatcher : Component, IUpdatable
{
    private static readonly PlayerFootstep Footstep = new();

    [Designer] private List<Node> _footBones = [];
    [Designer] private float _footstepThreshold = 0.1f;

    private float[] _prevHeights = [];
    private SignalBus _bus = null!;

    public void Construct(SignalBus bus) => _bus = bus;

    public void Update()
    {
        for (var i = 0; i < _footBones.Count; i++)
        {
            var height = _footBones[i].Position.Y;
            if (height <= _footstepThreshold && _footstepThreshold <= _prevHeights[i])
            {
                _bus.Fire(Footstep);
            }

            _prevHeights[i] = height;
        }
    }

    protected override void OnCreate() => _prevHeights = [.. _footBones.Select(bone => bone.Position.Y)];
}
