/*
 * Reads a verb's command line by using it up: each successful read takes its words out of one
 * shared list, and End rejects whatever is left. Options must be read before Word, which gives
 * null while an option still stands first.
 */
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Playtest;

/// <summary>What follows the verb. A verb takes its options first, then its plain words, then ends the list.</summary>
internal sealed class Arguments(IEnumerable<string> all)
{
    private readonly List<string> rest = [.. all];

    public bool Flag(string name) => rest.Remove(name);

    public string? Option(string name)
    {
        // Finds the first occurrence only, so a repeated option stays in the list for End to
        // reject.
        int index = rest.IndexOf(name);
        if (index < 0)
        {
            return null;
        }

        // The next word is taken as it stands, even one that starts with dashes; only a missing
        // one throws.
        string value = rest.ElementAtOrDefault(index + 1) ?? throw new LaunchException($"{name} needs a value");
        rest.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name) => Option(name) is not { } text ? null
        : int.TryParse(text, out int number) ? number
        : throw new LaunchException($"{name} takes a whole number");

    /// <summary>The <c>--size WxH</c> option.</summary>
    public (int Width, int Height) Size() => Option("--size")?.Split('x') switch
    {
        null => (1280, 720),
        [var w, var h] when int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && width > 0 && height > 0 =>
            (width, height),
        _ => throw new LaunchException("--size takes a size such as 1920x1080"),
    };

    public string? Word() => rest is [var first, ..] && !first.StartsWith("--") && rest.Remove(first) ? first : null;

    public void End()
    {
        if (rest is [var extra, ..])
        {
            throw new LaunchException($"unknown argument '{extra}'");
        }
    }
}
