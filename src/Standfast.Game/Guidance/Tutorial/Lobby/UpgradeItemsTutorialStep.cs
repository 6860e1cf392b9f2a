using Standfast.Inventory;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.UI.Inventory;

namespace Standfast.Tutorial;

/// <summary>Has the player merge a pair of items, and lets the merge play out.</summary>
public abstract class UpgradeItemsTutorialStep(LobbyTutorialContext context, InventoryService inventoryService)
    : ItemTutorialStep(context, inventoryService)
{
    private const float MergeSeconds = 1f;

    private readonly List<Item> _upgradeItems = [];
    private float _finishTime;

    protected override void TickPage()
    {
        if (_finishTime > 0f)
        {
            ClearHighlight();
            IsStepFinished = GameTime.Now > _finishTime;
        }
        else
        {
            base.TickPage();
        }
    }

    protected override Item? FindItem()
    {
        _upgradeItems.Clear();
        InventoryService.FillItemsForUpgrade(ItemType, _upgradeItems);
        return _upgradeItems is [var first, ..] && InventoryService.CanUpgrade(first) is (true, _) ? first : null;
    }

    protected override UIButton GetButton(ItemInfoPopup popup) => popup.MergeButton;

    protected override void Subscribe() => Subscriptions.Signal<ItemUpgraded>(Bus, OnItemUpgraded);

    // When its copy is the worn one, the pointed item is the one that is used up.
    private void OnItemUpgraded(ItemUpgraded merge)
    {
        if (merge.PrevItem == PointedItem || merge.MergedItem == PointedItem)
        {
            _finishTime = GameTime.Now + MergeSeconds;
        }
    }
}

/// <summary>Has the player merge two pieces of armour.</summary>
public sealed class UpgradeArmorTutorialStep(LobbyTutorialContext context, InventoryService inventoryService)
    : UpgradeItemsTutorialStep(context, inventoryService)
{
    public override int Order => TutorialConstants.UpgradeArmorOrder;

    protected override ItemType ItemType => ItemType.Armor;
}

/// <summary>Has the player merge two weapons.</summary>
public sealed class UpgradeWeaponTutorialStep(LobbyTutorialContext context, InventoryService inventoryService)
    : UpgradeItemsTutorialStep(context, inventoryService)
{
    public override int Order => TutorialConstants.UpgradeWeaponOrder;

    protected override ItemType ItemType => ItemType.Weapon;
}
