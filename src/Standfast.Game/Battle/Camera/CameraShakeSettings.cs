using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Cameras;

/// <summary>How hard one kind of shake is, and whether it may follow another at once.</summary>
public sealed class CameraShakeConfig
{
    public float StressValue { get; set; }

    public bool IgnoreThrottle { get; set; }
}

/// <summary>What shakes the camera, and how often it may.</summary>
public sealed class CameraShakeSettings : FixedPathSettingsAssetSingleton<CameraShakeSettings>
{
    [Designer] private UTimespan _shakeThrottle;
    [Designer] private float _highDamage;
    [Designer] private UTimespan _highDamageInterval;
    [Designer] private SerializableDictionary<CameraShaker.ShakeType, CameraShakeConfig> _stressValueConfigs = new();

    public TimeSpan ShakeThrottle => _shakeThrottle;

    /// <summary>The damage to enemies within <see cref="HighDamageInterval"/> that is worth a shake.</summary>
    public float HighDamage => _highDamage;

    public TimeSpan HighDamageInterval => _highDamageInterval;

    public IReadOnlyDictionary<CameraShaker.ShakeType, CameraShakeConfig> StressValueConfigs => _stressValueConfigs.Dictionary;
}
