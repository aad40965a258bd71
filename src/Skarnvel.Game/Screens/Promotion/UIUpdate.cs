namespace Verrow;

/// <summary>Offers a newer version of the game.</summary>
public sealed class UIUpdate : PopupBase
{
    public string AppID_iOS => data.appID_ios;

    public string Bundle_Android => data.bundle_android;

    /// <summary>The button's action. It hides the per-frame hook, which this screen does not use.</summary>
    public new void OnUpdate() => Platform.StorePages.Open(Bundle_Android);

    protected override void BuildLayout() => Add(Kit.Dialog(
        "NEW VERSION",
        Kit.CloseButton().OnClick(SetHide),
        Kit.Picture(Branding.Title, 660, 156),
        Kit.Body("An update is waiting for you in the store."),
        Kit.PrimaryButton("UPDATE").WithKey(Key.Enter).OnClick(OnUpdate)));
}
