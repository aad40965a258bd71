using Skarnvel.Services.Attribution;
using ZR_Library.Common;
using ZR_Library.NET;

namespace ZR_Library.DEBUG;

// Where the install came from, and the source that a tester forces instead.
public sealed partial class DebugManager
{
    private static readonly string[] Sources = ["organic", "google", "applovin", "mtg", "velloq"];

    private readonly List<(Label View, Func<AttributionRecord, string?> Read)> attributionViews = [];

    /// <summary>Forces a source from the next start on. An order that names none ends the override.</summary>
    public void Adjust_OnClickUserSource(int order)
    {
        string source = Sources.ElementAtOrDefault(order) ?? "";
        Prefs.Current.SetString(AdjustConst.DebugNetworkPath, source);
        Prefs.Current.Save();
        adjustSourceNormalNetwork.Text = source;
        SelectedAdjustSourceBtn(order);
        Log.Info("Re-open app for applying");
    }

    public void SelectedAdjustSourceBtn(int order)
    {
        foreach (var (index, button) in sourceButtons.Index())
        {
            (button.Require<Image>().Color, button.Label.Color) =
                index == order ? (Green, Color.White) : (Color.White, Color.Black);
            button.Label.Shadow = index == order ? Color.Black : Color.Clear;
        }
    }

    private void RefreshAttribution()
    {
        adjustNote.Text = $"Attribution: {AdjustManager.Ins.NetworkName}";
        if (AdjustManager.Ins is { AttributionFromAdjustReady: true, AdjustAttri: { } record })
        {
            attributionViews.ForEach(entry => entry.View.Text = entry.Read(record) ?? "");
        }
    }
}
