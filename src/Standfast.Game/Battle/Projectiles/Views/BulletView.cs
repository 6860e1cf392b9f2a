using Standfast.Engine.Physics;
using Standfast.Views;

namespace Standfast.Projectiles;

/// <summary>Shows a bullet, and tells it what it has run into.</summary>
public class BulletView : ProjectileView, IContactEnter
{
    private Bullet _bullet = null!;

    public void OnContactEnter(Collider other)
    {
        if (!CollisionHelper.CollidesWith(_bullet.CollidesWith, other)
            || other.Node.Require<LevelObjectView>() is not { IsActive: true } victim)
        {
            return;
        }

        // The effect comes first: a bullet that is used up sends this view straight back to its pool.
        CreateHitVfx(novaRange: 0);
        _bullet.CollideWith(victim.Model);
    }

    protected override void Activate()
    {
        base.Activate();
        _bullet = (Bullet)Model;
        Node.Require<Collider>().BeginSweep();
    }
}
