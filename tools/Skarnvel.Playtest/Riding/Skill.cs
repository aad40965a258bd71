namespace Skarnvel.Playtest.Riding;

/// <summary>How well the autopilot rides.</summary>
public sealed record Skill
{
    public static Skill Expert { get; } = new();

    /// <summary>Nearer to a person: late, imprecise, short-sighted and now and then frightened.</summary>
    public static Skill Casual { get; } = new()
    {
        ThinkSeconds = 0.3f,
        ReactionSeconds = 0.25f,
        TapSeconds = 0.08f,
        LookAheadSeconds = 2.2f,
        AimError = 0.35f,
        ComfortableRoom = 1,
        SecondsBetweenFrights = 8,
        GrazesOncoming = false,
    };

    /// <summary>Between two looks at the road.</summary>
    public float ThinkSeconds { get; init; } = 0.1f;

    /// <summary>From a look until the hands follow it. Shorter than <see cref="ThinkSeconds"/>.</summary>
    public float ReactionSeconds { get; init; }

    /// <summary>The shortest time for which a steering key is held, or left alone.</summary>
    public float TapSeconds { get; init; }

    public float LookAheadSeconds { get; init; } = 2.8f;

    /// <summary>The most by which the rider misjudges the bike's place across the road, in world units.</summary>
    public float AimError { get; init; }

    /// <summary>The room that the rider likes to leave beside a vehicle, unless a near miss is wanted.</summary>
    public float ComfortableRoom { get; init; } = RoadAhead.TightRoom;

    /// <summary>The mean time between two needless dabs at the brake.</summary>
    public float SecondsBetweenFrights { get; init; } = float.PositiveInfinity;

    /// <summary>Whether the rider dares to take near misses from the oncoming traffic too.</summary>
    public bool GrazesOncoming { get; init; } = true;
}
