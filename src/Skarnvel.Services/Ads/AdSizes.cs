namespace Skarnvel.Services.Ads;

/// <summary>The sizes of the ad views, in density-independent units.</summary>
public static class AdSizes
{
    public const float BannerHeight = 50;

    /// <summary>How large such a unit is on the game's canvas.</summary>
    public const float CanvasUnitsPerUnit = 1.5f;

    public static Vector2 Mrec => new(300, 250);
}
