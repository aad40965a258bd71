namespace Skarnvel.Playtest.Career;

/// <summary>Why a level is raced: it is the next one, a gate asks for more medals, or its medal is left over.</summary>
public enum Errand
{
    Next,
    Gate,
    Medal,
}

/// <summary>One race of a career: how it went, and what the player had and bought after it.</summary>
public sealed record RaceRow(CAMPAIGN_MODE_TYPE Campaign, int Level, Errand Errand)
{
    public const string Heading =
        "level       for   result   time km/h mission           medal bike             top   pay lv   cash gems bought";

    public required bool IsWon { get; init; }

    public required float Seconds { get; init; }

    public required float MeanKmh { get; init; }

    /// <summary>What was done, over what the medal asks.</summary>
    public required string Mission { get; init; }

    public required bool HasMedal { get; init; }

    public required string Bike { get; init; }

    public required float TopKmh { get; init; }

    public required int Pay { get; init; }

    public required int PlayerLevel { get; init; }

    public required int PlayerLevelsGained { get; init; }

    public int Cash { get; init; }

    public int Gems { get; init; }

    public IReadOnlyList<string> Bought { get; init; } = [];

    public override string ToString() =>
        $"{Campaign,-8} {Level,2} {Errand,-5} {(IsWon ? "finish" : "crash"),-7} {Seconds,5:F1} {MeanKmh,4:F0} "
        + $"{Mission,-17} {(HasMedal ? "yes" : "-"),-5} {Bike,-16} {TopKmh,3} {Pay,5} {PlayerLevel,2} "
        + $"{Cash,6} {Gems,4} "
        + string.Join(", ", Bought.CountBy(item => item).Select(n => n.Value > 1 ? $"{n.Key} x{n.Value}" : n.Key));
}
