/*
 * Tests the native ad slots that sit inside the game's own pages: their price tiers, refreshes,
 * default contents and configuration check. ShownSlot replaces the ad service with ScriptedAds,
 * loads the Tiers table and returns a slot that is already showing an ad. Tests then switch Fills
 * to make later loads succeed or fail, and read Requests to see which tiers were tried and in what
 * order.
 */
using Skarnvel.Services.Ads;
using Skarnvel.Services.Ads.Native;
using ZR_Library.Common;
using ZR_Library.NET;
using ZR_Library.NET.Native_custom;
using ZR_Library.NET.Native_custom.Elements;

namespace Skarnvel.Tests.Game.Ads;

public sealed class NativeSlotTests : IDisposable
{
    /// <summary>
    /// The three ids differ so that each request tells which tier it came from.
    /// </summary>
    private const string Tiers =
        """{ "unitInfos": [{ "pos": "loading", "idHighPrice": "hi", "idMediumPrice": "me", "idAllPrice": "all" }] }""";

    private readonly GameDriver game = new();
    private readonly ScriptedAds ads = new();

    public NativeSlotTests() => game.RestartWithRemote(texts => texts["ads_config"]!["native"]!["isEnable"] = true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSplashShowsAnAdvertThatPaysOnce()
    {
        int paid = 0;
        ZR_Event.AdmobMediation.NativeAdvance.OnAdPaid += (_, _) => paid++;
        game.Until(() => Adverts.All.Any(advert => game.Shows(advert.Advertiser)), patienceSeconds: 2);
        game.Until<UISelectAge>();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void ARefreshWalksDownTheTiersPausesAndStartsFromTheTop()
    {
        NativeUIManager slot = ShownSlot();
        ads.Fills = false;
        game.Wait(31);
        // The first "hi" is the load made by ShownSlot. The refresh then starts at the top again
        // and goes down one tier per failure.
        Assert.Equal(["hi", "hi", "me", "all"], ads.Requests);

        // The elements are back at their defaults, but an empty frame is never seen, nor clicked.
        Assert.Equal(slot.defaultAdBody, slot.GetInChildren<NativeUIBody>()!.Require<Label>().Text);
        Assert.True(slot.Node.IsActive && slot.ShowingUI);
        Assert.False(game.Shows(slot.defaultAdBody) || game.Shows("Headline") || game.CanClick(slot.Widget));

        ads.Fills = true;
        // After all the tiers have failed the slot pauses: still nothing at 8.5 seconds, and an ad
        // from the top tier one second later.
        game.Wait(8.5f);
        Assert.False(slot.Loaded);
        game.Wait(1);
        Assert.Equal(("hi", true), (ads.Requests[^1], slot.ShowingAd));
        Assert.True(game.Shows("Headline"));
    }

    [Fact]
    public void MissingPiecesShowTheirDefaultsAndAreNotRegistered()
    {
        NativeUIManager slot = ShownSlot();
        Assert.Equal([NativeAsset.Headline, NativeAsset.Body], ads.Registered);
        Assert.True(game.Shows("GET IT!"));
        // The ad's rating of 0.4 is not shown. The stars keep their default fill, which adds up to
        // 4.5.
        Assert.Equal([1, 1, 1, 1, 0.5f], slot.GetInChildren<NativeUIStar>()!.starImgs.Select(star => star.FillAmount));
    }

    [Fact]
    public void AFinishedSlotStopsAtTheTierThatFailsAndSaysSoAfterwards()
    {
        NativeUIManager slot = ShownSlot();
        bool finished = false;
        ads.Fills = false;
        // Starts a load that is bound to fail, so the slot is told to finish while a request is
        // open. It waits for that answer and then stops: "me" is never asked for.
        slot.Request("another");
        slot.FinishNative(deactiveUI: true, () => finished = true);
        Assert.False(finished);

        game.Until(() => finished, 1, "the slot to finish");
        Assert.Equal(["hi", "hi"], ads.Requests);
        Assert.True(finished && !slot.Node.IsActive);
    }

    /// <summary>
    /// The sound table gives no report and the unreadable one counts as empty. In the last, the
    /// null entry is dropped before numbering, so the second entry is reported as unitInfos[0]; it
    /// lacks its id, names no known position, and leaves "loading" without a unit.
    /// </summary>
    [Theory]
    [InlineData(Tiers, "")]
    [InlineData("{ garbage", "❌ Native Configs chưa được khởi tạo hoặc rỗng.\n")]
    [InlineData(
        """{ "unitInfos": [null, { "isUseAllPrice": true }] }""",
        "❌ unitInfos[0] (pos = `(null)`): isUseAllPrice = true nhưng idAllPrice rỗng.\n"
        + "❌ Pos `(null)` trong unitInfos không tồn tại trong AdsConfig.Native.PosInfos.\n"
        + "❌ Pos `loading` trong AdsConfig không được cấu hình trong unitInfos.\n")]
    public void TheSelfCheckNamesWhatIsWrongWithATable(string table, string report)
    {
        game.UntilAdsLoaded();
        AdmobNativeConfigs.Ins.InitConfigs(table);
        Assert.Equal(report, AdmobNativeConfigs.Ins.DebugRecheckNativeConfigs());
    }

    private NativeUIManager ShownSlot()
    {
        game.SkipFirstRun();
        // Put in only after the first run is over, so that Requests starts with the load made for
        // this slot.
        Platform.NativeAds = ads;
        AdmobNativeConfigs.Ins.InitConfigs(Tiers);
        Canvas.Create("Test").With(NativeUIManager.CreateCard().As(out var slot)).Spawn();
        slot.Request("loading");
        game.Until(() => slot.Loaded);
        // Loading alone does not bring the slot up; it stays inactive until Show is called.
        Assert.False(slot.Node.IsActive);
        Assert.True(slot.Show());
        return slot;
    }

    /// <summary>A service whose one ad has two texts and a poor rating.</summary>
    private sealed class ScriptedAds : INativeAdService, INativeAd
    {
        public event Action<AdValue>? Paid { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public bool Fills { get; set; } = true;

        public List<string> Requests { get; } = [];

        public List<NativeAsset> Registered { get; } = [];

        public NativeContent Content => new() { Headline = "Headline", Body = "Body", StarRating = 0.4 };

        public ResponseInfo Response => new("response", null);

        public void Load(string unitId, Action<INativeAd> onLoaded, Action<AdError> onFailed)
        {
            Requests.Add(unitId);
            // The answer comes later, as from a real service, but Fills is read now. Changing it
            // affects only loads that are started afterwards.
            World.Current.Defer(Fills ? () => onLoaded(this) : () => onFailed(AdError.NoFill));
        }

        public void Register(NativeAsset asset, Node widget) => Registered.Add(asset);

        /// <summary>
        /// Clearing here keeps Registered to the pieces of the ad now in use.
        /// </summary>
        public void Destroy() => Registered.Clear();
    }
}
