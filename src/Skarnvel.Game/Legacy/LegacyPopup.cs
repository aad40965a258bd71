using Verrow;

/// <summary>What the older screens share.</summary>
public abstract class LegacyPopup : PopupBase
{
    protected static UIManager ui => UIManager.Instance;

    protected static UITop TopBar => ui.GetUI<UITop>();

    /// <summary>The older ads controller, if there is one.</summary>
    protected static AdsController? Ads => AdsController.Instance.Exists() ? AdsController.Instance : null;

    protected static void PlayClick() => SoundController.Instance.PlaySound(Sound.CLick);

    /// <summary>A titled page under the top bar, which holds its back button.</summary>
    protected static Widget Page(string title, Entity body) => Kit.Layers(
        Kit.Dim(0.84f),
        Kit.Column(Kit.Marked(Kit.Title(title)), body.Grow().Stretch())
            .Aligned(Anchor.TopLeft).Fill(Kit.Margin, Kit.TopBarHeight + Kit.Gap, Kit.Margin, Kit.Margin)).Fill();

    protected static Widget YesOrNo(Action onYes, Action onNo) => Kit.Row(
        Kit.Button("No").WithKey(Key.Escape).OnClick(onNo).Wide(240),
        Kit.PrimaryButton("Yes").WithKey(Key.Enter).OnClick(onYes).Wide(380));

    /// <summary>Tells the older ads layer that the menus are being left for a race.</summary>
    protected static void LeaveGarageAds()
    {
        if (Ads is { inGarage: true } ads)
        {
            ads.inGarage = false;
            RouteController.Instance.ShowNativeDefault();
        }
    }
}
