/*
 * Turns the known levels into buttons and takes a chosen one through to its fight. Initialize puts
 * the user state into its sandbox and builds one group for the loader's drafts and one for each
 * campaign. A click runs Load, which gives the run a fresh start, writes the campaign and number
 * and loads the level, and StartFight then activates it through the loader. Every step ends in
 * ShowControls, which works out what is visible from the battle service's current level, so it has
 * to be called after the change it should reflect.
 */
using Standfast.Campaigns;
using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.Rewards;
using Standfast.State;
using Standfast.UI.Core;

namespace Standfast.Debugging;

/// <summary>
/// The buttons of the <see cref="CheatLevelLoader"/>: every level to choose from, and one to start the fight. It stays over all
/// later scenes, and from the moment it appears nothing is saved.
/// </summary>
public sealed class LevelPicker : UIBase
{
    [Designer] private CheatLevelLoader _loader = null!;
    [Designer] private Template<Label> _headingTemplate = null!;
    [Designer] private Template<UIButtonText> _levelTemplate = null!;
    [Designer] private Template _gridTemplate = null!;
    [Designer] private Node _levelsParent = null!;
    [Designer] private Node _list = null!;
    [Designer] private UIButton _listButton = null!;
    [Designer] private UIButton _activateButton = null!;
    [Designer] private LevelSketchView _sketch = null!;

    private Container _container = null!;
    private CampaignManager _campaignManager = null!;
    private BattleService _battleService = null!;
    private RewardService _rewardService = null!;
    private UserStateService _userStateService = null!;
    private UIManager _uiManager = null!;
    private SignalBus _bus = null!;

    public void Construct(
        Container container,
        CampaignManager campaignManager,
        BattleService battleService,
        RewardService rewardService,
        UserStateService userStateService,
        UIManager uiManager,
        SignalBus bus)
    {
        _container = container;
        _campaignManager = campaignManager;
        _battleService = battleService;
        _rewardService = rewardService;
        _userStateService = userStateService;
        _uiManager = uiManager;
        _bus = bus;
    }

    protected override void Initialize()
    {
        // Loading a level changes the scene, and the loader would take its level with it.
        Node.KeepAcrossScenes();
        _userStateService.EnterSandbox();

        // Drafts belong to no campaign, so they borrow the default home campaign and all count as
        // level 1.
        AddSection("Drafts", _campaignManager.GetDefaultHomeCampaign(), [.. _loader.Levels.Select(level => (level, 1))]);
        foreach (var campaignId in _campaignManager.GetAllCampaigns())
        {
            var campaign = _campaignManager.GetCampaignConfig(campaignId);
            // A level can turn up under several numbers, and DistinctBy keeps the first. One used
            // as number 3 and again as 7 gets a single button, and that button starts it as 3.
            AddSection(campaign.Title, campaignId, [.. LevelsOf(campaign).DistinctBy(entry => entry.Level)]);
        }
    }

    protected override void Subscribe()
    {
        Subscriptions.Click(_listButton, ToggleList);
        Subscriptions.Click(_activateButton, StartFight);
        Subscriptions.Signal<LevelFinished>(_bus, OnLevelFinished);
        Subscriptions.Signal<CampaignFinished>(_bus, OnLeft);
    }

    /// <summary>
    /// Numbers run from 1 up to and including LevelCount. One number can yield several levels when
    /// its collection holds several, and entries that are not a LevelConfigAsset are dropped.
    /// </summary>
    private static IEnumerable<(LevelConfigAsset Level, int Number)> LevelsOf(ICampaignMissionConfig campaign) =>
        from number in Enumerable.Range(1, campaign.LevelCount)
        from level in campaign.GetLevelCollection(number).Config.Levels.OfType<LevelConfigAsset>()
        select (level, number);

    private void AddSection(string title, string campaignId, List<(LevelConfigAsset Level, int Number)> levels)
    {
        // A group without levels gets no heading and no grid.
        if (levels.Count == 0)
        {
            return;
        }

        _headingTemplate.Instantiate(_levelsParent).Text = title;
        var grid = _gridTemplate.Instantiate(_levelsParent);
        foreach (var (level, number) in levels)
        {
            var button = _container.Instantiate(_levelTemplate, grid);
            button.Node.Name = level.Name;
            button.SetContent($"{number}  {level.Name}");
            // The loop variables are new on each pass, so every button keeps its own level and
            // number.
            button.OnClick += () => Load(level, campaignId, number);
        }
    }

    private void Load(LevelConfigAsset level, string campaignId, int number)
    {
        // The hero is built from a run's record, and the HUD shows the run's progress, so each level gets a run of its own.
        _rewardService.InitializeCurrent();
        // Written after the run is initialized and before the level loads, so that the new run
        // already carries the chosen campaign and number when loading begins.
        _userStateService.State.Campaign.CurrentCampaignId = campaignId;
        _userStateService.State.Campaign.CurrentLevel = number;

        level.Load();
        _uiManager.CloseAllPopups();
        ShowControls(isListOpen: false);
    }

    private void StartFight()
    {
        // Activation comes first because ShowControls reads the level's state, and the start
        // button goes only once that state is no longer Created.
        _loader.Activate();
        ShowControls(isListOpen: false);
    }

    private void ToggleList() => ShowControls(!_list.Active);

    private void OnLevelFinished(LevelFinished signal) => ShowControls(isListOpen: true);

    private void OnLeft(CampaignFinished signal) => ShowControls(isListOpen: true);

    /// <summary>
    /// Derives all the controls from one look at the current level. With no level the comparison
    /// with Created is false, so both buttons are hidden and the sketch is cleared. With a level
    /// still in Created and the list closed, the list button, the start button and the sketch all
    /// show; opening the list hides only the start button.
    /// </summary>
    private void ShowControls(bool isListOpen)
    {
        var current = _battleService.CurrentLevel;
        var isWaiting = current?.Level.State == Level.LevelState.Created;
        _list.Active = isListOpen;
        _listButton.SetVisibility(current is not null);
        _activateButton.SetVisibility(isWaiting && !isListOpen);
        // The sketch is made again on each call while the level waits, and null wipes it from the
        // floor once the fight is on.
        _sketch.Show(isWaiting ? current!.LevelScene.Sketch() : null);
    }
}
