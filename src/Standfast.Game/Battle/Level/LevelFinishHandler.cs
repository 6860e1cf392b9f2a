using Standfast.Heroes;
using Standfast.State;
using Standfast.Timing;

namespace Standfast.Levels;

/// <summary>The breather after a won level: a pause while the loot flies in, then the earned perks, then the roulette.</summary>
public sealed class LevelFinishHandler
{
    public static readonly TimeSpan RewardsCollectionDuration = TimeSpan.FromSeconds(3);

    private readonly SignalBus _bus;
    private readonly BattleService _battleService;
    private readonly TimerService _timerService;
    private readonly UserStateService _userStateService;
    private TimerId? _pause;

    public LevelFinishHandler(
        SignalBus bus,
        BattleService battleService,
        TimerService timerService,
        UserStateService userStateService)
    {
        _bus = bus;
        _battleService = battleService;
        _timerService = timerService;
        _userStateService = userStateService;

        bus.Subscribe<LevelRewardsCollectingStarted>(OnLevelWon);
        bus.Subscribe<PlayerHealed>(OnPlayerHealed);
        bus.Subscribe<LevelObjectDisposed>(OnObjectDisposed);
    }

    private void OnLevelWon(LevelRewardsCollectingStarted signal)
    {
        CarryHealthOver();
        _pause = _timerService.SetTimer(RewardsCollectionDuration, Finish);
    }

    private void OnPlayerHealed(PlayerHealed signal)
    {
        // The last enemy's medkit is usually picked up on the way to the portal.
        if (_battleService.IsWin == true)
        {
            CarryHealthOver();
        }
    }

    private void OnObjectDisposed(LevelObjectDisposed signal)
    {
        // A winner only goes with his level, and the pause must not end in the lobby.
        if (signal.Obj.IsPlayer())
        {
            _timerService.Cancel(_pause);
            _pause = null;
        }
    }

    private void CarryHealthOver() => _userStateService.Battle.Player!.CurrentHealth = _battleService.Player.Health;

    private void Finish() => _bus.Fire(new LevelRewardsCollectingFinished());
}
