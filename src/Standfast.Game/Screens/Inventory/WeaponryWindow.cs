/*
 * Draws the owned weapons as cards in a list and the selected ones in slots, and rebuilds both
 * from the inventory service. RefreshContent does the whole redraw: it clears, fills the slots,
 * starts their animation, then makes the list. A click changes no card by itself; it goes to the
 * inventory service or opens a popup, and the redraw waits for WeaponSelectedChanged. An upgrade
 * is animated on the cards already there, and the redraw follows when the animator reports that it
 * is done.
 */
using Standfast.Engine.Tweening;
using Standfast.Inventory;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.Utils;
using static Standfast.UI.Inventory.ItemInfoPopup;

namespace Standfast.UI.Inventory;

/// <summary>The weaponry needs nothing to be opened with.</summary>
public sealed class WeaponrySetup : AbstractUISetup;

/// <summary>Every weapon the player owns, under the slots of those that he has selected for battle.</summary>
public sealed class WeaponryWindow : UIWindowBase<WeaponrySetup>
{
    /// <summary>
    /// Keyed by the owned item, so that GetView and OnItemUpgraded can find a weapon's card. It is
    /// valid until the next Clear.
    /// </summary>
    private readonly Dictionary<Item, ItemView> _weaponViews = [];
    private readonly List<ItemView> _selectedWeaponViews = [];

    [Designer] private Template<ItemView> _itemViewTemplate = null!;
    [Designer] private Node _selectedParent = null!;
    [Designer] private Node _allParent = null!;
    [Designer] private ItemShelf _shelf = null!;
    [Designer] private ItemMergeAnimator _itemMergeAnimator = null!;

    private InventoryService _inventoryService = null!;
    private IFactory<Template<ItemView>, ItemView> _itemViewFactory = null!;
    private SignalBus _bus = null!;
    /// <summary>
    /// Kept so that a redraw can stop the animation of the slots it has just replaced.
    /// </summary>
    private Sequence? _selectWeaponAnimation;

    public void Construct(InventoryService inventoryService, SignalBus bus, IFactory<Template<ItemView>, ItemView> itemViewFactory)
    {
        _inventoryService = inventoryService;
        _itemViewFactory = itemViewFactory;
        _bus = bus;

        // Closing destroys the window, so what it listens to from here on is let go of once, with the rest, when it closes.
        Subscriptions.Signal<WeaponSelectedChanged>(_bus, OnWeaponSelectedChanged);
        Subscriptions.Signal<ItemUpgraded>(_bus, OnItemUpgraded);
    }

    public ItemView? GetView(Item item) => _weaponViews.GetValueOrDefault(item);

    /// <summary>Scrolls the list until the card can be seen.</summary>
    public void Reveal(ItemView card) => _shelf.Reveal(card);

    protected override bool SetContent(WeaponrySetup content)
    {
        RefreshContent();
        return true;
    }

    protected override void TearDown() => Clear();

    /// <summary>
    /// The merge plays on the old cards, so the list is rebuilt at its end and not when the upgrade
    /// is signalled.
    /// </summary>
    protected override void Subscribe() =>
        Subscriptions.Add(() => _itemMergeAnimator.AnimationCompleted += RefreshContent, () => _itemMergeAnimator.AnimationCompleted -= RefreshContent);

    private void RefreshContent()
    {
        Clear();
        FillSelected();
        AnimateSelected();
        foreach (var weapon in _inventoryService.GetAllWeapons())
        {
            var card = CreateCard(_allParent);
            card.SetContent(weapon, showLevel: true, initMergeNotificator: true);
            card.Click += OnWeaponClick;
            _weaponViews[weapon] = card;
        }

        // Sized by the count of cards just made, so it has to come after the loop.
        _shelf.MakeRoomFor(_weaponViews.Count);
    }

    // What is selected is a kind of weapon, not one copy of it, so a slot shows no level.
    private void FillSelected()
    {
        var selected = _inventoryService.GetSelectedWeapons();
        // Runs over the slots, not over the selected weapons, so that free slots are drawn too.
        // With 4 slots and 2 weapons selected, slots 0 and 1 get a weapon, and 2 and 3 get a card
        // with null content.
        for (var i = 0; i < _inventoryService.GetSelectedWeaponsCount(); i++)
        {
            // The service gives a selected kind, not an item, so one is created from the kind's
            // first level to have something to show. It is not the player's own copy and has no
            // entry in _weaponViews.
            var weapon = i < selected.Count ? Item.Create(_inventoryService.GetItemInfo(selected[i]).Levels[0].ItemLevelId) : null;
            var card = CreateCard(_selectedParent);
            card.SetContent(weapon, showLevel: false, initMergeNotificator: false);
            card.Click += OnSelectedClick;
            _selectedWeaponViews.Add(card);
        }
    }

    private void AnimateSelected()
    {
        _selectWeaponAnimation?.Kill();
        _selectWeaponAnimation = Tween.Sequence().OwnedBy(Node);
        foreach (var card in _selectedWeaponViews)
        {
            _selectWeaponAnimation.Then(card.AnimateSelect());
        }
    }

    private ItemView CreateCard(Node parent)
    {
        var card = _itemViewFactory.Create(_itemViewTemplate);
        card.Node.SetParent(parent);
        return card;
    }

    /// <summary>
    /// Unhooks the clicks while the two collections still hold the cards, then empties them and
    /// destroys the nodes. Taking off a handler that was never added does nothing, so one loop
    /// serves both kinds of card.
    /// </summary>
    private void Clear()
    {
        foreach (var card in _selectedWeaponViews.Concat(_weaponViews.Values))
        {
            card.Click -= OnSelectedClick;
            card.Click -= OnWeaponClick;
        }

        _selectedWeaponViews.Clear();
        _weaponViews.Clear();
        _selectedParent.DestroyChildren();
        _allParent.DestroyChildren();
    }

    private void OnSelectedClick(Item weapon, ItemView card) => _inventoryService.DeselectWeapon(weapon);

    private void OnWeaponClick(Item weapon, ItemView card) =>
        UIManager.ActivatePopup<ItemInfoPopup>(new ItemInfoSetup(weapon, ItemActions.Upgrade | ItemActions.Select));

    private void OnWeaponSelectedChanged(WeaponSelectedChanged signal) => RefreshContent();

    private void OnItemUpgraded(ItemUpgraded signal)
    {
        if (signal.ItemType == ItemType.Weapon)
        {
            // Both items must still have cards here, since the indexer throws on a missing key.
            // They are looked up in the list as it was last drawn, so a redraw before this point
            // could take the old item's card away.
            var upgraded = _weaponViews[signal.PrevItem];
            Reveal(upgraded);
            _itemMergeAnimator.Animate(upgraded, _weaponViews[signal.MergedItem]);
        }
    }
}
