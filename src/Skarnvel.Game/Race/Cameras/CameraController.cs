/// <summary>
/// The rider's eyes: they roll with the steering, rise in a wheelie, dip on the brake and tremble with speed.
/// </summary>
public sealed partial class CameraController : Component
{
    public const float angleDown = 11.5f;

    private const float fov = 60;
    private const float NitroExtraFov = 5;
    private const float angleLift = -23.62f;
    private const float speedLift = 4;
    private const float SwayCyclesPerSecond = 0.1f;
    private const float totalRoadLenght = 10000;
    private const float JitterPerKmh = 0.0001f;
    private const float SteeringShift = 0.2f;
    private const float CrashedZ = 50;

    // How far the head dips forward while the bike slows, and while the brake is held at a crawl.
    private const float SlowingDip = 0.08f;
    private const float CrawlingDip = 0.04f;

    public Camera cam = null!;

    /// <summary>The rig, which follows <see cref="pivot"/>.</summary>
    public Node camParent = null!;

    // The slow sway: sideways by time, and up and down by the way along the road.
    public Curve cameraShakeCurveX = null!;
    public Curve cameraShakeCurveY = null!;

    public BikeController bikeController = null!;
    public Node pivot = null!;

    /// <summary>The pitch in degrees; positive looks down.</summary>
    public float angleTar = angleDown;

    private Vec3d startingPosition;
    /// <summary>
    /// Counted from the bike in the chasing views, and from the node's parent in the others.
    /// </summary>
    private Vector3 targetPosition;
    private Quaternion targetRotation = Quaternion.Identity;
    private Vector3 shakePosition;
    private float shakeAnimationTime;
    /// <summary>
    /// The pedals' pull on the camera, from -1 with nitro to 0.5 on the brake, and not the bike's
    /// own acceleration. The rider's view does not use it.
    /// </summary>
    private float acceleration;
    private float brakeZ;

    public static CameraController Instance { get; private set; } = null!;

    public CameraMode mode { get; init; } = CameraMode.HOOD;

    /// <summary>
    /// One call covers one frame's time, so it has to be repeated each frame until the pitch is
    /// reached. Aim uses the pitch in the rider's view alone.
    /// </summary>
    public void FrontLiftChangeCam() => angleTar = Maths.Approach(angleTar, angleLift, speedLift * Time.Delta);

    public void FrontDownChangeCam() => angleTar = Maths.Approach(angleTar, angleDown, speedLift * Time.Delta);

    public void resetCamera() => Node.Position = startingPosition;

    /// <summary>The view is fixed, so a request to change it is ignored.</summary>
    public void changeCamera(bool isChanged)
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => startingPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (!bikeController.Exists())
        {
            return;
        }

        float dt = Time.Delta;
        // The remainder keeps the sway's time from 0 up to 1, one round in ten seconds.
        shakeAnimationTime = (shakeAnimationTime + SwayCyclesPerSecond * dt) % 1;
        // Comes before Aim, which reads the acceleration set here for the outside views.
        FollowPedals(dt);
        if (bikeController.carStatus == CarStatus.CRASHED)
        {
            // Aim is not called after a crash: the rotation and the other two coordinates stay as
            // they last were, and Z alone is forced.
            targetPosition.Z = CrashedZ;
        }
        else
        {
            (targetPosition, targetRotation) = Aim();
        }

        // Jitter also moves shakePosition on, so it must run before Chase or RideAlong adds that
        // offset in.
        var jitterDegrees = Jitter(dt);
        if (IsChasing)
        {
            Chase(jitterDegrees, dt);
        }
        else
        {
            RideAlong(jitterDegrees, dt);
        }

        cam.FieldOfView = Maths.Approach(cam.FieldOfView, StateBike.isNitroActive ? fov + NitroExtraFov : fov, 2 * dt);
        ShakeFromHit(dt);
    }

    protected override void OnAfterFrame()
    {
        if (pivot.Exists())
        {
            // Takes over the position alone; the rig keeps its own rotation.
            camParent.Position = pivot.Position;
        }
    }

    private (Vector3 Position, Quaternion Rotation) Aim()
    {
        if (mode != CameraMode.HOOD)
        {
            return AimOtherView();
        }

        float steering = bikeController.steeringAngle;
        return (new(steering * SteeringShift, 0, 0), Maths.Euler(angleTar, 0, -SteeringRoll));
    }

    private float SteeringRoll => bikeController.controllerData.xRotationFactor * bikeController.steeringAngle / 2;

    private void RideAlong(Vector3 jitterDegrees, float dt)
    {
        // Runs even while the bike blinks, so brakeZ is up to date when the easing resumes.
        Dip(dt);
        // While the bike blinks the view snaps to its target, with no easing, sway or tremble.
        if (bikeController.carStatus == CarStatus.BLINKING)
        {
            (Node.LocalPosition, Node.LocalRotation) = (targetPosition, targetRotation);
            return;
        }

        var place = targetPosition + Sway() + shakePosition * 0.1f + brakeZ * Vector3.UnitZ;
        Node.LocalPosition = Maths.Approach(Node.LocalPosition, place, 8 * dt);
        Node.LocalRotation = Maths.Approach(Node.LocalRotation, targetRotation, 5 * dt);
        // Comes after the easing, so the tremble shows in full this frame; the next frame's easing
        // starts from the trembled view and draws it back.
        Node.LocalEulerAngles += jitterDegrees;
    }

    /// <summary>Moves <see cref="shakePosition"/> on, and returns this frame's tremble of the view.</summary>
    private Vector3 Jitter(float dt)
    {
        // At 100 km/h the reach is 0.01, or 0.03 for a chasing view under nitro. The view then
        // trembles by up to 0.01 degrees in pitch and 0.003 in yaw.
        float reach = bikeController.currentSpeed * JitterPerKmh * (IsChasing && StateBike.isNitroActive ? 3 : 1);
        var target = new Vector3(Around(reach), Around(3 * reach), 0);
        // At 60 frames a second this covers a third of the way; for frames of 0.05 seconds or
        // longer the clamp stops it at the target.
        shakePosition = Vector3.Lerp(shakePosition, target, Maths.Clamp01(20 * dt));
        return new Vector3(Around(reach), Around(0.3f * reach), 0) * Time.Scale;
    }

    private static float Around(float reach) => Rng.Effects.Range(-reach, reach);

    private Vector3 Sway() => Time.Scale * new Vector3(
        cameraShakeCurveX.Evaluate(shakeAnimationTime),
        cameraShakeCurveY.Evaluate((float)(bikeController.GetPosition().Z / totalRoadLenght)) / 2,
        0);

    private void Dip(float dt)
    {
        float pace = bikeController.currentSpeed / BikeController.baseSpeed;
        // Slowing comes first, and dips the head faster the faster the bike goes. Failing that,
        // the brake counts only at exactly the base speed; otherwise the head returns to 0.
        var (dip, rate) = bikeController.acceleration < -0.1f ? (SlowingDip, pace)
            : pace == 1 && InputController.isBrakePressed ? (CrawlingDip, 6)
            : (0, 1 / 1.3f);
        brakeZ = Maths.Approach(brakeZ, dip, rate * dt);
    }
}
