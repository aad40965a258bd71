namespace Verrow;

/// <summary>
/// What the player sees while the store settles a purchase: a screen to wait behind, and a notice when it fails. The
/// screens sit above the store in the order of the folders, so it knows them by this alone.
/// </summary>
public interface IPurchaseWait
{
    void ShowPurchaseWait();

    void HidePurchaseWait();

    void ShowNotification(string message);
}
