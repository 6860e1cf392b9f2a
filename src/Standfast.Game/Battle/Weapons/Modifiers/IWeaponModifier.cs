using Standfast.Modifiers;

namespace Standfast.Weapons;

/// <summary>A change to a weapon's stats, from a perk or a bonus.</summary>
public interface IWeaponModifier
{
    /// <summary>A persistent modifier lasts for the run; any other ends with the level.</summary>
    bool IsPersistent { get; }

    int Order { get; }

    ProjectileSettingsModifier ProjectileSettings { get; }

    TimeSpanModifier Cooldown { get; }

    FloatModifier ProjectileSpeed { get; }

    FloatModifier Damage { get; }

    IntFloatModifier ClipSize { get; }

    TimeSpanModifier ReloadDuration { get; }

    BoolModifier IsPiercing { get; }

    FloatModifier AccuracyAngle { get; }

    IntFloatModifier ShotsCount { get; }

    FloatModifier Repulsion { get; }
}
