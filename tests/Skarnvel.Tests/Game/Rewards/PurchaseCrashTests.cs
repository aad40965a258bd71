using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Skarnvel.Services.Store;

namespace Skarnvel.Tests.Game.Rewards;

/// <summary>
/// The game may die at any instant of a purchase. What the disk holds at each step of each write is what a kill there
/// would leave, so the game starts again from each of those with one trouble, and then twice with every file back.
/// Until the store has taken the money it pays nothing, and from then on the pack exactly once.
/// </summary>
public sealed partial class PurchaseCrashTests(PurchaseCrashTests.Walk walk) : IDisposable, IClassFixture<PurchaseCrashTests.Walk>
{
    private const string UnconfirmedKey = "store.unconfirmed";
    private const string CopyKey = "purchases.record";
    private const string Product = "kq51m_gold_x1";

    private readonly List<string> folders = [];

    /// <summary>What befalls the files at the start after the kill, and is mended by the start after.</summary>
    public enum Trouble
    {
        None,
        RecordLost,
        RecordDamaged,
        RecordUnreadable,
        CopyLost,
        CopyDamaged,
        PreferencesLost,
        PreferencesDamaged,
        PreferencesUnreadable,
        RecordAndPreferencesUnreadable,
        SaveLost,
        SaveDamaged,
        SaveUnreadable,
    }

    /// <summary>What the store and the record made of the purchase.</summary>
    public enum Listing
    {
        Once,

        /// <summary>The store lists the one transaction twice.</summary>
        Twice,

        /// <summary>An older build listed the purchase, and named it in the record, by its product alone.</summary>
        ByProduct,
    }

    public static TheoryData<Trouble, Listing> Cases
    {
        get
        {
            var cases = new TheoryData<Trouble, Listing>();
            foreach (var listing in Enum.GetValues<Listing>())
            {
                foreach (var trouble in Enum.GetValues<Trouble>())
                {
                    cases.Add(trouble, listing);
                }
            }

            return cases;
        }
    }

    private static LocalStore Store => (LocalStore)Platform.Store;

    public void Dispose() => folders.ForEach(folder => Directory.Delete(folder, recursive: true));

