using System.Text.Json.Nodes;
using Skarnvel.Services.Store;
using Skarnvel.Tests.Engine.Storage;

namespace Skarnvel.Tests.Game.Rewards;

public sealed class PurchaseCrashTests : IDisposable
{
    private const string UnconfirmedKey = "store.unconfirmed";

    private readonly List<string> disks = [];

    /// <summary>What may befall the files between two steps, besides the kill.</summary>
    public enum Mishap
    {
        None,
        PreferencesLost,
        PreferencesDamaged,
        RecordLost,
        RecordDamaged,
        DeliveredTwice,

        /// <summary>The save cannot be read at the first start, and can again at the next.</summary>
        SaveUnreadable,
    }

    private static LocalStore Store => (LocalStore)Platform.Store;

    public void Dispose() => disks.ForEach(disk => Directory.Delete(disk, recursive: true));

    /// <summary>
    /// The game may die at any instant of a purchase. What the disk holds at each step of each write is what a kill
    /// there would leave, so the game starts again from each of those, with a file lost or damaged there too, or with
    /// the store listing the purchase twice, or with the save unreadable for one start. Until the store has taken the money it pays nothing, and from then on
    /// the pack exactly once. Lost preferences take the store's list with them, as if the money had never been taken.
    /// </summary>
    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.PreferencesLost)]
    [InlineData(Mishap.PreferencesDamaged)]
    [InlineData(Mishap.RecordLost)]
    [InlineData(Mishap.RecordDamaged)]
    [InlineData(Mishap.DeliveredTwice)]
    [InlineData(Mishap.SaveUnreadable)]
    public void A_purchase_is_paid_once_whatever_instant_the_game_dies_at(Mishap mishap)
    {
        using (var game = new GameDriver())
        {
            game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));
            DataManager.Instance.Save();
            game.World.Prefs.Save();
            disks.Add(CopyOf(game.DataFolder));
            game.Click("btnShop2");
            game.Click("$0.99");
            game.Expect("No money is charged");
            AtomicFile.Stepped = path =>
            {
                if (path.StartsWith(game.DataFolder, StringComparison.Ordinal))
                {
                    disks.Add(CopyOf(game.DataFolder));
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
        }

        var paid = disks.Select(disk => GemsAfterRestarting(disk, mishap)).ToList();
        Assert.True(paid.Count > 6);
        Assert.Equal((0, 25), (paid[0], paid[^1]));
        Assert.All(paid, gems => Assert.True(gems is 0 or 25, $"Paid {string.Join(", ", paid)}"));
        Assert.Equal(paid.Order(), paid);
    }

    private static int GemsAfterRestarting(string disk, Mishap mishap)
    {
        string prefs = Path.Combine(disk, Prefs.FileName);
        string record = Path.Combine(disk, PurchaseLedger.FileName);
        switch (mishap)
        {
            case Mishap.PreferencesLost:
                File.Delete(prefs);
                break;
            case Mishap.RecordLost:
                File.Delete(record);
                break;
            case Mishap.PreferencesDamaged or Mishap.RecordDamaged:
                string damaged = mishap == Mishap.RecordDamaged ? record : prefs;
                if (File.Exists(damaged))
                {
                    File.WriteAllText(damaged, "{ cut sho");
                }

                break;
            case Mishap.DeliveredTwice:
                var stored = JsonNode.Parse(File.ReadAllText(prefs))!;
                string listed = (string?)stored[UnconfirmedKey] ?? "";
                stored[UnconfirmedKey] = $"{listed} {listed}".Trim();
                File.WriteAllText(prefs, stored.ToJsonString());
                break;
        }

        var unreadable = mishap == Mishap.SaveUnreadable
            ? OddEntries.Refusing(Path.Combine(disk, Platform.ApplicationId + FileDataHelper.Extension), FileAccess.Read)
            : null;
        using var game = new GameDriver(new() { DataFolder = disk });
        game.ReachMenu();

        // An unreadable save keeps the purchase waiting for a later start; otherwise it is answered and confirmed.
        game.Until(
            () => InappController.Instance.IsInitialized() && (unreadable is not null || Store.Unconfirmed.Count == 0),
            3,
            "the store to open and the purchase that it delivered again to be answered");
        unreadable?.Dispose();
        game.Restart();
        game.ReachMenu();
        Assert.Empty(Store.Unconfirmed);
        return game.Player.currentCash + game.Player.currentGold;
    }

    private static string CopyOf(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("skarnvel-killed-").FullName;
        foreach (string file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }
}
