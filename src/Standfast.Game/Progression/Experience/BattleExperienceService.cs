/*
 * Keeps the experience of the current battle and tells whether a perk is due. The base class turns
 * GetCurrentExperience into a level, and CanPickPerk compares that level with the perks already
 * picked.
 */
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Experience;

/// <summary>The run's experience. Every level after the first grants one perk.</summary>
public sealed class BattleExperienceService(UserStateService userStateService, IExperienceSettings settings, SignalBus bus)
    : ExperienceService(settings)
{
    private readonly UserStateService _userStateService = userStateService;
    private readonly SignalBus _bus = bus;

    private BattleState? CurrentBattle => _userStateService.State.CurrentBattle;

    public override long GetCurrentExperience()
    {
        if (CurrentBattle is not { } battle)
        {
            Log.Warning("Can not get battle experience");
            return 0;
        }

        // Rounded down, so 99.7 does not yet reach a level that needs 100.
        return (long)MathF.Floor(battle.Experience);
    }

    public void AddExperience(int amount)
    {
        var battle = _userStateService.Battle;
        var gained = battle.Player!.BattleExperienceMultiplier * amount;
        battle.AddBattleExperience(gained);
        // Carries the amount after the multiplier: 10 at a multiplier of 1.5 is sent as 15.
        _bus.Fire(new BattleExperienceAdded(gained));
    }

    /// <summary>
    /// At level 3 two perks are due, so one picked gives true and two give false. Without a battle
    /// it is false.
    /// </summary>
    public bool CanPickPerk() => CurrentBattle is { } battle && battle.PickedPerks < GetLevel() - 1;

    public void IncrementPickedPerks() => _userStateService.Battle.PickedPerks++;
}
