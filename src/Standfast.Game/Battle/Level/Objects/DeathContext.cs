namespace Standfast.Levels;

/// <summary>The hit that killed an object, kept so that its view and its sound can answer in kind.</summary>
public sealed record DeathContext(bool IsCruelDeath, Vector3 ProjectileDirection, float Repulsion, float ProjectileSpeed);
