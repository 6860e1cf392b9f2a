using Standfast.Engine.Physics;
using Standfast.Projectiles;
using Standfast.Utils;

namespace Standfast.Views;

/// <summary>Throws bullets back, after which they hurt whomever they hit. Piercing ones go through.</summary>
public sealed class ShieldView : FeatureView, IContactEnter
{
    private const float ScatterDegrees = 10;

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Get<BulletView>()?.Projectile is not { IsPiercing: false } bullet)
        {
            return;
        }

        // On a long frame the bullet has already flown on into the body behind the shield.
        other.EndSweep();
        bullet.Position = other.Node.Position;

        bullet.Velocity = Vector3.Reflect(bullet.Velocity, RotationHelper.GetRandomDirection(Node.Forward, ScatterDegrees));
        bullet.Rotation = Quaternion.LookAlong(bullet.Velocity);
        bullet.CollidesWith = ProjectileCollision.Player | ProjectileCollision.Enemy;
    }
}
