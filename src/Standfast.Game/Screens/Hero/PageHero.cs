/*
 * Shows a card for each available talent and sells random upgrades. A click on the button calls
 * PurchaseUpgrade, and the page learns which talent was raised from the TalentPurchased signal,
 * which starts the running light. The cards and the price keep their old values until that
 * sequence completes. A non-null _animation marks the whole stretch, and Update then leaves the
 * button alone. _talentViews leads from a talent to its card, so CreateViews has to run before a
 * purchase is signalled.
 */
using Standfast.Audio;
using Standfast.Engine.Inputs;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Talents;
using Standfast.UI.Core;
using Standfast.UI.Lobby;
using Standfast.Utils;
using static System.FormattableString;

namespace Standfast.UI.Hero;

/// <summary>The hero's talents. A purchase raises a random one, and a light runs over the cards before it shows which.</summary>
public sealed class PageHero : LobbyPage, IUpdatable
{
    private const float BeatSeconds = 0.5f;
    private const float ShakeStrength = 0.3f;
    private const int ShakeVibrato = 5;
    private const int Blinks = 3;

    private readonly Dictionary<ITalentSettings, TalentView> _talentViews = [];

    [Designer] private Node _talentsParent = null!;
    [Designer] private Template<TalentView> _talentViewTemplate = null!;
    [Designer] private UIButton _upgradeButton = null!;
    [Designer] private Node _upgradeButtonLocked = null!;
    [Designer] private Label _upgradePriceText = null!;
    [Designer] private Label _upgradeTalentsLeft = null!;
    [Designer] private Image _upgradePriceIcon = null!;
    [Designer] private Sound _choosingSound = null!;
    [Designer] private Sound _selectedSound = null!;
    [Designer] private TalentDescriptionView _talentDescription = null!;

    private TalentService _talentService = null!;
    private MoneySettingsStorage _moneySettingsStorage = null!;
    private SignalBus _signalBus = null!;
    private IFactory<Template<TalentView>, TalentView> _talentViewFactory = null!;
    private AudioPlayer _audioPlayer = null!;
    private Sequence? _animation;

    public UIButton UpgradeButton => _upgradeButton;

    public bool IsAnimating => _animation is not null;

    public void Construct(
        TalentService talentService,
        MoneySettingsStorage moneySettingsStorage,
        SignalBus signalBus,
        IFactory<Template<TalentView>, TalentView> talentViewFactory,
        AudioPlayer audioPlayer)
    {
        _talentService = talentService;
        _moneySettingsStorage = moneySettingsStorage;
        _signalBus = signalBus;
        _talentViewFactory = talentViewFactory;
        _audioPlayer = audioPlayer;
    }

    public void Update()
    {
        if (Input.AnyDown && _talentDescription.IsVisible())
        {
            _talentDescription.SetVisibility(false);
        }

        // The page that is sliding out can still be pressed, so coins come and go after this one has opened.
        if (!IsAnimating && _upgradeButton.IsVisible() != _talentService.CanUpgrade())
        {
            // The refresh sets the button from the same CanUpgrade, which settles the mismatch
            // until the answer changes again.
            RefreshContent();
        }
    }

    protected override void Activate()
    {
        _talentDescription.SetVisibility(false);
        CreateViews();
        RefreshContent();
    }

    /// <summary>
    /// Without this, a page left in the middle of a reveal would keep IsAnimating true and its
    /// button deaf to clicks.
    /// </summary>
    protected override void TearDown() => EndAnimation();

    protected override void Subscribe()
    {
        Subscriptions.Click(_upgradeButton, _talentService.PurchaseUpgrade);
        Subscriptions.Signal<TalentPurchased>(_signalBus, OnTalentPurchased);
    }

    private void CreateViews()
    {
        // Activate can run more than once, so the cards of the last visit go first.
        ClearViews();
        foreach (var talent in _talentService.GetAvailableTalents())
        {
            var view = ViewFactoryHelper.CreateView(_talentViewFactory, _talentViewTemplate, _talentsParent, talent);
            view.Click += OnTalentViewClick;
            _talentViews[talent] = view;
        }
    }

    private void ClearViews()
    {
        foreach (var view in _talentViews.Values)
        {
            view.Click -= OnTalentViewClick;
        }

        _talentViews.Clear();
        _talentsParent.DestroyChildren();
    }

    private void RefreshContent()
    {
        var price = _talentService.GetCurrentPrice();
        _upgradePriceText.Text = Invariant($"x{price.Amount}");
        _upgradePriceIcon.Sprite = _moneySettingsStorage.MoneySettings[price.MoneyId].Icon;
        _upgradeTalentsLeft.Text = Invariant($"x{_talentService.GetTalentsLeft()}");

        var canUpgrade = _talentService.CanUpgrade();
        _upgradeButton.SetVisibility(canUpgrade);
        _upgradeButtonLocked.Active = !canUpgrade;
    }

    private void Animate(ITalentSettings talent)
    {
        // A second purchase during the reveal would restart the sequence and cut the first one
        // short, so clicks stay off until EndAnimation.
        _upgradeButton.ReceiveClicks = false;
        _animation?.Kill();
        _animation = Tween.Sequence().OwnedBy(Node);

        var target = _talentViews[talent];
        // Sorting by a random key shuffles the cards. The target is kept out so that the light
        // reaches it last. With four talents, the passes take 4 × 0.5 = 2 seconds and the three
        // blinks 3 × 2 × 0.5 = 3 more.
        foreach (var other in _talentViews.Values.Where(view => view != target).OrderBy(_ => RandomHelper.Get(0, _talentViews.Count)))
        {
            PassOver(_animation, other);
        }

        PassOver(_animation, target);
        for (var i = 0; i < Blinks; i++)
        {
            _animation.Wait(BeatSeconds).Call(() => Light(target, _selectedSound));
            _animation.Wait(BeatSeconds).Call(() => target.Highlight(false));
        }

        // The new level is shown only now, or the card would give the result away before the light
        // stops on it. EndAnimation comes last because it clears IsAnimating, which hands the
        // button back to Update.
        _animation.OnComplete(() =>
        {
            target.SetContent(talent);
            RefreshContent();
            EndAnimation();
        });
    }

    /// <summary>
    /// Appends one beat to the sequence: the card lights up with the choosing sound, shakes, and
    /// goes dark before the next step begins.
    /// </summary>
    private void PassOver(Sequence reveal, TalentView view) => reveal
        .Call(() => Light(view, _choosingSound))
        .Then(view.Node.ShakeScale(BeatSeconds, ShakeStrength, ShakeVibrato))
        .Call(() => view.Highlight(false));

    private void Light(TalentView view, Sound sound)
    {
        view.Highlight(true);
        _audioPlayer.Play(sound);
    }

    private void EndAnimation()
    {
        // Also called from TearDown when nothing is playing, hence the null check. Killing the
        // sequence there keeps its later steps from touching the cards.
        _animation?.Kill();
        _animation = null;
        _upgradeButton.ReceiveClicks = true;
    }

    private void OnTalentViewClick(ITalentSettings talent)
    {
        _talentDescription.SetVisibility(true);
        _talentDescription.SetContentWithoutAnimation(talent);
    }

    private void OnTalentPurchased(TalentPurchased signal) => Animate(signal.Talent);
}
