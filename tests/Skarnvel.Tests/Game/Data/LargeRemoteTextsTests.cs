using Skarnvel.Services.RemoteSettings;

namespace Skarnvel.Tests.Game.Data;

/// <summary>
/// The remote texts are copied into the preferences as the next start's defaults. However large a remote-config the
/// game takes, the preferences that it writes from it read back at the next start, and a purchase waiting in them
/// is paid once.
/// </summary>
public sealed class LargeRemoteTextsTests : IDisposable
{
    /// <summary>What the earlier build made of each '&lt;', on its way to a preferences file of 1.14 MB.</summary>
    private const string EscapedAsBefore = "\\u003C";

    private readonly string folder = Directory.CreateTempSubdirectory("skarnvel-remote-").FullName;
    private readonly List<string> told = [];
    private GameDriver? game;

    public LargeRemoteTextsTests()
    {
        FileNotices.ClearAll();
        FileNotices.Told += told.Add;
    }

    private string RecordPath => Path.Combine(folder, PurchaseLedger.FileName);

    private string PrefsPath => Path.Combine(folder, Prefs.FileName);

    public void Dispose()
    {
        FileNotices.Told -= told.Add;
        StoredFile.Refuses = null;
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A remote-config of 190,000 of one character in one text, well under its own bound. The record refuses the
    /// purchase at first, so that it waits in the preferences for the next start.
    /// </summary>
    [Theory]
    [InlineData('<')]
    [InlineData('é')]
    [InlineData('"')]
    public void Preferences_written_from_a_large_remote_text_read_back_with_the_purchase_that_waits_in_them(char each)
    {
        string text = new(each, 190_000);
        File.WriteAllText(Path.Combine(folder, FileRemoteSettings.FileName), Json.Write(new Dictionary<string, string> { ["ads_config_mtg"] = text }));
        StoredFile.Refuses = (path, access) => path == RecordPath && access == FileAccess.Write;
        Start();
        game!.Until(() => Prefs.Current.GetString("ads_config_mtg") == text, 10, "the remote texts to be kept");
        Buy();
        Assert.Equal(0, game.Player.currentGold);
        Assert.True(new FileInfo(PrefsPath).Length <= Prefs.LargestFile);

        StoredFile.Refuses = null;
        Restart();
        Restart();
        Assert.Equal(25, game.Player.currentGold);
        Assert.Equal(text, Prefs.Current.GetString("ads_config_mtg"));
        Assert.DoesNotContain(Prefs.DamagedNotice, told);
        Assert.False(File.Exists(PrefsPath + ".damaged"));
    }

    /// <summary>The preferences that the build before wrote from such a text, with a purchase waiting in the store.</summary>
    [Fact]
    public void Preferences_that_the_build_before_wrote_from_a_large_remote_text_pay_the_purchase_waiting_in_them()
    {
        string escaped = string.Concat(Enumerable.Repeat(EscapedAsBefore, 190_000));
        File.WriteAllText(PrefsPath, $$"""{"ads_config_mtg":"{{escaped}}","store.unconfirmed":"kq51m_gold_x1#7"}""");
        Assert.True(new FileInfo(PrefsPath).Length > 1 << 20);
        Start();
        Restart();
        Assert.Equal(25, game!.Player.currentGold);
        Assert.Empty(((Skarnvel.Services.Store.LocalStore)Platform.Store).Unconfirmed);
        Assert.DoesNotContain(Prefs.DamagedNotice, told);
    }

    private void Start()
    {
        game = new GameDriver(new() { DataFolder = folder });
        game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));
    }

    private void Restart()
    {
        game!.Restart();
        game.ReachMenu();
    }

    private void Buy()
    {
        game!.Click("btnShop2");
        game.Click("$0.99");
        game.Click("Buy");
        game.UntilClosed<WaitingUI>();
        if (game.Screen<ReceiveUI>().Node.IsActive)
        {
            game.Click("Collect");
        }
    }
}
