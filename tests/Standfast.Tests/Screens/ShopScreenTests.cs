/*
 * Buys from the shop page as a player would and follows the goods to balances, messages and chest
 * reveals. The constructor opens the shop, so each test case begins on that page in a game of its
 * own. Buy scrolls to the card of an offer and clicks it, after which a test answers any dialog
 * that the way of payment brings up. Failures are provoked through the advert service, a throwing
 * listener and a blocked save file, and each must leave a readable message and no busy popup.
 */
using Standfast.Desktop.Services;
using Standfast.Engine.Inputs;
using Standfast.Engine.Services;
using Standfast.Inventory;
using Standfast.Rewards;
using Standfast.Shop;
using Standfast.State;
using Standfast.Tests.Progression;
using Standfast.UI.Core;
using Standfast.UI.Rewards;
using Standfast.UI.Shop;

namespace Standfast.Tests.Screens;

public sealed class ShopScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartLobby();

    public ShopScreenTests() => _game.PressThrough("ShopTab");

    /// <summary>
    /// Searched anew on each use, so the views are those of the page as it is now.
    /// </summary>
    private IEnumerable<ShopOfferView> Cards => _game.Find<PageShop>()!.Node.FindAllInChildren<ShopOfferView>();

    // What the open message boxes say, the lowest first.
    private IEnumerable<string> Messages => _game.Labels.Where(label => label.Node.Name == "Message").Select(label => label.ShownText);

    /// <summary>
    /// Needs an open reward window. A result of 0 therefore means a window that has shown nothing
    /// yet, not one that has closed.
    /// </summary>
    private int ShownRewards => _game.Find<RewardWindow>()!.Node.FindAllInChildren<RewardElement>().Count();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Offers_are_paid_through_the_store_by_advert_and_with_both_balances_and_all_of_it_is_kept()
    {
        Buy("hard_100");
        // Confirms the payment in the store's dialog, which offers in game money and adverts do
        // not bring up.
        _game.PressThrough("Buy");
        Buy("soft_600");
        Buy("soft_ad");
        _game.Run(3);
        Buy("commonArmor_1_2");
        // The first tap shows the remaining items and the second closes the window.
        _game.PressThrough("Tap", "Tap");
        Assert.False(_game.Resolve<UIManager>().IsAnyPopupVisible() || _game.Resolve<UIManager>().IsAnyWindowVisible());

        _game.RestartInLobby();
        Assert.Equal(100 - Price("soft_600"), _game.Balance("hard"));
        // 600 were bought with hard money and 60 came from the advert.
        Assert.Equal(600 + 60 - Price("commonArmor_1_2"), _game.Balance("soft"));
        Assert.NotEmpty(_game.Resolve<InventoryService>().GetInventoryItemsWithLevel());
    }

    /// <summary>
    /// A null answer means that no dialog has to be answered. The 7 hard money given below are too
    /// few for soft_600 and must still be there afterwards.
    /// </summary>
    [Theory]
    [InlineData("soft_600", null, "Not enough money")]
    [InlineData("hard_100", "Cancel", "Cancelled")]
    [InlineData("soft_ad", null, "c02")]
    public void A_purchase_that_fails_says_why_and_changes_nothing(string offer, string? answer, string reason)
    {
        // Set for all three cases, but it matters only to the one paid by advert.
        _game.Resolve<DesktopAdverts>().ShowFailure = AdvertError.Internal;
        _game.Give("hard", 7);

        Buy(offer);
        _game.PressThrough(answer is null ? [] : [answer]);

        Assert.Equal($"Purchasing failed. Error '{reason}'", _game.Read("Message"));
        Assert.Equal((0, 7), (_game.Balance("soft"), _game.Balance("hard")));
        Assert.Null(_game.Find<ThrobberPopup>());
        _game.TakeError("failed");
    }

    [Fact]
    public void An_exception_closes_the_busy_popup_and_is_the_error_that_is_logged()
    {
        // The listener throws while the purchase is reporting its progress, so the exception
        // breaks out in the middle of it.
        _game.Host.Signals.Subscribe<ShopOfferStage>(_ => throw new IOException("out of order"));

        Buy("soft_600");

        Assert.Equal("Purchasing failed unexpectedly", _game.Read("Message"));
        Assert.Null(_game.Find<ThrobberPopup>());
        _game.TakeError("out of order");
    }

    [Fact]
    public void Goods_that_could_not_be_saved_are_reported_and_still_reach_their_counter()
    {
        _game.Give("hard", Price("soft_600"));
        // A directory with the name of the file that a save writes first makes each save fail, as
        // no file can be created in its place.
        Directory.CreateDirectory(UserStateInstaller.FilePath + ".pending");

        Buy("soft_600");
        _game.Frames(2);

        // Over the shop's own words the save's box says that the progress is not kept; once it is read, the goods fly in.
        Assert.Equal(["Purchasing failed unexpectedly", "Your progress cannot be saved."], Messages.Select(message => message.Split('\n')[0]));
        _game.Press("Ok");
        _game.Run(5);

        Assert.Equal(("Purchasing failed unexpectedly", "600"), (_game.Read("Message"), _game.Read("Soft/Pill/Value")));
        _game.TakeError("Error when purchasing");
        _game.TakeError("Error when saving state");
        // Removed before Dispose, so that the path is free again for saves that come later.
        Directory.Delete(UserStateInstaller.FilePath + ".pending");
    }

    [Fact]
    public void Only_offers_that_hold_items_have_a_hint_and_asking_buys_nothing()
    {
        Assert.Equal(_game.State.Shop.ActiveOffers.Count, Cards.Count());
        // Holds in both directions: an offer with items must have a hint, and one without must
        // not.
        Assert.All(Cards, card => Assert.Equal(
            card.Offer.Reward.Rewards.Any(group => group.Rewards.OfType<ItemReward>().Any()), card.HintButton is not null));

        _game.Click(Card("commonArmor_1_2").HintButton!);
        Assert.Equal("Contains 1-2 of Common items", _game.Read("Contents"));
        Assert.False(_game.Resolve<UIManager>().IsAnyPopupVisible());
    }

    [Fact]
    public void Items_are_revealed_one_by_one_until_a_tap_shows_the_rest_and_the_next_chest_waits_its_turn()
    {
        // The only group is certain to be drawn. Its money is not revealed as an element, so 3 is
        // the full count, not 4.
        var chest = _game.Host.Library.Parse<RewardChestSerializable>("""
            rewards:
              - weight: 1
                rewards:
                  - !ItemReward { itemLevel: pistol_1 }
                  - !MoneyReward { moneyId: soft, amount: 5 }
                  - !ItemReward { itemLevel: rareBody_1 }
                  - !ItemReward { itemLevel: shotgun_2 }
            """);
        _game.Resolve<ChestService>().Open(chest, RewardsContext.Empty);
        _game.Resolve<ChestService>().Open(chest, RewardsContext.Empty);
        _game.Resolve<ChestOpenVisualizer>().PlayAll();

        // The waits add up: nothing at 0.9 seconds, one item at 1.3, still one at 2.4 and two at
        // 2.8.
        foreach (var (seconds, shown) in new[] { (0.9f, 0), (0.4f, 1), (1.1f, 1), (0.4f, 2) })
        {
            _game.Run(seconds);
            Assert.Equal(shown, ShownRewards);
        }

        _game.PressThrough("Tap");
        Assert.Equal(3, ShownRewards);
        _game.PressThrough("Tap");
        // The second chest was opened together with the first, and its window now starts from
        // nothing.
        Assert.Equal(0, ShownRewards);
    }

    /// <summary>
    /// Read from the shop's own data, so the sums above hold when a price changes.
    /// </summary>
    private int Price(string offerId) => _game.Resolve<IShopOfferStorage>().GetShopOffer(offerId).Price.Amount;

    private ShopOfferView Card(string offerId) => Cards.First(card => card.Offer.AnalyticsId == offerId);

    /// <summary>Turns the wheel until the card is in sight, and clicks it.</summary>
    private void Buy(string offerId)
    {
        var card = Card(offerId);
        // The wheel scrolls what is under the pointer, here the list in the middle of the screen.
        Input.Post(InputEvent.Move(Screen.Size / 2));
        _game.RunUntil(() =>
        {
            var isInSight = _game.Host.Ui.IsReachable(card.RectNode);
            // Y grows upwards, so a card above the middle gives 1 and scrolls up, and one below
            // gives -1. On a screen 1920 high a card at 300 gives the sign of 300 - 960, which is
            // -1. In sight it is 0, so the list is not pushed past the card before the click.
            Input.Post(InputEvent.Scroll(new Vector2(0, isInSight ? 0 : MathF.Sign(card.Node.Position.Y - (Screen.Height / 2)))));
            return isInSight;
        });
        _game.Click(card);
        _game.Run(1);
    }
}
