namespace Verrow;

/// <summary>What the host supplies to start the game.</summary>
/// <param name="DataFolder">Where all the player's files live.</param>
public sealed record BootOptions(string DataFolder)
{
    public int Seed { get; init; }

    /// <summary>Supplies the date: the system's clock, or a test's.</summary>
    public required TimeProvider Calendar { get; init; }

    /// <summary>Brings the testers' tools.</summary>
    public bool Debug { get; init; }

    /// <summary>
    /// Runs when the world and the services exist, before the first scene: a test breaks things here.
    /// </summary>
    public Action? BeforeFirstScene { get; init; }
}
