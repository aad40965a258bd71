using System.Diagnostics;
using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Riding;

namespace Skarnvel.Playtest.Bench;

/// <summary>
/// What the game's logic and the HUD's layout cost in dense two-way traffic. The autopilot is not counted.
/// </summary>
internal sealed class RaceBenchmark : IBenchmark
{
    private const float WarmUpSeconds = 120;
    private const int Frames = 18_000;
    private const int FastBike = 5;
    private const float GreatestHardness = 2.2f;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();

        // In a time trial near misses score, and a crash does not end the ride.
        game.JumpToRace(new(MODE_TYPE.TIME_TRIAL) { Bike = FastBike, Map = MAP_TYPE.CITY, Road = ROAD_TYPE.TWO_LANE });
        game.Race.botSpawn.SetHardLv(GreatestHardness);
        float frame = 1 / game.FramesPerSecond;
        game.Score.timeLeft = WarmUpSeconds + Frames * frame + 1;
        game.Ride(longestSeconds: WarmUpSeconds);

        var (pilot, spent, allocated) = (new Autopilot(), TimeSpan.Zero, 0L);
        for (int i = 0; i < Frames; i++)
        {
            pilot.Ride(frame);
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            game.World.UI.Draw();
            spent += Stopwatch.GetElapsedTime(start);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        return
            [("logic_x_realtime", Frames * frame / spent.TotalSeconds), ("alloc_bytes_per_frame", allocated / Frames)];
    }
}
