namespace Skarnvel.Services.Store;

/// <summary>A store that charges nothing. It keeps each purchase in the preferences until that is confirmed.</summary>
public sealed class LocalStore : StandIn, IStore, IStoreController, IStoreExtensions
{
    private const string UnconfirmedKey = "store.unconfirmed";

    private IStoreListener listener = null!;
    private List<StoreProduct> products = [];
    private Widget? sheet;
    private bool hasRedelivered;

    /// <summary>The identifiers of what was paid for and not confirmed, in the order of purchase.</summary>
    public List<string> Unconfirmed
    {
        get => [.. Prefs.Current.GetString(UnconfirmedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        private set
        {
            Prefs.Current.SetString(UnconfirmedKey, string.Join(' ', value));
            Prefs.Current.Save();
        }
    }

    public void Initialize(IStoreListener listener, IEnumerable<StoreProduct> catalogue)
    {
        (this.listener, products) = (listener, [.. catalogue]);
        Answer(Open, () => listener.OnInitializeFailed(InitializationFailure.PurchasingUnavailable, "No connection."));
    }

    public StoreProduct? Find(string productId) => products.Find(product => product.Id == productId);

    public void InitiatePurchase(StoreProduct product) =>
        Answer(() => Ask(product), () => listener.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined));

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        var left = Unconfirmed;
        left.Remove(product.Id);
        Unconfirmed = left;
    }

    /// <summary>No account lies behind this store, so there is never anything to restore.</summary>
    public void RestoreTransactions(Action<bool, string> answer) =>
        Answer(() => answer(true, ""), () => answer(false, "No connection."));

    private void Open()
    {
        if (products.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailure.NoProductsAvailable);
            return;
        }

        listener.OnInitialized(this, this);
        if (!hasRedelivered)
        {
            hasRedelivered = true;
            foreach (var product in Unconfirmed.Select(Find).OfType<StoreProduct>())
            {
                Deliver(product);
            }
        }
    }

    private void Ask(StoreProduct product)
    {
        if (sheet.Exists())
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
            return;
        }

        sheet = StoreSheet.Build(product, () => Close(product, bought: true), () => Close(product, bought: false));
        sheet.SetParent(World.Current.UI.SystemLayer.Root);
    }

    private void Close(StoreProduct product, bool bought)
    {
        sheet!.Destroy();
        if (bought)
        {
            Unconfirmed = [.. Unconfirmed, product.Id];
            Deliver(product);
        }
        else
        {
            Notify(() => listener.OnPurchaseFailed(product, PurchaseFailure.UserCancelled));
        }
    }

    private void Deliver(StoreProduct product) => Notify(() => listener.ProcessPurchase(product));
}
