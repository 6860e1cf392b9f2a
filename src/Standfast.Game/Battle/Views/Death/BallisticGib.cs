/*
 * Moves a gib through a flight that is computed frame by frame and a roll that is left to tweens.
 * OnCreate records the local pose; Activate restores it and fixes the start, landing and rolling
 * points in world space. Update then advances the flight until progress reaches 1, when Roll takes
 * over.
 */
using Standfast.Engine.Tweening;
using Standfast.Utils;

namespace Standfast.Views;

/// <summary>A piece of a burst enemy: it flies in an arc, lands, rolls a little further and lies still.</summary>
public sealed class BallisticGib : Component, IUpdatable
{
    private static readonly Quaternion TipForward = Quaternion.FromEuler(90, 0, 0);

    [Designer] private float _flightDuration = 2;
    [Designer] private float _flightDistanceFrom = 6;
    [Designer] private float _flightDistanceTo = 10;
    [Designer] private float _rollDistance = 3;

    private Vector3 _startPosition;
    private Vector3 _targetFlightPosition;
    private Vector3 _targetRollPosition;
    private float _totalDistance;
    private float _progress;
    private Phase _phase;
    private Vector3 _localPosition;
    private Quaternion _localRotation;
    private Vector3 _localScale;

    private enum Phase
    {
        NotActive = 0,
        Flying = 1,
        Rolling = 2,
        Stopped = 3,
    }

    public void Activate(Vector3 direction)
    {
        // Comes first, or a roll left from the last burst could go on moving the restored node.
        Node.KillTweens();
        Node.LocalPosition = _localPosition;
        Node.LocalRotation = _localRotation;
        Node.LocalScale = _localScale;

        direction = direction.Normalized;
        // Read only after the local pose is restored, so that the flight starts from the gib's
        // place on the body.
        _startPosition = Node.Position;
        _totalDistance = Rng.Range(_flightDistanceFrom, _flightDistanceTo);
        _targetFlightPosition = _startPosition + (direction * _totalDistance);
        _targetRollPosition = (_targetFlightPosition + (direction * _rollDistance)).WithY(0);
        _progress = 0;
        _phase = Phase.Flying;
    }

    public void Update()
    {
        if (_phase == Phase.Flying)
        {
            Fly();
        }
    }

    protected override void OnCreate()
    {
        _localPosition = Node.LocalPosition;
        _localRotation = Node.LocalRotation;
        _localScale = Node.LocalScale;
    }

    // Progress is counted, not read back from the node: the corpse that the gib hangs under is sliding away too.
    private void Fly()
    {
        var from = PointOnArc(_progress);
        // The cap at 1 makes the last step end exactly on the landing point. A duration of zero or
        // less lands at once, without a division by zero.
        _progress = _flightDuration > 0 ? MathF.Min(_progress + (GameTime.Delta / _flightDuration), 1) : 1;
        var to = PointOnArc(_progress);
        Node.Position = to;
        // Without movement there is no direction to look along, so the old rotation stays.
        if (to != from)
        {
            Node.Rotation = Quaternion.LookAlong(to - from) * TipForward;
        }

        if (_progress >= 1)
        {
            Roll();
        }
    }

    /// <summary>
    /// The ground distance grows evenly while the height falls with the square of progress: from a
    /// height of 2 it is 1.5 halfway and 0 on landing.
    /// </summary>
    private Vector3 PointOnArc(float progress) =>
        Vector3.Lerp(_startPosition, _targetFlightPosition, progress).WithY(_startPosition.Y * (1 - (progress * progress)));

    private void Roll()
    {
        _phase = Phase.Rolling;
        // Keeps the flight's ground speed: after 8 units in 2 seconds, a roll of 3 takes 0.75
        // seconds.
        var duration = _totalDistance > 0 ? _rollDistance * _flightDuration / _totalDistance : 0;
        var landed = Node.LocalRotation;
        Node.TweenPosition(_targetRollPosition, duration).Eased(Ease.Linear).OnComplete(() => _phase = Phase.Stopped);
        Tween.Value(0, 360, duration, degrees => Node.LocalRotation = landed * Quaternion.FromEuler(degrees, 0, 0))
            .Eased(Ease.Linear)
            .OwnedBy(Node);
    }
}
