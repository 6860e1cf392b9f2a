using Standfast.Engine.Graphics;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>One view's own way of sinking, for a body too tall for the common one.</summary>
public sealed class ViewDelayedActivationSettings : Component, IDelayedActivationSettings
{
    [Designer] private UTimespan _activationDuration;
    [Designer] private UTimespan _disposeDuration;
    [Designer] private UTimespan _disposeDownDelay;
    [Designer] private Material? _material;
    [Designer] private float _deltaMoveY = -2;

    public TimeSpan ActivationDuration => _activationDuration;

    public TimeSpan DisposeDuration => _disposeDuration;

    public TimeSpan DisposeDownDelay => _disposeDownDelay;

    public Material? Material => _material;

    public float DeltaMoveY => _deltaMoveY;
}
