/*
 * Rebuilds the page from InventoryService: RefreshContent clears it, fills the fixed slot cards,
 * creates a card for each item in the bag and sizes the shelf. It runs on activation and whenever
 * an item is equipped, unequipped or added. A merge of armour goes another way: OnItemUpgraded
 * plays the animation on the old cards, and the rebuild follows when that completes.
 * _inventoryItems leads from each shown item, worn or in the bag, to its card; GetView, the merge
 * and Clear all depend on it.
 */
using Standfast.Engine.Ui;
using Standfast.Inventory;
using Standfast.Settings;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.UI.Lobby;
using Standfast.Utils;
using static Standfast.UI.Inventory.ItemInfoPopup;

namespace Standfast.UI.Inventory;

/// <summary>The lobby page with the armour that the trooper wears, the bag of the rest, and the way to his weapons.</summary>
public sealed class PageInventory : LobbyPage
{
    private readonly Dictionary<Item, ItemView> _inventoryItems = [];

    [Designer] private SerializableDictionary<SlotType, ItemView> _slots = new();
    [Designer] private Node _inventoryParent = null!;
    [Designer] private ItemShelf _shelf = null!;
    [Designer] private Template<ItemView> _itemTemplate = null!;
    [Designer] private Label _totalHp = null!;
    [Designer] private UIButton _weaponryButton = null!;
    [Designer] private ItemMergeAnimator _itemMergeAnimator = null!;

    private InventoryService _inventoryService = null!;
    private IFactory<Template<ItemView>, ItemView> _itemViewFactory = null!;
    private UIManager _uiManager = null!;
    private SignalBus _bus = null!;

    public UIButton WeaponryButton => _weaponryButton;

    public void Construct(
        InventoryService inventoryService, IFactory<Template<ItemView>, ItemView> itemViewFactory, UIManager uiManager, SignalBus bus)
    {
        _inventoryService = inventoryService;
        _itemViewFactory = itemViewFactory;
        _uiManager = uiManager;
        _bus = bus;
    }

    public ItemView? GetView(Item item) => _inventoryItems.GetValueOrDefault(item);

    /// <summary>Scrolls the bag until the card can be seen.</summary>
    public void Reveal(ItemView card) => _shelf.Reveal(card);

    protected override void Activate() => RefreshContent();

    protected override void TearDown() => Clear();

    protected override void Subscribe()
    {
        Subscriptions.Click(_weaponryButton, OnWeaponryClick);
        // The pair lets the subscription be undone with the others; a lasting handler would
        // rebuild the page once more per visit.
        Subscriptions.Add(() => _itemMergeAnimator.AnimationCompleted += RefreshContent, () => _itemMergeAnimator.AnimationCompleted -= RefreshContent);
        Subscriptions.Signal<ItemEquipped>(_bus, OnItemsChanged);
        Subscriptions.Signal<ItemUnequipped>(_bus, OnItemsChanged);
        Subscriptions.Signal<ItemAdded>(_bus, OnItemsChanged);
        Subscriptions.Signal<ItemUpgraded>(_bus, OnItemUpgraded);
    }

    private void RefreshContent()
    {
        Clear();
        foreach (var (slot, card) in _slots.Dictionary)
        {
            // A slot without an item yields null, which turns its card into an empty place.
            Fill(card, _inventoryService.GetItemWithLevelInSlot(slot), OnSlotClick);
        }

        var health = _inventoryService.GetArmorHealthIncrease();
        _totalHp.Text = health > 0 ? FormattableString.Invariant($"+{health}") : "0";

        // The list is taken once, so the cards made and the count given to the shelf agree.
        var bag = _inventoryService.GetInventoryItemsWithLevel().ToList();
        foreach (var item in bag)
        {
            var card = _itemViewFactory.Create(_itemTemplate);
            card.Node.SetParent(_inventoryParent);
            Fill(card, item, OnBagClick);
        }

        // This comes after the cards have their parent, because it also rebuilds the layout. Seven
        // cards in five columns need (7 + 4) / 5 = 2 rows, or _minRows if that is more.
        _shelf.MakeRoomFor(bag.Count);
    }

    private void Fill(ItemView card, Item? item, Action<Item, ItemView> onClick)
    {
        card.SetContent(item, showLevel: true, initMergeNotificator: true);
        if (item is not null)
        {
            card.Click += onClick;
            _inventoryItems[item] = card;
        }
    }

    private void Clear()
    {
        foreach (var card in _inventoryItems.Values)
        {
            // Removing a handler that was not attached does nothing, so there is no need to know
            // where a card lies. Slot cards outlive the refresh, and would otherwise open the
            // popup once more for each rebuild.
            card.Click -= OnSlotClick;
            card.Click -= OnBagClick;
        }

        _inventoryItems.Clear();
        _inventoryParent.DestroyChildren();
    }

    private void OnBagClick(Item item, ItemView card) =>
        _uiManager.ActivatePopup<ItemInfoPopup>(new ItemInfoSetup(item, ItemActions.Equip | ItemActions.Upgrade));

    private void OnSlotClick(Item item, ItemView card) =>
        _uiManager.ActivatePopup<ItemInfoPopup>(new ItemInfoSetup(item, ItemActions.Unequip | ItemActions.Upgrade));

    private void OnWeaponryClick() => _uiManager.ActivateWindow<WeaponryWindow>(new WeaponrySetup(), isAsync: true);

    /// <summary>
    /// Taking object lets one handler serve signals of different types.
    /// </summary>
    private void OnItemsChanged(object signal) => RefreshContent();

    private void OnItemUpgraded(ItemUpgraded signal)
    {
        if (signal.ItemType != ItemType.Weapon)
        {
            // Both lookups need the cards from before the merge and throw if the items are not in
            // the map, so no refresh may come between.
            var upgraded = _inventoryItems[signal.PrevItem];
            // Scrolling has to come first, since Animate reads the cards' positions at once.
            Reveal(upgraded);
            _itemMergeAnimator.Animate(upgraded, _inventoryItems[signal.MergedItem]);
        }
    }
}
