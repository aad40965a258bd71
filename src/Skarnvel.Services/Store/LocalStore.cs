namespace Skarnvel.Services.Store;

/// <summary>A store that charges nothing. It keeps each purchase in the preferences until that is confirmed.</summary>
public sealed class LocalStore : StandIn, IStore, IStoreController, IStoreExtensions
{
    private const string UnconfirmedKey = "store.unconfirmed";
    private const string LastTransactionKey = "store.transaction";
    private const char TransactionMark = '#';

    private IStoreListener listener = null!;
    private List<StoreProduct> products = [];
    private Widget? sheet;
    private bool hasRedelivered;

    /// <summary>The identifiers of what was paid for and not confirmed, in the order of purchase.</summary>
    public List<string> Unconfirmed => [.. Pending.Select(purchase => purchase.Split(TransactionMark)[0])];

    /// <summary>
    /// Each a product's identifier with its transaction, or alone, as older builds kept it. A damaged list may name
    /// one transaction more than once.
    /// </summary>
    private static List<string> Pending
    {
        get => [.. Prefs.Current.GetString(UnconfirmedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        set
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

    /// <summary>Every listing of the transaction goes: however often it was listed, it is one purchase.</summary>
    public void ConfirmPendingPurchase(StoreProduct product)
    {
        var left = Pending;
        if (left.RemoveAll(purchase => purchase == product.Transaction) == 0)
        {
            left.Remove(product.Id);
        }

        Pending = left;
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
            NumberOlderPurchases();
            foreach (string purchase in Pending.Distinct())
            {
                if (Find(purchase.Split(TransactionMark)[0]) is { } product)
                {
                    Deliver(product with { Transaction = purchase });
                }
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
            var purchase = product with { Transaction = NewTransaction(product.Id) };
            var before = Pending;
            Pending = [.. before, purchase.Transaction];
            if (Prefs.Current.IsSaved)
            {
                Deliver(purchase);
                return;
            }

            // Kept nowhere, it would be forgotten by the next start while the game waits for it: taken, it would be
            // paid for and never arrive. The preferences tell the player what stands in the way.
            Pending = before;
            Notify(() => listener.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined));
        }
        else
        {
            Notify(() => listener.OnPurchaseFailed(product, PurchaseFailure.UserCancelled));
        }
    }

    /// <summary>
    /// The count and the purchase go to the disk together. The count alone would start again with lost preferences,
    /// and the game, which remembers the transactions that it has granted, would take a new purchase for an old one.
    /// </summary>
    private static string NewTransaction(string productId)
    {
        int number = Prefs.Current.GetInt(LastTransactionKey) + 1;
        Prefs.Current.SetInt(LastTransactionKey, number);
        return $"{productId}{TransactionMark}{number}.{Guid.NewGuid():N}";
    }

    /// <summary>
    /// Older builds listed a purchase by its product alone, so two of one pack looked alike, and named the one that
    /// they granted by its product too. The first listing of each product keeps that name, under which the game's
    /// record may know it; any more get a transaction of their own before they are delivered.
    /// </summary>
    private static void NumberOlderPurchases()
    {
        var pending = Pending;
        var kept = new HashSet<string>();
        List<string> numbered = [.. pending.Select(purchase =>
            purchase.Contains(TransactionMark, StringComparison.Ordinal) || kept.Add(purchase)
                ? purchase : NewTransaction(purchase))];
        if (!numbered.SequenceEqual(pending))
        {
            Pending = numbered;
        }
    }

    private void Deliver(StoreProduct product) => Notify(() => listener.ProcessPurchase(product));
}
