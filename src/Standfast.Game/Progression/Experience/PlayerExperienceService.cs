using Standfast.State;

namespace Standfast.Experience;

/// <summary>The account's experience: gathered during a run and paid in when it ends.</summary>
public sealed class PlayerExperienceService(UserStateService userStateService, IExperienceSettings settings, SignalBus bus)
    : ExperienceService(settings)
{
    private readonly UserStateService _userStateService = userStateService;
    private readonly SignalBus _bus = bus;

    public override long GetCurrentExperience() => _userStateService.State.Experience;

    public void AddExperienceToBattle(int amount)
    {
        var battle = _userStateService.Battle;
        battle.PlayerExperience = Maths.SaturatingAdd(battle.PlayerExperience, amount);
    }

    public void AddExperienceFromCurrentBattle()
    {
        // Experience stops at its largest value rather than wrapping round below nothing.
        var (state, gained) = (_userStateService.State, _userStateService.Battle.PlayerExperience);
        state.Experience = gained > 0 && state.Experience > long.MaxValue - gained ? long.MaxValue : state.Experience + gained;
        _bus.Fire(new PlayerExperienceChanged());
    }
}
