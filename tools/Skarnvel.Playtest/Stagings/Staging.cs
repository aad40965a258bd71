using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stagings;

/// <summary>Takes a game that has just booted to one screen, in a state that shows the screen well.</summary>
/// <param name="Name">The screen's class name; a further state of it adds a dash and a word.</param>
public sealed record Staging(string Name, Action<GameDriver> Open)
{
    public static IEnumerable<Staging> All => Implementations.Of<IStagings>().SelectMany(area => area.Stagings);

    /// <summary>The screen exists only in a <c>--debug</c> run.</summary>
    public bool NeedsDebug { get; init; }

    /// <summary>A window of another shape than the gallery's, such as the squarest that the game is made for.</summary>
    public (int Width, int Height)? Screen { get; init; }

    public static Staging Of<T>(Action<GameDriver> open) => new(typeof(T).Name, open);
}
