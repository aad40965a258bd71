/*
 * Measures whether memory, scene nodes and graphics resources grow over long play. One relax race
 * is ridden for an hour of race time with a row every ten minutes, then fifty races are entered
 * and left with a row every ten trips. Nothing is judged here: the rows are for a reader to
 * compare.
 */
using Skarnvel.Desktop.Hosting;
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stress;

/// <summary>Prints what the game holds through an hour of relax mode and fifty trips between garage and race.</summary>
internal static class SoakVerb
{
    private const int RelaxMinutes = 60, MinutesPerRow = 10;
    private const int Trips = 50, TripsPerRow = 10;
    private const float SecondsBetweenDraws = 5;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static int Run(Arguments arguments)
    {
        arguments.End();
        using var game = new GameDriver();
        Console.WriteLine($"{"after",-12}{"nodes",8}{"graphics",10}{"heap_mb",9}{"process_mb",12}");
        game.JumpToRace(new(MODE_TYPE.RELAX) { Road = ROAD_TYPE.TWO_LANE });
        for (int minutes = MinutesPerRow; minutes <= RelaxMinutes; minutes += MinutesPerRow)
        {
            // Goes by the race's own clock, in stretches of 5 seconds, so the first row comes at
            // 600 seconds or just after.
            while (game.Score.timePlayed < minutes * 60)
            {
                RideAndDraw(game);
            }

            Report(game, $"{minutes} min");
        }

        for (int trip = 1; trip <= Trips; trip++)
        {
            GoHome(game);
            // The remainders run through 12 pairs of map and time before repeating; trip 5 takes
            // map 1 and time 2.
            game.JumpToRace(new(MODE_TYPE.RELAX) { Map = (MAP_TYPE)(trip % 4), Time = (MAP_TIME)(trip % 3) });
            RideAndDraw(game);
            if (trip % TripsPerRow == 0)
            {
                // Leaves the race first, so that these rows are all taken from the garage.
                GoHome(game);
                Report(game, $"{trip} trips");
            }
        }

        return 0;
    }

    private static void RideAndDraw(GameDriver game)
    {
        game.Ride(longestSeconds: SecondsBetweenDraws);
        Draw(game);
    }

    private static void GoHome(GameDriver game)
    {
        if (!game.Race.IsOver)
        {
            // The pause button is clicked only once the race is running.
            game.Until(() => game.Race.IsRunning);
            game.Click("BtnPause");
            game.Click("btnHome");
            game.Until<MenuMainUI>();
            Draw(game);
        }
    }

    private static void Draw(GameDriver game)
    {
        if (Display.IsAvailable)
        {
            Pictures.Photographer.DrawFrame(game.World);
        }
    }

    private static void Report(GameDriver game, string after)
    {
        // The driver's collected log would otherwise count towards the heap.
        game.LogLines.Clear();
        int nodes = game.World.Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());
        int graphics = Display.IsAvailable ? Pictures.Photographer.ResourceCount : 0;
        // Forces a full collection, so that garbage waiting to be freed does not look like growth.
        double heap = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        Console.WriteLine(
            $"{after,-12}{nodes,8}{graphics,10}{heap,9:F1}{Environment.WorkingSet / BytesPerMegabyte,12:F0}");
    }
}
