/*
 * Records a moving node, saves the frames to the current level's file and replays them on a second
 * node. Damaged files are loaded after the replay has started, and must leave its frames alone, so
 * that the ghost still ends where the recorded node stopped.
 */
namespace Skarnvel.Tests.Game.Race;

public sealed class GhostTests
{
    [Fact]
    public void A_ride_is_recorded_saved_and_replayed_and_a_damaged_file_changes_nothing()
    {
        using var game = new GameDriver();
        game.Until(() => DataManager.LoadedPlayer is not null);
        var ghosts = Node.For(new GhostManager { gamePlaying = true, theGhost = new Node("Ghost") }).Spawn();
        var bike = new Node("Bike").At(1.9, 0, 0).Spawn();
        bike.TweenPosition(new(-1.9, 0, 100), 1);
        ghosts.StartRecord(bike);
        // The movement takes one second; the other half records the node at rest in its final
        // place.
        game.Wait(1.5f);
        ghosts.StopRecord();
        ghosts.SaveGhostToFile();

        string path = Path.Combine(game.DataFolder, $"Level{game.Player.currentLevel}.txt");
        Assert.Matches("""^{"ghostShots":\[{"timeMark":[\d.]+,"posMark":{"x":""", File.ReadAllText(path));
        ghosts.StartReplay();
        foreach (string damaged in new[] { """{"ghostShots":[{"timeMark":""", """{"ghostShots":[null]}""", "null", "" })
        {
            File.WriteAllText(path, damaged);
            ghosts.LoadFromFile();
            Assert.Equal(ghosts.framesList, ghosts.lastReplayList);
        }

        ghosts.gamePlaying = ghosts.ghostPlaying = true;
        game.Until(() => !ghosts.ghostPlaying);
        Assert.True(Vec3d.Distance(bike.Position, ghosts.theGhost!.Position) < 0.01);
    }
}
