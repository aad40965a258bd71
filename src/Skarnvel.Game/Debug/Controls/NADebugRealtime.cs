/*
 * Shows the live request and display state of one native-ad slot, picked by the position typed
 * into a text field. The enable callback looks the slot up once per click and keeps it; each
 * update then rewrites the label from it, until the disable callback drops the reference.
 */
using ZR_Library.NET.Native_custom;

namespace ZR_Library.DEBUG;

/// <summary>A live read-out of one native-ad slot.</summary>
public sealed class NADebugRealtime : Component
{
    public TextField nativePos = null!;
    public Label debugText = null!;

    /// <summary>Null while the read-out is off.</summary>
    private NativeUIManager? naUI;

    public void Callback_OnClickEnableDebugBtn()
    {
        // Only a slot on an active node counts, and the first match wins when several share a
        // position. Without a match naUI becomes null, which also ends an earlier watch.
        naUI = World.Current.Scenes.Roots.SelectMany(root => root.AllInChildren<NativeUIManager>())
            .FirstOrDefault(slot => slot.Node.IsActive && slot.Pos == nativePos.Value);
        if (!naUI.Exists())
        {
            debugText.Text = $"Cannot find NA UI at pos: {nativePos.Value}";
        }
    }

    public void Callback_OnClickDisableDebugBtn() => (naUI, debugText.Text) = (null, "Disable now!");

    /// <summary>
    /// Writes to debugText, so that field must be set before the component is created on its node.
    /// </summary>
    protected override void OnCreate() => Callback_OnClickDisableDebugBtn();

    protected override void OnUpdate()
    {
        if (naUI.Exists())
        {
            debugText.Format($"RefreshTimer: {naUI.RefreshTimer}\nRefreshFlag: {naUI.RefreshFlag}"
                + $"\n\nCurrentRequestOrder: {naUI.CurrentRequestOrder}\nCurrentId: {naUI.CurrentId}"
                + $"\n\nWaitingWhenRequestFail: {naUI.WaitingWhenRequestFail}"
                + $"\nWatingWhenRequestFailTimer: {naUI.WatingWhenRequestFailTimer}"
                + $"\n\nRequesting: {naUI.Requesting}\nLoaded: {naUI.Loaded}"
                + $"\n\nShowingAd: {naUI.ShowingAd}\nShowingUI: {naUI.ShowingUI}");
        }
    }
}
