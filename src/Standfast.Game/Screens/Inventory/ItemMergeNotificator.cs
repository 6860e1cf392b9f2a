using Standfast.Inventory;
using Standfast.State.States;
using Standfast.UI.Widgets;

namespace Standfast.UI.Inventory;

/// <summary>The badge on a card whose item can be merged right now.</summary>
public sealed class ItemMergeNotificator : UINotificator
{
    private SignalBus? _bus;
    private InventoryService _inventoryService = null!;
    private Item? _item;

    public void Construct(SignalBus bus, InventoryService inventoryService)
    {
        _bus = bus;
        _inventoryService = inventoryService;

        // A card of a window is shown before it is injected. One that is never shown must never listen: nothing would stop it.
        if (IsRunning)
        {
            Subscribe();
        }
    }

    public void SetContent(Item item)
    {
        _item = item;
        CheckUpgrade();
    }

    public void CheckUpgrade()
    {
        if (_item is null)
        {
            return;
        }

        if (_inventoryService.CanUpgrade(_item).CanUpgrade)
        {
            ActivateNotificator();
        }
        else
        {
            DeactivateNotificator();
        }
    }

    /// <summary>Forgets the item too, or its badge could come back on an emptied slot.</summary>
    public void Deactivate()
    {
        _item = null;
        DeactivateNotificator();
    }

    protected override void Subscribe()
    {
        if (_bus is not null)
        {
            Subscriptions.Signal<UpgradeItemsChanged>(_bus, OnUpgradeItemsChanged);
        }
    }

    private void OnUpgradeItemsChanged(UpgradeItemsChanged signal) => CheckUpgrade();
}
