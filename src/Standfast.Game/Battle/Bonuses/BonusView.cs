/*
 * Links a pickup's node to its BonusObject model. Contacts with the hero go to the model, and the
 * model's Issuing event comes back to start the shrinking. The shrink lasts IssueDelay, half a
 * second, which is also how long the model waits before disposing itself.
 */
using Standfast.Engine.Physics;
using Standfast.Engine.Tweening;
using Standfast.Heroes;
using Standfast.Views;

namespace Standfast.Bonuses;

/// <summary>Shows a pickup, reports the hero's touch, and shrinks away once the bonus is taken.</summary>
public class BonusView : LevelObjectView, IContactEnter, IContactExit
{
    /// <summary>
    /// Taken once at instantiation, before a shrink can bring the node to zero, so that Activate
    /// can restore the full size.
    /// </summary>
    private Vector3 _prevScale;

    public BonusObject BonusObject => (BonusObject)Model;

    public void OnContactEnter(Collider other)
    {
        if (HeroOf(other) is { } hero)
        {
            BonusObject.CollideWith(hero);
        }
    }

    public void OnContactExit(Collider other)
    {
        if (HeroOf(other) is { } hero)
        {
            BonusObject.CollisionExit(hero);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        BonusObject.Issuing -= OnIssuing;
        // A shrink still running would otherwise go on changing the node's scale after disposal.
        Node.KillTweens();
    }

    protected override void OnInstantiated()
    {
        base.OnInstantiated();
        _prevScale = Node.LocalScale;
    }

    protected override void Activate()
    {
        base.Activate();
        BonusObject.Issuing += OnIssuing;
        Node.LocalScale = _prevScale;
    }

    /// <summary>
    /// Null for a collider whose node has no PlayerView or an inactive one, so other contacts are
    /// ignored.
    /// </summary>
    private static Player? HeroOf(Collider other) => other.Node.Get<PlayerView>() is { IsActive: true } view ? view.PlayerModel : null;

    private void OnIssuing() => Node.TweenScale(Vector3.Zero, (float)BonusObject.IssueDelay.TotalSeconds).Eased(Ease.InBack);
}
