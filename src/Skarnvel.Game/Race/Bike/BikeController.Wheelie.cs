// Lifting the front wheel, and the rider's head as it goes with it.
public sealed partial class BikeController
{
    private const float LiftSeconds = 1;
    private const float CountsAsLiftedSeconds = 0.7f;
    private const float CountsAsDownSeconds = 0.2f;
    private const float LoweringRate = 1.3f;
    private const float AbandonedLoweringRate = 0.2f;
    private const float WheelieHeadDegrees = 25;

    // The amount of wheelie by the lift time, on the way up and on the way down.
    public Curve frontLiftCurve = null!;
    public Curve frontLiftDownCurve = null!;

    /// <summary>Where the head goes while the wheel is held up: to the side, to see past the bike.</summary>
    public Vector3 frontLift = new(0.34f, 2.24f, 0.06f);
    public float frontLiftAngle;
    public bool frontLifted;

    private bool frontLifting;
    private bool frontLiftDowning;
    private bool frontLiftCheck;
    private float frontLiftDuration;

    /// <summary>Not while the input is off: nothing would then bring the wheel down again.</summary>
    public void FrontLift()
    {
        if (InputController.Instance.canControll && !IngameCalculator.Instance.isLiftRefill)
        {
            (frontLifting, frontLiftDowning) = (true, false);
        }
    }

    public void FrontLiftDown()
    {
        if (!IngameCalculator.Instance.isLiftRefill)
        {
            (frontLifting, frontLiftDowning) = (false, true);
        }
    }

    private void UpdateWheelie(float dt)
    {
        pivotOrbit.LocalPosition = Maths.Approach(pivotOrbit.LocalPosition, pivotPos, 4 * dt);
        if (frontLifting)
        {
            RaiseWheel(dt);
        }
        else if (frontLiftDowning)
        {
            LowerWheel(dt);
        }
        else if (frontLifted)
        {
            pivotOrbit.LocalPosition = Maths.Approach(pivotOrbit.LocalPosition, frontLift, 2 * dt);
            CameraController.Instance.FrontLiftChangeCam();
        }

        if (frontLifted != frontLiftCheck)
        {
            frontLiftCheck = frontLifted;
            AnnounceWheelie();
        }

        // The view comes down with the wheel, or the rider would land looking at the sky, his hands out of sight.
        if (frontLiftDuration < CountsAsDownSeconds || frontLiftDowning)
        {
            CameraController.Instance.FrontDownChangeCam();
        }

        var headRotation = Maths.Euler(frontLiftAngle * WheelieHeadDegrees, 0, 0);
        pivotOrbit.LocalRotation = Maths.Approach(pivotOrbit.LocalRotation, headRotation, 30 * dt);
    }

    private void RaiseWheel(float dt)
    {
        frontLiftDuration = MathF.Min(frontLiftDuration + dt, LiftSeconds);
        frontLiftAngle = frontLiftCurve.Evaluate(frontLiftDuration);
        frontLifting = frontLiftDuration < LiftSeconds;
        frontLifted |= frontLiftDuration > CountsAsLiftedSeconds;
    }

    private void LowerWheel(float dt)
    {
        bool isDown;
        if (frontLifted)
        {
            frontLiftDuration -= LoweringRate * dt;
            frontLiftAngle = frontLiftDownCurve.Evaluate(frontLiftDuration);
            isDown = frontLiftDuration <= 0;
        }
        else
        {
            frontLiftAngle -= AbandonedLoweringRate * dt;
            isDown = frontLiftAngle <= 0;
        }

        if (isDown)
        {
            (frontLiftDowning, frontLifted, frontLiftDuration, frontLiftAngle) = (false, false, 0, 0);
        }
    }

    private void AnnounceWheelie()
    {
        if (frontLifted)
        {
            Hud.CountDownLift();
            return;
        }

        Hud.RefillLift();
        SoundController.Instance.PlaySound(Sound.End_Wheelie);
    }
}
