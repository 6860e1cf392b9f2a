using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>How a gun enemy fights.</summary>
public interface IShooterStraferParameters : IAiParameters
{
    string WeaponSettingsKey { get; }

    TimeSpan StrafeDuration { get; }

    TimeSpan AimDuration { get; }

    /// <summary>Whether it walks at the hero while it shoots, instead of standing.</summary>
    bool Approach { get; }

    /// <summary>How far from the hero a marked point may lie.</summary>
    float AccuracyRadius { get; }

    /// <summary>Whether it shoots at a point marked beforehand, instead of at the hero himself.</summary>
    bool LockTarget { get; }
}

/// <summary>The designer data of <see cref="ShooterStraferAi"/>.</summary>
public sealed class ShooterStraferAiParameters : AiParametersAsset, IShooterStraferParameters
{
    [Designer] private string _weaponSettingsKey = "";
    [Designer] private UTimespan _strafeDuration;
    [Designer] private UTimespan _aimDuration;
    [Designer] private bool _approach;
    [Designer] private float _accuracyRadius;
    [Designer] private bool _lockTarget;

    public string WeaponSettingsKey => _weaponSettingsKey;

    public TimeSpan StrafeDuration => _strafeDuration;

    public TimeSpan AimDuration => _aimDuration;

    public bool Approach => _approach;

    public float AccuracyRadius => _accuracyRadius;

    public bool LockTarget => _lockTarget;
}
