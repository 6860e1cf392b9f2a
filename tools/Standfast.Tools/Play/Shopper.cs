/*
 * Picks the first purchase or change that is possible now and presses one step towards it, so a
 * single deed often takes several calls of Act. Nothing remembers the goal between calls: each
 * call judges the game's state anew, and UseItem and Use find from the open popup, window and page
 * which press comes next. Only the crate counts and the last canvas are kept. When nothing is left
 * to do, StartRun winds the clock on until there is energy and presses START.
 */
using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Inventory;
using Standfast.Money;
using Standfast.Scrap;
using Standfast.Shop;
using Standfast.State.States;
using Standfast.Talents;
using Standfast.UI.Core;
using Standfast.UI.Hero;
using Standfast.UI.Inventory;
using Standfast.UI.Lobby;
using Standfast.UI.Shop;

namespace Standfast.Tools.Play;

/// <summary>Spends between runs, one press at a time: boxes, talents, merges, armour, then crates, and off to the next run.</summary>
internal sealed class Shopper(ScriptedGame game, Hands hands)
{
    private const int MostCratesInOneVisit = 6;

    private readonly UIManager _screens = game.Resolve<UIManager>();
    private readonly InventoryService _inventory = game.Resolve<InventoryService>();
    private readonly TalentService _talents = game.Resolve<TalentService>();
    private readonly Cashier _cashier = game.Resolve<Cashier>();
    private CoreCanvas _canvas = null!;
    /// <summary>
    /// Counts over all visits, so that the crates' turns go on where the last visit stopped; the
    /// count below starts again with each new canvas.
    /// </summary>
    private int _cratesBought;
    private int _cratesInThisVisit;

    public void Act(CoreCanvas canvas)
    {
        // A different canvas object marks a new visit to the lobby; the first call always finds
        // one, as _canvas starts as null.
        if (canvas != _canvas)
        {
            (_canvas, _cratesInThisVisit) = (canvas, 0);
        }

        if (game.Resolve<ScrapService>().CanPurchase())
        {
            Use<PageHome>(PageId.Default, page => hands.Tap(page.ScrapButton));
        }
        else if (_talents.CanUpgrade() || game.Find<PageHero>() is { IsAnimating: true })
        {
            // A page that still animates keeps him here even when no further talent can be had, so
            // he does not move on in the middle of it.
            Use<PageHero>(PageId.Hero, page => hands.Tap(page.UpgradeButton));
        }
        else if (Pairs().FirstOrDefault(item => _inventory.CanUpgrade(item) is (true, _)) is { } pair)
        {
            UseItem(pair, popup => popup.MergeButton);
        }
        else if (_inventory.GetInventoryItemsWithLevel().FirstOrDefault(IsWorthWearing) is { } armor)
        {
            UseItem(armor, popup => popup.EquipButton);
        }
        else if (_inventory.GetAllWeapons().FirstOrDefault(weapon => _inventory.CanSelect(weapon.ItemWithLevel)) is { } weapon)
        {
            UseItem(weapon, popup => popup.SelectWeaponButton);
        }
        else if (NextCrate() is { } crate)
        {
            Use<PageShop>(PageId.Shop, page => Buy(page, crate));
        }
        else
        {
            Use<PageHome>(PageId.Default, StartRun);
        }
    }

    private List<Item> Pairs()
    {
        List<Item> pairs = [];
        _inventory.FillItemsForUpgrade(ItemType.Weapon, pairs);
        _inventory.FillItemsForUpgrade(ItemType.Armor, pairs);
        return pairs;
    }

    private int HealthOf(Item? armor) => armor is null ? 0 : _inventory.GetArmorLevelInfo(armor.ItemWithLevel).HealthIncrease;

    /// <summary>
    /// Armour is worth wearing if one of its slots is empty, or if it gives more health than the
    /// piece in its first slot. Equal health is not enough, or two like pieces would be swapped for
    /// each other without end.
    /// </summary>
    private bool IsWorthWearing(Item armor)
    {
        var worn = _inventory.GetItemWithLevelInfo(armor.ItemWithLevel).Slots.Select(_inventory.GetItemWithLevelInSlot).ToList();
        return worn.Contains(null) || HealthOf(armor) > HealthOf(worn[0]);
    }

