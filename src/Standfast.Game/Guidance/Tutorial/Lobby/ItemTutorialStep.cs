using Standfast.Inventory;
using Standfast.Money;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.UI.Inventory;
using Standfast.UI.Lobby;

namespace Standfast.Tutorial;

/// <summary>A lesson that leads through an item's card to one button of the item's popup.</summary>
public abstract class ItemTutorialStep : LobbyTutorialStep
{
    private bool _isSubscribed;

    // A waiting lesson is asked in every frame, so the bag is searched again only after it or the wallet has changed.
    private bool? _hasItem;

    protected ItemTutorialStep(LobbyTutorialContext context, InventoryService inventoryService)
        : base(context)
    {
        InventoryService = inventoryService;
        Bus.Subscribe<UpgradeItemsChanged>(OnBelongingsChanged);
        Bus.Subscribe<WeaponSelectedChanged>(OnBelongingsChanged);
        Bus.Subscribe<MoneyAdded>(OnBelongingsChanged);
        Bus.Subscribe<MoneySpent>(OnBelongingsChanged);
    }

    protected InventoryService InventoryService { get; }

    /// <summary>The item that was last pointed at.</summary>
    protected Item? PointedItem { get; private set; }

    protected sealed override PageId TutorPageId => PageId.Inventory;

    protected abstract ItemType ItemType { get; }

    private PageInventory? Page => GetPage<PageInventory>(PageId.Inventory);

    public override bool CanStart() => base.CanStart() && (_hasItem ??= FindItem() is not null);

    public override void Dispose()
    {
        Subscriptions.UndoAll();
        base.Dispose();
    }

    /// <summary>The item to teach with; the lesson is over when there is none.</summary>
    protected abstract Item? FindItem();

    protected abstract UIButton GetButton(ItemInfoPopup popup);

    /// <summary>Runs with the first tick on the step's page.</summary>
    protected abstract void Subscribe();

    protected override void TickPage()
    {
        if (!_isSubscribed)
        {
            _isSubscribed = true;
            Subscribe();
        }

        if (PointedItem is not null && UIManager.FindPopup<ItemInfoPopup>() is { } popup && GetButton(popup).IsVisible())
        {
            Highlight(GetButton(popup), SmallMask);
            return;
        }

        // Any other popup would lie between the hole and what it shows.
        UIManager.CloseAllPopups();
        if ((PointedItem = FindItem()) is not { } item)
        {
            IsStepFinished = true;
        }
        else if (ItemType == ItemType.Weapon && UIManager.FindWindow<WeaponryWindow>() is null)
        {
            Highlight(Page?.WeaponryButton, WideMask);
        }
        else if (GetItemView(item) is { } card)
        {
            Highlight(card, LargeMask);
        }
        else
        {
            Log.Error($"Item '{item}' does not have view");
            IsStepFinished = true;
        }
    }

    /// <summary>The item's card, scrolled into view.</summary>
    protected ItemView? GetItemView(Item item)
    {
        if (ItemType == ItemType.Weapon)
        {
            var window = UIManager.FindWindow<WeaponryWindow>();
            return window?.GetView(item) is { } weapon ? Revealed(weapon, window.Reveal) : null;
        }

        UIManager.CloseAllActiveWindows();
        return Page?.GetView(item) is { } armor ? Revealed(armor, Page.Reveal) : null;
    }

    private static ItemView Revealed(ItemView card, Action<ItemView> reveal)
    {
        reveal(card);
        return card;
    }

    private void OnBelongingsChanged<TSignal>(TSignal signal) => _hasItem = null;
}
