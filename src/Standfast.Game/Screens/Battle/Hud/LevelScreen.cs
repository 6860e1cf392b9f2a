/*
 * Draws the battle's HUD and answers its pause button and weapon card. Activation and the
 * LevelLoaded signal redraw everything through RefreshContent, while the other signals bound in
 * Subscribe update single parts between those moments. LateUpdate works apart from them and keeps
 * the stats at the hero's place on the screen. The weapon on offer lives in two fields that Offer
 * writes together before it redraws the card, so a change of offer should go through that method.
 */
using Standfast.Audio;
using Standfast.Bonuses;
using Standfast.Cameras;
using Standfast.Campaigns;
using Standfast.Engine.Feedback;
using Standfast.Engine.Ui;
using Standfast.Experience;
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Money;
using Standfast.State;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.UI.Inventory;
using Standfast.Weapons;
using static System.FormattableString;

namespace Standfast.UI.Battle;

/// <summary>The battle's HUD: the run's progress and loot, the stats over the hero's head, and the weapon on offer.</summary>
public sealed partial class LevelScreen : UIBase, ILateUpdatable
{
    [Designer] private UIButton _pauseButton = null!;
    [Designer] private Label _campaignProgress = null!;
    [Designer] private Image _softIcon = null!;
    [Designer] private Label _softLoot = null!;
    [Designer] private FeedbackPlayer _lootFeedback = null!;
    [Designer] private Node _playerStatsContainer = null!;
    [Designer] private ItemView _weaponView = null!;

    private UserStateService _userStateService = null!;
    private CampaignManager _campaignManager = null!;
    private MoneySettingsStorage _moneySettingsStorage = null!;
    private BattleService _battleService = null!;
    private CameraController _cameraController = null!;
    private BattleExperienceService _battleExperienceService = null!;
    private IFactory<Template<ClipBulletView>, ClipBulletView> _clipBulletFactory = null!;
    private SignalBus _bus = null!;
    private UIManager _uiManager = null!;
    private BattleLootService _battleLootService = null!;
    private AudioPlayer _audioPlayer = null!;
    /// <summary>
    /// The bonus is what a click hands out, and the item below is what the card draws. Both are
    /// null when nothing is on offer.
    /// </summary>
    private ChangeWeaponBonusObject? _currentWeaponBonus;
    private Item? _currentWeaponItem;

    private CampaignState Campaign => _userStateService.State.Campaign;

    public void Construct(
        UserStateService userStateService,
        CampaignManager campaignManager,
        MoneySettingsStorage moneySettingsStorage,
        BattleService battleService,
        CameraController cameraController,
        BattleExperienceService battleExperienceService,
        IFactory<Template<ClipBulletView>, ClipBulletView> clipBulletFactory,
        SignalBus bus,
        UIManager uiManager,
        BattleLootService battleLootService,
        AudioPlayer audioPlayer)
    {
        _userStateService = userStateService;
        _campaignManager = campaignManager;
        _moneySettingsStorage = moneySettingsStorage;
        _battleService = battleService;
        _cameraController = cameraController;
        _battleExperienceService = battleExperienceService;
        _clipBulletFactory = clipBulletFactory;
        _bus = bus;
        _uiManager = uiManager;
        _battleLootService = battleLootService;
        _audioPlayer = audioPlayer;

        // The battle is loading, so now is the time to read what its popups are made of.
        UIManager.Prepare<BattlePausePopup>();
        UIManager.Prepare<PerkSelectionPopup>();
        UIManager.Prepare<CampaignEndPopup>();
        UIManager.Prepare<RoulettePopup>();
    }

    public void LateUpdate()
    {
        // Without a hero there is no position to follow, so the stats stay as they are for this
        // frame.
        if (_battleService.Hero is not { } hero)
        {
            return;
        }

        if (hero.IsNotActive())
        {
            // Nothing in this method shows the stats again when the hero becomes active;
            // OnLevelLoaded does that.
            _playerStatsContainer.Active = false;
        }
        else
        {
            _playerStatsContainer.Position = _cameraController.GetScreenPosition(hero.Position);
        }
    }

    protected override void Activate() => RefreshContent();

