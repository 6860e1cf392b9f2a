/*
 * Pictures the inventory and weaponry twice in one game, first as a new player has them and then
 * after StockUp has filled them. Tour relaunches the lobby each time, so stocking has to be done
 * before the second Tour. Inspect opens an item's popup by clicking its card, and the last popup
 * is left open for whoever comes next.
 */
using Standfast.Campaigns;
using Standfast.Inventory;
using Standfast.Money;
using Standfast.UI.Inventory;

namespace Standfast.Tools.Shots;

/// <summary>The inventory page and the weaponry, bare and well stocked, with the item popup and a merge.</summary>
internal static class InventoryShots
{
    private static readonly string[] Worn = ["epicBody_2", "rarePants_3", "commonBoots_5", "legendaryUpgrade_1"];

    private static readonly string[] Stock =
    [
        "legendaryBody_1", "epicBoots_1", "epicBoots_1", "epicUpgrade_2", "rareBody_3", "rareBoots_2", "rareUpgrade_1", "rareUpgrade_1",
        "commonBody_2", "commonPants_1", "commonUpgrade_1", "commonUpgrade_2", "commonBoots_1",
        "machinegun_2", "shotgun_1", "shotgun_1", "shotgun_1", "assaultRifle_3", "assaultRifle_1", "pistol_5", "pistol_2", "pistol_2",
    ];

    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        shoot.Resolve<CampaignManager>().Finish("tutorial");
        Tour(shoot, "-new", stocked: false);
        StockUp(shoot);
        Tour(shoot, "", stocked: true);
        // Presses the button in the shotgun_1 popup that Tour has left open. Stock holds three
        // copies of that item for the merge.
        shoot.Press("Upgrade");
        shoot.TakeAfter(0.42f, "weaponry-merge");
    }

    private static void StockUp(PhotoShoot shoot)
    {
        var inventory = shoot.Resolve<InventoryService>();
        // Worn goes in and is equipped before Stock is added, because Equip is run over everything
        // the inventory lists at that point. ToList takes a copy first, so that equipping cannot
        // disturb the loop.
        Array.ForEach(Worn, inventory.AddToInventory);
        inventory.GetInventoryItemsWithLevel().ToList().ForEach(inventory.Equip);
        Array.ForEach(Stock, inventory.AddToInventory);
        inventory.GetAllWeapons().Take(2).ToList().ForEach(inventory.SelectWeapon);
        shoot.Resolve<Cashier>().Add(MoneyAlias.Soft, 2400, new CashOperationPayload("shots"));
    }

    private static void Tour(PhotoShoot shoot, string suffix, bool stocked)
    {
        shoot.Launch("Lobby");
        shoot.Frames(2);
        shoot.Press("InventoryTab");
        shoot.TakeAfter(2.4f, $"inventory{suffix}");
        if (stocked)
        {
            Inspect(shoot, "epicBoots_1", $"item-armour{suffix}");
            shoot.Press("Close");
            Inspect(shoot, "commonBoots_5", $"item-last-level{suffix}");
            shoot.Press("UpgradeLocked");
            shoot.TakeAfter(0.6f, $"item-cannot-merge{suffix}");
            // Two layers are open here: Ok answers the message, and Close then shuts the item
            // popup beneath it.
            shoot.Press("Ok");
            shoot.Press("Close");
        }

        shoot.Press("Weaponry");
        shoot.TakeAfter(1.6f, $"weaponry{suffix}");
        Inspect(shoot, stocked ? "shotgun_1" : "pistol_1", $"item-weapon{suffix}");
    }

    private static void Inspect(PhotoShoot shoot, string itemLevelId, string picture)
    {
        var cards = shoot.Host.Tree.Roots.SelectMany(root => root.FindAllInChildren<ItemView>());
        // Several cards can carry the same id, as with the two epicBoots_1, and the last one in
        // the tree is clicked. Last throws when no card matches, so the item must be owned and its
        // page open.
        shoot.Click(cards.Last(card => card.Item?.ItemWithLevel == itemLevelId));
        shoot.TakeAfter(0.6f, picture);
    }
}
