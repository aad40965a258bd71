namespace ZR_Library.Common;

/// <summary>Where the ads library says what it is doing, to whoever listens.</summary>
public static class ZR_Event
{
    /// <summary>The status of the remote configuration.</summary>
    public static Action<string>? FB_UpdateStatus;

    public static Action? IAP_UpdateRemoveAds;

    /// <summary>The facade's status text for each format, and the coming and going of any full-screen ad.</summary>
    public static class Common
    {
        public static Action<string>? FA_UpdateStatus;
        public static Action<string>? RW_UpdateStatus;
        public static Action<string>? AO_UpdateStatus;
        public static Action<string>? BN_UpdateStatus;
        public static Action<string>? MRec_UpdateStatus;
        public static Action? FS_OnOpen;
        public static Action? FS_OnClose;
    }

    /// <summary>The life of the ads of each format.</summary>
    public static class AdmobMediation
    {
        public static AdEventHub Interstitial { get; private set; } = new();

        public static AdEventHub Rewarded { get; private set; } = new();

        public static AdEventHub AppOpen { get; private set; } = new();

        public static AdEventHub Banner { get; private set; } = new();

        public static AdEventHub Mrec { get; private set; } = new();

        public static AdEventHub NativeAdvance { get; private set; } = new();
    }

    /// <summary>The hubs of a second mediation that this build does not carry: nothing raises them.</summary>
    public static class MaxMediation
    {
        public static AdStatusHub Interstitial { get; private set; } = new();

        public static AdStatusHub Rewarded { get; private set; } = new();

        public static AdStatusHub AppOpen { get; private set; } = new();

        public static AdStatusHub Banner { get; private set; } = new();

        public static AdStatusHub Mrec { get; private set; } = new();
    }
}
