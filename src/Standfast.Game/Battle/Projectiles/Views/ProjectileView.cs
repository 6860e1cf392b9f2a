/*
 * Turns the projectile's node with its model, on top of the position that the base view copies,
 * and can add a hit effect to the level at the place where the node stands.
 */
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Projectiles;

/// <summary>Shows a projectile in flight, and leaves the effect of its hit.</summary>
public class ProjectileView : LevelObjectView
{
    private DelayedVfxFactory _delayedVfxFactory = null!;
    private BattleService _battleService = null!;

    public Projectile Projectile { get; private set; } = null!;

    public void Construct(DelayedVfxFactory delayedVfxFactory, BattleService battleService)
    {
        _delayedVfxFactory = delayedVfxFactory;
        _battleService = battleService;
    }

    protected override void Activate()
    {
        base.Activate();
        Projectile = (Projectile)Model;
        // Applies position and rotation at once, so that the first frame does not wait for an
        // Update.
        DoUpdate();
    }

    protected override void DoUpdate()
    {
        base.DoUpdate();
        Node.Rotation = Model.Rotation;
    }

    protected void CreateHitVfx(float novaRange)
    {
        // A config without a hit effect leaves nothing behind.
        if (Projectile.ProjectileConfig.HitVfx is { } settings)
        {
            var effect = _delayedVfxFactory.Create(settings, Node.Position, Node.Rotation);
            effect.NovaRange = novaRange;
            _battleService.Level.AddActivated(effect);
        }
    }
}
