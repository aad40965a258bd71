using ZR_Library.NET;

namespace Verrow;

/// <summary>The gate that every interstitial placement passes: it may ask for an ad, and never waits for one.</summary>
public sealed class LoadingInter : Component
{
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
