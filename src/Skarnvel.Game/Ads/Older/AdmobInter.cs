namespace Verrow;

/// <summary>An interstitial slot of the older ads controller. No ad ever fills it.</summary>
public sealed class AdmobInter : ControllerSlot
{
    public InterName interName;
    public bool preload;
    public string currentPlacement = "start";
    public int interRetry;
    public bool isLoading;

    private Action? onInterComplete;

    /// <summary>No ad ever fills the slot, so nothing raises it.</summary>
    public event Action? OnInterComplete
    {
        add => onInterComplete += value;
        remove => onInterComplete -= value;
    }

    public string Inter_name => interName.ToString();

    public bool UseAdmobInter => Controller.UseAdmobInter;

    public bool IsReady() => false;

    public void ShowAdmobInter(Action? onSuccess, string? place)
    {
        if (AdsController.Instance.InterAllowed)
        {
            currentPlacement = string.IsNullOrEmpty(place) ? Inter_name : place;
        }

        onSuccess?.Invoke();
    }

    public void LoadAdmobInter(bool reset)
    {
        if (reset && AdsController.Instance.InterAllowed)
        {
            interRetry = 0;
        }
    }
}
