using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stress;

/// <summary>Lets the monkey loose on a new profile, for some minutes of game time.</summary>
internal static class MonkeyVerb
{
    public static int Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Number("--seed") ?? 1, arguments.Number("--minutes") ?? 60);
        arguments.End();
        using var game = new GameDriver(new() { Seed = seed });
        var monkey = new Monkey(game, seed);
        monkey.Play(TimeSpan.FromMinutes(minutes));
        Console.WriteLine($"{monkey.Moves} moves in {minutes} minutes, through {string.Join(", ", monkey.Visited)}");
        return 0;
    }
}
