namespace Verrow;

/// <summary>On a window narrower than 16:9 the canvases follow its width, so that nothing is cut off at the sides.</summary>
public sealed class CanvasScale : Component
{
    private const float WideRatio = 1.7777778f;

    protected override void OnCreate()
    {
        var screen = World.Current.ScreenSize;
        if (screen.X / screen.Y < WideRatio)
        {
            World.Current.UI.MatchWidthOrHeight = 0;
        }
    }
}