    // Crates take turns, and wait while coins are being saved for a talent.
    private ShopOffer? NextCrate()
    {
        var crates = game.Resolve<ShopService>().GetActiveOffers("boxes");
        // With three crates, purchases 0, 1, 2 and 3 take crates 0, 1, 2 and 0.
        var crate = crates[_cratesBought % crates.Count];
        // He saves only while some talent on offer can still grow.
        var isSaving = _talents.GetTalentsLeft() > 0 && !_talents.GetAvailableTalents().All(_talents.IsMaxLevel);
        return !isSaving && _cratesInThisVisit < MostCratesInOneVisit && _cashier.Has(crate.Price) ? crate : null;
    }

    private void Buy(PageShop page, ShopOffer crate)
    {
        var before = _cashier.GetAmount(crate.Price.MoneyId);
        hands.Tap(page.Node.FindAllInChildren<ShopOfferView>().Find(card => card.Offer == crate));
        // Only a press that took money counts as a purchase. After one that did not, the same
        // crate keeps its turn.
        if (_cashier.GetAmount(crate.Price.MoneyId) < before)
        {
            _cratesBought++;
            _cratesInThisVisit++;
        }
    }

    private void StartRun(PageHome page)
    {
        var campaigns = game.Resolve<CampaignManager>();
        var cost = campaigns.GetCampaignConfig(campaigns.Campaign.CurrentCampaignId ?? campaigns.GetDefaultHomeCampaign()).EnergyCost;
        var energy = game.Resolve<EnergyService>();

        // Energy that a whole recovery does not bring never comes. START then meets the game's own refusal, and the play ends
        // as stuck instead of winding the clock on past the calendar's last day.
        var latest = energy.LatestRecoverDateTime;
        // The bound is read once, before the loop, so it stays put while the clock moves. Energy
        // due in 25 minutes is found after three steps, at 30.
        while (!energy.HasEnergy(cost) && WallClock.UtcNow < latest)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(10));
        }

        hands.Tap(page.StartButton);
    }

    /// <summary>
    /// The way to a weapon leads over the inventory page, the weaponry window and the weapon's view
    /// to the popup's button; armour needs no window. Each call makes one of these presses.
    /// </summary>
    private void UseItem(Item item, Func<ItemInfoPopup, UIButton> button)
    {
        var isWeapon = _inventory.GetItemWithLevelInfo(item.ItemWithLevel).Type == ItemType.Weapon;
        // A popup for another item, or one whose button is not running, falls through to Use,
        // which closes it.
        if (_screens.FindPopup<ItemInfoPopup>() is { Setup: ItemInfoSetup setup } popup && setup.Item == item && button(popup).IsRunning)
        {
            hands.Tap(button(popup));
        }
        else if (isWeapon && !_screens.IsAnyPopupVisible() && _screens.FindWindow<WeaponryWindow>() is { } weaponry)
        {
            hands.Tap(weaponry.GetView(item));
        }
        else
        {
            Use<PageInventory>(PageId.Inventory, page => hands.Tap(isWeapon ? page.WeaponryButton : page.GetView(item)));
        }
    }

    /// <summary>
    /// Clears the way first, a popup before the window, then turns to the page, and calls press
    /// only once the page is open and uncovered.
    /// </summary>
    private void Use<TPage>(PageId pageId, Action<TPage> press)
        where TPage : LobbyPage
    {
        if (((UIOverlayBase?)_screens.FindPopup<ItemInfoPopup>() ?? _screens.GetActiveWindow()) is { } inTheWay)
        {
            hands.Tap(inTheWay, "Close");
        }
        else if (game.Resolve<PageService>().CurrentPage != pageId)
        {
            hands.Tap(_canvas.PageSwitcher!.GetPageButton(pageId));
        }
        else
        {
            press(_canvas.PageController!.GetPage<TPage>(pageId)!);
        }
    }
}
