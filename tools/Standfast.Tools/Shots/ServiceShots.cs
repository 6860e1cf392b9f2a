/*
 * Opens the desktop purchase sheet, advert and review card in turn, and clears each of the first
 * two away before the next is asked for.
 */
using Standfast.Desktop.Services;
using Standfast.Engine.Services;

namespace Standfast.Tools.Shots;

/// <summary>The cards that stand in for a phone's store, adverts and review dialog.</summary>
internal static class ServiceShots
{
    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        shoot.Run(seconds: 1.5f);

        var store = shoot.Resolve<DesktopStore>();
        store.StartPurchase(store.FindProduct("hard_1200")!);
        shoot.Run(seconds: 0.5f);
        shoot.Take("desktop-purchase");
        shoot.Click(shoot.Find<PurchaseSheet>()!.BuyButton);

        shoot.Resolve<Ads.IAdvertiser>().ShowAds("shots", _ => { });
        shoot.Run(seconds: 1.2f);
        shoot.Take("desktop-advert");
        // Nothing is clicked here: the game runs until the advert card has left the tree.
        shoot.RunUntil(() => shoot.Find<AdvertCard>() is null);

        shoot.Resolve<IReviewService>().LaunchAsync(new ReviewTicket()).Forget();
        shoot.Run(seconds: 0.5f);
        shoot.Take("desktop-thank-you");
    }
}
