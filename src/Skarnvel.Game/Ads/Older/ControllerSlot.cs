namespace Verrow;

/// <summary>A slot of the older ads controller: it answers the controller's switches as its own.</summary>
public abstract class ControllerSlot
{
    public bool LogDebug => Controller.logDebug;

    public bool RemoveAds => Controller.RemoveAds;

    public bool DisabledAds => Controller.DisabledAds;

    public int CurrentLevel => Controller.CurrentLevel;

    public int CurrentMode => Controller.CurrentMode;

    private protected static AdsController Controller => AdsController.Instance;
}
