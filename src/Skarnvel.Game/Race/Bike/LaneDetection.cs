/// <summary>Tells which lane the bike is in. On a line between two it keeps the last answer.</summary>
public sealed class LaneDetection : Component
{
    private const float LaneWidth = 3.4f;

    /// <summary>-2, -1, 1 or 2 from left to right; 0 until a lane has been seen.</summary>
    public int laneIndex;

    public int GetLane() => laneIndex;

    protected override void OnPhysicsStep()
    {
        float xBike = (float)Node.Position.X;
        laneIndex = MathF.Abs(xBike) switch
        {
            > 0 and < LaneWidth => MathF.Sign(xBike),
            > LaneWidth and < 2 * LaneWidth => 2 * MathF.Sign(xBike),
            _ => laneIndex,
        };
    }
}
