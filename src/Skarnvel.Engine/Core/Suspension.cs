namespace Skarnvel.Engine.Core;

/// <summary>Why the world stands still.</summary>
[Flags]
public enum Suspension
{
    None = 0,

    /// <summary>The window lost the focus or is minimised: nothing at all runs.</summary>
    Background = 1,

    /// <summary>Something on the system layer covers the game, and only that layer runs.</summary>
    Covered = 2,
}
