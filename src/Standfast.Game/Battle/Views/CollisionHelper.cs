using Standfast.Engine.Physics;
using Standfast.Projectiles;

namespace Standfast.Views;

/// <summary>Tells by its tag whether a collider belongs to someone whom a projectile or a trap may hit.</summary>
public static class CollisionHelper
{
    public const string EnemyTag = "Enemy";
    public const string PlayerTag = "Player";

    public static bool CollidesWith(ProjectileCollision collision, Collider other) =>
        (collision.HasFlag(ProjectileCollision.Enemy) && other.HasTag(EnemyTag))
        || (collision.HasFlag(ProjectileCollision.Player) && other.HasTag(PlayerTag));
}
