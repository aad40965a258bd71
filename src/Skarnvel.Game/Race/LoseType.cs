/// <summary>Why the race has stopped, as the revive offer tells it.</summary>
public enum LoseType
{
    Crash,
    Timeout,
}
