/*
 * Holds the mission's targets, the time left and the lives. SetMissionTarget loads the level, and
 * OnPhysicsStep then calls CheckTimeOut and CheckMission on each step of a running race, once the
 * clock and the distance have moved. Meeting the mission earns the medal without ending the race,
 * whereas a timeout in a time trial pauses it and offers a revive.
 */
using Verrow;

// The level's mission and its clock.
public sealed partial class IngameCalculator
{
    private const float ReviveSeconds = 15;

    public float timeLeft;
    public bool isCompleteTask;
    public int bikeLife;
    public int curCheckPoint;
    public int comboTarget;

    public float disTarget => LevelCal.LevelDistance;

    public int nearMissTarget => LevelCal.TargetNearMiss;

    public float distanceRemain => disTarget - distanceCur;

    public int nearMissRemain => nearMissTarget - totalNearMissCount;

    public int comboRemain => comboTarget - comboCount;

    /// <summary>A finish in time is not among these: it is judged with the rewards.</summary>
    private bool IsMissionMet => LevelCal.LevelType switch
    {
        LEVEL_TYPE.RIDE_IN_TIME => distanceCur >= LevelCal.TargetRideDis && timePlayed <= LevelCal.TargetRideTime,
        LEVEL_TYPE.REACH_SPEED => speedDisplay >= LevelCal.TargetSpeed,
        LEVEL_TYPE.REACH_NEARMISS => nearMissRemain <= 0,
        _ => false,
    };

    public void SetMissionTarget(LevelModel level)
    {
        LevelCal = level;
        if (level is { LevelType: LEVEL_TYPE.REACH_FINISH, Mode: MODE_TYPE.CAREER })
        {
            curCheckPoint = 1;
        }
        else
        {
            // Relies on timeLeft having been zeroed. A career race to the finish gets no base
            // time.
            timeLeft += level.BaseTime;
        }
    }

    /// <summary>
    /// Replaces the time left. In a time trial it must come before the clock restarts after a
    /// timeout, or the next step times out again.
    /// </summary>
    public void ReviveAddTime() => timeLeft = ReviveSeconds;

    public void AddTime(int direction, float seconds)
    {
        timeLeft += seconds;
        uiIngame.SpawnTimeUI(direction, seconds);
    }

    /// <summary>
    /// May take the clock below zero; the next CheckTimeOut in a running race puts it back to 0.
    /// </summary>
    public void MinusTimeCrash(float seconds) => timeLeft -= seconds;

    public void CheckPointAddTime() => curCheckPoint++;

    public void MinusLife() => bikeLife--;

    public bool CheckLife() => bikeLife > 0;

    /// <summary>
    /// The stricter rules, which no mode plays by: the career times out too, and the target ends the race.
    /// </summary>
    public void CheckWinLose()
    {
        bool isReached = LevelCal.LevelType switch
        {
            LEVEL_TYPE.REACH_NEARMISS => nearMissRemain == 0,
            LEVEL_TYPE.REACH_COMBO => comboRemain == 0,
            LEVEL_TYPE.REACH_DISTANCE => distanceRemain <= 0,
            _ => false,
        };
        if (!CheckTimeOut(endsTheRace: Mode is MODE_TYPE.CAREER or MODE_TYPE.TIME_TRIAL) && isReached)
        {
            LevelController.Instance.CompleteLevel();
        }
    }

    private bool CheckTimeOut(bool endsTheRace)
    {
        // OnPause clears isCaluculate, so one timeout makes one offer.
        if (timeLeft > 0 || !isCaluculate)
        {
            return false;
        }

        timeLeft = 0;
        // Where a timeout does not end the race, the clock just rests at 0.
        if (endsTheRace)
        {
            LevelController.Instance.OnPause();
            LevelController.Instance.OfferRevive(LoseType.Timeout);
        }

        return true;
    }

    private void CheckMission()
    {
        // The medal comes once a race and stays, even if the speed later drops below its target.
        if (!isCompleteTask && IsMissionMet)
        {
            uiIngame.ParticleCompleteMission();
            LevelCal.Medal = isCompleteTask = true;
        }
    }
}
