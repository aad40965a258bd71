/*
 * Plants something odd at the path of one player file, then plays a whole game on that folder with
 * GameDriver. Files holds the expectations for each file, Cases crosses them with the OddEntry
 * names, and the main test works out from the entry whether the file counts as unreadable, damaged
 * or fine. That choice decides which notice is expected, whether a copy is set aside and what a
 * second start must load. The other tests cover saves that are refused and how long a notice stays
 * up. StoredFile.Refuses and FileNotices are static, so each test must leave them as it found
 * them.
 */
using Skarnvel.Services.RemoteSettings;
using Skarnvel.Tests.Engine.Storage;

namespace Skarnvel.Tests.Game.Data;

/// <summary>
/// Whatever stands where one of the player's files belongs, the game starts, a race is won and saved, nothing that
/// could not be read is written over or moved, and the player is told what went wrong. A file is a row of
/// <see cref="Files"/>; each is tried against every entry.
/// </summary>
public sealed class FilesBesideTheSaveTests : IDisposable
{
    private const string SaveName = Platform.ApplicationId + FileDataHelper.Extension;
    private const string NullFields = "NullFields";

    private readonly string folder = Directory.CreateTempSubdirectory("skarnvel-files-").FullName;

    /// <summary>A file the game keeps, with what it holds when damaged in its fields, and what the player is told.</summary>
    public sealed record PlayerFile(
        string Name, Func<byte[]> NullFields, string? Damaged, string? Unreadable, bool SetsDamageAside = true);

    /// <summary>
    /// The remote settings have one notice for both kinds of trouble and set nothing aside, so
    /// their row turns that check off.
    /// </summary>
    public static IReadOnlyList<PlayerFile> Files { get; } =
    [
        new(SaveName, () => NrbfWriter.Encode(new PlayerModel { listBike = null!, listMode = null! }),
            FileDataHelper.DamagedNotice, FileDataHelper.UnreadableNotice),
        new(Prefs.FileName, () => """{"CurrentLanguage":null,"device_id":null}"""u8.ToArray(),
            Prefs.DamagedNotice, Prefs.UnreadableNotice),
        new(FileRemoteSettings.FileName, () => """{"ads_config":null,"level_config":null}"""u8.ToArray(),
            FileRemoteSettings.UnusedNotice, FileRemoteSettings.UnusedNotice, SetsDamageAside: false),
        new(PurchaseLedger.FileName, () => """{"Granted":null,"Expecting":null}"""u8.ToArray(),
            PurchaseLedger.DamagedNotice, PurchaseLedger.UnreadableNotice),
    ];

    /// <summary>
    /// Passes names instead of objects; the test finds the row by file name and parses the entry
    /// back, with NullFields as an extra beside the enum's own names.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var file in Files)
            {
                foreach (string entry in Enum.GetNames<OddEntry>().Append(NullFields))
                {
                    cases.Add(file.Name, entry);
                }
            }

