namespace Verrow;

/// <summary>What a phone would supply. Set once at boot; the game knows only the interfaces.</summary>
public static partial class Platform
{
    public const string ApplicationId = "com.verrow.skarnvel";

    public static string Version => typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The run was started with <c>--debug</c>.</summary>
    public static bool IsDebug { get; private set; }

    /// <summary>Creates the local stand-ins. The world exists by now, and no scene does.</summary>
    internal static void Start(BootOptions options)
    {
        IsDebug = options.Debug;
        MainThreadDispatcher.Bootstrap();
        StartMeasurement(options.DataFolder);
        StartAds(options.DataFolder);
        StartReview();
        StartStore();
    }
}
