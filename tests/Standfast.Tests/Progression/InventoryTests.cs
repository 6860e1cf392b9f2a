/*
 * Checks how the player wears, merges, selects and looks up items. Tests act through
 * InventoryService and then read InventoryState, or the stored record where saving matters. Items
 * enter through Add, which returns the very object in the record, because methods such as Equip
 * and Upgrade take that object and not an id. xUnit builds a new instance for each test case, so
 * each has its own game.
 */
using Standfast.Inventory;
using Standfast.State.States;

namespace Standfast.Tests.Progression;

public sealed class InventoryTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private InventoryService Inventory => _game.Resolve<InventoryService>();
    private InventoryState Record => _game.State.Inventory;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Equipping first again leaves it in Upgrade1, so second finds Upgrade2 free. No slot is left
    /// for third, which pushes first out of Upgrade1 and back into the bag. The repeated Unequip
    /// has nothing to take off and must throw.
    /// </summary>
    [Fact]
    public void Armour_takes_its_first_free_slot_and_then_displaces_from_its_first()
    {
        var (first, second, third) = (Add("commonUpgrade_1"), Add("commonUpgrade_2"), Add("rareUpgrade_1"));

        Inventory.Equip(first);
        Inventory.Equip(first);
        Inventory.Equip(second);
        Inventory.Equip(third);
        Assert.Equal([null, SlotType.Upgrade2, SlotType.Upgrade1], new[] { first, second, third }.Select(Inventory.GetSlot));

        Inventory.Unequip(second);
        Assert.Equal([first, second], Record.Items);
        Assert.Equal(Inventory.GetArmorLevelInfo("rareUpgrade_1").HealthIncrease, Inventory.GetArmorHealthIncrease());
        Assert.Throws<InvalidOperationException>(() => Inventory.Unequip(second));
    }

    /// <summary>
    /// The number worn and the item clicked vary apart, since the result must take over a slot even
    /// when the loose one of the two was clicked. With none worn it goes to the bag.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_merge_makes_one_item_of_two_and_worn_armour_stays_on(int worn, int clicked)
    {
        Item[] pair = [Add("commonUpgrade_1"), Add("commonUpgrade_1")];
        Array.ForEach(pair[..worn], Inventory.Equip);
        // The wallet gets exactly the price of leaving level 1, so a balance of 0 later shows that
        // the price was charged.
        var price = Inventory.GetItemInfo("commonUpgrade").GetLevelId(1).UpgradePrice;
        _game.Give(price.MoneyId, price.Amount);
        var merges = _game.Watch<ItemUpgraded>();

        Inventory.Upgrade(pair[clicked]);

        var saved = _game.Saved.Inventory;
        var result = Assert.Single(saved.Items.Concat(saved.Slots.Values.OfType<Item>()));
        Assert.Equal(("commonUpgrade_2", worn == 0), (result.ItemWithLevel, saved.Items.Contains(result)));
        Assert.Equal(result.Id, Assert.Single(merges).UpgradedItem.Id);
        Assert.Equal(0, _game.Balance(price.MoneyId));
        Assert.Empty(Inventory.ItemsForUpgradeCache);
    }

    /// <summary>
    /// The added pistol_1 pairs with the one a new player starts with. Owning pistol_3 leaves the
    /// fighting level at 1; merging the threes lifts it to 4, and the later merge to pistol_2 must
    /// not lower it.
    /// </summary>
    [Fact]
    public void Only_merging_raises_the_level_at_which_a_weapon_fights()
    {
        _game.Give("soft", 100_000);
        var (high, low) = (Add("pistol_3"), Add("pistol_1"));
        Add("pistol_3");
        Assert.Equal("pistol_1", Inventory.GetPlayerWeaponLevelId("pistol"));

        Inventory.Upgrade(high);
        Inventory.Upgrade(low);

        Assert.Equal("pistol_4", Inventory.GetPlayerWeaponLevelId("pistol"));
        Assert.Equal(["pistol_4", "pistol_2"], Inventory.GetAllWeapons().Select(weapon => weapon.ItemWithLevel));
    }

    /// <summary>
    /// Each row breaks one condition: last level reached, no money, no second copy. CanUpgrade
    /// returns the player's text, while Upgrade does not throw but logs a different one.
    /// </summary>
    [Theory]
    [InlineData("commonBody_5", 2, 100_000, "Can't merge item of max level", "it has max level")]
    [InlineData("commonBody_1", 2, 0, "Not enough money for merging item", "Could not spend")]
    [InlineData("shotgun_2", 1, 100_000, "You should have two items 'Shotgun' of level 2 to merge", "has no copy")]
    public void A_merge_that_is_not_possible_says_why_and_takes_nothing(string id, int copies, int money, string message, string error)
    {
        var item = Enumerable.Range(0, copies).Select(_ => Add(id)).ToList()[0];
        _game.Give("soft", money);

        Assert.Equal((false, message), Inventory.CanUpgrade(item));
        Inventory.Upgrade(item);

        _game.Frame();
        _game.TakeError(error);
        Assert.Equal(copies, Record.Items.Concat(Record.Weapons).Count(owned => owned.ItemWithLevel == id));
        Assert.Equal(money, _game.Balance("soft"));
    }

    [Fact]
    public void The_bag_shows_the_rarest_first_and_offers_only_pairs_below_the_last_level()
    {
        string[] sorted = ["rareBoots_1", "commonBody_5", "commonBody_5", "commonPants_1", "commonPants_1", "commonBoots_1"];
        // Adding from last to first keeps the expected order from arising by itself.
        foreach (var id in Enumerable.Reverse(sorted))
        {
            Add(id);
        }

        List<Item> candidates = [];
        Inventory.FillItemsForUpgrade(ItemType.Armor, candidates);

        Assert.Equal(sorted, Inventory.GetInventoryItemsWithLevel().Select(item => item.ItemWithLevel));
        Assert.Equal(["commonPants_1", "commonPants_1"], candidates.Select(item => item.ItemWithLevel));
    }

    [Fact]
    public void Selecting_a_weapon_covers_all_its_levels_and_is_saved()
    {
        var rifle = Add("assaultRifle_2");

        Inventory.SelectWeapon(rifle);
        // The selection holds the weapon's id without its level, so choosing level 2 rules out
        // level 1 too.
        Assert.False(Inventory.CanSelect("assaultRifle_1"));
        Assert.Equal(["assaultRifle"], _game.Saved.Inventory.SelectedWeapons);

        Inventory.DeselectWeapon(rifle);
        Assert.Empty(_game.Saved.Inventory.SelectedWeapons);
    }

    [Fact]
    public void The_catalogue_finds_an_item_by_any_of_its_levels_and_refuses_a_level_that_two_items_share()
    {
        var catalogue = _game.Read<ItemStorage>("""
            itemInfos:
              rifle: { title: Rifle, levels: [{ itemLevelId: r1 }, { itemLevelId: r2 }, { itemLevelId: r3 }] }
            """);
        var rifle = catalogue.GetItemInfo("rifle");

        Assert.Equal((2, true, "r1", "rifle"), (rifle.GetLevel("r2"), rifle.IsMaxLevel(3), rifle.GetLevelId(1).ItemLevelId, catalogue.GetItemId("r3")));
        // Levels count from 1, so with three of them 0 and 4 are the nearest numbers out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => rifle.GetLevelId(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => rifle.GetLevelId(4));
        Assert.False(catalogue.TryGetItemWithLevelInfo("r4", out _));
        Assert.StartsWith("ItemInfo 'r4' is not registered", Assert.Throws<ArgumentOutOfRangeException>(() => catalogue.GetItemLevelInfo("r4")).Message);
        Assert.StartsWith("ArmorInfo 'r1' is not registered", Assert.Throws<ArgumentOutOfRangeException>(() => catalogue.GetArmorLevelInfo("r1")).Message);

        // The clash must surface while the catalogue is read, not at a later lookup. ToString is
        // searched because it includes inner exceptions, should the reader wrap the error.
        var shared = Assert.ThrowsAny<Exception>(() => _game.Read<ItemStorage>("""
            itemInfos:
              rifle: { levels: [{ itemLevelId: r1 }] }
              carbine: { levels: [{ itemLevelId: r1 }] }
            """));
        Assert.Contains("Item level id 'r1' belongs to multiple items", shared.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Armour lands in Items and weapons in Weapons, so both are searched. Last picks the newest of
    /// equal ids, which gives each half of a pair its own object.
    /// </summary>
    private Item Add(string id)
    {
        Inventory.AddToInventory(id);
        return Record.Items.Concat(Record.Weapons).Last(item => item.ItemWithLevel == id);
    }
}
