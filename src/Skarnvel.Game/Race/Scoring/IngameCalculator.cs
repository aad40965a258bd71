/*
 * Measures the race on the physics step and feeds the HUD. Speed is smoothed and shown whenever a
 * bike exists, but time, distance, riding score, streaks and the mission move only while
 * isCaluculate is set. LevelController keeps the order: ResetCalculator, then SetMissionTarget,
 * SetRoadEndless and SetBike, and StartCalculate when the race resumes from the countdown. A pause
 * or a win clears the flag, and these numbers stand still until it is set again.
 */
using Verrow;

/// <summary>
/// Keeps the running numbers of a race. Speeds are in km/h, times in seconds and distances in kilometres.
/// </summary>
public sealed partial class IngameCalculator : Component
{
    public const int speedCrash = 80;
    public const int speedNearMiss = 100;
    public const int highSpeedConfig = 100;
    public const int speedCalScore = 50;
    public const float liftScoreX = 2;

    // The wheelie bar: how long it takes to refill, and how long a full one lasts.
    public const float timeRefill = 10;
    public const float maxTimeLift = 5;

    private const float ScorePerKmhSecond = 0.5f;
    private const float SpeedSmoothingSeconds = 0.2f;

    public BikeController bike = null!;
    public LevelModel LevelCal = null!;
    public ROAD_TYPE roadEndless;

    /// <summary>The race is running: counted down, and neither paused, crashed nor over.</summary>
    public bool isCaluculate;
    public bool isLiftRefill;

    /// <summary>The bike's speed, smoothed.</summary>
    public float speedDisplay = BikeController.baseSpeed;
    public float timePlayed;
    public float distanceCur;
    public float score;
    public bool isCalScore;
    public bool isHighSpeed;
    public bool isLift;
    public bool isOppoLane;

    // The present streaks, and the totals of the race.
    public float timeHighSpeed;
    public float TimeOppoLane;
    public float totalTimeHighSpeed;
    public float totalTimeOppoLane;

    // Picked up in an endless run.
    public int cashEndless;
    public int goldEndless;

    private HUDController hud = null!;

    /// <summary>The rate at which <see cref="speedDisplay"/> is changing.</summary>
    private float speed = BikeController.baseSpeed;

    public static IngameCalculator Instance { get; private set; } = null!;

    private static IRaceHud uiIngame => RaceView.Hud;

    /// <summary>
    /// Needs SetMissionTarget to have run, since LevelCal is null until then.
    /// </summary>
    private MODE_TYPE Mode => LevelCal.Mode;

    public void ResetCalculator()
    {
        // Stops a near-miss chain left open by the last race, which would otherwise zero
        // comboCount in the middle of the new one.
        StopAllRoutines();
        isCaluculate = isLiftRefill = isOppoLane = isCompleteTask = false;
        isSpeedChangeState = isLiftChangeState = isLaneChangeState = false;
        speedDisplay = speed = BikeController.baseSpeed;
        timePlayed = timeLeft = distanceCur = score = 0;
        timeHighSpeed = TimeOppoLane = totalTimeHighSpeed = totalTimeOppoLane = 0;
        comboCount = totalNearMissCount = cashEndless = goldEndless = 0;
    }

    public void SetBike(BikeController raceBike) => (bike, hud) = (raceBike, raceBike.Require<HUDController>());

    public void SetRoadEndless(ROAD_TYPE road) => roadEndless = road;

    public void StartCalculate() => isCaluculate = true;

    public void StopCalculate() => isCaluculate = false;

    public void AddCash(int amount) => cashEndless += amount;

    public void AddGold(int amount) => goldEndless += amount;

    protected override void OnCreate() => Instance = this;

    protected override void OnPhysicsStep()
    {
        if (!bike.Exists())
        {
            return;
        }

        float step = Time.Delta;
        // Comes before the test of isCaluculate, so the dials keep following the bike through the
        // countdown and a pause.
        SmoothSpeed(step);
        ShowSpeed();
        if (!isCaluculate)
        {
            return;
        }

        // The half makes the test agree with a rounded read-out: 99.5 already counts as 100.
        isHighSpeed = speedDisplay + 0.5f >= highSpeedConfig;
        isCalScore = speedDisplay > speedCalScore;
        isLift = bike.frontLifted;
        RefreshBadges();
        CountTimes(step);
        // Read from the position and not summed, so no rounding error builds up. It works because
        // the bike is spawned at Z 0.
        distanceCur = (float)(bike.GetPosition().Z / Const.zKm);
        if (isCalScore)
        {
            // A second at 90 km/h gives 40 * 0.5 = 20 points, or 40 in a wheelie.
            score += step * (speedDisplay - speedCalScore) * ScorePerKmhSecond * (isLift ? liftScoreX : 1);
        }

        // Has to follow CountTimes, which takes this step off timeLeft.
        CheckTimeOut(endsTheRace: Mode == MODE_TYPE.TIME_TRIAL);
        CheckMission();
    }

    /// <summary>A critically damped spring that stops at its target.</summary>
    private void SmoothSpeed(float dt)
    {
        const float stiffness = 2 / SpeedSmoothingSeconds;
        float x = stiffness * dt;
        // Approximates e to the power of -x, here without a costly call. A step of 0.02 seconds
        // gives x = 0.2 and a decay of about 0.819. From a steady 100 with a target of 120, the
        // gap is -20, the push is -4 and next is about 100.35.
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float target = bike.ReadOutSpeed;
        float gap = speedDisplay - target;
        float push = (speed + stiffness * gap) * dt;
        float next = target + (gap + push) * decay;
        // True once next has reached or passed the target from the side on which the gap lay. The
        // read-out then takes the target itself and its rate drops to 0, so it does not swing
        // past.
        bool hasArrived = (gap < 0) == (next > target);
        (speedDisplay, speed) = hasArrived ? (target, 0) : (next, (speed - stiffness * push) * decay);
    }

    private void ShowSpeed()
    {
        hud.UpdateTxtSpeed(speedDisplay);
        hud.UpdateNeedleSpeed(speedDisplay, bike.controllerData.maxSpeed);
        hud.UpdateNeedleRpm(bike.currentRPM, BikeController.maxRPM);
        hud.UpdateSlideRpm(bike.currentRPM, BikeController.maxRPM);
        uiIngame.UpdateNeedle(speedDisplay);
    }

    private void CountTimes(float step)
    {
        // Outside the career the road comes from curEndLessLevel, through SetRoadEndless, and not
        // from the level.
        var road = Mode == MODE_TYPE.CAREER ? LevelCal.RoadType : roadEndless;
        // A negative lane counts as the opposite side, and only on a two-way road.
        isOppoLane = road == ROAD_TYPE.TWO_LANE && bike.laneDetection.GetLane() < 0;
        timePlayed += step;
        timeLeft -= step;
        CountStreak(isHighSpeed, ref timeHighSpeed, ref totalTimeHighSpeed, step);
        CountStreak(isOppoLane, ref TimeOppoLane, ref totalTimeOppoLane, step);
    }

    /// <summary>
    /// A break clears the streak and keeps the total: 3 seconds, a gap and 2 more leave a streak of
    /// 2 and a total of 5.
    /// </summary>
    private static void CountStreak(bool holds, ref float streak, ref float total, float step) =>
        (streak, total) = holds ? (streak + step, total + step) : (0, total);
}
