namespace Standfast.Engine.Services;

/// <summary>The platform's store. Every answer comes on the main thread, after the call that asked for it has returned.</summary>
public interface IStoreService
{
    void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener);
}

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializationFailed(StoreFailureReason reason);

    /// <summary>The product is consumed when this returns. The receipt is a secret of the player's.</summary>
    void OnPurchased(StoreProduct product, string receipt);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>The handle to a store that has been initialised.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    void StartPurchase(StoreProduct product);
}

/// <summary>Something the store sells, with its texts as the player should read them.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, string PriceText, bool IsAvailable);

/// <summary>Why the store could not be initialised.</summary>
public enum StoreFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
