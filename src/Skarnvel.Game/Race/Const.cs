/// <summary>The geometry and the distances that the whole race shares, in world units.</summary>
public static class Const
{
    // The centres of the inner and of the outer lanes, either side of x = 0.
    public const float xLane1 = 1.9f;
    public const float xLane2 = 5.4f;
    public const int LaneCount = 4;

    public const float zKm = 1785;
    public const int disDespawnBehind = 20;
    public const int disDespawnAhead = 300;
    public const int disSpawn = 300;

    // In seconds.
    public const int MagnetTime = 10;
    public const int ShieldTime = 10;

    /// <summary>Holds the vehicles' bodies and nothing else.</summary>
    public static Layers BotLayer => Layers.Single(1);

    public static Layers BikeLayer => Layers.Single(2);

    /// <summary>Lanes are counted from 1, from the left.</summary>
    public static float GetXLane(int lane) => lane switch
    {
        1 => -xLane2,
        2 => -xLane1,
        3 => xLane1,
        4 => xLane2,
        _ => 0,
    };

    /// <summary>
    /// Whether something is so far behind the bike, or ahead of it, that it belongs back in its pool.
    /// </summary>
    public static bool IsOutOfReach(Node node, BikeController bike)
    {
        var (z, bikeZ) = (node.Position.Z, bike.GetPosition().Z);
        return z < bikeZ - disDespawnBehind || z > bikeZ + disDespawnAhead;
    }
}
