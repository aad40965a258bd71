using Skarnvel.Services.Ads;
using ZR_Library.NET;

namespace Verrow;

/// <summary>
/// Keeps the screens in its widget clear of the banner: while one is on show along the bottom edge, the widget ends
/// above it, so that no button that a screen needs lies under the banner.
/// </summary>
public sealed class BannerRoom : Component
{
    /// <summary>The banner's height on the canvas.</summary>
    public const float BannerHeight = AdSizes.BannerHeight * AdSizes.CanvasUnitsPerUnit;

    private float room = -1;

    /// <summary>A banner is on show: it has an ad, and nothing has hidden it since.</summary>
    public static bool IsBannerShown => AdmobMediation.Ins is { IsLoadedBanner: true, IsHidingBanner: false };

    // Before the frame's routines and tweens, so that a screen that slides in this frame slides into the new room.
    protected override void OnUpdate()
    {
        float wanted = IsBannerShown ? BannerHeight : 0;
        if (wanted != room)
        {
            room = wanted;
            this.Widget.Fill(0, 0, 0, room);
        }
    }
}
