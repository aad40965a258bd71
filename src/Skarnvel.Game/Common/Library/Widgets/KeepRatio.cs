namespace ZR_Library.Common;

/// <summary>Sizes its widget to a ratio of width to height, against a sample rectangle.</summary>
public sealed class KeepRatio : Component
{
    /// <summary>Without one, the widget's parent serves.</summary>
    public Widget? sampleRect;
    public Mode mode;
    public Vector2 sampleRatio = Vector2.One;

    /// <summary>Fits once, on the first frame.</summary>
    public bool playAwake;

    public enum Mode
    {
        /// <summary>Covers all of the sample.</summary>
        FullSample,

        /// <summary>Lies wholly inside the sample.</summary>
        FullObject,
        FullWidth,
        FullHeight,
    }

    public void Resize()
    {
        Widget own = this.Widget;
        own.AnchorMin = own.AnchorMax = Anchor.Center;
        Vector2 toFill = ((sampleRect ?? Node.Parent as Widget)?.Size ?? own.Size) / sampleRatio;
        own.SizeDelta = mode switch
        {
            Mode.FullSample => sampleRatio * MathF.Max(toFill.X, toFill.Y),
            Mode.FullObject => sampleRatio * MathF.Min(toFill.X, toFill.Y),
            Mode.FullWidth => sampleRatio * toFill.X,
            Mode.FullHeight => sampleRatio * toFill.Y,
            _ => own.SizeDelta,
        };
    }

    protected override void OnStart()
    {
        if (playAwake)
        {
            Resize();
        }
    }
}
