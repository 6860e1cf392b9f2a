/*
 * Acts as both the store service and the controller that it hands to its listener. Initialize must
 * succeed first: it records the product ids and the listener on which FindProduct and
 * StartPurchase depend. A purchase then waits a frame, asks the player on a PurchaseSheet, and
 * reports the outcome to that listener.
 */
using Standfast.Engine.Services;

namespace Standfast.Desktop.Services;

/// <summary>A store that asks on a sheet whether to buy, charges nothing and never touches a network.</summary>
public sealed class DesktopStore(Container container) : IStoreService, IStoreController
{
    private IReadOnlyList<string> _productIds = [];
    private IStoreListener? _listener;
    private bool _isPurchasing;

    /// <summary>While set, the store cannot be initialised.</summary>
    public StoreFailureReason? InitializationFailure { get; set; }

    /// <summary>While set, a purchase fails before the sheet is shown.</summary>
    public PurchaseFailureReason? PurchaseFailure { get; set; }

    private static IReadOnlyDictionary<string, StoreListing> Listings =>
        Assets.Load<DesktopStoreCatalogue>("settings/DesktopStoreCatalogue").Products;

    public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener) => ConnectAsync(consumableIds, listener).Forget();

    /// <summary>
    /// Gives null unless the id was passed to Initialize and is also in the catalogue; before
    /// initialisation the id list is empty, so nothing is found.
    /// </summary>
    public StoreProduct? FindProduct(string id) => _productIds.Contains(id) && Listings.TryGetValue(id, out var listing)
        ? new StoreProduct(id, Languages.Translate(listing.Title), Languages.Translate(listing.Description), listing.Price, IsAvailable: true)
        : null;

    /// <summary>
    /// The listener is checked before the task starts, so a call made too early throws straight at
    /// the caller.
    /// </summary>
    public void StartPurchase(StoreProduct product) =>
        PurchaseAsync(product, _listener ?? throw new InvalidOperationException("The store is not initialised")).Forget();

    private async Task ConnectAsync(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        await Wait.NextFrame.AsTask();
        if (InitializationFailure is { } reason)
        {
            listener.OnInitializationFailed(reason);
            return;
        }

        (_productIds, _listener) = (productIds, listener);
        // The ids and the listener are stored by now, so the callback can already look up products
        // or start a purchase.
        listener.OnInitialized(this);
    }

    private async Task PurchaseAsync(StoreProduct product, IStoreListener listener)
    {
        await Wait.NextFrame.AsTask();
        // The sheet opens only if no failure is set and no other purchase is waiting for its
        // answer. Null stands for a purchase that went through.
        var failure = PurchaseFailure ?? (_isPurchasing ? PurchaseFailureReason.ExistingPurchasePending : await AskPlayerAsync(product));
        if (failure is { } reason)
        {
            listener.OnPurchaseFailed(product, reason);
        }
        else
        {
            listener.OnPurchased(product, receipt: $"desktop-{Guid.NewGuid():N}");
        }
    }

    private async Task<PurchaseFailureReason?> AskPlayerAsync(StoreProduct product)
    {
        var sheet = container.OpenCard<PurchaseSheet>();
        // The indexer throws for an id outside the catalogue; products from FindProduct are in it.
        sheet.Show(Listings[product.Id]);
        _isPurchasing = true;
        var isBought = await sheet.Answer;
        _isPurchasing = false;
        return isBought ? null : PurchaseFailureReason.UserCancelled;
    }
}
