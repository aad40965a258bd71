/*
 * Counts presses in the corner and raises onTripleTap on the third.
 */
namespace ZR_Library.Common;

/// <summary>Notices three quick taps in the top right corner of the window.</summary>
public sealed class TripleTapDetector : Component
{
    private const float CornerFraction = 0.2f;

    public readonly Signal onTripleTap = new();
    public float tapThreshold = 0.5f;

    private int tapCount;
    private double lastTapTime;

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed && IsTopRightCorner(Mouse.Position))
        {
            HandleTap();
        }
    }

    /// <summary>
    /// Both coordinates must pass 80 percent: in a 1000 by 500 window, x over 800 and y over 400.
    /// </summary>
    private static bool IsTopRightCorner(Vector2 position) =>
        Vector2.GreaterThanAll(position, World.Current.ScreenSize * (1 - CornerFraction));

    private void HandleTap()
    {
        // The gap runs from the previous tap, not the first; a longer one restarts the count at 1.
        tapCount = Time.Now - lastTapTime > tapThreshold ? 1 : tapCount + 1;
        lastTapTime = Time.Now;
        if (tapCount == 3)
        {
            tapCount = 0;
            onTripleTap.Raise();
        }
    }
}
