using Skarnvel.Services.Store;

namespace Skarnvel.Tests.Game.Rewards;

public sealed class PurchaseCrashTests : IDisposable
{
    private readonly List<string> disks = [];

    private static LocalStore Store => (LocalStore)Platform.Store;

    public void Dispose() => disks.ForEach(disk => Directory.Delete(disk, recursive: true));

    /// <summary>
    /// The game may die at any instant of a purchase. What the disk holds at each step of each write is what a kill
    /// there would leave, so the game starts again from each of those. Until the store has taken the money it pays
    /// nothing, and from then on the pack exactly once.
    /// </summary>
    [Fact]
    public void A_purchase_is_paid_once_whatever_instant_the_game_dies_at()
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
                game.Wait(2);
                game.Restart();
            }
            finally
            {
                AtomicFile.Stepped = null;
            }
        }

        var paid = disks.Select(GemsAfterRestarting).ToList();
        Assert.True(paid.Count > 6);
        Assert.Equal((0, 25), (paid[0], paid[^1]));
        Assert.All(paid, gems => Assert.True(gems is 0 or 25, $"Paid {string.Join(", ", paid)}"));
        Assert.Equal(paid.Order(), paid);
    }

    private static int GemsAfterRestarting(string disk)
    {
        using var game = new GameDriver(new() { DataFolder = disk });
        game.ReachMenu();
        game.Wait(3);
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
