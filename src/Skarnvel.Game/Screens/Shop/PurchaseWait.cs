namespace Verrow;

/// <summary>The waiting screen over whatever is up while the store settles a purchase, and its notices.</summary>
public sealed class PurchaseWait : IPurchaseWait
{
    private static UIManager ui => UIManager.Instance;

    public void ShowPurchaseWait() => ui.ShowPopup<WaitingUI>(hideAll: false);

    public void HidePurchaseWait() => ui.HidePopup<WaitingUI>();

    public void ShowNotification(string message) => ui.ShowNotification(message);
}
