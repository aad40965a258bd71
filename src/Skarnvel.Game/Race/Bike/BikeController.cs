using Skarnvel.Art.Bikes.Cockpit;

/// <summary>The player's motorbike: it turns the input into speed, lean and a place on the road.</summary>
public sealed partial class BikeController : Component
{
    /// <summary>World units a second for each km/h.</summary>
    public const float speedFactor = 0.5f;

    /// <summary>World units a second across the road, at full steering, for each point of handling.</summary>
    public const float StrafeFactor = 0.08f;

    /// <summary>The km/h below which neither brake nor drag takes the bike.</summary>
    public const float baseSpeed = 20;

    /// <summary>Half the width that can be ridden on.</summary>
    public const float roadWidth = 7;

    private const float CrashedBraking = 200;
    private const float SteeringDeadZone = 0.1f;
    private const float HeldLeanDegrees = -2;
    private const float FreeLeanDegrees = 1.5f;
    private const float HandlebarDegrees = 9 * 1.3f;
    private const float WheelieBodyDegrees = -35;

    public BikeControllerData controllerData = new();
    public Node bodyTransform = null!;
    public Node steeringTransform = null!;
    public Node camPivot = null!;
    public Node headPivot = null!;

    /// <summary>The rider's head, which the camera follows.</summary>
    public Node pivotOrbit = null!;
    public Vector3 pivotPos;
    public float yRotationAngleBike;

    public LaneDetection laneDetection = null!;
    public BikeFrontSensor bikeFrontSensor = null!;
    public LightController lightController = null!;

    /// <summary>Glows while the bike blinks.</summary>
    public Dashboard dashboard = null!;
    public BikeSound bikeSound = null!;
    public CameraCrashController camCrash = null!;

    public bool isPlay;
    public CarStatus carStatus = CarStatus.NORMAL;
    public float halfWidth;
    public float halfLength;

    /// <summary>The largest |x| that the bike can reach.</summary>
    public float availableRoadWidth;
    public float currentStrafeSpeed;
    public float steeringAngle;

    private float zRotationAngle;

    public Node bikeTransform => Node;

    public Vec3d GetPosition() => bikeTransform.Position;

    public Node GetHeadPivot() => headPivot;

    public Node GetCamPivot() => camPivot;

    public void SetPlayState(bool playing) => isPlay = playing;

    public void SetVolume(float volume)
    {
        bikeSound.SetVolume(volume);
        ActiveSound(volume != 0);
    }

    public void ActiveSound(bool active) => bikeSound.ActiveSound(active);

    /// <summary>The horn: asks the vehicle ahead to move over.</summary>
    public void LaneAsk() => bikeFrontSensor.DetectBotFront()?.AutoTurn();

    public void PrepareForGame()
    {
        controllerData.SetData();
        currentStrafeSpeed = controllerData.handling;
        availableRoadWidth = roadWidth - halfWidth;
        cockpit = [.. AllInChildren<Component>().Where(IsDrawn)
            .Except(crashModel.AllInChildren<Component>()).Except(crashRider.AllInChildren<Component>())];
        renderers = [.. dashboard.Blinkers];
        speedAtGears = GearThresholds(controllerData);
        currentSpeed = baseSpeed;
    }

    protected override void OnStart() => SetCarProperties();

    protected override void OnUpdate()
    {
        if (isPlay)
        {
            UpdatePlayer(Time.Delta);
        }
    }

    private void SetCarProperties()
    {
        (halfWidth, halfLength) = (controllerData.size.X / 2, controllerData.size.Y / 2);
        PrepareForGame();
    }

    private void UpdatePlayer(float dt)
    {
        if (carStatus == CarStatus.CRASHED)
        {
            RollToAStop(dt);
            return;
        }

        steeringAngle = InputController.steeringAngle;
        UpdateEngine(dt);
        if (isCoasting)
        {
            KeepClear(dt);
        }

        UpdateWheelie(dt);
        UpdateLean(dt);
        Advance(steeringAngle * currentStrafeSpeed * StrafeFactor, dt);
        SetDrivingDinamics(dt);
        CheckRoadCollission();
        CheckHitBot();
    }

    private void RollToAStop(float dt)
    {
        totalGasDuration = 0;
        bodyTransform.LocalEulerAngles = Vector3.Zero;
        Advance(0, dt);
        currentSpeed = MathF.Max(currentSpeed - CrashedBraking * dt, 0);
    }

    private void Advance(float sideways, float dt) =>
        bikeTransform.Position += new Vec3d(sideways * dt, 0, currentSpeed * speedFactor * dt);

    private void UpdateLean(float dt)
    {
        // A held key leans the bike into the turn; let go, it swings the other way as it straightens up.
        bool isHeld = steeringAngle > 0 ? InputController.isSteerRightPressed : InputController.isSteerLeftPressed;
        float lean = MathF.Abs(steeringAngle) > SteeringDeadZone
            ? MathF.Sign(steeringAngle) * (isHeld ? HeldLeanDegrees : FreeLeanDegrees)
            : 0;
        zRotationAngle = Maths.Approach(zRotationAngle, lean, 10 * dt);

        var targetRotation = Maths.Euler(frontLiftAngle * WheelieBodyDegrees, yRotationAngleBike, zRotationAngle);
        bodyTransform.LocalRotation = Maths.Approach(bodyTransform.LocalRotation, targetRotation, 5 * dt);
        var place = bodyTransform.LocalPosition;
        bodyTransform.LocalPosition = Maths.Approach(place, place with { X = zRotationAngle * 0.01f }, 15 * dt);
        steeringTransform.LocalEulerAngles =
            steeringTransform.LocalEulerAngles with { Y = steeringAngle * HandlebarDegrees };
    }
}
