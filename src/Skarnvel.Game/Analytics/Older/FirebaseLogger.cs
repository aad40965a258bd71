namespace Verrow;

/// <summary>
/// The game's older analytics logger. It sends nothing: at most it writes a line to the log.
/// Real analytics go through <see cref="ZR_Library.NET.FirebaseEvent"/>.
/// </summary>
public sealed partial class FirebaseLogger : Component
{
    private const string prefix = "===[Firebase Log] Send event: ";

    public static bool LogDebug => FirebaseManager.Instance.Exists() && FirebaseManager.Instance.logDebug;

    public static bool LogAdUnit => FirebaseManager.Instance.Exists() && FirebaseManager.Instance.logAdUnit;

    protected override void OnCreate() => Node.MakePersistent();

    private static void Echo(string name, string parameters)
    {
        if (LogDebug)
        {
            Log.Info($"{prefix}{name}, Parameter ({parameters})");
        }
    }
}
