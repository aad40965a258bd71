namespace Skarnvel.Services.Store;

/// <summary>Hears the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    public void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    public void OnInitializeFailed(InitializationFailure reason, string message);

    public PurchaseProcessing ProcessPurchase(StoreProduct purchase);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    public void OnInitializeFailed(InitializationFailure reason);

    public void OnPurchaseFailed(StoreProduct product, string description);
}

/// <summary>Whether the listener has confirmed a purchase, or is going to later.</summary>
public enum PurchaseProcessing
{
    Complete,
    Pending,
}

/// <summary>Why the store did not open.</summary>
public enum InitializationFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    UserCancelled,
    ExistingPurchasePending,
    PaymentDeclined,
}
