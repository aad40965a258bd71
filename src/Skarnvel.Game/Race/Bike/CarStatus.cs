/// <summary>What shape the bike is in.</summary>
public enum CarStatus
{
    /// <summary>Invulnerable, after a hit or a revive.</summary>
    BLINKING,
    CRASHED,
    SMALL_HIT,
    NORMAL,
}
