using Standfast.Ads;
using Standfast.Money;
using Standfast.Rewards;
using Standfast.State;
using Standfast.State.States;
using Standfast.Utils;

namespace Standfast.Shop;

/// <summary>Sells the player's active offers for a balance, for real money or for watching an advert.</summary>
public sealed class ShopService(
    IShopOfferStorage shopOfferStorage,
    UserStateService userStateService,
    Cashier cashier,
    IAP purchaser,
    ChestService chestService,
    ChestOpenVisualizer chestOpenVisualizer,
    CoinsVisualizer coinsVisualizer,
    IAdvertiser advertiser,
    SignalBus bus)
{
    private readonly IShopOfferStorage _shopOfferStorage = shopOfferStorage;
    private readonly UserStateService _userStateService = userStateService;
    private readonly Cashier _cashier = cashier;
    private readonly IAP _purchaser = purchaser;
    private readonly ChestService _chestService = chestService;
    private readonly ChestOpenVisualizer _chestOpenVisualizer = chestOpenVisualizer;
    private readonly CoinsVisualizer _coinsVisualizer = coinsVisualizer;
    private readonly IAdvertiser _advertiser = advertiser;
    private readonly SignalBus _bus = bus;

    private ShopState Shop => _userStateService.State.Shop;

    public IReadOnlyList<ShopOffer> GetActiveOffers(string category) =>
        [.. Shop.ActiveOffers.Select(_shopOfferStorage.GetShopOffer).Where(offer => offer.Category == category)];

    public void AddActiveOffer(string offerId) => Shop.ActiveOffers.AddIfNotExists(offerId);

    /// <summary>The store's own text for a price; there is none until the store is ready.</summary>
    public string? GetPriceString(string sku) => _purchaser.GetPrice(sku);

    public bool Spend(ShopOffer offer) => _cashier.TrySpend(offer.Price, new CashOperationPayload(offer.AnalyticsId));

    public async Task<PurchaseResult> Charge(ShopOffer offer)
    {
        if (offer.Price.IsFiat)
        {
            var result = await _purchaser.Purchase(offer.Price.Sku!);
            return result.IsOk ? PurchaseResult.Ok : result;
        }

        if (offer.Price.IsAd)
        {
            var advert = new TaskCompletionSource<bool>();
            _advertiser.ShowAds(offer.Price.Placement!, isWatched => advert.TrySetResult(isWatched));
            return await advert.Task ? PurchaseResult.Ok : PurchaseResult.AdsNotShown;
        }

        return Spend(offer) ? PurchaseResult.Ok : PurchaseResult.NotEnoughMoney;
    }

    public async Task<PurchaseResult> Purchase(ShopOffer offer, RewardsContext context)
    {
        _bus.Fire(ShopOfferStage.PurchaseStarted(offer));
        var result = await Charge(offer);
        _bus.Fire(ShopOfferStage.Charged(offer, result));
        if (!result.IsOk)
        {
            return result;
        }

        _chestService.Open(offer.Reward, context);
        try
        {
            // Not the safe save: the player has paid, and must hear of it if his goods could not be stored.
            await _userStateService.Save();
        }
        finally
        {
            // Stored or not, the goods are his, and a counter holds back what has yet to fly to it.
            _chestOpenVisualizer.PlayAll();
            _coinsVisualizer.PlayAll();
        }

        _bus.Fire(ShopOfferStage.IssuedReward(offer));
        return result;
    }
}
