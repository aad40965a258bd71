namespace Skarnvel.Services.Store;

/// <summary>The platform's store.</summary>
public interface IStore
{
    /// <summary>Registers the catalogue. Purchases that an earlier run left unconfirmed follow the answer.</summary>
    public void Initialize(IStoreListener listener, IEnumerable<StoreProduct> catalogue);
}

/// <summary>A store that has been initialised.</summary>
public interface IStoreController
{
    /// <summary>Null unless the product is on sale.</summary>
    public StoreProduct? Find(string productId);

    public void InitiatePurchase(StoreProduct product);

    /// <summary>Tells the store that the goods are saved, so that it never delivers them again.</summary>
    public void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>What only some platforms' stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Restored purchases arrive at the listener as new ones do.</summary>
    public void RestoreTransactions(Action<bool, string> answer);
}
