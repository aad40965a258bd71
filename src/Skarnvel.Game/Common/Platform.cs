namespace Verrow;

/// <summary>What a phone would supply. Set once at boot; the game knows only the interfaces.</summary>
public static partial class Platform
{
    public const string ApplicationId = "com.verrow.skarnvel";

    public static string Version => typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The run was started with <c>--debug</c>.</summary>
    public static bool IsDebug { get; private set; }
}
