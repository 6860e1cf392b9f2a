/*
 * Leads the player to a selectable weapon that differs from the default one, and finishes when
 * exactly that weapon is selected. FindItem chooses the weapon, GetButton names the control in its
 * popup, and the signal handler compares the selection with PointedItem.
 */
using Standfast.Inventory;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.UI.Inventory;
using Standfast.Weapons;

namespace Standfast.Tutorial;

/// <summary>Has the player select a weapon other than the one he starts with.</summary>
public sealed class SelectWeaponTutorialStep(
    LobbyTutorialContext context, InventoryService inventoryService, PlayerWeaponFactory playerWeaponFactory)
    : ItemTutorialStep(context, inventoryService)
{
    public override int Order => TutorialConstants.SelectWeaponOrder;

    protected override ItemType ItemType => ItemType.Weapon;

    /// <summary>
    /// Null when no weapon qualifies.
    /// </summary>
    protected override Item? FindItem() => InventoryService.GetAllWeapons().FirstOrDefault(IsNewChoice);

    protected override UIButton GetButton(ItemInfoPopup popup) => popup.SelectWeaponButton;

    protected override void Subscribe() => Subscriptions.Signal<WeaponSelectedChanged>(Bus, OnWeaponSelectedChanged);

    /// <summary>
    /// Compares item infos, not inventory items, so any weapon that shares the default weapon's
    /// info is ruled out.
    /// </summary>
    private bool IsNewChoice(Item weapon) =>
        InventoryService.CanSelect(weapon.ItemWithLevel)
        && InventoryService.GetItemWithLevelInfo(weapon.ItemWithLevel) != InventoryService.GetItemInfo(playerWeaponFactory.DefaultWeaponItemId);

    /// <summary>
    /// The |= keeps a finished lesson finished: after the pointed weapon sets it to true, selecting
    /// another leaves it true.
    /// </summary>
    private void OnWeaponSelectedChanged(WeaponSelectedChanged change) => IsStepFinished |= change.Weapon == PointedItem;
}
