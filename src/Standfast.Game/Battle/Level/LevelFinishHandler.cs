/*
 * Leads from a won level to the opening of the portal as a chain of callbacks.
 * LevelRewardsCollectingStarted sets a timer, the timer tries the perks, and each popup that
 * closes leads to the next step, until Finish fires the signal on which ExitPortalService opens
 * the portal. Alongside, the hero's health is written to the run's record, from which LevelLoader
 * builds him for the next level.
 */
using Standfast.Experience;
using Standfast.Heroes;
using Standfast.State;
using Standfast.Timing;
using Standfast.UI.Battle;
using Standfast.UI.Core;

namespace Standfast.Levels;

/// <summary>The breather after a won level: a pause while the loot flies in, then the earned perks, then the roulette.</summary>
public sealed class LevelFinishHandler
{
    public static readonly TimeSpan RewardsCollectionDuration = TimeSpan.FromSeconds(3);

    private readonly SignalBus _bus;
    private readonly BattleService _battleService;
    private readonly TimerService _timerService;
    private readonly BattleExperienceService _battleExperienceService;
    private readonly UIManager _uiManager;
    private readonly UserStateService _userStateService;
    /// <summary>
    /// Kept so that the hero's disposal can cancel a pause that is still running.
    /// </summary>
    private TimerId? _pause;

    public LevelFinishHandler(
        SignalBus bus,
        BattleService battleService,
        TimerService timerService,
        BattleExperienceService battleExperienceService,
        UIManager uiManager,
        UserStateService userStateService)
    {
        _bus = bus;
        _battleService = battleService;
        _timerService = timerService;
        _battleExperienceService = battleExperienceService;
        _uiManager = uiManager;
        _userStateService = userStateService;

        bus.Subscribe<LevelRewardsCollectingStarted>(OnLevelWon);
        bus.Subscribe<PlayerHealed>(OnPlayerHealed);
        bus.Subscribe<LevelObjectDisposed>(OnObjectDisposed);
        uiManager.OnPopupDeactivated += OnPopupDeactivated;
    }

    private void OnLevelWon(LevelRewardsCollectingStarted signal)
    {
        // Saved at once, and again at each healing after the win, so the record keeps up with
        // whatever he picks up before he leaves.
        CarryHealthOver();
        _pause = _timerService.SetTimer(RewardsCollectionDuration, TryPerk);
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

    private void OnPopupDeactivated(UIOverlayBase popup)
    {
        // The same popups closing at another time must not move the chain on. With no current
        // level the comparison is against null, which also returns here.
        if (_battleService.CurrentLevel?.Level.State != Level.LevelState.CollectingRewards)
        {
            return;
        }

        switch (popup)
        {
            case PerkSelectionPopup:
                // Asks again instead of going straight to the roulette, so the popup comes back
                // for as long as CanPickPerk holds. If two perks are due, it opens twice.
                TryPerk();
                break;
            case RoulettePopup:
                Finish();
                break;
        }
    }

    /// <summary>
    /// Needs the run's record to exist. LevelLoader creates it with the first hero of a run.
    /// </summary>
    private void CarryHealthOver() => _userStateService.Battle.Player!.CurrentHealth = _battleService.Player.Health;

    private void TryPerk()
    {
        if (_battleExperienceService.CanPickPerk())
        {
            _uiManager.ActivatePopup<PerkSelectionPopup>(new PerkSelectionSetup());
        }
        else
        {
            TryRoulette();
        }
    }

    private void TryRoulette()
    {
        // A missing context fails the pattern too, and goes straight to Finish.
        if (_battleService.CurrentContext is { OpenRouletteOnFinish: true })
        {
            _uiManager.ActivatePopup<RoulettePopup>(new RouletteSetup());
        }
        else
        {
            Finish();
        }
    }

    /// <summary>
    /// The chain ends here with or without a roulette, so the portal waits for this one signal.
    /// </summary>
    private void Finish() => _bus.Fire(new LevelRewardsCollectingFinished());
}
