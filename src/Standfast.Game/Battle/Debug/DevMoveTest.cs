namespace Standfast.Debugging;

/// <summary>Pushes an object straight ahead at a known speed, to judge a stride against the ground.</summary>
public sealed class DevMoveTest : Component, IUpdatable
{
    [Designer] private float _moveSpeedMetersPerSecond = 6;
    [Designer] private Node? _transform;

    public void Update() => _transform?.Position += _transform.Forward * (_moveSpeedMetersPerSecond * GameTime.Delta);
}
