/*
 * Fills the home page from the user's state and sends its buttons on to the services and windows
 * behind them. RefreshContent is the common path for redrawing: signals and activation lead to it,
 * and it does nothing until the state is initialized. _selectedCampaign is shared by the display,
 * the campaign window and the start button, so that they speak of the same campaign. Scrap has a
 * second, shorter path, in which each arrival at the attractor is counted and redraws the scrap
 * alone.
 */
using Standfast.Audio;
using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Engine.Feedback;
using Standfast.Engine.Ui;
using Standfast.Experience;
using Standfast.Money;
using Standfast.Profile;
using Standfast.Rewards;
using Standfast.Scrap;
using Standfast.State;
using Standfast.Texts;
using Standfast.UI.Core;
using Standfast.UI.Settings;
using Standfast.UI.Widgets;
using static System.FormattableString;

namespace Standfast.UI.Lobby;

/// <summary>Where a run starts: the player, his next scrap box and the chosen campaign.</summary>
public sealed class PageHome : LobbyPage
{
    [Designer] private Image _avatarImage = null!;
    [Designer] private Label _level = null!;
    [Designer] private Label _nickname = null!;
    [Designer] private Label _scrapInfo = null!;
    [Designer] private Slider _scrapProgress = null!;
    [Designer] private UIButton _scrapButton = null!;
    [Designer] private Node _scrapReady = null!;
    [Designer] private ParticleAttractor _scrapAttractor = null!;
    [Designer] private FeedbackPlayer _scrapFeedbackPlayer = null!;
    [Designer] private Sound _scrapPurchasedSound = null!;
    [Designer] private Sound _scrapNotPurchasedSound = null!;
    [Designer] private UIButton _settingsButton = null!;
    [Designer] private CampaignView _campaignView = null!;
    [Designer] private Label _campaignProgressText = null!;
    [Designer] private Slider _campaignProgress = null!;
    [Designer] private UIButton _openCampaignWindowButton = null!;
    [Designer] private UIButton _startButton = null!;
    [Designer] private Label _energyCost = null!;
    [Designer] private Sound _startBattleSound = null!;

    private UserStateService _userStateService = null!;
    private PlayerExperienceService _experienceService = null!;
    private AvatarService _avatarService = null!;
    private ScrapService _scrapService = null!;
    private CampaignManager _campaignManager = null!;
    private UIManager _uiManager = null!;
    private SignalBus _bus = null!;
    private UserProfileService _userProfileService = null!;
    private CoinsVisualizer _coinsVisualizer = null!;
    private EnergyService _energyService = null!;
    private Localizer _localizer = null!;
    private AudioPlayer _audioPlayer = null!;
    /// <summary>
    /// Empty until RefreshCampaignInfo first fills it. After that it changes when CampaignSelected
    /// names another campaign.
    /// </summary>
    private string _selectedCampaign = "";

    public UIButton ScrapButton => _scrapButton;

    public UIButton StartButton => _startButton;

    public void Construct(
        UserStateService userStateService,
        PlayerExperienceService experienceService,
        AvatarService avatarService,
        ScrapService scrapService,
        CampaignManager campaignManager,
        UIManager uiManager,
        SignalBus bus,
        UserProfileService userProfileService,
        CoinsVisualizer coinsVisualizer,
        EnergyService energyService,
        Localizer localizer,
        AudioPlayer audioPlayer)
    {
        _userStateService = userStateService;
        _experienceService = experienceService;
        _avatarService = avatarService;
        _scrapService = scrapService;
        _campaignManager = campaignManager;
        _uiManager = uiManager;
        _bus = bus;
        _userProfileService = userProfileService;
        _coinsVisualizer = coinsVisualizer;
        _energyService = energyService;
        _localizer = localizer;
        _audioPlayer = audioPlayer;
    }

    protected override void Activate()
    {
        // Registers where flying scrap lands on this page. TearDown takes the entry out again, so
        // that the visualizer is not left with the attractor of a closed page.
        _coinsVisualizer.Attractors[MoneyAlias.Scrap] = _scrapAttractor;
        RefreshContent().Forget();
    }

    protected override void TearDown() => _coinsVisualizer.Attractors.Remove(MoneyAlias.Scrap);

    protected override void Subscribe()
    {
        Subscriptions.Click(_scrapButton, OnScrapClick);
        Subscriptions.Click(_settingsButton, OnSettingsClick);
        Subscriptions.Click(_startButton, OnStartCampaign);
        Subscriptions.Click(_openCampaignWindowButton, OnOpenCampaignWindowButtonClick);
        Subscriptions.Add(() => _scrapAttractor.OnAttracted += OnScrapAttracted, () => _scrapAttractor.OnAttracted -= OnScrapAttracted);
        Subscriptions.Signal<MoneySpent>(_bus, OnMoneySpent);
        Subscriptions.Signal<CoinAnimationFinished>(_bus, OnCoinAnimationFinished);
        Subscriptions.Signal<CampaignSelected>(_bus, OnCampaignSelected);
        Subscriptions.Signal<StateInitialized>(_bus, OnStateInitialized);
    }

