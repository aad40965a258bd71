/*
 * Builds one label on a canvas of its own at creation, then on each update blends the unscaled
 * frame time into a running value and prints it.
 */
namespace Verrow;

/// <summary>Shows the smoothed frame time in red at the top of the window.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    private Label text = null!;
    private float seconds;

    protected override void OnCreate()
    {
        text = Widget.For(new Label(Fonts.Body, 0) { Color = new(1, 0, 0) }).Pin(Anchor.Top);
        Canvas.Create(nameof(FPSDisplay), order: short.MaxValue).With(text).SetParent(Node);
    }

    protected override void OnUpdate()
    {
        seconds = Maths.Approach(seconds, Time.UnscaledDelta, Smoothing);
        // At 1080 high, 1080 * 2 / 100 gives 21 before the division by the canvas scale.
        text.FontSize = (int)World.Current.ScreenSize.Y * 2 / 100 / Canvas.Scale;
        text.Format($"{seconds * 1000:0.0} ms ({1 / seconds:0.} fps)");
    }
}
