/*
 * Drives the inventory page and the weaponry window by pointer, then checks labels, popups,
 * balances and the inventory service. xUnit builds a new instance for each test case, so each one
 * starts from its own lobby game, which Dispose closes. OpenWith stocks the bag and opens the
 * page, Card finds the view of an item, and Use opens that card and presses a button in its popup.
 * The number after the underscore of an item is its level. Two tests end with a restart, to read
 * back what was kept.
 */
using Standfast.Engine.Inputs;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.Inventory;
using Standfast.Tests.Progression;
using Standfast.UI.Inventory;

namespace Standfast.Tests.Screens;

public sealed class InventoryScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartLobby();

    private InventoryService Inventory => _game.Resolve<InventoryService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Armour_is_put_on_merged_while_worn_and_taken_off()
    {
        // The body gives 14 and the boots 8, hence +22. The merge takes the spare body and all 100
        // coins and adds 6 to the worn one, so with the boots off 14 + 6 = 20 is left.
        OpenWith(coins: 100, "commonBody_1", "commonBody_1", "commonBoots_1");
        Use("commonBody_1", "Equip");
        Use("commonBoots_1", "Equip");
        Assert.Equal("+22", _game.Read("Health/Value"));

        _game.Click(Card("commonBody_1"));
        Assert.Equal(("14", "+6", "100"), (_game.Read("Figures/Value"), _game.Read("Figures/Delta"), _game.Read("Price/Amount")));
        _game.Run(0.5f);
        _game.PressThrough("Upgrade");

        // Until the animation is over, the cards stand for items that are gone.
        _game.Click(Card("commonBody_1"));
        Assert.Null(_game.Find<ItemInfoPopup>());
        _game.Run(0.5f);
        Use("commonBoots_1", "Unequip");
        Assert.Equal("+20", _game.Read("Health/Value"));

        _game.RestartInLobby();
        Assert.Equal("commonBody_2", Inventory.GetItemWithLevelInSlot(SlotType.Body)?.ItemWithLevel);
        Assert.Equal(("commonBoots_1", 0), (Assert.Single(Inventory.GetInventoryItemsWithLevel()).ItemWithLevel, _game.Balance("soft")));
    }

    /// <summary>
    /// The bag holds a single copy in each case, so a partner is missing in all three. The second
    /// and third rows thus also show that lack of money and the top level are reported ahead of the
    /// missing partner.
    /// </summary>
    [Theory]
    [InlineData("commonBody_1", 100, "You should have two items 'Field Vest' of level 1 to merge")]
    [InlineData("commonBody_1", 99, "Not enough money for merging item")]
    [InlineData("commonBody_5", 100, "Can't merge item of max level")]
    public void A_locked_merge_says_why_and_takes_nothing(string item, int coins, string reason)
    {
        OpenWith(coins, item);

        Use(item, "UpgradeLocked");

        Assert.Equal((reason, coins), (_game.Read("Message"), _game.Balance("soft")));
        _game.PressThrough("Ok");
        Assert.NotNull(_game.Find<ItemInfoPopup>());
    }

    [Fact]
    public void Weapons_are_merged_and_are_selected_only_while_a_slot_is_free()
    {
        OpenWith(coins: 100, "pistol_1", "assaultRifle_1", "shotgun_1", "machinegun_1");
        _game.PressThrough("Weaponry");
        Use("pistol_1", "Upgrade");
        _game.Run(0.5f);
        Use("pistol_2", "Select");
        Use("assaultRifle_1", "Select");
        Use("shotgun_1", "Select");

        _game.Click(Card("machinegun_1"));
        Assert.False(_game.Find<ItemInfoPopup>()!.SelectWeaponButton.IsVisible());
        _game.Run(0.5f);
        _game.PressThrough("Close");
        // Slots come before the list, so element 1 is the second slot, the one with the assault
        // rifle. Clicking it frees a place for the machinegun.
        _game.Click(_game.Find<WeaponryWindow>()!.Node.FindAllInChildren<ItemView>().ElementAt(1));
        _game.Run(0.5f);
        Use("machinegun_1", "Select");

        _game.RestartInLobby();
        // The slots close up when one is emptied: the shotgun moves ahead and the machinegun joins
        // at the end, not in the gap.
        Assert.Equal(["pistol", "shotgun", "machinegun"], Inventory.GetSelectedWeapons());
        Assert.Equal("pistol_2", Inventory.GetPlayerWeaponLevelId("pistol"));
    }

    /// <summary>
    /// A level that changes a figure adds a signed difference, as in 25.00 +6.00. Cooldown and
    /// reload time stay equal between levels, and level 5 is the last, so these show none.
    /// </summary>
    [Theory]
    [InlineData("pistol_2", Languages.English, "Damage 25.00 +6.00|Cooldown 0.36|Clip size 7 +1|Reload time 0.85")]
    [InlineData("pistol_5", Languages.English, "Damage 49.00|Cooldown 0.36|Clip size 9|Reload time 0.85")]
    [InlineData("pistol_2", "Deutsch", "Schaden 25,00 +6,00|Feuerpause 0,36|Magazin 7 +1|Nachladezeit 0,85")]
    [InlineData("pistol_2", "Español", "Daño 25,00 +6,00|Entre disparos 0,36|Cargador 7 +1|Recarga 0,85")]
    public void A_weapon_shows_its_stats_and_only_what_the_next_level_changes(string weapon, string language, string rows)
    {
        Languages.Current = language;
        OpenWith(coins: 0, weapon);
        _game.PressThrough("Weaponry");
        _game.Click(Card(weapon));
        _game.Run(0.5f);

        // The difference is a label of its own. An empty label found in a row would leave a
        // trailing space and fail the comparison.
        var shown = _game.Find<ItemInfoPopup>()!.Node.FindAllInChildren<ItemSkillView>()
            .Select(row => string.Join(" ", row.Node.FindAllInChildren<Label>().Select(label => label.ShownText)));
        Assert.Equal(rows.Split('|'), shown);
    }

    [Fact]
    public void A_full_bag_scrolls_by_drag_and_by_wheel_and_to_a_card_that_is_asked_for()
    {
        OpenWith(coins: 0, [.. Enumerable.Repeat("rareBody_1", 19), "commonBoots_1"]);
        var last = Card("commonBoots_1");

        _game.Drag(new Vector2(400, 250), new Vector2(400, 1100));
        _game.Run(2);
        Assert.True(_game.Host.Ui.IsReachable(last.RectNode));
        // The drag may begin on a card, and must not count as a click on it.
        Assert.Null(_game.Find<ItemInfoPopup>());

        // The wheel acts on what lies under the pointer, so the pointer is moved over the list
        // first. A positive amount scrolls back towards the top.
        Input.Post(InputEvent.Move(new Vector2(400, 500)));
        Input.Post(InputEvent.Scroll(new Vector2(0, 10)));
        _game.Frames(2);
        Assert.False(_game.Host.Ui.IsReachable(last.RectNode));

        // No frame runs between this call and the check, so the scroll has to take effect at once.
        _game.Find<PageInventory>()!.Reveal(last);
        Assert.True(_game.Host.Ui.IsReachable(last.RectNode));
    }

    private void OpenWith(int coins, params string[] items)
    {
        _game.Give("soft", coins);
        Array.ForEach(items, Inventory.AddToInventory);
        _game.PressThrough("InventoryTab");
    }

    // The last one, as a list comes after the slots and a window after the page.
    private ItemView Card(string item) => _game.Host.Tree.Roots
        .SelectMany(root => root.FindAllInChildren<ItemView>())
        .Last(card => card.Item?.ItemWithLevel == item);

    private void Use(string item, string button)
    {
        _game.Click(Card(item));
        // The popup needs time to open before its button can be pressed.
        _game.Run(0.5f);
        _game.PressThrough(button);
    }
}
