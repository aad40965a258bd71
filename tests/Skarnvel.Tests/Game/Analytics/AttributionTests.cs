/*
 * Checks how the answer about the player's ad network decides when mediation starts and with which
 * texts. The games wait until IsCallInitMediation is set, then compare the network name, its order
 * and the settings in force. Two of the tests share options that make mediation wait for
 * attribution, set before the first scene so that they already count at launch.
 */
using Skarnvel.Services;
using Skarnvel.Services.Attribution;
using ZR_Library.Common;
using ZR_Library.NET;
using LibraryConfig = ZR_Library.NET.RemoteConfig;

namespace Skarnvel.Tests.Game.Analytics;

public sealed class AttributionTests
{
    private static readonly PlayOptions WaitingForAttribution = new()
    {
        BeforeFirstScene = () => NetConfigsSO.Ins.SetupAdType = InitNetType.MMP,
    };

    [Theory]
    [InlineData("not JSON", "organic", -1)]
    [InlineData("""{ "network": "Velloq Ads" }""", "velloq_ads", 3)]
    [InlineData("""{ "network": "Velloq via MTG" }""", "velloq_via_mtg", 2)]
    public void TheNetworkChoosesTheTextsThatMediationStartsWith(string setting, string name, int order)
    {
        using var game = new GameDriver(WaitingForAttribution);
        // Written before the restart, so that the next launch finds the answer in place.
        File.WriteAllText(Path.Combine(game.DataFolder, LocalAttribution.FileName), setting);
        game.RestartWithRemote(texts =>
        {
            texts["ads_config_velloq"] = """{ "banner": { "isEnable": true } }""";
            texts["custom_config_mtg"] = "{}";
        });
        game.Until(() => AdsManager.Ins.IsCallInitMediation);

        Assert.Equal((name, order), (AdjustManager.Ins.NetworkName, AdjustManager.Ins.UserSourceOrder));
        // The network's own text replaces the general one entirely: it names just the banner, so
        // rewarded ads are off. In the third case the name fits both networks, and order 2 wins:
        // the general ads text stays and custom_config becomes "{}".
        Assert.Equal(order == 3, AdsManager.Ins.AdsConfig.Banner.IsEnable);
        Assert.Equal(order != 3, AdsManager.Ins.AdsConfig.Rewarded.IsEnable);
        Assert.Equal(order == 2, LibraryConfig.Ins.custom_config == "{}");
    }

    [Theory]
    [InlineData(true, "mtg")]
    [InlineData(false, "organic")]
    public void OnlyATesterCanForceANetworkAndThePropertiesStayTrue(bool debug, string name)
    {
        using var game = new GameDriver(new PlayOptions { Debug = debug });
        var properties = new List<string>();
        FirebaseEvent.PropertyChangedHandler += set => properties.Add($"{set.PropertiesName}={set.Value}");
        // Set before the network is settled. Without Debug the stored name is ignored.
        Prefs.Current.SetString(AdjustConst.DebugNetworkPath, "mtg");
        game.Until(() => AdsManager.Ins.IsCallInitMediation, what: "the network to be settled and mediation to start");

        Assert.Equal(name, AdjustManager.Ins.NetworkName);
        // The reported properties are the same in both cases, so a forced network changes the
        // choice of texts but not what analytics is told.
        Assert.Equal(["user_network=Organic", "user_campaign=", "user_creative="], properties);
    }

    [Fact]
    public void MediationStartsWithoutAnAnswerAfterSevenSeconds()
    {
        using var game = new GameDriver(WaitingForAttribution);
        game.Step();
        ((StandIn)Platform.Attribution).Health = ServiceHealth.Silent;

        // The answer's wait is seven seconds: mediation must hold until then, and not much longer.
        game.Wait(6.8f);
        Assert.False(AdsManager.Ins.IsCallInitMediation);
        // Brings the wait to 7.4 seconds, just past the limit.
        game.Wait(0.6f);
        Assert.Equal(("time_out", true), (AdjustManager.Ins.NetworkName, AdsManager.Ins.IsCallInitMediation));
    }
}
