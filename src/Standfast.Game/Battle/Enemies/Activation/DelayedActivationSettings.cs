/*
 * Holds the shared values that DelayedActivator works from: its fades take their lengths and
 * material from here, and a dead enemy sinks by these values when its view has no settings of its
 * own.
 */
using Standfast.Audio;
using Standfast.Engine.Graphics;
using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>The fade-in and the sinking that every view has unless it brings its own.</summary>
public sealed class DelayedActivationSettings : FixedPathSettingsAssetSingleton<DelayedActivationSettings>, IDelayedActivationSettings
{
    [Designer] private UTimespan _activationDuration;
    [Designer] private UTimespan _disposeDuration;
    [Designer] private UTimespan _disposeDownDelay;
    [Designer] private Material _material = null!;
    [Designer] private Sound? _activationSound;
    [Designer] private float _deltaMoveY = -2;

    public TimeSpan ActivationDuration => _activationDuration;

    public TimeSpan DisposeDuration => _disposeDuration;

    public TimeSpan DisposeDownDelay => _disposeDownDelay;

    public Material Material => _material;

    /// <summary>
    /// Not part of IDelayedActivationSettings, so a view's own settings cannot replace it.
    /// </summary>
    public Sound? ActivationSound => _activationSound;

    public float DeltaMoveY => _deltaMoveY;
}