    /// <summary>
    /// Lost or damaged preferences take the store's list with them, as if the money had never been taken; a lost or
    /// damaged save takes the goods with it, so the pack may be in the new profile or not, but never twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_purchase_is_paid_once_whatever_instant_the_game_dies_at_and_whatever_the_next_start_finds(
        Trouble trouble, Listing listing)
    {
        var paid = walk.Steps.Select(step => GemsAfterRestarting(step, trouble, listing)).ToList();
        string told = $"Paid {string.Join(", ", paid)}";
        Assert.True(paid.Count > 6);
        Assert.All(paid, gems => Assert.True(gems is 0 or 25, told));
        if (trouble is not (Trouble.SaveLost or Trouble.SaveDamaged))
        {
            Assert.True((paid[0], paid[^1]) == (0, 25), told);
            Assert.True(paid.Order().SequenceEqual(paid), told);
        }

        // Where the store's list outlives the trouble, the money taken is the pack paid, from that very step on.
        if (trouble is not (Trouble.SaveLost or Trouble.SaveDamaged or Trouble.PreferencesLost
            or Trouble.PreferencesDamaged))
        {
            Assert.True(paid.IndexOf(25) == walk.Steps.FindIndex(StoreListsThePurchase), told);
        }
    }

    private static bool StoreListsThePurchase(string step)
    {
        string prefs = Path.Combine(step, Prefs.FileName);
        return File.Exists(prefs) && (string?)JsonNode.Parse(File.ReadAllText(prefs))![UnconfirmedKey] is { Length: > 0 };
    }

    private static List<string> WalkAPurchase(List<string> steps)
    {
        using var game = new GameDriver();
        game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));
        DataManager.Instance.Save();
        game.World.Prefs.Save();
        steps.Add(CopyOf(game.DataFolder));
        game.Click("btnShop2");
        game.Click("$0.99");
        game.Expect("No money is charged");
        AtomicFile.Stepped = path =>
        {
            if (path.StartsWith(game.DataFolder, StringComparison.Ordinal))
            {
                AddStep(steps, CopyOf(game.DataFolder));
            }
        };

        try
        {
            game.Click("Buy");
            game.Until<ReceiveUI>();
            game.Click("Collect");
            game.Until(
                () => Store.Unconfirmed.Count == 0 && !game.Screen<ReceiveUI>().Node.IsActive,
                2,
                "the purchase to be confirmed and its reward put away");
            game.Restart();
        }
        finally
        {
            AtomicFile.Stepped = null;
        }

        return steps;
    }

    private int GemsAfterRestarting(string step, Trouble trouble, Listing listing)
    {
        string disk = CopyOf(step);
        folders.Add(disk);
        string prefs = Path.Combine(disk, Prefs.FileName);
        string record = Path.Combine(disk, PurchaseLedger.FileName);
        string save = Path.Combine(disk, Platform.ApplicationId + FileDataHelper.Extension);
        Relist(disk, listing);

        var away = new List<string>();
        switch (trouble)
        {
            case Trouble.RecordLost or Trouble.PreferencesLost or Trouble.SaveLost:
                File.Delete(trouble switch { Trouble.RecordLost => record, Trouble.SaveLost => save, _ => prefs });
                break;
            case Trouble.RecordDamaged or Trouble.PreferencesDamaged or Trouble.SaveDamaged:
                string damaged = trouble switch { Trouble.RecordDamaged => record, Trouble.SaveDamaged => save, _ => prefs };
                if (File.Exists(damaged))
                {
                    File.WriteAllText(damaged, "{ cut sho");
                }

                break;
            case Trouble.CopyLost or Trouble.CopyDamaged:
                EditPreferences(prefs, stored => stored[CopyKey] = trouble == Trouble.CopyLost ? null : "{ cut sho");
                break;
            case Trouble.RecordUnreadable:
                away.Add(PipeInPlaceOf(record));
                break;
            case Trouble.PreferencesUnreadable:
                away.Add(PipeInPlaceOf(prefs));
                break;
            case Trouble.RecordAndPreferencesUnreadable:
                away.AddRange([PipeInPlaceOf(record), PipeInPlaceOf(prefs)]);
                break;
            case Trouble.SaveUnreadable:
                away.Add(PipeInPlaceOf(save));
                break;
        }

        // A day on, so that the daily login writes a save unlike the one that the kill left.
        using var game = new GameDriver(new() { DataFolder = disk, UtcNow = new ManualCalendar().UtcNow.AddDays(1) });
        game.ReachMenu();
        game.Until(() => InappController.Instance.IsInitialized(), 3, "the store to open");

        // The store delivers what it lists in the frame after it opens; the daily login has saved already.
        game.Step(2);
        game.Restart();
        away.ForEach(PutBack);
        game.Restart();
        game.ReachMenu();
        game.Until(() => InappController.Instance.IsInitialized(), 3, "the store to open");
        game.Until(() => Store.Unconfirmed.Count == 0, 2, "the purchase that the store delivered again to settle");
        game.Restart();
        game.ReachMenu();
        Assert.Empty(Store.Unconfirmed);
        return game.Player.currentCash + game.Player.currentGold;
    }

    /// <summary>The store's list and the record as the listing would have left them.</summary>
    private static void Relist(string disk, Listing listing)
    {
        string prefs = Path.Combine(disk, Prefs.FileName);
        if (listing == Listing.Twice)
        {
            EditPreferences(prefs, stored =>
            {
                string listed = (string?)stored[UnconfirmedKey] ?? "";
                stored[UnconfirmedKey] = $"{listed} {listed}".Trim();
            });
        }
        else if (listing == Listing.ByProduct)
        {
            foreach (string file in Directory.GetFiles(disk, "*.json*"))
            {
                File.WriteAllText(file, Transaction().Replace(File.ReadAllText(file), Product));
            }
        }
    }

    private static void EditPreferences(string path, Action<JsonNode> edit)
    {
        if (File.Exists(path))
        {
            var stored = JsonNode.Parse(File.ReadAllText(path))!;
            edit(stored);
            File.WriteAllText(path, stored.ToJsonString());
        }
    }

    /// <summary>A named pipe stands where the file was, which is kept beside it; returns the path.</summary>
    private static string PipeInPlaceOf(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, path + ".away");
        }

        using var process = Process.Start("mkfifo", path);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return path;
    }

    private static void PutBack(string path)
    {
        File.Delete(path);
        if (File.Exists(path + ".away"))
        {
            File.Move(path + ".away", path);
        }
    }

    /// <summary>A step that leaves the files as the one before did would start the same way: it is walked once.</summary>
    private static void AddStep(List<string> steps, string step)
    {
        if (steps.Count > 0 && Contents(steps[^1]).SequenceEqual(Contents(step)))
        {
            Directory.Delete(step, recursive: true);
        }
        else
        {
            steps.Add(step);
        }
    }

    /// <summary>What a start reads of the folder; the log and the journal of events decide nothing of a purchase.</summary>
    private static IEnumerable<string> Contents(string folder) =>
        Directory.GetFiles(folder)
            .Where(file => Path.GetExtension(file) is not (".log" or ".jsonl"))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => new[] { Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file)) });

    private static string CopyOf(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("skarnvel-killed-").FullName;
        foreach (string file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    /// <summary>The disk at each step of one purchase, walked once for all the cases.</summary>
    public sealed class Walk : IDisposable
    {
        public List<string> Steps { get; } = [];

        public Walk() => WalkAPurchase(Steps);

        public void Dispose() => Steps.ForEach(step => Directory.Delete(step, recursive: true));
    }

    [GeneratedRegex($"{Product}#[0-9a-f.]+")]
    private static partial Regex Transaction();
}
