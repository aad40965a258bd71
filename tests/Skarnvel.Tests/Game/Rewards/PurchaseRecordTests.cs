using Skarnvel.Services.Store;
using Skarnvel.Tests.Engine.Storage;

namespace Skarnvel.Tests.Game.Rewards;

/// <summary>
/// The record of purchases as a broken disk or a hostile player leaves it, and the store's list of what it has not
/// had confirmed as a damaged preferences file may hold it. A purchase is paid once, or waits in the store for a
/// start at which it can be accounted for, and the player's progress is saved all the while.
/// </summary>
public sealed class PurchaseRecordTests : IDisposable
{
    private const string Gems = "$0.99";
    private const string UnconfirmedKey = "store.unconfirmed";

    private readonly string folder = Directory.CreateTempSubdirectory("skarnvel-record-").FullName;
    private readonly List<string> told = [];
    private GameDriver? game;

    public PurchaseRecordTests()
    {
        FileNotices.ClearAll();
        FileNotices.Told += told.Add;
    }

    private static LocalStore Store => (LocalStore)Platform.Store;

    private string RecordPath => Path.Combine(folder, PurchaseLedger.FileName);

    private string PrefsPath => Path.Combine(folder, Prefs.FileName);

    private int Paid => game!.Player.currentGold;

    public void Dispose()
    {
        FileNotices.Told -= told.Add;
        StoredFile.Refuses = null;
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
        File.Delete(OddEntries.OutsideFile(RecordPath));
    }

