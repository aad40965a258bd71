using Skarnvel.Services.Ads;
using ZR_Library.NET;

namespace Verrow;

/// <summary>The place at the right of a dialog where the medium rectangle goes.</summary>
public static class AdSlot
{
    public static Widget Create()
    {
        var size = AdSizes.Mrec * AdSizes.CanvasUnitsPerUnit;
        return new Widget("Ad slot").Sized(size.X, size.Y).Pin(Anchor.Right, Kit.Gap);
    }

    public static void Show(Widget slot)
    {
        AdsManager.ShowMrec(slot, Camera.Main);
        AdsManager.UpdatePos(slot, Camera.Main);
    }
}
