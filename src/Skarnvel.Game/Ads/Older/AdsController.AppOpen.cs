/*
 * Holds the settings and load state of app-open ads; a request to show one only traces and logs an
 * event.
 */
namespace Verrow;

public sealed partial class AdsController
{
    public bool useAppOpen = true;
    public bool preloadAdOpen;
    public int openAdsRetry;

    /// <summary>The loading screen is to wait for an app-open ad.</summary>
    public bool loadOpenAd;

    public Action<bool>? OnAppOpenLoad;

    public bool UseOpenAd => Switches?.UseOpenAd ?? useAppOpen;

    public void LoadAdOpen(bool reset)
    {
        if (!AdsAllowed)
        {
            return;
        }

        if (reset)
        {
            openAdsRetry = 0;
        }

        // This can clear the flag but not set it: true survives only if gameLoaded is true as
        // well.
        loadOpenAd &= gameLoaded;
    }

    public void ShowAdmobOpenAds()
    {
        Trace($"Admob show open ads: {preloadAdOpen}");
        FirebaseLogger.OpenadsShow();
    }
}
