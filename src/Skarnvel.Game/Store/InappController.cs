/*
 * Runs purchases between the game and the platform's store, and decides when each is confirmed.
 * InitializePurchasing hands over the shop's rows, OnInitialized keeps the controller that comes
 * back, and BuyProductID starts a purchase behind the wait screen. The answer arrives in
 * ProcessPurchase or OnPurchaseFailed. ProcessPurchase reserves the transaction in DataManager's
 * records, raises OnPurchaseComplete so that listeners grant the goods, and saves;
 * ConfirmOnceSaved tells the store when that is settled. Listeners must be attached before a
 * purchase is delivered.
 */
using System.Runtime.InteropServices;
using Skarnvel.Services.Store;

namespace Verrow;

/// <summary>
/// The one gateway to the store. It grants nothing: whoever listens grants, and saves. It sees to it that a purchase
/// that the store delivers again is not granted again.
/// </summary>
public sealed class InappController : Component, IStoreListener
{
    private const float WaitAfterPurchaseSeconds = 1;
    private const float WaitAfterFailureSeconds = 0.5f;

    /// <summary>
    /// Static, so the connection outlasts any one component, and a later instance finds the store
    /// initialized already.
    /// </summary>
    private static IStoreController? m_StoreController;
    private static IStoreExtensions? m_StoreExtensionProvider;

    public bool logDebug;
    public bool InitAtStart;

    /// <summary>Raised with the product's identifier.</summary>
    public event Action<string>? OnPurchaseComplete;

    public static InappController Instance { get; private set; } = null!;

    /// <summary>
    /// The last product asked for. It is set before any check, so it does not show that a purchase
    /// began.
    /// </summary>
    public string currentProduct { get; private set; } = "";

    /// <summary>What the player waits behind while a purchase settles, lent by the main scene.</summary>
    public IPurchaseWait PurchaseWait { get; set; } = null!;

