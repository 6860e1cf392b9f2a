using Standfast.Heroes;
using Standfast.Timing;

namespace Standfast.Bonuses;

/// <summary>A weapon on the floor. Standing on it only offers it; the player takes it by pressing its card.</summary>
public sealed class ChangeWeaponBonusObject : BonusObject
{
    private readonly ChangeWeaponBonus _bonus;

    public ChangeWeaponBonusObject(ChangeWeaponBonus bonus, Vector3 position, TimerService timerService, SignalBus bus)
        : base(bonus.Config, position, timerService, bus)
    {
        _bonus = bonus;
        if (bonus.WeaponItemLevelId is null)
        {
            Dispose();
        }
    }

    public string? WeaponItemLevelId => _bonus.WeaponItemLevelId;

    protected override bool IssueOnCollision => false;

    protected override void Issue(Player player) => _bonus.Issue(player);
}

/// <summary>Makes weapon pickups.</summary>
public sealed class ChangeWeaponBonusObjectFactory(TimerService timerService, SignalBus bus) : IFactory<IBonus, Vector3, BonusObject>
{
    public BonusObject Create(IBonus bonus, Vector3 position) =>
        new ChangeWeaponBonusObject((ChangeWeaponBonus)bonus, position, timerService, bus);
}