    /// <summary>
    /// Damaged contents are kept aside and a new record begun. Whatever cannot be read right now is left as it
    /// stands: the purchase waits in the store, and arrives at the first start at which the record can be read.
    /// </summary>
    [Theory]
    [InlineData(OddEntry.Missing, true)]
    [InlineData(OddEntry.Garbage, true)]
    [InlineData(OddEntry.TooLarge, true)]
    [InlineData(OddEntry.Folder, false)]
    [InlineData(OddEntry.LinkOut, false)]
    [InlineData(OddEntry.LinkToDevice, false)]
    [InlineData(OddEntry.Device, false)]
    [InlineData(OddEntry.NamedPipe, false)]
    [InlineData(OddEntry.Unreadable, false)]
    public void An_odd_record_neither_stops_the_game_nor_pays_a_purchase_twice(OddEntry entry, bool paysAtOnce)
    {
        var planted = OddEntries.Plant(entry, RecordPath, tooLarge: 3L << 30);
        string before = OddEntries.Describe(RecordPath);
        Start();
        Buy(Gems);
        Progress(cash: 1234);

        Restart();
        Assert.Equal((1234, paysAtOnce ? 25 : 0), (game!.Player.currentCash, Paid));
        if (paysAtOnce)
        {
            Assert.Empty(Store.Unconfirmed);
            Assert.Equal(entry is OddEntry.Missing ? [] : [PurchaseLedger.DamagedNotice], told);
            Assert.Equal(entry is OddEntry.Missing ? "nothing" : before, OddEntries.Describe(RecordPath + ".damaged"));
            return;
        }

        Assert.Single(Store.Unconfirmed);
        Assert.Equal(before, OddEntries.Describe(RecordPath));
        Assert.Equal([PurchaseLedger.UnreadableNotice], told.Distinct());

        planted.Dispose();
        Clear(RecordPath);
        Restart();
        Restart();
        Assert.Equal((1234, 25), (game.Player.currentCash, Paid));
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>A record that cannot be written lets the saves go on, and the purchase waits until it can.</summary>
    [Fact]
    public void A_record_that_cannot_be_written_keeps_the_purchase_waiting_and_the_progress_saved()
    {
        Start();
        using (OddEntries.Refusing(RecordPath, FileAccess.Write))
        {
            Buy(Gems);
            Progress(cash: 1234);
            Assert.Equal([PurchaseLedger.UnwritableNotice], told);

            Restart();
            Assert.Equal((1234, 0), (game!.Player.currentCash, Paid));
            Assert.Single(Store.Unconfirmed);
        }

        Restart();
        Restart();
        Assert.Equal((1234, 25), (game.Player.currentCash, Paid));
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>
    /// The purchase writes the record three times: as it is granted, as the save that holds it is listed, and once
    /// that save has landed. Whichever of them fails, the saves go on, the purchase is paid once, and it is confirmed
    /// once the record has taken it.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 25)]
    [InlineData(3, 25)]
    public void A_write_of_the_record_that_fails_neither_stops_the_saves_nor_pays_twice(int failing, int paidAtOnce)
    {
        Start();
        int writes = 0;
        StoredFile.Refuses = (path, access) =>
            path == RecordPath && access == FileAccess.Write && ++writes == failing;
        Buy(Gems);
        Progress(cash: 1234);

        // A purchase refused by the record waits for a later start; one granted is confirmed once its save lands.
        game!.Until(() => paidAtOnce == 0 || Store.Unconfirmed.Count == 0, 1, "the granted purchase to be confirmed");
        Assert.Equal((paidAtOnce, paidAtOnce == 0 ? 1 : 0), (Paid, Store.Unconfirmed.Count));
        Assert.Empty(game.TakeExceptions());

        Restart();
        Restart();
        Assert.Equal((1234, 25), (game.Player.currentCash, Paid));
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>
    /// Once the goods are granted, the record's file stops taking writes. Its copy in the preferences lists the
    /// saves instead, and they land; only when neither can be written is the save held back, and the player told.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_that_becomes_unwritable_mid_purchase_stops_no_save_that_the_copy_lists(bool copyToo)
    {
        Start();
        int recordWrites = 0;
        bool lifted = false;
        StoredFile.Refuses = (path, access) =>
        {
            if (lifted || access != FileAccess.Write)
            {
                return false;
            }

            // The first write of the record is the grant's; the copy is refused from then on.
            return path == RecordPath ? ++recordWrites > 1 : copyToo && path == PrefsPath && recordWrites > 0;
        };
        Buy(Gems);
        game!.Player.currentCash = 1234;
        DataManager.Instance.Save();
        Assert.Equal(copyToo, DataManager.Instance.LastSaveFailed);
        Assert.Equal(copyToo, told.Contains(FileDataHelper.UnsavedNotice));

        lifted = true;
        Progress(cash: 1234);
        game.Until(() => Store.Unconfirmed.Count == 0, 1, "the purchase to be confirmed once its record landed");
        Assert.Empty(Store.Unconfirmed);
        Restart();
        Restart();
        Assert.Equal((1234, 25), (game.Player.currentCash, Paid));
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>The record's contents as damage leaves them. Nulls stand for empty lists; what is no record is set aside.</summary>
    [Theory]
    [InlineData("""{"Granted":null,"Expecting":null}""", false)]
    [InlineData("""{"Expecting":{"kq51m_gold_x1#1":null}}""", false)]
    [InlineData("""{"Granted":null}""", false)]
    [InlineData("""{"Granted":[null],"Expecting":{}}""", false)]
    [InlineData("""{"Granted":{},"Expecting":[]}""", true)]
    [InlineData("null", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("not a record", true)]
    public void A_record_with_damaged_contents_never_stops_a_purchase(string contents, bool setAside)
    {
        File.WriteAllText(RecordPath, contents);
        Start();
        Buy(Gems);
        Restart();
        Assert.Equal(25, Paid);
        Assert.Empty(Store.Unconfirmed);
        Assert.Equal(setAside ? contents : null, File.Exists(RecordPath + ".damaged") ? File.ReadAllText(RecordPath + ".damaged") : null);
        Assert.Equal(setAside ? [PurchaseLedger.DamagedNotice] : [], told);
    }

    /// <summary>
    /// What the store lists as unconfirmed, as the preferences hold it, beside the record: one transaction listed
    /// three times is one purchase, while older builds listed each purchase by its product alone, and named the one
    /// that they granted by its product in the record too.
    /// </summary>
    [Theory]
    [InlineData("kq51m_gold_x1#7 kq51m_gold_x1#7 kq51m_gold_x1#7", null, 25)]
    [InlineData("kq51m_gold_x1#7 kq51m_gold_x1#8", null, 50)]
    [InlineData("kq51m_gold_x1 kq51m_gold_x1", null, 50)]
    [InlineData("kq51m_gold_x1", """{"Granted":["kq51m_gold_x1"]}""", 0)]
    [InlineData("kq51m_gold_x1 kq51m_gold_x1", """{"Granted":["kq51m_gold_x1"]}""", 25)]
    [InlineData("kq51m_gold_x1 kq51m_gold_x1#2", """{"Granted":["kq51m_gold_x1","kq51m_gold_x1#2"]}""", 0)]
    [InlineData("kq51m_gold_x1", """{"Expecting":{"kq51m_gold_x1":["0BADF00D"]}}""", 25)]
    public void Each_purchase_that_the_store_lists_pays_once(string listed, string? record, int gems)
    {
        File.WriteAllText(PrefsPath, $$"""{"{{UnconfirmedKey}}":"{{listed}}"}""");
        if (record is not null)
        {
            File.WriteAllText(RecordPath, record);
        }

        Start();
        Restart();
        Restart();
        Assert.Equal(gems, Paid);
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>The store still lists the purchase at the next start, as its confirmation never reached the disk.</summary>
    [Fact]
    public void A_confirmation_that_does_not_reach_the_disk_pays_nothing_more()
    {
        bool refusing = false;
        Start(() => refusing = false);
        StoredFile.Refuses = (path, access) => refusing && path == PrefsPath && access.HasFlag(FileAccess.Write);
        InappController.Instance.OnPurchaseComplete += _ => refusing = true;
        Buy(Gems);

        Restart();
        Restart();
        Assert.Equal(25, Paid);
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>
    /// A kill left the record naming the first purchase of the pack, and then the preferences, which hold the store's
    /// count, were lost: the next purchase of that pack is a new one all the same.
    /// </summary>
    [Fact]
    public void A_purchase_after_the_preferences_are_lost_is_never_taken_for_an_earlier_one()
    {
        File.WriteAllText(RecordPath, """{"Granted":["kq51m_gold_x1#1"],"Expecting":{}}""");
        Start();
        Buy(Gems);
        Restart();
        Assert.Equal(25, Paid);
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>
    /// The store keeps what it has not had confirmed in the preferences: while they can be neither read nor written, a
    /// purchase would be forgotten with them and never arrive, so the store takes none, and takes one again once they
    /// can.
    /// </summary>
    [Theory]
    [InlineData(OddEntry.NamedPipe)]
    [InlineData(OddEntry.Unreadable)]
    [InlineData(null)]
    public void A_store_that_cannot_keep_its_list_takes_no_purchase(OddEntry? entry)
    {
        using (entry is { } odd ? OddEntries.Plant(odd, PrefsPath) : OddEntries.Refusing(PrefsPath, FileAccess.Write))
        {
            Start();
            Buy(Gems);
            Assert.Equal(0, Paid);
            Assert.Empty(Store.Unconfirmed);
            Assert.DoesNotContain(PurchaseLedger.UnwritableNotice, told);
        }

        Clear(PrefsPath);
        Restart();
        Restart();
        Assert.Equal(0, Paid);
        Buy(Gems);
        Restart();
        Assert.Equal(25, Paid);
        Assert.Empty(Store.Unconfirmed);
    }

    /// <summary>
    /// With the record and its copy both unreadable, no save can be listed; a new profile's saves lead back to no save
    /// that a waiting purchase could list, so they land all the same.
    /// </summary>
    [Fact]
    public void A_new_profile_is_saved_while_the_record_and_its_copy_cannot_be_read()
    {
        using (OddEntries.Plant(OddEntry.NamedPipe, RecordPath))
        using (OddEntries.Plant(OddEntry.NamedPipe, PrefsPath))
        {
            Start();
            Progress(cash: 1234);
            Progress(cash: 1500);
            game!.Dispose();
            game = null;
        }

        Clear(RecordPath);
        Clear(PrefsPath);
        Start(reset: false);
        Assert.Equal(1500, game!.Player.currentCash);
    }

    private void Start(Action? atEachBoot = null, bool reset = true)
    {
        game = new GameDriver(new() { DataFolder = folder, BeforeFirstScene = atEachBoot });
        if (reset)
        {
            game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));
        }
        else
        {
            game.ReachMenu();
        }
    }

    private void Restart()
    {
        game!.Restart();
        game.ReachMenu();
    }

    private void Buy(string price)
    {
        game!.Click("btnShop2");
        game.Click(price);
        game.Click("Buy");

        // The purchase's wait goes once the store has had its answer, and a purchase granted has shown its reward.
        game.UntilClosed<WaitingUI>();
        if (game.Screen<ReceiveUI>().Node.IsActive)
        {
            game.Click("Collect");
        }
    }

    private void Progress(int cash)
    {
        game!.Player.currentCash = cash;
        DataManager.Instance.Save();
        Assert.False(DataManager.Instance.LastSaveFailed);
    }

    private static void Clear(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }
    }
}
