namespace Verrow;

public sealed partial class AdmobNativeUI
{
    private Widget frame = null!;

    public static AdmobNativeUI CreateBanner(float height)
    {
        var panel = Create<AdmobNativeUI>();
        panel.nativeName = NativeUIName.Native_Banner;
        panel.frame.Tall(height);
        panel.adLoading.SetActive(false);
        panel.btnClose.SetActive(false);
        return panel;
    }

    /// <summary>Whether an ad has been put into the panel: its headline is empty until then.</summary>
    private bool HoldsAnAd => adHeadline.Text.Length > 0;

    protected override void BuildLayout() => Add(frame = Kit.Panel(Kit.Row(
            Kit.Tag("Ad", Palette.Accent),
            adHeadline = Kit.Heading(),
            adLoading = Kit.Icon(Icons.Replay),
            btnClose = Kit.Button(txtClose = Kit.Figure("X")).OnClick(OnNativeClose)))
        .Wide(1200).Pin(Anchor.Bottom, 0, Kit.Margin));
}
