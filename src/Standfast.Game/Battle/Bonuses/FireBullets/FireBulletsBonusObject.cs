/*
 * Connects the fire-bullets bonus to the shared pickup life cycle, in which the first touch by the
 * hero issues it.
 */
using Standfast.Heroes;
using Standfast.Timing;

namespace Standfast.Bonuses;

/// <summary>The pickup that holds fire bullets.</summary>
public sealed class FireBulletsBonusObject(FireBulletsBonus bonus, Vector3 position, TimerService timerService, SignalBus bus)
    : BonusObject(bonus.Config, position, timerService, bus)
{
    protected override void Issue(Player player) => bonus.Issue(player);
}

/// <summary>Makes the pickups that hold fire bullets.</summary>
public sealed class FireBulletsBonusObjectFactory(TimerService timerService, SignalBus bus) : IFactory<IBonus, Vector3, BonusObject>
{
    /// <summary>
    /// The cast holds because the pickup table lists this factory under FireBulletsBonus, and that
    /// class is sealed.
    /// </summary>
    public BonusObject Create(IBonus bonus, Vector3 position) =>
        new FireBulletsBonusObject((FireBulletsBonus)bonus, position, timerService, bus);
}
