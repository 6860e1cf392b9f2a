using Standfast.State;

namespace Standfast.Experience;

/// <summary>The account's experience: gathered during a run and paid in when it ends.</summary>
public sealed class PlayerExperienceService(UserStateService userStateService, IExperienceSettings settings, SignalBus bus)
    : ExperienceService(settings)
{
    private readonly UserStateService _userStateService = userStateService;
    private readonly SignalBus _bus = bus;

    public override long GetCurrentExperience() => _userStateService.State.Experience;

    public void AddExperienceToBattle(int amount) => _userStateService.Battle.PlayerExperience += amount;

    public void AddExperienceFromCurrentBattle()
    {
        _userStateService.State.Experience += _userStateService.Battle.PlayerExperience;
        _bus.Fire(new PlayerExperienceChanged());
    }
}
