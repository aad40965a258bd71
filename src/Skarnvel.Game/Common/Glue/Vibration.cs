namespace Verrow;

/// <summary>The device's vibrator. A desktop has none, so every request passes unfelt.</summary>
public static class Vibration
{
    public static bool HasVibrator() => false;

    public static void Vibrate(long milliseconds = 0) { }

    public static void Vibrate(long[] pattern, int repeat) { }

    public static void Cancel() { }
}
