/*
 * Keeps the level, energy and two kinds of money on show, each redrawn by its own method when its
 * signal comes. Energy is also polled in Update, with _shownEnergy as the record of what the label
 * says. Money that arrives as flying coins takes a path of its own: the attractor reports an
 * arrival, IncreaseCoins counts it and redraws, and CoinAnimationFinished redraws once more at the
 * end. The refill buttons just ask PageService for the shop.
 */
using Standfast.Energy;
using Standfast.Engine.Feedback;
using Standfast.Engine.Ui;
using Standfast.Experience;
using Standfast.Money;
using Standfast.Programs;
using Standfast.Rewards;
using Standfast.State;
using Standfast.UI.Core;
using Standfast.UI.Widgets;
using Standfast.Utils;
using static System.FormattableString;

namespace Standfast.UI.Lobby;

/// <summary>The bar over every page: the player's level, energy, coins and crystals.</summary>
public sealed class TopPanel : UIComponentBase, IUpdatable
{
    [Designer] private Label _level = null!;
    [Designer] private Label _levelProgress = null!;
    [Designer] private Slider _levelSlider = null!;
    [Designer] private Label _energyValue = null!;
    [Designer] private UIButton _energyRefillButton = null!;
    [Designer] private FeedbackPlayer _energyFeedbackPlayer = null!;
    [Designer] private Image _softIcon = null!;
    [Designer] private Label _softValue = null!;
    [Designer] private UIButton _softRefillButton = null!;
    [Designer] private ParticleAttractor _softAttractor = null!;
    [Designer] private FeedbackPlayer _softFeedbackPlayer = null!;
    [Designer] private Image _hardIcon = null!;
    [Designer] private Label _hardValue = null!;
    [Designer] private UIButton _hardRefillButton = null!;
    [Designer] private ParticleAttractor _hardAttractor = null!;
    [Designer] private FeedbackPlayer _hardFeedbackPlayer = null!;

    private PlayerExperienceService _experienceService = null!;
    private EnergyService _energyService = null!;
    private Cashier _cashier = null!;
    private MoneySettingsStorage _moneySettingsStorage = null!;
    private SignalBus _bus = null!;
    private PageService _pageService = null!;
    private CoinsVisualizer _coinsVisualizer = null!;
    private UserStateService _userStateService = null!;
    /// <summary>
    /// The energy last written to the label, or null before the first draw. The null keeps Update
    /// from polling until then.
    /// </summary>
    private int? _shownEnergy;

    public void Construct(
        PlayerExperienceService experienceService,
        EnergyService energyService,
        Cashier cashier,
        MoneySettingsStorage moneySettingsStorage,
        SignalBus bus,
        PageService pageService,
        CoinsVisualizer coinsVisualizer,
        UserStateService userStateService)
    {
        _experienceService = experienceService;
        _energyService = energyService;
        _cashier = cashier;
        _moneySettingsStorage = moneySettingsStorage;
        _bus = bus;
        _pageService = pageService;
        _coinsVisualizer = coinsVisualizer;
        _userStateService = userStateService;
    }

    // Energy comes back with the clock, which no signal announces.
    public void Update()
    {
        // The frame check stands first, so that the service is not asked in the frames where it
        // fails. A change found here redraws the label without the feedback that OnEnergyChanged
        // plays.
        if (FrameCountHelper.IsFrame60 && _shownEnergy is { } shown && shown != _energyService.GetAmount())
        {
            RefreshEnergy();
        }
    }

    protected override void Activate()
    {
        // Registers where flying coins land on this bar, one place for each kind of money, until
        // TearDown removes both.
        _coinsVisualizer.Attractors[MoneyAlias.Soft] = _softAttractor;
        _coinsVisualizer.Attractors[MoneyAlias.Hard] = _hardAttractor;
        // If the state is null or not ready, the bar stays as it is and OnStateInitialized draws
        // it later.
        if (_userStateService.State is { IsInitialized: true })
        {
            RefreshContent();
        }
    }

    protected override void TearDown()
    {
        _coinsVisualizer.Attractors.Remove(MoneyAlias.Soft);
        _coinsVisualizer.Attractors.Remove(MoneyAlias.Hard);
    }

