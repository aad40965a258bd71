// Throttle, brake, drag and the gearbox.
public sealed partial class BikeController
{
    public const float maxRPM = 5500;

    /// <summary>In km/h a second. It acts under throttle too.</summary>
    public const float Drag = 5;

    private const float DownShiftMargin = 20;
    private const int LowestCorneringGear = 3;
    private const float CorneringSteering = 0.3f;
    private const float NitroPower = 4;
    private const float NitroExtraSpeed = 50;

    /// <summary>The change of speed, in km/h a second, at which <see cref="acceleration"/> reads 1.</summary>
    private const float FullAcceleration = 100;

    /// <summary>A one-gear bike's pull, by its share of the top speed.</summary>
    public Curve acceleration1GearCurve = null!;

    /// <summary>In km/h.</summary>
    public float currentSpeed = baseSpeed;

    /// <summary>The change of speed, smoothed: -1 to 1.</summary>
    public float acceleration;
    public float currentRPM;
    public int currentGear = 1;
    public float totalGasDuration;
    public float maxGasDuration;

    /// <summary>Gear n is for the speeds from entry n to entry n + 1.</summary>
    private float[] speedAtGears = [];

    public float RpmForSpeed()
    {
        if (currentGear < 1)
        {
            return 0;
        }

        if (controllerData.maxSpeed <= 1)
        {
            return (currentSpeed - speedAtGears[1] + 1) / speedAtGears[2] * 2500 + 500;
        }

        float from = speedAtGears[currentGear];
        float band = speedAtGears[currentGear + 1] - from;
        return currentGear == 1
            ? (currentSpeed + 1) / band * 2500 + 500
            : (currentSpeed - from + 1) / band * 1000 + 2000;
    }

    private static float[] GearThresholds(BikeControllerData data) => data.maxEngineGear > 1
        ? [.. Enumerable.Range(0, data.maxEngineGear + 2).Select(i => data.maxSpeed / (data.maxEngineGear + 1) * i)]
        : [0, baseSpeed, data.maxSpeed];

    private void UpdateEngine(float dt)
    {
        float before = currentSpeed;
        if (InputController.isBrakePressed)
        {
            Brake(dt);
        }
        else if (InputController.isGasPressed || StateBike.isNitroDown)
        {
            Accelerate(dt);
        }
        else
        {
            totalGasDuration = 0;
        }

        if (!isChangingGear)
        {
            currentSpeed = Dragged(currentSpeed, dt);
        }

        currentRPM = RpmForSpeed();
        if (InputController.isGasPressed && IsPastGear(currentSpeed, currentGear))
        {
            ShiftGear(1);
        }
        else if (!InputController.isGasPressed && currentSpeed < speedAtGears[currentGear] - DownShiftMargin
            && currentGear > 1)
        {
            // Not from first gear, or a fast bike's rider would pump the clutch for as long as it idles.
            ShiftGear(-1);
        }

        if (dt > 0)
        {
            float change = Math.Clamp((currentSpeed - before) / (dt * FullAcceleration), -1, 1);
            acceleration = Maths.Approach(acceleration, change, 5 * dt);
        }
    }

    /// <summary>
    /// Down to the base speed and no further. A hit leaves the bike below it, and there the brake holds it where it
    /// is: a floor that lifted it back to the base speed would make the brake speed the bike up.
    /// </summary>
    private void Brake(float dt)
    {
        totalGasDuration = 0;
        float before = currentSpeed;
        currentSpeed -= controllerData.braking * dt;
        if (carStatus != CarStatus.SMALL_HIT)
        {
            currentSpeed = MathF.Max(currentSpeed, MathF.Min(before, baseSpeed));
        }
    }

    private void Accelerate(float dt)
    {
        totalGasDuration += dt;
        maxGasDuration = MathF.Max(maxGasDuration, totalGasDuration);
        if (isChangingGear)
        {
            return;
        }

        bool isCornering = currentGear >= LowestCorneringGear && MathF.Abs(steeringAngle) > CorneringSteering;
        currentSpeed = Throttled(currentSpeed, currentGear, isCornering, StateBike.isNitroActive, dt);
    }

    /// <summary>What <paramref name="dt"/> of throttle makes of <paramref name="speed"/>, before the drag.</summary>
    private float Throttled(float speed, int gear, bool isCornering, bool isNitro, float dt)
    {
        float maxSpeed = controllerData.maxSpeed;
        float share = controllerData.maxEngineGear == 1
            ? acceleration1GearCurve.Evaluate(speed / maxSpeed)
            : (isCornering ? 0.5f : 1) / gear;
        var (power, limit) = isNitro ? (NitroPower, maxSpeed + NitroExtraSpeed) : (1, MathF.Max(maxSpeed, speed));
        return MathF.Min(speed + power * controllerData.acceleration * share * dt, limit);
    }

    private static float Dragged(float speed, float dt) =>
        speed > baseSpeed ? MathF.Max(speed - Drag * dt, baseSpeed) : speed;

    /// <summary>Whether the throttle shifts up from <paramref name="gear"/> at <paramref name="speed"/>.</summary>
    private bool IsPastGear(float speed, int gear) => speed > speedAtGears[gear + 1];
}
