namespace Skarnvel.Tests.Game.Content;

/// <summary>
/// The content checks' rules, each giving what it finds in words that say which table, row and column to mend.
/// </summary>
internal static class TableFindings
{
    /// <summary>Fails with every finding in full, one a line: a list of them would be cut short.</summary>
    public static void AssertNone(IEnumerable<string> findings)
    {
        string[] all = [.. findings];
        Assert.True(all.Length == 0, string.Join('\n', all));
    }

    /// <summary>Rows that share a value that each must have alone.</summary>
    public static IEnumerable<string> Repeats<T>(
        string table, IEnumerable<T> rows, Func<T, string> rowOf, string column, Func<T, object> valueOf) =>
        rows.GroupBy(valueOf)
            .Where(same => same.Count() > 1)
            .Select(same => $"{table}: {string.Join(" and ", same.Select(rowOf))} have the same {column}, {same.Key}");

    /// <summary>Ids that should run 1, 2, 3 and so on, for rows that are found by them.</summary>
    public static IEnumerable<string> Gaps(string table, string row, IEnumerable<int> ids)
    {
        int[] all = [.. ids];
        if (all.Length == 0)
        {
            return [$"{table}: there are no {row}s"];
        }

        if (all.SequenceEqual(Enumerable.Range(1, all.Length)))
        {
            return [];
        }

        int[] missing = [.. Enumerable.Range(1, all.DefaultIfEmpty(0).Max()).Except(all)];
        return missing.Length > 0
            ? missing.Select(id => $"{table}: there is no row for {row} {id}")
            : [$"{table}: the {row}s' ids run {string.Join(", ", all)}, where they should run from 1 in order"];
    }

    /// <summary>
    /// Bikes whose default colour in the palette is not the paint that they come in, so that the older garage, which
    /// paints a bike from the palette, would show it in another.
    /// </summary>
    public static IEnumerable<string> DefaultColours(IEnumerable<BikeModel> bikes, List<CustomModel> palette) =>
        from bike in bikes
        let colour = palette.Find(row => row.ID == bike.DefaultColor)
        let code = colour is null ? "missing" : $"#{colour.ColorCode.ToHex()}"
        where code != bike.CurrentColorHex
        select $"bikes.json: bike {bike.ID} comes in {bike.CurrentColorHex}, but its DefaultColor, {bike.DefaultColor} "
            + $"in colors.json, is {code}";

    /// <summary>A mission that lacks the target its type is scored on, or whose medal a bike cannot reach.</summary>
    public static IEnumerable<string> Mission(string table, LevelModel level, int topSpeed)
    {
        const float UnitsPerKilometre = 1785;
        const float SecondsLostGettingUpToSpeed = 3;
        const float LongestWaveGapSeconds = 5;
        float SecondsFor(float km) => km * UnitsPerKilometre / (topSpeed * 0.5f) + SecondsLostGettingUpToSpeed;
        float seconds = SecondsFor(level.LevelDistance);
        string where = $"{table}, level {level.ID} ({level.Name})";

        if (level.HardLv is < 0 or > 3)
        {
            yield return $"{where}: its HardLv, {level.HardLv}, is outside 0 to 3";
        }

        LEVEL_TYPE[] scored =
            [LEVEL_TYPE.REACH_FINISH, LEVEL_TYPE.REACH_SPEED, LEVEL_TYPE.REACH_NEARMISS, LEVEL_TYPE.RIDE_IN_TIME];
        if (!scored.Contains(level.LevelType))
        {
            yield return $"{where}: its LevelType, {level.LevelType}, is none that the race gives a medal for";
            yield break;
        }

        string? needed = level.LevelType switch
        {
            LEVEL_TYPE.REACH_FINISH when level.TargetFinishTime <= 0 => nameof(level.TargetFinishTime),
            LEVEL_TYPE.REACH_SPEED when level.TargetSpeed <= 0 => nameof(level.TargetSpeed),
            LEVEL_TYPE.REACH_NEARMISS when level.TargetNearMiss <= 0 => nameof(level.TargetNearMiss),
            LEVEL_TYPE.RIDE_IN_TIME when level.TargetRideDis <= 0 => nameof(level.TargetRideDis),
            LEVEL_TYPE.RIDE_IN_TIME when level.TargetRideTime <= 0 => nameof(level.TargetRideTime),
            _ => null,
        };
        if (needed is not null)
        {
            yield return $"{where}: a {level.LevelType} mission needs a {needed}";
            yield break;
        }

        bool isWithinReach = level.LevelType switch
        {
            LEVEL_TYPE.REACH_FINISH => level.TargetFinishTime >= seconds,
            LEVEL_TYPE.REACH_SPEED => level.TargetSpeed < topSpeed,
            LEVEL_TYPE.REACH_NEARMISS => level.TargetNearMiss <= seconds / (LongestWaveGapSeconds - level.HardLv),
            _ => level.TargetRideDis < level.LevelDistance && level.TargetRideTime >= SecondsFor(level.TargetRideDis),
        };
        if (!isWithinReach)
        {
            yield return $"{where}: its medal is out of reach at {topSpeed} km/h";
        }

        // A race to the finish has no clock, so its bonus can ask for no time left.
        float secondsLeft = level.LevelType == LEVEL_TYPE.REACH_FINISH ? 0 : level.BaseTime - seconds;
        if (level.TimeEarlierBonus < 0 || level.TimeEarlierBonus > secondsLeft)
        {
            yield return $"{where}: its TimeEarlierBonus, {level.TimeEarlierBonus} s, is more than the "
                + $"{MathF.Max(0, secondsLeft):F0} s that can be left at {topSpeed} km/h";
        }
    }
}
