using Skarnvel.Art.Vehicles;
using Verrow;

/// <summary>
/// A vehicle of the traffic. It cruises, brakes behind another and stops when hit. Speeds are units a second.
/// </summary>
public sealed partial class BotController : PoolObject
{
    private const float speedMin = 10;
    private const float StartingSpeed = 12;
    private const float CruiseLossPerBraking = 5;

    // The share of the way to its target speed that a vehicle covers in a second.
    private const float StoppingRate = 1;
    private const float BrakingRate = 0.7f;
    private const float CruisingRate = 0.2f;

    /// <summary>Degrees that a wheel turns for each unit driven.</summary>
    private const float WheelSpin = 10 / 0.075f;

    public VehicleModel model = null!;
    public List<Node> transWheels = [];
    public bool isTruck;
    public BotLightController lightController = null!;
    public SensorController sensorController = null!;
    public CollisionDetection collisionDetection = null!;
    public BikeController bikeController = null!;

    public bool isPlay;
    public bool isStopMove;
    public bool isBrake;
    public bool isOppoLane;
    public bool isOnTwoLaneRoad;

    /// <summary>Its x is the lane's centre, or where a change of lane has got to.</summary>
    public Vector3 moveVector;
    public float curSpeedZ = StartingSpeed;
    public float speedMax = StartingSpeed;

    public float VelocityZ => isOppoLane ? -curSpeedZ : curSpeedZ;

    /// <summary>Where its body is, as the bike's trigger meets it.</summary>
    public Bounds Body => collisionDetection.Node.Require<Trigger>().Bounds;

    /// <summary>
    /// The least that its z will have grown by in the next <paramref name="seconds"/>, whatever it meets meanwhile:
    /// one going the bike's way may brake behind another, or be stopping after a hit; one coming at the bike may speed
    /// up to its cruise.
    /// </summary>
    public float LeastAdvanceWithin(float seconds)
    {
        if (isOppoLane)
        {
            return -MathF.Max(curSpeedZ, speedMax) * seconds;
        }

        // Short of a stop, braking is the steepest way down, so its speed keeps above the curve of braking from now
        // on. A frame moves it at the speed that the frame starts with, so frames of any length cover that much.
        var (floor, rate) = isStopMove ? (0, StoppingRate) : (MathF.Min(speedMin, speedMax), BrakingRate);
        float above = MathF.Max(curSpeedZ - floor, 0);
        return MathF.Min(curSpeedZ, floor) * seconds + above * (1 - MathF.Exp(-rate * seconds)) / rate;
    }

    public void SetOriginPos(float x) => moveVector.X = x;

    public void SetOriginSpeed(float speed) => speedMax = speed;

    public void SetPlayState(bool playing) => isPlay = playing;

    public void SetRoadType(ROAD_TYPE road) => isOnTwoLaneRoad = road == ROAD_TYPE.TWO_LANE;

    public void SetLane(bool oncoming)
    {
        isOppoLane = oncoming;
        sensorController.SetStateDetect(oncoming);
        Node.Turned(0, oncoming ? 180 : 0, 0);
    }

    public void OnAlertFront() => lightController.StartFrontLight();

    public void StopMove()
    {
        isStopMove = true;
        lightController.StartAllLight();
        lightController.SetBrakeLamps(true);
    }

    public void ResetBotForPool()
    {
        isStopMove = isTurnLeft = isTurnRight = false;
        lightController.ResetLights();
        sensorController.ResetSensor();
    }

    protected override void OnStart() => isChangeTurn = PercentAutoturn > Rng.Game.Range(0, 100);

    protected override void OnUpdate()
    {
        if (!isPlay)
        {
            return;
        }

        float dt = Time.Delta;
        ChangeLane(dt);
        Node.Position = new(moveVector.X, moveVector.Y, Node.Position.Z + VelocityZ * dt);
        if (isStopMove)
        {
            curSpeedZ = Maths.Approach(curSpeedZ, 0, StoppingRate * dt);
        }
        else
        {
            SetBraking(sensorController.brake);
            curSpeedZ = isBrake
                ? Maths.Approach(curSpeedZ, speedMin, BrakingRate * dt)
                : Maths.Approach(curSpeedZ, speedMax, CruisingRate * dt);
        }

        if (bikeController.isCoasting || (!isOppoLane && IsCloseBehindTheBike))
        {
            GiveWay();
        }
    }

    /// <summary>Within braking distance behind the bike, in any lane.</summary>
    private bool IsCloseBehindTheBike =>
        bikeController.GetPosition().Z - Node.Position.Z is > 0 and < Const.disDespawnBehind + Headway.Gap;

    /// <summary>
    /// A driver with the bike in his way holds back rather than run into it from behind: the bike is hit only by
    /// what it rides into. After the finish, when nothing can hit it, one coming at it stops as well, and the bike
    /// stops short of it in the other half of the room.
    /// </summary>
    private void GiveWay()
    {
        var (body, bike) = (Body, bikeController.GetPosition());
        double gap = isOppoLane
            ? body.Center.Z - body.HalfSize.Z - (bike.Z + bikeController.halfLength)
            : bike.Z - bikeController.halfLength - (body.Center.Z + body.HalfSize.Z);
        if (gap > -bikeController.halfLength
            && Headway.InTheWay(body.Center.X, body.HalfSize.X, bike.X, bikeController.halfWidth))
        {
            // Coming at each other, each stops in half the room.
            float bikeSpeed = bikeController.currentSpeed * BikeController.speedFactor;
            curSpeedZ = MathF.Min(curSpeedZ, isOppoLane
                ? Headway.SafeSpeed(gap / 2, 0, Headway.VehicleBraking)
                : Headway.SafeSpeed(gap, bikeSpeed, Headway.VehicleBraking));
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!isPlay)
        {
            return;
        }

        var spin = Maths.Euler(curSpeedZ * WheelSpin * Time.Delta, 0, 0);
        foreach (var wheel in transWheels)
        {
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * spin);
        }

        if (isChangeTurn && Vec3d.Distance(Node.Position, bikeController.GetPosition()) <= distanceAutoTurn)
        {
            isChangeTurn = false;
            AutoTurn();
        }

        if (sensorController.alertFront)
        {
            OnAlertFront();
        }
    }

    private void SetBraking(bool braking)
    {
        if (braking == isBrake)
        {
            return;
        }

        isBrake = braking;
        lightController.SetBrakeLamps(braking);
        if (braking)
        {
            speedMax = MathF.Max(speedMax - CruiseLossPerBraking, speedMin);
        }
    }
}
