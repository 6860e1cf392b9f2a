/*
 * Connects to the platform's store and turns its callbacks into awaitable purchases. Initialize
 * sends the SKUs of the real-money offers, and the store answers through the listener methods:
 * OnInitialized delivers the controller that prices and purchases depend on, while
 * OnInitializationFailed tries again up to a limit. Purchase returns a task that stays pending
 * until OnPurchased or OnPurchaseFailed completes it through the shared _tcs.
 */
using Standfast.Engine.Services;

namespace Standfast.Shop;

/// <summary>Buys from the platform's store, one product at a time, and turns the store's answers into results.</summary>
public sealed class StoreIap(IShopOfferStorage shopOfferStorage, IStoreService store) : IAP, IStoreListener, IInitializable
{
    public const int MaxInitializationCount = 3;

    private readonly IShopOfferStorage _shopOfferStorage = shopOfferStorage;
    private readonly IStoreService _store = store;

    private IStoreController? _storeController;
    private int _initializationAttempt;
    private bool _isInitializationInProgress;
    /// <summary>
    /// Belongs to the latest purchase; while its task is pending, Purchase refuses to start
    /// another.
    /// </summary>
    private TaskCompletionSource<PurchaseResult>? _tcs;

    public bool IsInitialized => _storeController is not null;

    /// <summary>Whether every attempt to reach the store has failed; none follows until the next start.</summary>
    public bool IsFailed { get; private set; }

    public void Initialize() => InitializePurchasing();

    public string? GetPrice(string sku) => _storeController?.FindProduct(sku)?.PriceText;

    public Task<PurchaseResult> Purchase(string sku)
    {
        // Thrown straight to the caller, since the method is not async; errors from StartPurchase
        // arrive through the returned task instead.
        if (_tcs is { Task.IsCompleted: false })
        {
            throw new InvalidOperationException("Can not purchase now. Previous purchase is not completed");
        }

        var purchase = _tcs = new TaskCompletionSource<PurchaseResult>();
        try
        {
            StartPurchase(sku);
        }
        catch (Exception error)
        {
            // Left pending, a purchase that never started would block all later ones.
            purchase.TrySetException(error);
        }

        return purchase.Task;
    }

    void IStoreListener.OnInitialized(IStoreController controller)
    {
        _storeController = controller;
        _isInitializationInProgress = false;
        Log.Info("Purchase system initialized");
    }

    void IStoreListener.OnInitializationFailed(StoreFailureReason reason)
    {
        // Cleared before the retry below, or InitializePurchasing would return at its guard.
        _isInitializationInProgress = false;
        // Counts the failure first: with a limit of 3, failures 1 and 2 try again and the third
        // sets IsFailed.
        if (++_initializationAttempt >= MaxInitializationCount)
        {
            Log.Error("Purchase system is not initialized, all attempts failed");
            IsFailed = true;
        }
        else
        {
            InitializePurchasing();
        }

        Log.Error($"Purchase system initialization failed with reason '{reason}'");
    }

    void IStoreListener.OnPurchased(StoreProduct product, string receipt)
    {
        // The receipt is proof of payment and stays out of the log.
        Log.Info($"ProcessPurchase {product.Id} ");
        // Completing the task also lets the next Purchase through.
        _tcs?.TrySetResult(PurchaseResult.Ok);
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Error($"Purchase failed. Purchase offer key: '{product.Id}', PurchaseFailureReason: {reason}");
        // A store failure ends as a result, not as a thrown exception, and its code is "c_"
        // followed by the name of the reason.
        _tcs?.TrySetResult(new PurchaseResult(PurchaseResult.PurchaseStatus.Exception, $"c_{reason}"));
    }

    private void InitializePurchasing()
    {
        Log.Info("Purchase system InitializePurchasing call");
        if (IsInitialized || _isInitializationInProgress)
        {
            return;
        }

        // Set before the store is called: if the store answered inside that call, setting it
        // afterwards would leave it true and block a retry.
        _isInitializationInProgress = true;
        Log.Info("Purchase system InitializePurchasing gathering products");
        // Offers paid from a balance or by advert never reach the store; ShopService charges those
        // itself.
        var products = _shopOfferStorage.GetAllOffers().Where(offer => offer.Price.IsFiat).Select(offer => offer.Price.Sku!);
        _store.Initialize([.. products], this);
        Log.Info("Purchase system InitializePurchasing started");
    }

    private void StartPurchase(string sku)
    {
        // Exceptions from here on are caught by Purchase and put into its task.
        if (_storeController is null)
        {
            Log.Error($"Purchasing system is not initialized. Product '{sku}' will not be purchased");
            throw new InvalidOperationException("Purchasing system is not initialized");
        }

        Log.Info($"Initialized BuyProduct '{sku}'");
        // The pattern rejects both an unknown product, which is null, and a known one that is not
        // available.
        if (_storeController.FindProduct(sku) is not { IsAvailable: true } product)
        {
            var message = $"Product with key '{sku}' is not found or not available to purchase";
            Log.Error(message);
            throw new ArgumentException(message, nameof(sku));
        }

        Log.Info($"Purchasing product '{sku}', '{product.Title}', '{product.Description}'] with price '{product.PriceText}'");
        _storeController.StartPurchase(product);
    }
}
