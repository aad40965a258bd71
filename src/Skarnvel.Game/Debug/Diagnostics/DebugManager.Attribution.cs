/*
 * Fills the attribution page and stores the source that a tester picks. A click saves the source's
 * name in the preferences and repaints the buttons, but starts no new attribution.
 * RefreshAttribution copies the current record into the labels.
 */
using Skarnvel.Services.Attribution;
using ZR_Library.Common;
using ZR_Library.NET;

namespace ZR_Library.DEBUG;

// Where the install came from, and the source that a tester forces instead.
public sealed partial class DebugManager
{
    /// <summary>
    /// The index here is also the index of the button, image and label that AttributionPage derives
    /// from this array, so the order of all three follows it.
    /// </summary>
    private static readonly string[] Sources = ["organic", "google", "applovin", "mtg", "velloq"];

    /// <summary>Forces a source from the next start on. An order that names none ends the override.</summary>
    public void Adjust_OnClickUserSource(int order)
    {
        // Order 1 gives "google". Order 5 lies past the end, where ElementAtOrDefault yields null
        // instead of throwing as an index would.
        string source = Sources.ElementAtOrDefault(order) ?? "";
        Prefs.Current.SetString(AdjustConst.DebugNetworkPath, source);
        Prefs.Current.Save();
        adjustSourceNormalNetwork.Text = source;
        SelectedAdjustSourceBtn(order);
        Log.Info("Re-open app for applying");
    }

    public void SelectedAdjustSourceBtn(int order)
    {
        // An order outside the array matches no index, so every button returns to black on white.
        foreach (var (index, image) in adjustSourceImages.Index())
        {
            var label = adjustSourceTexts[index];
            (image.Color, label.Color) = index == order ? (Green, Color.White) : (Color.White, Color.Black);
            label.Shadow = index == order ? Color.Black : Color.Clear;
        }
    }

    private void RefreshAttribution()
    {
        adjustNote.Text = $"Attribution: {AdjustManager.Ins.NetworkName}";
        // Until a record is ready, only the note above changes and the detail labels keep their
        // text.
        if (AdjustManager.Ins is not { AttributionFromAdjustReady: true, AdjustAttri: { } record })
        {
            return;
        }

        (Label View, string? Value)[] details =
        [
            (adjustTrackerToken, record.TrackerToken), (adjustTrackerName, record.TrackerName),
            (adjustNetwork, record.Network), (adjustCampaign, record.Campaign), (adjustAdgroup, record.Adgroup),
            (adjustCreative, record.Creative), (adjustClickLabel, record.ClickLabel), (adjustCostType, record.CostType),
            (adjustCostAmount, record.CostAmount?.ToString()), (adjustCostCurrency, record.CostCurrency),
            (adjustFbInstallReferrer, record.InstallReferrer),
        ];
        foreach (var (view, value) in details)
        {
            view.Text = value ?? "";
        }
    }
}
