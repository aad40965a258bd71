namespace ZR_Library.NET;

/// <summary>The event hub of the native-ads plugin.</summary>
public static class AndroidMediationEvent
{
    /// <summary>The life of full-screen native ads. The first text is the unit; a second is an error.</summary>
    public static class FullScreenNative
    {
        /// <summary>Nothing raises it: the plugin's progress shows on the other channels.</summary>
        public static Action<string>? UpdateStatus { get; set; }

        public static Action<string>? OnAdRequest { get; set; }

        public static Action<string>? OnAdLoaded { get; set; }

        public static Action<string, string>? OnAdLoadFailed { get; set; }

        public static Action<string, NativeAdsInfo>? OnAdPaid { get; set; }

        public static Action<string>? OnAdClicked { get; set; }

        public static Action<string>? OnAdFullScreenContentOpened { get; set; }

        /// <summary>Always names the main unit, also after an end card.</summary>
        public static Action<string>? OnAdFullScreenContentClosed { get; set; }

        public static Action<string, string>? OnAdFullScreenContentFailed { get; set; }
    }
}
