using Standfast.Audio;
using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Rewards;

/// <summary>How many coins enemies drop, and how they are gathered once the level is won.</summary>
public sealed class LevelRewardViewSettings : FixedPathSettingsAssetSingleton<LevelRewardViewSettings>
{
    [Designer] private int _maxSpawnParticlesCount = 3;
    [Designer] private int _maxParticlesCount = 100;
    [Designer] private float _maxSpawnDistance = 1;
    [Designer] private UTimespan _collectDuration;
    [Designer] private UTimespan _collectDelayDuration;
    [Designer] private Sound _attractingSound = null!;
    [Designer] private Sound _attractedSound = null!;

    /// <summary>A kill drops fewer coins than this.</summary>
    public int MaxSpawnParticlesCount => _maxSpawnParticlesCount;

    public int MaxParticlesCount => _maxParticlesCount;
    public float MaxSpawnDistance => _maxSpawnDistance;
    public TimeSpan CollectDuration => _collectDuration;
    public TimeSpan CollectDelayDuration => _collectDelayDuration;
    public Sound AttractingSound => _attractingSound;
    public Sound AttractedSound => _attractedSound;
}
