using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>A native ad's body text. Unlike the other texts, it does not outlast its ad.</summary>
public sealed class NativeUIBody() : NativeUIText(NativeAsset.Body)
{
    private string _defaultText = "";

    public override void SetDefaultWhenDestroy() => Label.Text = _defaultText;

    protected override (string?, string) Pick(NativeContent content, NativeUIManager slot) =>
        (content.Body, _defaultText = slot.defaultAdBody);
}
