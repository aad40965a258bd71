namespace Verrow;

/// <summary>Starting the stand-ins needs every feature's part of the platform, so it sits above them all.</summary>
public static partial class Platform
{
    /// <summary>Creates the local stand-ins. The world exists by now, and no scene does.</summary>
    internal static void Start(BootOptions options)
    {
        IsDebug = options.Debug;
        MainThreadDispatcher.Bootstrap();
        StartMeasurement(options.DataFolder);
        StartAds(options.DataFolder, AdsContent.ShippedRemoteTexts());
        StartReview();
        StartStore();
    }
}
