/*
 * Looks up shop offers by id in the inherited key-value storage and unwraps each
 * ShopOfferSerializable asset to the ShopOffer inside.
 */
using Standfast.Settings;

namespace Standfast.Shop;

/// <summary>Every offer that the shop can show, by id.</summary>
public interface IShopOfferStorage
{
    ShopOffer GetShopOffer(string offerId);

    IEnumerable<ShopOffer> GetAllOffers();

    bool HasOffer(string offerId);
}

/// <inheritdoc cref="IShopOfferStorage"/>
public sealed class ShopOfferStorage : KeyValueStorage<ShopOfferSerializable, ShopOfferStorage>, IShopOfferStorage
{
    public ShopOffer GetShopOffer(string offerId) => GetValue(offerId).Offer;

    /// <summary>
    /// The query is lazy, so each enumeration reads Values again.
    /// </summary>
    public IEnumerable<ShopOffer> GetAllOffers() => Values.Values.Select(entry => entry.Offer);

    public bool HasOffer(string offerId) => Values.ContainsKey(offerId);
}
