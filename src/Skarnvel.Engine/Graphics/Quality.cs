namespace Skarnvel.Engine.Graphics;

/// <summary>How much the renderer spends on a frame.</summary>
public enum Quality
{
    /// <summary>Blob shadows only.</summary>
    Low,
    Medium,

    /// <summary>A shadow map and smoothed edges.</summary>
    High,
}
