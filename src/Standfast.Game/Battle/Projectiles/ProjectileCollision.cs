namespace Standfast.Projectiles;

/// <summary>Whom a projectile or a trap can hit.</summary>
[Flags]
public enum ProjectileCollision
{
    Player = 1,
    Enemy = 2,
}
