namespace Standfast.Utils;

/// <summary>A developer aid: tells in each frame whether a node has moved since the last one.</summary>
public sealed class PositionTracker : Component, IUpdatable
{
    [Designer] private Node _observablePosition = null!;

    private Vector3 _prevPosition;

    public bool IsPositionChanged { get; private set; }

    public void Update()
    {
        var position = _observablePosition.Position;
        IsPositionChanged = !position.IsNear(_prevPosition);
        _prevPosition = position;
    }

    protected override void OnCreate() => _prevPosition = _observablePosition.Position;
}