    protected override void Subscribe()
    {
        Subscriptions.Click(_pauseButton, OnPauseClick);
        // The card's event is given as a pair of actions, one to attach and one to detach the same
        // handler, so that Subscriptions can undo it.
        Subscriptions.Add(() => _weaponView.Click += OnWeaponClick, () => _weaponView.Click -= OnWeaponClick);
        Subscriptions.Signal<LevelLoaded>(_bus, OnLevelLoaded);
        Subscriptions.Signal<BattleMoneyAdded>(_bus, OnBattleMoneyAdded);
        Subscriptions.Signal<BattleExperienceAdded>(_bus, OnBattleExperienceAdded);
        Subscriptions.Signal<PlayerDamaged>(_bus, OnHealthChanged);
        Subscriptions.Signal<PlayerHealed>(_bus, OnHealthChanged);
        Subscriptions.Signal<WeaponFired>(_bus, OnWeaponFired);
        Subscriptions.Signal<WeaponReloadStarted>(_bus, OnWeaponReloadStarted);
        Subscriptions.Signal<WeaponReloaded>(_bus, OnWeaponReloaded);
        Subscriptions.Signal<WeaponChanged>(_bus, OnWeaponChanged);
        Subscriptions.Signal<BonusObjectCollisionEnter>(_bus, OnBonusEnter);
        Subscriptions.Signal<BonusObjectCollisionExit>(_bus, OnBonusExit);
    }

    /// <summary>
    /// Needs a player with a weapon in the battle service, since the health and clip refreshes read
    /// both without a null check. Experience is set at once here, with no animation.
    /// </summary>
    private void RefreshContent()
    {
        // A level that a developer loads by hand belongs to no campaign.
        _campaignProgress.Text = Campaign.CurrentCampaignId is { } campaignId
            ? Invariant($"{Campaign.CurrentLevel}/{_campaignManager.GetCampaignConfig(campaignId).LevelCount}")
            : "";
        _softIcon.Sprite = _moneySettingsStorage.MoneySettings[MoneyAlias.Soft].Icon;
        RefreshLoot();
        RefreshExperience();
        RefreshHealth();
        RefreshClip();
        // Drops an offer left from before the redraw, so the card cannot hand out a bonus of the
        // previous level.
        Offer(bonus: null);
    }

    /// <summary>
    /// Reads the battle's total from the loot service, so the label does not depend on having seen
    /// each BattleMoneyAdded signal.
    /// </summary>
    private void RefreshLoot() => _softLoot.Text = Invariant($"{_battleLootService.GetBattleMoney(MoneyAlias.Soft)}");

    private void Offer(ChangeWeaponBonusObject? bonus)
    {
        _currentWeaponBonus = bonus;
        // The item is built from the id that the bonus carries. A null bonus, or one without an
        // id, gives no item, and the card is hidden.
        _currentWeaponItem = bonus?.WeaponItemLevelId is { } weapon ? Item.Create(weapon) : null;
        RefreshBonusWeapon();
    }

    private void RefreshBonusWeapon()
    {
        _weaponView.SetVisibility(_currentWeaponItem is not null);
        if (_currentWeaponItem is not null)
        {
            _weaponView.SetContent(_currentWeaponItem, showLevel: true, initMergeNotificator: false);
            // Sent after the content is set, so that a listener receives a card that is already
            // filled and visible. Withdrawing an offer sends nothing.
            _bus.Fire(new WeaponViewActivated(_weaponView));
        }
    }

    private void OnPauseClick() => _uiManager.ActivatePopup<BattlePausePopup>(new BattlePauseSetup());

    private void OnWeaponClick(Item item, ItemView card)
    {
        // The bonus comes from the field, not from the clicked item. It must be issued before
        // Offer clears that field; in the other order the click would give nothing.
        _currentWeaponBonus?.IssueAndDispose(_battleService.Player);
        Offer(bonus: null);
    }

    private void OnLevelLoaded(LevelLoaded signal)
    {
        // Undoes the hiding that LateUpdate does when the hero is not active, so the stats return
        // with the new level.
        _playerStatsContainer.Active = true;
        RefreshContent();
    }

    private void OnBattleMoneyAdded(BattleMoneyAdded signal)
    {
        RefreshLoot();
        _lootFeedback.Play();
    }

    private void OnBonusEnter(BonusObjectCollisionEnter contact)
    {
        // The pattern picks out weapon bonuses and passes over one that has already been issued,
        // so the same bonus is not offered twice.
        if (contact.BonusObject is ChangeWeaponBonusObject { IsIssued: false } weapon)
        {
            Offer(weapon);
        }
    }

    private void OnBonusExit(BonusObjectCollisionExit contact)
    {
        if (contact.BonusObject is ChangeWeaponBonusObject)
        {
            Offer(bonus: null);
        }
    }
}
