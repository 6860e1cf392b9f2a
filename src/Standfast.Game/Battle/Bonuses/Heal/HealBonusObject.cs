using Standfast.Heroes;
using Standfast.Timing;

namespace Standfast.Bonuses;

/// <summary>The pickup that holds a heal.</summary>
public sealed class HealBonusObject(HealBonus bonus, Vector3 position, TimerService timerService, SignalBus bus)
    : BonusObject(bonus.Config, position, timerService, bus)
{
    protected override void Issue(Player player) => bonus.Issue(player);
}

/// <summary>Makes the pickups that hold a heal.</summary>
public sealed class HealBonusObjectFactory(TimerService timerService, SignalBus bus) : IFactory<IBonus, Vector3, BonusObject>
{
    public BonusObject Create(IBonus bonus, Vector3 position) =>
        new HealBonusObject((HealBonus)bonus, position, timerService, bus);
}
