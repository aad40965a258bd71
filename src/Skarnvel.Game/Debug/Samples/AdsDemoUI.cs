/*
 * Builds a panel of buttons, one row per ad format, that call AdsManager or the given native slot
 * and write to the log. Create makes the placement fields first, because the button handlers
 * capture them and read their text when pressed. Buttons that need a placement go through At,
 * which refuses an empty field, and most of the others go through Call, which logs the press. The
 * component itself holds no state; what a press needs lives in the captured fields, slot and
 * target node.
 */
using ZR_Library.NET;
using ZR_Library.NET.Native_custom;
using static Verrow.DebugKit;

/// <summary>Buttons that drive the ads facade and one native slot, logging each step.</summary>
public sealed class AdsDemoUI : Component
{
    private const string Prefix = "[Demo] ";
    private const float FieldWidth = 270;

    public static AdsDemoUI Create(NativeUIManager nativeUI, Node mrecTargetObject)
    {
        // These strings are only the starting text of the fields; what the user types afterwards
        // is what the buttons send.
        var interstitialPosInput = Placement(BreakAdsInterstitial.Placement).Wide(FieldWidth);
        var rewardPosInput = Placement("test").Wide(FieldWidth);
        var nativePosInput = Placement("loading").Wide(FieldWidth);
        return Section(
            "Ads facade",
            Format(
                "Interstitial",
                interstitialPosInput,
                Interstitial("Request", AdsManager.InitInterstitialManually),
                Interstitial("Check", pos => Say($"Interstitial ready: {AdsManager.IsInterstitialReady(pos)}")),
                Interstitial("Show", pos => AdsManager.ShowInterstitial(pos, () => Say("Interstitial ad finished.")))),
            Format(
                "Rewarded",
                rewardPosInput,
                At(rewardPosInput, "Rewarded", "Show", ShowRewarded)),
            Format(
                "Banner",
                Call("Show", "Banner", AdsManager.ShowBanner),
                Call("Hide", "Banner", AdsManager.HideBanner),
                Call("Destroy", "Banner", AdsManager.DestroyBanner)),
            Format(
                "MREC",
                Call("Show", "Mrec", () => AdsManager.ShowMrec(mrecTargetObject)),
                Call("Hide", "Mrec", AdsManager.HideMrec),
                Call("Destroy", "Mrec", AdsManager.DestroyMrec)),
            Format("App open", Command("Check", CheckAppOpenReady)),
            Format(
                "Native",
                nativePosInput,
                At(nativePosInput, "Native", "Request", pos => nativeUI.Request(pos)),
                Call("Show", "Native", () => nativeUI.Show()),
                Call("Refresh", "Native", nativeUI.RefreshAd),
                Call("Finish", "Native", () => nativeUI.FinishNative(deactiveUI: true)))).Add(new AdsDemoUI());

        // Ties the three interstitial buttons to the same field, so they act on one placement.
        Button Interstitial(string verb, Action<string> action) =>
            At(interstitialPosInput, "Interstitial", verb, action);
    }

    private static void Say(string line) => Log.Info(Prefix + line);

    /// <summary>
    /// The line appears only if the facade calls back, so a press that earns no reward leaves no
    /// such entry.
    /// </summary>
    private static void ShowRewarded(string pos) => AdsManager.ShowRewardVideo(pos, () => Say("Reward granted."));

    private static void CheckAppOpenReady() =>
        Say($"IsLaunchReady: {AdsManager.IsLaunchAppOpenReady()}, IsResumeReady: {AdsManager.IsResumeAppOpenReady()}");

    private static Widget Format(string name, params IEnumerable<Entity> controls) =>
        Line([Kit.Caption(name).Aligned(Anchor.Left).Wide(170), .. controls]);

    /// <summary>
    /// The name joins verb and format, for example "ShowBanner", which tells apart the buttons that
    /// share the caption "Show". The logged line tells of the press, not of what the facade made of
    /// it.
    /// </summary>
    private static Button Call(string verb, string format, Action action) =>
        Command(verb, action).Named(verb + format).OnClick(() => Say($"{verb}{format} called"));

    /// <summary>A button that acts on the placement in a field, unless that is empty.</summary>
    private static Button At(TextField placement, string format, string verb, Action<string> action) =>
        Command(verb, () =>
        {
            // Checked at each press rather than when the button is built, so an edit to the field
            // counts at once.
            if (placement.Value == "")
            {
                Log.Warning($"{Prefix}{format} pos is empty.");
            }
            else
            {
                action(placement.Value);
            }
        }).Named(verb + format);
}
