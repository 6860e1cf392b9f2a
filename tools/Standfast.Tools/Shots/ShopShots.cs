/*
 * Plays through the shop in one visit, from the top of the page to the bottom, then opens a chest
 * made up for the picture. Tour clicks offers found by Card and closes every message before the
 * next click. The balances and the advert setting change along the way, so the order of the
 * purchases decides which answer each one gets.
 */
using Standfast.Campaigns;
using Standfast.Desktop.Services;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Rewards;
using Standfast.UI.Shop;

namespace Standfast.Tools.Shots;

/// <summary>The shop from top to bottom, each way to pay, and the reward window.</summary>
internal static class ShopShots
{
    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        shoot.Resolve<CampaignManager>().Finish("tutorial");
        Tour(shoot);
    }

    private static void Tour(PhotoShoot shoot)
    {
        shoot.Resolve<Cashier>().Add(MoneyAlias.Soft, 1500, new CashOperationPayload("shots"));
        shoot.Launch("Lobby");
        shoot.Frames(2);
        shoot.Press("ShopTab");
        shoot.TakeAfter(4.1f, "shop");
        shoot.Click(Card(shoot, "pistol_shotgun_1_2").HintButton!);
        shoot.TakeAfter(0.5f, "shop-hint");

        shoot.Click(Card(shoot, "soft_ad"));
        shoot.TakeAfter(1.4f, "advert");
        // With the 1.4 seconds before the picture, the advert has had 7.4 seconds to finish before
        // the next card is clicked.
        shoot.Run(6);
        shoot.Click(Card(shoot, "soft_600"));
        shoot.TakeAfter(0.6f, "shop-no-money");
        shoot.Press("Ok");

        shoot.Find<PageShop>()!.Node.FindInChildren<ScrollView>()!.NormalizedPosition = Vector2.Zero;
        shoot.TakeAfter(0.5f, "shop-bottom");
        shoot.Click(Card(shoot, "hard_6500"));
        shoot.TakeAfter(0.8f, "purchase-sheet");
        shoot.Press("Cancel");
        shoot.TakeAfter(0.6f, "shop-cancelled");
        shoot.Press("Ok");

        // Added only now, after the picture of a purchase that lacks the money.
        shoot.Resolve<Cashier>().Add(MoneyAlias.Hard, 60, new CashOperationPayload("shots"));
        shoot.Click(Card(shoot, "energy_25"));
        shoot.TakeAfter(0.35f, "shop-energy");
        shoot.Run(2);

        // The setting stays on from here, so the advert that has to play comes earlier.
        shoot.Resolve<DesktopAdverts>().ShowFailure = AdvertError.Internal;
        shoot.Click(Card(shoot, "energy_5_ad"));
        // Taken with no time run after the click, to catch the shop still waiting; the failure is
        // pictured a second later.
        shoot.Take("shop-busy");
        shoot.TakeAfter(1, "shop-no-advert");
        shoot.Press("Ok");

        TakeRewards(shoot);
    }

    private static void TakeRewards(PhotoShoot shoot)
    {
        // The list has a single entry, so the draw can only give this one pair of rewards.
        var chest = shoot.Host.Library.Parse<RewardChestSerializable>(
            """
            extends: chests/weapons
            rewards: [{ weight: 1, rewards: [!ItemReward { itemLevel: machinegun_1 }, !ItemReward { itemLevel: legendaryBody_2 }] }]
            """);
        shoot.Resolve<ChestService>().Open(chest, RewardsContext.Empty);
        shoot.Resolve<ChestOpenVisualizer>().PlayAll();
        // The waits add up: the pictures come 0.7, 1.6 and 4 seconds after the opening starts.
        shoot.TakeAfter(0.7f, "reward-opening");
        shoot.TakeAfter(0.9f, "reward-first");
        shoot.TakeAfter(2.4f, "reward");
    }

    /// <summary>
    /// Needs the shop page to be open, and throws when no offer on it has this id.
    /// </summary>
    private static ShopOfferView Card(PhotoShoot shoot, string offerId) =>
        shoot.Find<PageShop>()!.Node.FindAllInChildren<ShopOfferView>().First(card => card.Offer.AnalyticsId == offerId);
}
