/// <summary>The kinds of road, which differ in the length of their parts.</summary>
public enum MapName
{
    HighWay,
    Desert,
    City,
    Winter,
    Forest,
}

/// <summary>How the road is kept ahead of the bike.</summary>
public enum GenMethod
{
    /// <summary>Parts are made ahead and destroyed behind.</summary>
    Normal,

    /// <summary>Two parts leapfrog each other.</summary>
    Pooling,
}