    private async Task RefreshContent()
    {
        // The pattern also fails on a null state, so an early call ends quietly;
        // OnStateInitialized calls again once there is something to show.
        if (_userStateService.State is { IsInitialized: true })
        {
            // Awaited before the rest, so the campaign and scrap are drawn after the avatar has
            // arrived, from the values of that moment.
            await RefreshPlayerInfo();
            RefreshCampaignInfo();
            RefreshScrapInfo();
        }
    }

    private async Task RefreshPlayerInfo()
    {
        _level.Text = Invariant($"{_experienceService.GetLevel()}");
        _nickname.Text = _userProfileService.GetPlayerInfo().Nickname;
        // The level and nickname are set before this wait, so they do not depend on how long the
        // picture takes.
        _avatarImage.Sprite = await _avatarService.GetCurrentAvatar();
    }

    private void RefreshCampaignInfo()
    {
        // The stored campaign is read once, while nothing is chosen yet. A null or empty id falls
        // back to the default campaign.
        if (_selectedCampaign.Length == 0)
        {
            _selectedCampaign = _userStateService.State.Campaign.CurrentCampaignId is { Length: > 0 } current
                ? current
                : _campaignManager.GetDefaultHomeCampaign();
        }

        var config = _campaignManager.GetCampaignConfig(_selectedCampaign);
        var progress = _campaignManager.GetCampaignProgress(_selectedCampaign);
        _campaignView.SetContent(config);
        // Progress is a fraction: 0.25 is written as 25%, and the slider gets 0.25 itself.
        _campaignProgressText.Text = Invariant($"{progress:0%}");
        _campaignProgress.Value = progress;
        _energyCost.Text = Invariant($"{config.EnergyCost}");
    }

    private void RefreshScrapInfo()
    {
        // The text, the slider and the ready mark share this one amount, so they agree with each
        // other even where it differs from the balance.
        var amount = _coinsVisualizer.GetShownAmount(MoneyAlias.Scrap, _scrapService.GetScrapAmount());
        var next = _scrapService.GetNextRequired();
        _scrapInfo.Text = Invariant($"{amount}/{next}");
        // The cast keeps the fraction: 30 of 40 gives 0.75. An amount above the requirement gives
        // more than 1, as 50 of 40 gives 1.25.
        _scrapProgress.Value = (float)amount / next;
        // Reaching the requirement exactly is enough: 40 of 40 turns the mark on, 39 does not.
        _scrapReady.Active = amount >= next;
    }

    private async Task PurchaseScrapBox()
    {
        // The button's position goes along as the place that the rewards come from. The sound
        // waits for the outcome, and the scrap display is not touched here but left to the
        // signals.
        var isPurchased = await _scrapService.PurchaseNext(RewardsContext.From(_scrapButton.Node.Position));
        _audioPlayer.Play(isPurchased ? _scrapPurchasedSound : _scrapNotPurchasedSound);
    }

    private void OnScrapClick() => PurchaseScrapBox().Forget();

    private void OnSettingsClick() => _uiManager.ActivatePopup<SettingsPopup>(new SettingsSetup());

    /// <summary>
    /// Hands over the current choice so that the carousel opens on it. The answer comes back
    /// through CampaignSelected, not from this call.
    /// </summary>
    private void OnOpenCampaignWindowButtonClick() =>
        _uiManager.ActivateWindow<CampaignWindow>(new CampaignWindowSetup(_selectedCampaign), isAsync: true);

    private void OnStartCampaign()
    {
        // Checks the energy but spends none here. When it falls short, the run is not started and
        // the player gets a message and the refusal sound that a failed scrap purchase also uses.
        if (_energyService.HasEnergy(_campaignManager.GetCampaignConfig(_selectedCampaign).EnergyCost))
        {
            _audioPlayer.Play(_startBattleSound);
            _campaignManager.Start(_selectedCampaign);
        }
        else
        {
            _uiManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Shortage(_localizer.Get("notEnoughEnergy")));
            _audioPlayer.Play(_scrapNotPurchasedSound);
        }
    }

    private void OnScrapAttracted()
    {
        _scrapFeedbackPlayer.Play();
        IncreaseScrap();
    }

    /// <summary>
    /// The arrival has to be counted before the redraw, or the display would still show the amount
    /// from before it.
    /// </summary>
    private void IncreaseScrap()
    {
        _coinsVisualizer.CountArrival(MoneyAlias.Scrap);
        RefreshScrapInfo();
    }

    private void OnMoneySpent(MoneySpent signal) => RefreshIfScrap(signal.MoneyId);

    private void OnCoinAnimationFinished(CoinAnimationFinished signal) => RefreshIfScrap(signal.MoneyId);

    /// <summary>
    /// Signals come for other kinds of money as well, and those have no place on this page.
    /// </summary>
    private void RefreshIfScrap(string moneyId)
    {
        if (moneyId == MoneyAlias.Scrap)
        {
            RefreshContent().Forget();
        }
    }

    private void OnCampaignSelected(CampaignSelected signal)
    {
        // Choosing the campaign already shown needs no redraw.
        if (signal.CampaignId != _selectedCampaign)
        {
            _selectedCampaign = signal.CampaignId;
            RefreshContent().Forget();
        }
    }

    /// <summary>
    /// Covers a page that was activated before the state was ready, when RefreshContent had nothing
    /// to draw.
    /// </summary>
    private void OnStateInitialized(StateInitialized signal) => RefreshContent().Forget();
}
