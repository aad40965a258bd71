using ZR_Library.NET;

namespace Verrow;

/// <summary>The gate that every interstitial placement passes: it may ask for an ad, and never waits for one.</summary>
public sealed class LoadingInter : Component
{
    /// <summary>Seconds that a loading screen would give an interstitial, while there is no profile to ask.</summary>
    private const float defaultTimeWait = 6;

    public string CurrentPlacement = "";
    public Action? OnInterSuccess;

    private bool showInter;

    public static LoadingInter Instance { get; private set; } = null!;

    /// <summary>This player gets no interstitials.</summary>
    public bool RemoveAds
    {
        get
        {
            DataManager data = DataManager.Instance;
            return data.VipUser || !data.Remote.ShowInter || !data.Remote.UseAdmobInter;
        }
    }

    // Nothing reads these two since the loading screens stopped waiting for an ad.
    internal bool UseAdmobInter => DataManager.Instance.Exists() && DataManager.Instance.Remote.UseAdmobInter;

    internal float TimeLoadInter =>
        DataManager.Instance.Exists() ? DataManager.Instance.Remote.TimeLoadInter : defaultTimeWait;

    /// <summary>Runs <paramref name="OnSuccess"/> once, before it returns; an ad lies over what that starts.</summary>
    public void ShowInter(string placement, Action? OnSuccess, bool isShow = true)
    {
        if (isShow && !RemoveAds)
        {
            AdEventCaller.ShowInter(placement);
        }

        OnSuccess?.Invoke();
    }

    /// <summary>The one show through the older controller, for an interstitial that it did not preload.</summary>
    internal void ShowInterDelay()
    {
        AdsController controller = AdsController.Instance;
        if (controller.Exists() && !controller.PreloadInterDefault && !showInter)
        {
            showInter = true;
            controller.ShowInter(CurrentPlacement, OnInterSuccess);
        }
    }

    protected override void OnCreate() => Instance = this;
}
