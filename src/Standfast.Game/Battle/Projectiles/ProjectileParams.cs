namespace Standfast.Projectiles;

/// <summary>Everything that a projectile is made from.</summary>
public readonly record struct ProjectileParams(
    IProjectileSettings ProjectileConfig,
    Vector3 Velocity,
    IDamage Damage,
    Vector3 Position,
    bool IsPiercing,
    float Repulsion,
    Vector3 TargetPosition,
    object? Context);
