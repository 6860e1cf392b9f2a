using Standfast.Money;
using Standfast.Rewards;

namespace Standfast.Shop;

/// <summary>Something the shop sells: a chest, its price, and how its card looks.</summary>
public sealed class ShopOffer
{
    [Designer] private string _analyticsId = "";
    [Designer] private string _category = "";
    [Designer] private string _iconResource = "";
    [Designer] private string _title = "";
    [Designer] private string _extra = "";
    [Designer] private Price _price = new();
    [Designer] private Color _frameColor;
    [Designer] private RewardChestSerializable _reward = null!;

    public string AnalyticsId => _analyticsId;
    public string Category => _category;
    public string Icon => _iconResource;
    public string Title => _title;

    /// <summary>The text of the card's ribbon; a card without one has no ribbon.</summary>
    public string Extra => _extra;

    public Price Price => _price;
    public Color FrameColor => _frameColor;
    public IRewardChest Reward => _reward;

    public override string ToString() => $"{nameof(_analyticsId)}: {AnalyticsId}";
}

/// <summary>The file of one offer.</summary>
public sealed class ShopOfferSerializable : Asset
{
    [Designer] private ShopOffer _shopOffer = new();

    public ShopOffer Offer => _shopOffer;
}
