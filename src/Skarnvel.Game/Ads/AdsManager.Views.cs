using ZR_Library.Common;

namespace ZR_Library.NET;

public sealed partial class AdsManager
{
    private static AdsCore? ViewCore => Core(ZR_Event.Common.BN_UpdateStatus);

    private static AdsCore? BannerCore => Allows(Config.Banner) ? ViewCore : null;

    private static AdsCore? MrecCore => Allows(Config.Mrec) ? ViewCore : null;

    public static void ShowBanner() => BannerCore?.ShowBanner();

    public static void HideBanner() => BannerCore?.HiddenBanner();

    public static void DestroyBanner() => BannerCore?.DestroyBanner();

    public static void ShowMrec(Node target) => ShowMrec(target, null);

    /// <summary>Shows the medium rectangle centred on a widget, or on an object that the camera sees.</summary>
    public static void ShowMrec(Node target, Camera? camera) => MrecCore?.ShowMrec(target, camera);

    public static void HideMrec()
    {
        if (!IAP_RemoveAds)
        {
            ViewCore?.HiddenMrec();
        }
    }

    public static void DestroyMrec() => MrecCore?.DestroyMrec();

    public static void UpdatePos(Node target) => UpdatePos(target, null);

    /// <summary>Moves the medium rectangle to the target, which it follows until it is hidden.</summary>
    public static void UpdatePos(Node target, Camera? camera) => ViewCore?.UpdateMrecPos(target, camera);

    public static bool IsMrecReady() => MrecCore?.IsMRECReady() == true;

    /// <summary>In screen pixels.</summary>
    public static Vector2 GetSizeMrec() => Core(null)?.GetMrecSize() ?? Vector2.Zero;
}
