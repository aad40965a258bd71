namespace Verrow;

/// <summary>Offers a newer version of the game.</summary>
public sealed class UIUpdate : PopupBase
{
    public string AppID_iOS => data.appID_ios;

    public string Bundle_Android => data.bundle_android;

    public void OnClickUpdate() => Platform.StorePages.Open(Bundle_Android);

    protected override void BuildLayout() => Add(Kit.Dialog(
        "NEW VERSION",
        Kit.CloseButton().OnClick(SetHide),
        Kit.Picture(Branding.Title, 660, 156),
        Kit.Body("An update is waiting for you in the store."),
        Kit.PrimaryButton("UPDATE").WithKey(Key.Enter).OnClick(OnClickUpdate)));
}