            return cases;
        }
    }

    public void Dispose()
    {
        // Static, so a refusal left in place would reach into other tests.
        StoredFile.Refuses = null;
        Directory.Delete(folder, recursive: true);
        // The outside files are removed by name for each row, since File.Delete accepts a file
        // that does not exist.
        Files.ToList().ForEach(file => File.Delete(OddEntries.OutsideFile(Path.Combine(folder, file.Name))));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_wins_a_race_and_saves_whatever_stands_in_a_files_place(string name, string entry)
    {
        var file = Files.Single(file => file.Name == name);
        string path = Path.Combine(folder, name);
        bool nullFields = entry == NullFields;
        // NullFields borrows Garbage to get an ordinary file planted, which is then overwritten
        // below. It also makes the entry count as readable.
        var odd = nullFields ? OddEntry.Garbage : Enum.Parse<OddEntry>(entry);
        using var planted = OddEntries.Plant(odd, path);
        if (nullFields)
        {
            // NullFields is a delegate so that the profile is built and encoded here, while a
            // World exists, and not when the static list is made.
            using var world = new World(Directory.CreateTempSubdirectory().FullName, 1, TimeProvider.System);
            File.WriteAllBytes(path, file.NullFields());
        }

        string before = OddEntries.Describe(path);
        // Devices and pipes are left out because reading one may block or never end. Their
        // description alone is compared.
        byte[]? bytesBefore = File.Exists(path) && odd is not (OddEntry.Device or OddEntry.NullDevice or OddEntry.NamedPipe or OddEntry.LinkToDevice)
            ? File.ReadAllBytes(path) : null;
        // Garbage and TooLarge can be opened and are judged by content, so they are damage. Other
        // entries except Missing count as unreadable.
        bool unreadable = odd is not (OddEntry.Missing or OddEntry.Garbage or OddEntry.TooLarge);

        // Null fields are read as the defaults they stand for: nothing to tell.
        string? told = odd == OddEntry.Missing || nullFields ? null : unreadable ? file.Unreadable : file.Damaged;

        // Declared outside the block because the second start compares it after this driver is
        // gone.
        int cash;
        using (var game = new GameDriver(new() { DataFolder = folder }))
        {
            if (told is not null)
            {
                game.Until(() => game.Shows(told), 30, $"the notice \"{told}\"");
            }

            game.JumpToRace();
            game.Ride();
            game.Until<WinMissionUI>();
            Assert.True(game.Race.IsWon);
            cash = game.Player.currentCash;
            Assert.Empty(game.TakeExceptions());
            // Compares the whole list, so a repeated notice, or one about another file, fails too.
            Assert.Equal(told is null ? [] : [told], FileNotices.Current.Select(notice => notice.Text));
        }

        if (unreadable)
        {
            // An unreadable entry must stand untouched, with no set-aside copy beside it.
            Assert.Equal(before, OddEntries.Describe(path));
            Assert.Empty(Directory.GetFiles(folder, name + AtomicFile.SetAsideSuffix + "*"));
            if (bytesBefore is not null)
            {
                Assert.Equal(bytesBefore, File.ReadAllBytes(path));
            }
        }
        else if (told is not null && file.SetsDamageAside)
        {
            // A damaged file makes room for a new one, and its exact bytes must survive under the
            // set-aside name.
            Assert.Equal(bytesBefore, File.ReadAllBytes(path + AtomicFile.SetAsideSuffix));
        }

        // Would change if the game wrote through a planted link.
        Assert.Equal("not the game's", File.ReadAllText(OddEntries.OutsideFile(path)));
        using var again = new GameDriver(new() { DataFolder = folder });
        again.ReachMenu();
        // With the save itself unreadable, the race could not be stored, so the second start has a
        // new profile's cash. In the other cases, such as unreadable preferences, the winnings are
        // there.
        Assert.Equal(file.Name == SaveName && unreadable ? new PlayerModel().currentCash : cash, again.Player.currentCash);
    }

    [Fact]
    public void A_save_that_fails_is_told_once_until_one_lands_and_leaves_the_old_one()
    {
        using var game = new GameDriver(new() { DataFolder = folder });
        game.ReachMenu();
        string save = Path.Combine(folder, SaveName);
        byte[] old = File.ReadAllBytes(save);
        var told = new List<string>();
        FileNotices.Told += told.Add;
        try
        {
            // Makes the profile differ from the file, so that a save that lands can be told from
            // one that does not.
            game.Player.currentCash += 10;
            using (OddEntries.Refusing(save, FileAccess.Write))
            {
                DataManager.Instance.Save();
                // The second failure in a row must add no notice.
                DataManager.Instance.Save();
                game.Until(() => game.Shows(FileDataHelper.UnsavedNotice), 10, "the notice that the save failed");
            }

            Assert.Equal(old, File.ReadAllBytes(save));
            // A save that lands ends the silence, so the refusal after it is told again. That
            // makes two notices for three failures.
            DataManager.Instance.Save();
            Assert.NotEqual(old, File.ReadAllBytes(save));
            using (OddEntries.Refusing(save, FileAccess.Write))
            {
                DataManager.Instance.Save();
            }
        }
        finally
        {
            FileNotices.Told -= told.Add;
        }

        Assert.Equal([FileDataHelper.UnsavedNotice, FileDataHelper.UnsavedNotice], told);
    }

    [Fact]
    public void A_notice_told_as_the_game_starts_comes_back_for_its_time_when_the_first_screens_put_it_away()
    {
        // A folder in the file's place makes the preferences unreadable.
        Directory.CreateDirectory(Path.Combine(folder, Prefs.FileName));
        using var game = new GameDriver(new() { DataFolder = folder });
        game.Until(() => game.Shows(Prefs.UnreadableNotice), 30, "the notice that the settings cannot be read");
        double shown = Time.UnscaledNow;

        // Long enough for the start-up screens to take over, and short of the notice's own time.
        const double Within = FileNoticeToasts.Seconds - 1;
        // Waits until one second before the notice's time is up. Checking later would fail even
        // when the notice had its full time.
        game.Until(() => Time.UnscaledNow - shown > Within, FileNoticeToasts.Seconds, "the notice's time to run");
        Assert.True(game.Shows(Prefs.UnreadableNotice), "The notice went before its time was up.");
    }
}
