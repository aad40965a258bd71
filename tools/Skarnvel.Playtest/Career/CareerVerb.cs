/*
 * Runs a whole career from a seed and reports on it. Run enumerates CareerPlayer.Play, which races
 * one level per row requested, so a row is printed as soon as its race and shopping are done.
 * Summarise runs only if the enumeration ends without a PlaytestException; otherwise the method
 * returns 1 after a message on the error stream.
 */
using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Riding;

namespace Skarnvel.Playtest.Career;

/// <summary>Plays a new profile until it holds every medal, and prints a row a race and a line a campaign.</summary>
internal static class CareerVerb
{
    public static int Run(Arguments arguments)
    {
        // One seed feeds both the game and the player's own Rng.
        int seed = arguments.Number("--seed") ?? 1;
        var skill = arguments.Flag("--casual") ? Skill.Casual : Skill.Expert;
        arguments.End();

        List<RaceRow> rows = [];
        try
        {
            using var game = new GameDriver(new PlayOptions { Seed = seed });
            Console.WriteLine(RaceRow.Heading);
            foreach (var row in new CareerPlayer(game, skill, new Rng(seed)).Play())
            {
                rows.Add(row);
                Console.WriteLine(row);
            }
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"Stuck after {rows.Count} races: {failure.Message}");
            return 1;
        }

        Console.WriteLine();
        Summarise(rows);
        return 0;
    }

    private static void Summarise(List<RaceRow> rows)
    {
        foreach (var races in rows.GroupBy(row => row.Campaign))
        {
            // Rows are in race order, so DistinctBy keeps the first win on each level and later
            // replays don't count. Average throws on an empty list, so a campaign listed here
            // needs at least one win.
            var firstWins = races.Where(row => row.IsWon).DistinctBy(row => row.Level).ToList();
            Console.WriteLine(
                $"{races.Key}: {races.Count()} races, {races.Count(row => !row.IsWon)} crashes, "
                + $"{firstWins.Count(row => row.HasMedal)} medals by the first finish, "
                + $"{races.Count(row => row.Errand == Errand.Gate)} replays for a gate, "
                + $"{firstWins.Average(row => row.MeanKmh):F0} km/h, "
                + $"{firstWins.Average(row => row.Seconds):F0} s a race");
        }

        // What is left over when the last level has been won is no measure of the pace.
        var career = rows.FindAll(row => row.Errand != Errand.Medal);
        int wins = 0, longestWait = 0;
        foreach (var row in career)
        {
            // A purchase resets the streak, a win adds one and a crash leaves it: win, win, crash,
            // win with nothing bought gives 1, 2, 2, 3.
            wins = row.Bought.Count > 0 ? 0 : wins + (row.IsWon ? 1 : 0);
            longestWait = Math.Max(longestWait, wins);
        }

        Console.WriteLine($"races_to_finish: {career.Count}");
        Console.WriteLine($"races_to_every_medal: {rows.Count}");
        Console.WriteLine($"minutes_riding: {rows.Sum(row => row.Seconds) / 60:F0}");
        Console.WriteLine($"most_wins_without_a_purchase: {longestWait}");
        Console.WriteLine($"most_player_levels_in_a_race: {rows.Max(row => row.PlayerLevelsGained)}");
    }
}