    protected override void Subscribe()
    {
        Subscriptions.Click(_energyRefillButton, OnEnergyRefillClick);
        Subscriptions.Click(_softRefillButton, OnSoftRefillClick);
        Subscriptions.Click(_hardRefillButton, OnHardRefillClick);
        Subscriptions.Add(() => _softAttractor.OnAttracted += OnSoftCoinAttracted, () => _softAttractor.OnAttracted -= OnSoftCoinAttracted);
        Subscriptions.Add(() => _hardAttractor.OnAttracted += OnHardCoinAttracted, () => _hardAttractor.OnAttracted -= OnHardCoinAttracted);
        Subscriptions.Signal<StateInitialized>(_bus, OnStateInitialized);
        Subscriptions.Signal<CoinAnimationFinished>(_bus, OnCoinAnimationFinished);
        Subscriptions.Signal<MoneySpent>(_bus, OnMoneySpent);
        Subscriptions.Signal<MoneyAdded>(_bus, OnMoneyAdded);
        Subscriptions.Signal<EnergyChanged>(_bus, OnEnergyChanged);
        Subscriptions.Signal<PlayerExperienceChanged>(_bus, OnExperienceChanged);
    }

    private void RefreshContent()
    {
        RefreshExperience();
        RefreshMoney(MoneyAlias.Soft);
        RefreshMoney(MoneyAlias.Hard);
        RefreshEnergy();
    }

    private void RefreshExperience()
    {
        var progress = _experienceService.GetLevelProgress();
        _level.Text = Invariant($"{_experienceService.GetLevel()}");
        // The text is rounded to whole percents while the slider keeps the exact fraction: 0.456
        // is written as 46%, but the slider gets 0.456.
        _levelProgress.Text = Invariant($"{MathF.Round(progress * 100)}%");
        _levelSlider.Value = progress;
    }

    private void RefreshEnergy()
    {
        var (current, max) = _energyService.GetCurrentEnergy();
        // Stored together with the text, because both Update and OnEnergyChanged compare against
        // it.
        _shownEnergy = current;
        _energyValue.Text = Invariant($"{current}/{max}");
    }

    private void RefreshMoney(string moneyId)
    {
        // The money signals pass their id on unchecked, so a kind without a label here, such as
        // scrap, must be dropped before the choice below, which would take it for Hard.
        if (moneyId is not (MoneyAlias.Soft or MoneyAlias.Hard))
        {
            return;
        }

        var (value, icon) = moneyId == MoneyAlias.Soft ? (_softValue, _softIcon) : (_hardValue, _hardIcon);
        // The balance passes through the visualizer, which has the last word on the number shown,
        // so this may differ from what the cashier holds.
        value.Text = Invariant($"{_coinsVisualizer.GetShownAmount(moneyId, _cashier.GetAmount(moneyId))}");
        icon.Sprite = _moneySettingsStorage.MoneySettings[moneyId].Icon;
    }

    /// <summary>
    /// Runs once for each report from an attractor. The count goes before the redraw, because
    /// RefreshMoney asks the visualizer for the amount to show.
    /// </summary>
    private void IncreaseCoins(string moneyId, FeedbackPlayer feedback)
    {
        feedback.Play();
        _coinsVisualizer.CountArrival(moneyId);
        RefreshMoney(moneyId);
    }

    /// <summary>
    /// Goes through PageService like a tab does, so a press has no effect while a page is sliding
    /// or when the shop is already open.
    /// </summary>
    private void OnEnergyRefillClick() => _pageService.CurrentPage = PageId.Shop;

    private void OnSoftRefillClick() => _pageService.CurrentPage = PageId.Shop;

    private void OnHardRefillClick() => _pageService.CurrentPage = PageId.Shop;

    private void OnSoftCoinAttracted() => IncreaseCoins(MoneyAlias.Soft, _softFeedbackPlayer);

    private void OnHardCoinAttracted() => IncreaseCoins(MoneyAlias.Hard, _hardFeedbackPlayer);

    private void OnStateInitialized(StateInitialized signal) => RefreshContent();

    private void OnCoinAnimationFinished(CoinAnimationFinished signal) => RefreshMoney(signal.MoneyId);

    private void OnMoneySpent(MoneySpent signal) => RefreshMoney(signal.MoneyId);

    private void OnMoneyAdded(MoneyAdded signal)
    {
        // Money that is to be visualized is not drawn yet: the attractor's arrivals raise the
        // number, and the end of the animation redraws it. Drawing it here would run ahead of the
        // coins.
        if (!signal.Payload.VisualizeAdd)
        {
            RefreshMoney(signal.MoneyId);
        }
    }

    private void OnEnergyChanged(EnergyChanged signal)
    {
        // Has to be read before RefreshEnergy, which overwrites it.
        var before = _shownEnergy;
        RefreshEnergy();
        // Plays for a gain alone. Going from 3 to 5 plays, 5 to 3 does not, and neither does the
        // first draw, since a comparison with null is false.
        if (_shownEnergy > before)
        {
            _energyFeedbackPlayer.Play();
        }
    }

    private void OnExperienceChanged(PlayerExperienceChanged signal) => RefreshExperience();
}
