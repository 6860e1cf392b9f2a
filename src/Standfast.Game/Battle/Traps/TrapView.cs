/*
 * Passes a lasting contact on to the trap if the collider's tag suits the trap's config and its
 * node carries an active view.
 */
using Standfast.Engine.Physics;
using Standfast.Views;

namespace Standfast.Traps;

/// <summary>Shows a trap and tells it who stands in it.</summary>
public sealed class TrapView : LevelObjectView, IContactStay
{
    private TrapLevelObject? _trap;

    public void OnContactStay(Collider other)
    {
        // There is no trap until the first activation, so earlier contacts are dropped.
        if (_trap is not null
            && CollisionHelper.CollidesWith(_trap.TrapConfig.CollidesWith, other)
            && other.Node.Get<LevelObjectView>() is { IsActive: true, Model: { } target })
        {
            _trap.ColliderStay(target);
        }
    }

    protected override void Activate()
    {
        base.Activate();
        _trap = (TrapLevelObject)Model;
    }
}
