using Standfast.Timing;

namespace Standfast.Bonuses;

/// <summary>Which weapon modifier fire bullets are, and how long they last.</summary>
public interface IFireBulletsSettings : IBonusConfig
{
    string WeaponModifierKey { get; }

    TimeSpan Duration { get; }
}

/// <summary>The designer data of the fire bullets.</summary>
public sealed class FireBulletsSettings : BonusSettings, IFireBulletsSettings
{
    [Designer] private string _weaponModifierKey = "";
    [Designer] private UTimespan _duration;

    public string WeaponModifierKey => _weaponModifierKey;

    public TimeSpan Duration => _duration;
}
