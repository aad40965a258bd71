// The road's edges, small hits, and the blinking that follows them.
public sealed partial class BikeController
{
    public const float SpeedAfterHit = 10;

    private const float invulnerableDuration = 1.5f;
    private const float singleblinkDuration = 0.12f;
    private const float SideLockSeconds = 0.35f;

    /// <summary>A put-back bike finds the road clear for this long after it stops blinking.</summary>
    private const float ClearRoadExtraSeconds = 1;
    private const float EdgeSpeedLoss = 15;
    private const float StrongShakeSpeed = 30;
    private const float SparkSeconds = 0.5f;

    /// <summary>How far the bike must come away from an edge before touching it counts again.</summary>
    private const float EdgeClearance = 0.2f;

    private static readonly Vector3 leftRubPos = new(-0.5f, 0.7f, 3.5f);
    private static readonly Vector3 rightRubPos = new(0.5f, 0.7f, 3.5f);

    public bool isHitBot;

    /// <summary>What is drawn of the bike, but for the thrown model that stands in for it in a crash.</summary>
    private List<Component> cockpit = [];

    /// <summary>The parts that blink, which the cockpit chooses: the glow round the dials' rims.</summary>
    private List<Component> renderers = [];
    private float currentBlinkDuration;
    private float totalBlinkDuration;
    private bool canHitRoadSide = true;
    private double tempX;

    /// <summary>Puts the bike back in the inner right lane, after a repeated hit or for a revive.</summary>
    public void SetBikeHitsBot()
    {
        RealignCar();
        StopBlinking();
        World.Current.Physics.Teleport(bikeTransform, GetPosition() with { X = Const.xLane1 });
        if (LevelController.Instance.botSpawn.Exists())
        {
            LevelController.Instance.botSpawn.ClearAround(this, invulnerableDuration + ClearRoadExtraSeconds);
        }

        // A lock from a hit just before would pull the bike back into what it hit.
        tempX = Const.xLane1;
        camCrash.OnRevive();
    }

    public void RealignCar()
    {
        MakeInvulnerable();
        currentSpeed = baseSpeed;
        (currentGear, isChangingGear) = (1, false);
        currentStrafeSpeed = controllerData.handling;
    }

    public void ReduceSpeedHit() => currentSpeed = SpeedAfterHit;

    public void MakeInvulnerable() => carStatus = CarStatus.BLINKING;

    public void MakeVulnerable()
    {
        StopBlinking();
        carStatus = CarStatus.NORMAL;
    }

    /// <summary>Keeps the bike from being steered on into a vehicle that it has hit from the side.</summary>
    public IEnumerator<Wait> LockMoveX()
    {
        (isHitBot, tempX) = (true, GetPosition().X);
        yield return Wait.Seconds(SideLockSeconds);
        isHitBot = false;
    }

    private static bool IsDrawn(Component component) => component is MeshRenderer or GlowSprite or Text3D;

    private void Show(bool shown)
    {
        foreach (var part in cockpit)
        {
            part.Enabled = shown;
        }
    }

    private void StopBlinking()
    {
        (currentBlinkDuration, totalBlinkDuration) = (0, 0);
        Show(true);
        dashboard.Warn(false);
    }

    // Only the glow round the dials' rims blinks: the whole cockpit switched on and off would flash the lower third
    // of the screen four times a second, and needles and figures that came and went would read as a fault.
    private void SetDrivingDinamics(float dt)
    {
        if (carStatus != CarStatus.BLINKING)
        {
            return;
        }

        if (currentBlinkDuration > singleblinkDuration)
        {
            foreach (var renderer in renderers)
            {
                renderer.Enabled = !renderer.Enabled;
            }

            currentBlinkDuration = 0;
        }

        currentBlinkDuration += dt;
        totalBlinkDuration += dt;
        if (totalBlinkDuration >= invulnerableDuration)
        {
            MakeVulnerable();
        }
    }

    private void CheckRoadCollission()
    {
        double x = GetPosition().X;
        if (!canHitRoadSide && Math.Abs(x) < availableRoadWidth - EdgeClearance)
        {
            canHitRoadSide = true;
            ParticleManager.Instance.StopParticle(ParticleType.BikeRub);
        }

        if (Math.Abs(x) <= availableRoadWidth)
        {
            return;
        }

        bikeTransform.Position = GetPosition() with { X = Math.CopySign(availableRoadWidth, x) };
        if (canHitRoadSide)
        {
            canHitRoadSide = false;
            HitRoadSide();
            StartRoutine(PlayFxRub(x > 0 ? rightRubPos : leftRubPos));
        }
    }

    private void HitRoadSide()
    {
        if (currentSpeed >= IngameCalculator.speedCrash)
        {
            OnCrash();
            return;
        }

        CameraController.Instance.ShakeCam(isStrong: currentSpeed >= StrongShakeSpeed);
        totalGasDuration = 0;
        currentSpeed = MathF.Max(baseSpeed, currentSpeed - EdgeSpeedLoss);
    }

    private IEnumerator<Wait> PlayFxRub(Vector3 offset)
    {
        do
        {
            ParticleManager.Instance.PlayParticle(ParticleType.BikeRub, GetPosition() + offset);
            yield return Wait.Seconds(SparkSeconds);
        }
        while (!canHitRoadSide && carStatus != CarStatus.CRASHED);
    }

    private void CheckHitBot()
    {
        if (isHitBot)
        {
            bikeTransform.Position = GetPosition() with { X = tempX };
        }
    }
}
