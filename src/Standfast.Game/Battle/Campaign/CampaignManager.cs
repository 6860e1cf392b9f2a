using Standfast.Energy;
using Standfast.Experience;
using Standfast.Levels;
using Standfast.Rewards;
using Standfast.State;
using Standfast.State.States;
using Standfast.Timing;
using Standfast.UI.Battle;
using Standfast.UI.Core;
using static System.FormattableString;

namespace Standfast.Campaigns;

/// <summary>Leads a run from its first level to the lobby, and keeps the player's progress through the campaigns.</summary>
public sealed class CampaignManager
{
    private readonly BattleService _battleService;
    private readonly LevelDispatcher _levelDispatcher;
    private readonly ICampaignMissionStorage _storage;
    private readonly UserStateService _userStateService;
    private readonly SignalBus _bus;
    private readonly RewardService _rewardService;
    private readonly PlayerExperienceService _playerExperienceService;
    private readonly UIManager _uiManager;
    private readonly TimeManager _timeManager;
    private readonly EnergyService _energyService;
    private CampaignStatus? _lastStatus;

    public CampaignManager(
        BattleService battleService,
        LevelDispatcher levelDispatcher,
        ICampaignMissionStorage storage,
        UserStateService userStateService,
        SignalBus bus,
        RewardService rewardService,
        PlayerExperienceService playerExperienceService,
        UIManager uiManager,
        TimeManager timeManager,
        EnergyService energyService)
    {
        _battleService = battleService;
        _levelDispatcher = levelDispatcher;
        _storage = storage;
        _userStateService = userStateService;
        _bus = bus;
        _rewardService = rewardService;
        _playerExperienceService = playerExperienceService;
        _uiManager = uiManager;
        _timeManager = timeManager;
        _energyService = energyService;

        bus.Subscribe<LevelFinished>(OnLevelFinished);
        bus.Subscribe<LevelRewardsCollectingStarted>(IssueLevelLoot);
    }

    public CampaignState Campaign => _userStateService.State.Campaign;

    private BattleState Battle => _userStateService.Battle;

    private string CurrentId => Campaign.CurrentCampaignId ?? throw new InvalidOperationException("No campaign is selected");

    private ILevelConfig CurrentLevelConfig => _battleService.Level.LevelConfig;

    private bool IsCampaignBattle => _battleService.CurrentContext?.BattleMode == BattleMode.Campaign;

    /// <summary>Starts a run at level 1. The caller makes sure that there is energy enough.</summary>
    public void Start(string campaignId)
    {
        _energyService.SpendEnergy(GetCampaignConfig(campaignId).EnergyCost);
        _rewardService.InitializeCurrent();
        Campaign.Start(campaignId);
        LoadFromState();
        _bus.Fire(new CampaignStarted(campaignId));
    }

    public void Next()
    {
        IncrementLevel();
        LoadFromState();
    }

    public void LoadFromState() => LoadCurrentLevelAsync().Forget();

    /// <summary>Ends the run, pays out what it earned, and returns to the lobby.</summary>
    public void StopCurrent(RewardsContext context, StopCampaignReason reason)
    {
        var campaignId = CurrentId;

        // Made before the exit, which takes the hero and the level away.
        var hero = _battleService.Player;
        var finished = new CampaignFinished(
            campaignId,
            Campaign.CurrentLevel,
            reason,
            hero.Health,
            hero.Weapon.Settings.BaseSettingsKey,
            Battle.TotalDurationSeconds,
            CurrentLevelConfig);

        Settle(context);
        if (reason == StopCampaignReason.Win)
        {
            TryUnlockNextCampaign(campaignId);
        }

        // The exit's save holds the payout, the closed run and the unlock together, so no moment on disk has one without the others.
        _battleService.ExitFromCurrentBattle();
        _lastStatus = new CampaignStatus(campaignId, reason);
        _bus.Fire(finished);
    }

    /// <summary>
    /// Pays out a run that the game was closed or killed in before it ended, as the lobby button would have. The record is
    /// saved once, after the whole change, so a start that dies before it has the run paid at the next.
    /// </summary>
    /// <param name="campaignId">The run's campaign, as the record had it before the start moved the player on.</param>
    public void SettleLeftRun(string? campaignId)
    {
        // The record of a run holds its hero from the first level's load on, before anything of it is saved.
        if (_userStateService.State.CurrentBattle is not { Player: not null })
        {
            return;
        }

        var where = Invariant($"campaign '{campaignId}' left at level #{Campaign.CurrentLevel}");

        // A lost tutorial level starts the tutorial over and pays nothing, and so does leaving it before its end came up,
        // or every start would pay its first levels again while the tutorial begins anew.
        if (campaignId == GetTutorialCampaignId() && Campaign.CurrentLevel <= GetCampaignConfig(campaignId).LevelCount)
        {
            Log.Info($"Closing the unfinished tutorial run of {where}");
            _userStateService.State.CurrentBattle = null;
        }
        else
        {
            Log.Info($"Paying out the run of {where}");
            Settle(RewardsContext.Empty);
        }

        _userStateService.SaveSafe().Forget();
    }

    public void SelectCampaign(ICampaignMissionConfig config)
    {
        Campaign.CurrentCampaignId = _storage.GetCampaignId(config);
        _bus.Fire(new CampaignSelected(CurrentId));
    }

    public bool IsCampaignFinished(string campaignId)
    {
        var info = Campaign.Campaigns[campaignId];
        return info.IsPassed || info.MaxLevel >= GetCampaignConfig(campaignId).LevelCount;
    }

    public void Finish(string campaignId)
    {
        var info = Campaign.EnsureCampaignId(campaignId);
        info.IsUnlocked = true;
        info.IsPassed = true;
    }

