/*
 * Fills in the armour side of ItemTutorialStep, whose page tick asks for the item and button to
 * light and subscribes the equip handler once.
 */
using Standfast.Inventory;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.UI.Inventory;

namespace Standfast.Tutorial;

/// <summary>Has the player put on armour until nothing in the bag fits an empty slot.</summary>
public sealed class EquipArmorTutorialStep(LobbyTutorialContext context, InventoryService inventoryService)
    : ItemTutorialStep(context, inventoryService)
{
    public override int Order => TutorialConstants.EquipArmorOrder;

    protected override ItemType ItemType => ItemType.Armor;

    protected override Item? FindItem() => InventoryService.GetInventoryItemsWithLevel().FirstOrDefault(FitsEmptySlot);

    protected override UIButton GetButton(ItemInfoPopup popup) => popup.EquipButton;

    protected override void Subscribe() => Subscriptions.Signal<ItemEquipped>(Bus, OnItemEquipped);

    /// <summary>
    /// One empty slot is enough: an item with two slots, one of them filled, still fits.
    /// </summary>
    private bool FitsEmptySlot(Item item) =>
        InventoryService.GetItemWithLevelInfo(item.ItemWithLevel).Slots.Any(slot => InventoryService.GetItemWithLevelInSlot(slot) is null);

    /// <summary>
    /// Equipping some other item leaves the flag alone, and `|=` keeps a finished step finished
    /// when later signals arrive.
    /// </summary>
    private void OnItemEquipped(ItemEquipped change) => IsStepFinished |= change.Item == PointedItem && FindItem() is null;
}
