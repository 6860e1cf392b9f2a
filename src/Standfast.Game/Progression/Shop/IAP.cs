namespace Standfast.Shop;

/// <summary>In-app purchases: pays for a product with real money.</summary>
public interface IAP
{
    Task<PurchaseResult> Purchase(string sku);

    /// <summary>The price as the store writes it; there is none until the store is ready.</summary>
    string? GetPrice(string sku);
}
