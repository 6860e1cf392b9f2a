using Standfast.Audio;
using Standfast.Engine.Modelling;
using Standfast.Projectiles;

namespace Standfast.Weapons;

/// <summary>A weapon's stats before any modifier.</summary>
public interface IWeaponSettings
{
    IProjectileSettings ProjectileSettings { get; }

    /// <summary>The pause after a volley.</summary>
    TimeSpan Cooldown { get; }

    float ProjectileSpeed { get; }

    /// <summary>Of one projectile, before the owner's attack multiplier.</summary>
    float Damage { get; }

    /// <summary>Volleys in a clip.</summary>
    int ClipSize { get; }

    TimeSpan ReloadDuration { get; }

    /// <summary>The full width of the spread, in degrees.</summary>
    float AccuracyAngle { get; }

    /// <summary>Projectiles in a volley.</summary>
    int ShotsCount { get; }

    bool IsPiercing { get; }

    float Repulsion { get; }

    IReadOnlyList<string> ModifierKeys { get; }

    Sound? FireSound { get; }

    Sound? ReloadSound { get; }

    Sound? ReloadEndSound { get; }

    /// <summary>Which of its owner's weapon views fires it; empty for the hero's weapons.</summary>
    string Slot { get; }

    /// <summary>The gun that the hero is seen holding; none for an enemy's weapon, which is part of its body.</summary>
    Model? HeldModel { get; }
}
