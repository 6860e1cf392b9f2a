/*
 * Describes one step of a purchase for listeners on the signal bus; ShopService.Purchase fires the
 * stages in the order start, charge, reward, and leaves out the reward when the charge is not Ok.
 */
namespace Standfast.Shop;

/// <summary>A purchase has come to its next stage.</summary>
public sealed class ShopOfferStage
{
    private ShopOfferStage(string stage, ShopOffer offer, string? code = null)
    {
        Stage = stage;
        Offer = offer;
        Code = code;
    }

    public string Stage { get; }
    public string? Code { get; }
    public ShopOffer Offer { get; }

    public static ShopOfferStage PurchaseStarted(ShopOffer offer) => new("purchase_started", offer);

    /// <summary>
    /// A refused balance payment gives the stage "charged_NotEnoughMoney" with code "c01".
    /// </summary>
    public static ShopOfferStage Charged(ShopOffer offer, PurchaseResult result) =>
        new($"charged_{result.Status}", offer, result.Code);

    public static ShopOfferStage IssuedReward(ShopOffer offer) => new("issued_reward", offer);
}