    public void UnlockCampaign(string campaignId)
    {
        Campaign.EnsureCampaignId(campaignId).IsUnlocked = true;
        Campaign.CurrentCampaignId = campaignId;
    }

    public void TryUnlockNextCampaign(string campaignId)
    {
        if (!IsCampaignFinished(campaignId))
        {
            return;
        }

        Finish(campaignId);
        if (_storage.GetCampaignIdByOrder(GetCampaignOrder(GetCampaignConfig(campaignId)) + 1) is { Length: > 0 } nextId)
        {
            UnlockCampaign(nextId);
        }
    }

    public ICampaignMissionConfig GetCampaignConfig(string campaignId) => _storage.GetConfig(campaignId);

    public CampaignInfo? GetCampaignInfo(ICampaignMissionConfig config) =>
        Campaign.Campaigns.GetValueOrDefault(_storage.GetCampaignId(config));

    public int GetMaxLevel(string campaignId) => Campaign.Campaigns.GetValueOrDefault(campaignId)?.MaxLevel ?? 0;

    public float GetCampaignProgress(string campaignId) => (float)GetMaxLevel(campaignId) / GetCampaignConfig(campaignId).LevelCount;

    public int GetCampaignOrder(ICampaignMissionConfig config) => _storage.GetOrder(config);

    /// <summary>The title after the campaign's number. The tutorial comes first and has none.</summary>
    public string GetCampaignTitle(ICampaignMissionConfig config) =>
        GetCampaignOrder(config) is > 0 and var order ? $"{order}. {config.Title}" : config.Title;

    public string GetDefaultHomeCampaign() => _storage.GetDefaultHomeCampaignId();

    public string GetTutorialCampaignId() => _storage.GetTutorialCampaignId();

    public IReadOnlyList<string> GetAllCampaigns() => _storage.Campaigns;

    public IReadOnlyList<string> GetAllVisibleCampaigns() => [.. _storage.Campaigns.Where(id => id != GetTutorialCampaignId())];

    public CampaignStatus? GetLastCampaignStatus() => _lastStatus;

    private async Task LoadCurrentLevelAsync()
    {
        var step = GetCampaignConfig(CurrentId).GetLevelCollection(Campaign.CurrentLevel);
        var level = _levelDispatcher.PickLevel(step);
        var previous = _battleService.CurrentContext;
        var context = new BattleContext(
            previous?.BattleMode ?? BattleMode.Campaign, step.OpenRouletteOnFinish, level, previous?.IsInfinite ?? false);

        _battleService.DisposeLevel();
        _battleService.LoadLevel(level, context);
        _battleService.Activate();
        Battle.CurrentLevelStart = _timeManager.Now;
        await _userStateService.SaveSafe();

        var hero = _battleService.Player;
        _bus.Fire(new CampaignLevelStarted(CurrentId, Campaign.CurrentLevel, hero.Health, hero.Weapon.Settings.BaseSettingsKey, level));
        Log.Info($"Loading campaign '{CurrentId}' level #{Campaign.CurrentLevel} with config '{level.Name}'");
    }

    private void IssueLevelLoot(LevelRewardsCollectingStarted signal)
    {
        if (IsCampaignBattle && signal.LevelConfig.Loot is { } loot)
        {
            _rewardService.AddRewards(loot, RewardsContext.Empty);
        }
    }

    private void OnLevelFinished(LevelFinished signal)
    {
        if (!IsCampaignBattle)
        {
            return;
        }

        Battle.TotalDurationSeconds += (int)(_timeManager.Now - Battle.CurrentLevelStart).TotalSeconds;
        var reason = signal.IsWin ? StopCampaignReason.Win : StopCampaignReason.Lose;
        _bus.Fire(new CampaignLevelFinished(CurrentId, Campaign.CurrentLevel, CurrentLevelConfig, reason));

        if (signal.IsWin)
        {
            OnLevelWon();
        }
        else if (CurrentId == GetTutorialCampaignId())
        {
            Start(CurrentId);
        }
        else
        {
            ShowEnd(isWin: false);
        }
    }

    private void OnLevelWon()
    {
        // The last level counts too: a run that first wins the campaign has beaten its best.
        Battle.IsNewRecord |= Campaign.CurrentLevel > GetMaxLevel(CurrentId);
        if (Campaign.CurrentLevel < GetCampaignConfig(CurrentId).LevelCount)
        {
            Next();
        }
        else
        {
            IncrementLevel();
            ShowEnd(isWin: true);
        }
    }

    private void IncrementLevel()
    {
        var info = Campaign.EnsureCampaignId(CurrentId);
        if (info.MaxLevel < Campaign.CurrentLevel)
        {
            info.MaxLevel = Campaign.CurrentLevel;
            _bus.Fire(new NewCampaignLevelReached(CurrentId, info.MaxLevel));
        }

        Campaign.CurrentLevel++;
    }

    /// <summary>Pays the run's loot and player experience into the record, and closes the run there.</summary>
    private void Settle(RewardsContext context)
    {
        _rewardService.IssueLootFromCurrentBattle(context);
        _playerExperienceService.AddExperienceFromCurrentBattle();
        _userStateService.State.CurrentBattle = null;
    }

    private void ShowEnd(bool isWin)
    {
        // The last level's loot and the campaign's result are otherwise only in memory until the button is pressed.
        _userStateService.SaveSafe().Forget();

        // A pause asked for in the run's last instant would lie under the results, out of reach, and hold their time still.
        _uiManager.CloseAllPopups();
        _uiManager.ActivatePopup<CampaignEndPopup>(new CampaignEndSetup(isWin));
    }
}