    public IEnumerator<Wait> InitIAP()
    {
        yield return Wait.NextFrame;
        InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        // A second call would hand the products to the store again, so it ends here once both
        // store objects are held.
        if (IsInitialized())
        {
            return;
        }

        // Without a DataManager the store starts with an empty list of products. Rows of type ADS
        // are left out below.
        var rows = DataManager.Instance.Exists() ? DataManager.Instance.shopData.listItems : [];
        Platform.Store.Initialize(this, rows.Where(row => row.shopType != ShopType.ADS).Select(row =>
            new StoreProduct($"{row.productEvent}", row.productType, row.Name, row.PriceText(), row.Thumb.ToSprite())));
    }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void BuyProductID(string productId)
    {
        currentProduct = productId;
        if (!IsInitialized())
        {
            Trace("BuyProductID FAIL. Not initialized.");
        }
        else if (m_StoreController!.Find(productId) is { } product)
        {
            if (AdsController.Instance.Exists())
            {
                AdsController.Instance.hideApp = true;
            }

            Trace($"Purchasing product asychronously: '{product.Id}'");
            // The wait screen goes up before the store is asked, so that it is there for the
            // answer to take down.
            PurchaseWait.ShowPurchaseWait();
            m_StoreController.InitiatePurchase(product);
        }
        else
        {
            Trace("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Trace("RestorePurchases FAIL. Not initialized.");
        }
        else if (OperatingSystem.IsMacOS())
        {
            Trace("RestorePurchases started ...");
            // The callback only logs the outcome; it grants nothing.
            m_StoreExtensionProvider!.RestoreTransactions((success, _) => Trace(
                $"RestorePurchases continuing: {success}. If no further messages, no purchases available to restore."));
        }
        else
        {
            string platform = RuntimeInformation.RuntimeIdentifier;
            Trace($"RestorePurchases FAIL. Not supported on this platform. Current = {platform}");
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Trace("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
    }

    public void OnInitializeFailed(InitializationFailure reason, string message) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void OnInitializeFailed(InitializationFailure reason) =>
        Trace($"OnInitializeFailed InitializationFailureReason:{reason}");

    /// <summary>
    /// Pending tells the store that the purchase is still open, Complete that it is done with. A
    /// first delivery goes through Reserve, the grant and a save; a repeated one is answered from
    /// its recorded state and never reaches the listeners.
    /// </summary>
    public PurchaseProcessing ProcessPurchase(StoreProduct purchase)
    {
        StopWaiting(WaitAfterPurchaseSeconds);
        var data = DataManager.Instance;
        // The key of the purchase's record. A delivery without a transaction falls back on the
        // product's identifier, so such deliveries of one product share a record.
        string transaction = purchase.Transaction is "" ? purchase.Id : purchase.Transaction;
        switch (data.Purchases.StateOf(transaction))
        {
            // Delivered again while this run grants it: confirmed once its save lands.
            case PurchaseState.Reserved or PurchaseState.Granted:
                return PurchaseProcessing.Pending;

            // Unconfirmed, the store delivers it again at a later start, which may be able to tell.
            case PurchaseState.Waiting:
                Log.FileFailure($"[InappPurchase] {purchase.Id} waits for a later start, as its record is not at hand.");
                return PurchaseProcessing.Pending;

            // Delivered again: its goods are in the save already.
            case PurchaseState.Confirmed:
                m_StoreController!.ConfirmPendingPurchase(purchase);
                return PurchaseProcessing.Complete;
        }

        // A bundle or the ad removal that the player has already.
        if (IsOwned(purchase.Id))
        {
            m_StoreController!.ConfirmPendingPurchase(purchase);
            return PurchaseProcessing.Complete;
        }

        // The reservation must succeed before anything is granted. Otherwise a repeated delivery
        // could not be recognised, and the goods might be given twice.
        if (!data.Purchases.Reserve(transaction))
        {
            Log.FileFailure($"[InappPurchase] {purchase.Id} waits for a later start, as its record is not at hand.");
            return PurchaseProcessing.Pending;
        }

        // Listeners run inside this call, so their grants are in memory before the save below.
        OnPurchaseComplete?.Invoke(purchase.Id);
        // A listener's own save may have settled the record already, and then no second one is
        // needed. After a failed save there is no new try here, and the purchase stays pending
        // until a later save lands.
        if (data.Purchases.IsGranting(transaction) && !data.LastSaveFailed)
        {
            data.Save();
        }

        StartRoutine(ConfirmOnceSaved(purchase, transaction));
        // Read again after the save: if it landed, the answer is Complete at once, and if not,
        // Pending while the routine waits.
        return data.Purchases.IsGranting(transaction) ? PurchaseProcessing.Pending : PurchaseProcessing.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Trace($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        ReportFailure();
    }

    public void OnPurchaseFailed(StoreProduct product, string description)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureDescription: {description}");
        ReportFailure();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (InitAtStart)
        {
            StartRoutine(InitIAP());
        }
    }

    /// <summary>
    /// Covers the products that can be owned just once, by the player's unlock flags. An identifier
    /// that is no ProductEvent, or any other product, counts as not owned and can be bought
    /// repeatedly.
    /// </summary>
    private static bool IsOwned(string productId)
    {
        var player = DataManager.Instance._player;
        return Enum.TryParse<ProductEvent>(productId, out var product) && product switch
        {
            ProductEvent.kq51m_starter_engine => player.isUnlockStarter,
            ProductEvent.kq51m_turbo_drive => player.isUnlockTurboDrive,
            ProductEvent.kq51m_ultimate_racer => player.isUnlockUltimate,
            ProductEvent.kq51m_remove_ads => player.removeAds,
            _ => false,
        };
    }

    // Goods that never reached the disk stay unconfirmed, and so the next start delivers them again.
    private static IEnumerator<Wait> ConfirmOnceSaved(StoreProduct purchase, string transaction)
    {
        var purchases = DataManager.Instance.Purchases;
        // Looks again each frame for as long as the record is granting, so a save made much later
        // in the run still leads to the confirmation.
        while (purchases.IsGranting(transaction))
        {
            yield return Wait.EndOfFrame;
        }

        m_StoreController!.ConfirmPendingPurchase(purchase);
    }

    private void ReportFailure()
    {
        // The notice comes up first, and the wait screen goes half a second later.
        PurchaseWait.ShowNotification("PURCHASE FAILED!");
        StopWaiting(WaitAfterFailureSeconds);
    }

    /// <summary>
    /// Unscaled, so the delay runs in real time even if the game's time is slowed or stopped.
    /// PurchaseWait is read when the delay ends, not when it starts.
    /// </summary>
    private void StopWaiting(float seconds) =>
        Tween.Delay(seconds, () => PurchaseWait.HidePurchaseWait()).Unscaled().For(this);

    /// <summary>
    /// Silent unless logDebug is set; failures that must be on record call Log directly instead.
    /// </summary>
    private void Trace(string message)
    {
        if (logDebug)
        {
            Log.Info($"[InappPurchase] {message}");
        }
    }
}
