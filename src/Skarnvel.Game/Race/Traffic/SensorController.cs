/// <summary>A vehicle's eyes: it looks ahead several times a second, and to a side before it changes lane.</summary>
public sealed class SensorController : Component
{
    private const float sensorLaneRange = 3.8f;
    private const float sensorBrakeRange = 55;
    private const float sensorAlertRange = 85;
    private const float timeStayBrake = 1.5f;
    private const float scanRate = 10;

    private static readonly Vector3 LaneBoxSize = new(0.2f, 1, 40);
    private static readonly Vector3 BrakeBoxSize = new(2.95f, 1, 0.2f);

    // Each looks along its own +z.
    public Node LeftSensor = null!;
    public Node RightSensor = null!;
    public Node FrontSensor = null!;

    /// <summary>It is oncoming, and has seen the bike in its way.</summary>
    public bool alertFront;

    private bool isOppoLane;
    private float curTime;
    private float brakeSecondsLeft;

    /// <summary>It has lately seen a vehicle in its way.</summary>
    public bool brake => brakeSecondsLeft > 0;

    public bool LeftDetect() => Sees(LeftSensor, LaneBoxSize, sensorLaneRange, Const.BotLayer);

    public bool RightDetect() => Sees(RightSensor, LaneBoxSize, sensorLaneRange, Const.BotLayer);

    public void SetStateDetect(bool oncoming) => isOppoLane = oncoming;

    public void ResetSensor() => (brakeSecondsLeft, alertFront) = (0, false);

    protected override void OnUpdate() => brakeSecondsLeft -= Time.Delta;

    protected override void OnPhysicsStep()
    {
        curTime += Time.Delta;
        if (curTime <= 1 / scanRate)
        {
            return;
        }

        curTime = 0;
        if (isOppoLane)
        {
            alertFront = alertFront || Sees(FrontSensor, BrakeBoxSize, sensorAlertRange, Const.BikeLayer);
        }
        else if (!brake && Sees(FrontSensor, BrakeBoxSize, sensorBrakeRange, Const.BotLayer))
        {
            brakeSecondsLeft = timeStayBrake;
        }
    }

    private bool Sees(Node sensor, Vector3 box, float range, Layers layers) =>
        World.Current.Physics.BoxCast(sensor.Position, box, sensor.Forward, range, layers, caster: Node) is not null;
}
