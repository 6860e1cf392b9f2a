/*
 * Joins a nuke to a pickup: the base class gets the bonus's config, and issuing it sets the nuke
 * off at the pickup's own position, whoever the player is. The factory's cast throws for another
 * kind of bonus.
 */
using Standfast.Heroes;
using Standfast.Timing;

namespace Standfast.Bonuses;

/// <summary>The pickup that holds a nuke.</summary>
public sealed class NukeBonusObject(NukeBonus bonus, Vector3 position, TimerService timerService, SignalBus bus)
    : BonusObject(bonus.Config, position, timerService, bus)
{
    protected override void Issue(Player player) => bonus.Issue(Position, Rotation);
}

/// <summary>Makes the pickups that hold a nuke.</summary>
public sealed class NukeBonusObjectFactory(TimerService timerService, SignalBus bus) : IFactory<IBonus, Vector3, BonusObject>
{
    public BonusObject Create(IBonus bonus, Vector3 position) =>
        new NukeBonusObject((NukeBonus)bonus, position, timerService, bus);
}
