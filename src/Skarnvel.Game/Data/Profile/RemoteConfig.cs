/*
 * Groups the ad settings as plain public fields, where each initialiser is the value a new
 * instance starts with and a field without one starts at false or 0.
 */
namespace Verrow;

/// <summary>Ad switches and timings, in seconds. A profile keeps the values that it was created with.</summary>
[Serializable]
public sealed class RemoteConfig
{
    public string Version = "1.0";
    public bool ShowUMP;
    public bool RemoteAds;
    public bool MoreGame;
    /// <summary>
    /// A number, not a switch like the Show fields around it, so it can't be tested as a bool.
    /// </summary>
    public int ShowRemoveAds = 50;
    public bool ShowInter = true;
    public bool UseAdmobInter = true;
    public bool UseAdmobReward = true;
    public bool UseAdmobBanner = true;
    public bool UseAdmobMrec = true;
    public bool UseAdmobInterSplash = true;
    public bool UseOpenAd = true;
    public float TimeLoadBanner = 30;
    public float TimeLoadNative = 15;
    public float BannerSizeScale = 0.7f;
    public int BannerSize = 360;
    public bool DecreaseNativeBanner;
    public float TimeLoadInter = 6;
    public bool InterStartLevel;
    public int InterStartFromLevel = 100;
    /// <summary>
    /// Starts at 0, as it has no initialiser; the other timings start above 0.
    /// </summary>
    public float DurationBetweenAds;
    public float TimeFirstInter = 1;
    public int InterCompletedFromLevel = 2;
    public int InterCrash = 2;
    public float TimeLoadOpenAds = 5;
    public float TimeAutoCloseAge = 10;
    public float TimeShowCloseAge = 0.5f;
}
