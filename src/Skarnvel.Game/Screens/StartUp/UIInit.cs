/*
 * Ties the ads controller to the loading screen. OnStart subscribes to the controller, if there is
 * one, and then opens UILoading; from then on the controller's app-open event shows or hides that
 * screen through LoadingAds. UILoading calls LoadingAds too, through Instance, to take itself down
 * after an ad or a cancelled wait.
 */
namespace Verrow;

/// <summary>Opens the loading screen when the main scene starts, and answers the older ads layer.</summary>
public sealed class UIInit : Component
{
    public static UIInit Instance { get; private set; } = null!;

    private static AdsController Ads => AdsController.Instance;

    /// <summary>Covers the game with the loading screen while an app-open ad loads, or uncovers it.</summary>
    public void LoadingAds(bool active)
    {
        var ui = UIManager.Instance;
        if (!active)
        {
            ui.HidePopup<UILoading>();
            return;
        }

        if (Ads.Exists())
        {
            Ads.HideMrec();
        }

        // A ride in progress is paused first, since the loading screen is about to cover it.
        if (ui.GetUI<GameplayUI>() is { IsActiveAndEnabled: true } hud)
        {
            hud.OnPause();
        }

        ui.ShowPopup<UILoading>(hideAll: false);
    }

    /// <summary>
    /// Only announces the prizes. 50 and 0 read "50 gold", 50 and 2 read "50 gold and 2 blueprint",
    /// and with neither above zero there is no toast.
    /// </summary>
    public void OnClaimRewardLuckyBox(int gold, int blueprint)
    {
        string?[] prizes = [gold > 0 ? $"{gold} gold" : null, blueprint > 0 ? $"{blueprint} blueprint" : null];
        if (gold > 0 || blueprint > 0)
        {
            UIToast.Instance.Toast($"You've just received {string.Join(" and ", prizes.OfType<string>())}");
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (Ads.Exists())
        {
            Ads.OnRewardNotReady += SayVideoNotReady;
            Ads.OnAppOpenLoad += LoadingAds;
        }

        UIManager.Instance.ShowPopup<UILoading>();
    }

    /// <summary>
    /// Mirrors OnStart; a handler left behind would still be called on a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Ads.Exists())
        {
            Ads.OnRewardNotReady -= SayVideoNotReady;
            Ads.OnAppOpenLoad -= LoadingAds;
        }
    }

    private static void SayVideoNotReady() =>
        UIManager.Instance.ShowNotification("Video not available. Please try again later".ToUpperInvariant());
}
