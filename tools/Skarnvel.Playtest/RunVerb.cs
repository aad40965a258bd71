/*
 * Reads a script line by line and drives one game with it. Run settles the options and opens the
 * script before the game starts, then Perform matches the words of each step and calls the driver.
 * A step that fails stops the script and gives exit code 1, while a bad option or missing script
 * raises a LaunchException, which is left to the caller.
 */
using System.Globalization;
using Skarnvel.Desktop.Hosting;
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest;

/// <summary>Plays a script, one step a line. Blank lines and lines that begin with # are passed over.</summary>
internal static class RunVerb
{
    public static int Run(Arguments arguments)
    {
        var (width, height) = arguments.Size();
        var options = new PlayOptions
        {
            DataFolder = arguments.Option("--data-dir"),
            Seed = arguments.Number("--seed") ?? 1,
            UtcNow = arguments.Option("--now") is { } now ? ReadDate(now) : null,
            Debug = arguments.Flag("--debug"),
            ScreenSize = new(width, height),
        };
        string path = arguments.Word() ?? throw new LaunchException("run needs a script, or - for standard input");
        arguments.End();

        using TextReader script = path == "-" ? Console.In
            : File.Exists(path) ? File.OpenText(path)
            : throw new LaunchException($"there is no script '{path}'");
        // Declared outside the try so that the failure message can quote the step being performed.
        // It is still null, and quoted as nothing, if the game fails to start.
        string? line = null;
        try
        {
            using var game = new GameDriver(options);
            while ((line = script.ReadLine()?.Trim()) is not null)
            {
                // Only the first space splits, so a target may hold spaces: "click Upgrade Power"
                // becomes "click" and "Upgrade Power". A blank line becomes a single empty string,
                // which Perform skips.
                Perform(game, line.Split(' ', 2, StringSplitOptions.TrimEntries));
            }

            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"Failed at '{line}': {failure.Message}");
            return 1;
        }
    }

    private static void Perform(GameDriver game, string[] step)
    {
        switch (step)
        {
            case [""] or [['#', ..], ..]:
                break;
            case ["wait", var text] when float.TryParse(text, out float seconds):
                game.Wait(seconds);
                break;
            case ["until", var screen]:
                game.Until(() => game.IsOpen(screen), what: screen);
                break;
            case ["click", var target]:
                game.Click(target);
                break;
            // Both the way and the key's name must be valid for this case to match; otherwise the
            // step falls through to the default. The Step that follows advances the game before
            // the next line is read.
            case ["key", var rest] when rest.Split(' ') is [var name, var way and ("down" or "up")]
                && Enum.TryParse(name, ignoreCase: true, out Key key):
                game.SetKey(key, way == "down");
                game.Step();
                break;
            case ["type", var text]:
                game.Type(text);
                break;
            case ["expect", var text]:
                game.Expect(text);
                break;
            case ["open", var screen]:
                game.Open(screen);
                break;
            case ["ride"]:
                game.Ride();
                break;
            case ["dump"]:
                Console.Write(game.Dump());
                break;
            case ["shot", var file]:
                Pictures.SaveFrame(file);
                break;
            default:
                // Also reached by a known verb with a missing or unreadable argument, such as
                // "click" alone or "wait soon".
                throw new PlaytestException("There is no such step.");
        }
    }

    /// <summary>
    /// A time without an offset is taken as UTC, and one with an offset is converted: 12:00+02:00
    /// becomes 10:00.
    /// </summary>
    private static DateTime ReadDate(string text) => DateTime.TryParse(
        text,
        CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
        out var date)
        ? date
        : throw new LaunchException("--now takes a date such as 2026-06-15T12:00");
}
