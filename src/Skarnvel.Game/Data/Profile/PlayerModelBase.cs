namespace Verrow;

/// <summary>All that the player owns, has chosen and has done.</summary>
/// <remarks>
/// The save file holds every field of the profile and of its records by name, so none may be renamed, not even the
/// misspelt and the unused ones. Times are UTC.
/// </remarks>
[Serializable]
public class PlayerModelBase : IVolumeSettings
{
    private const int NameNumbers = 99999;

    public string name = "";
    public bool organic;
    public int age;
    public int avatar;
    public string country = "";

    // Settings. A volume of 0 means off.
    public float sound;
    public float music;
    public int quality;
    public bool vibrate;
    public float sensitivity;
    public ControllUIDirect driveDirect;
    public ControllMode driveType;

    // Balances and selections.
    public int currentBike;
    public int currentCash;
    public int currentGold;
    public int currentAdsSkip;
    public int currentLevel;
    public int currentMode;
    public int currentGlove;

    /// <summary>The day of the daily-reward run, from 1.</summary>
    public int dayLogin;

    /// <summary>Today's reward has been claimed.</summary>
    public bool dailyReward;

    /// <summary>The daily-reward screen has been dealt with today.</summary>
    public bool dailyRewardShow;

    /// <summary>Today's free spin is used.</summary>
    public bool isDailySpin;
    public int dailyGacha;
    public int dailySpin;
    public DateTime lastLogin;
    public DateTime lastClaim;

    public bool chooseAge;
    public bool chooseLang;
    public bool showRate;
    public bool vip;
    public bool subscriber;
    public bool removeAds;

    /// <summary>Races won, in any mode.</summary>
    public int completeCount;

    // Rewarded videos watched today.
    public int adsPassiveIncomeCount;
    public int adsCashFreeCount;
    public int adsGoldFreeCount;

    /// <summary>The end of the pass that lends every bike.</summary>
    public DateTime timeExpiredBike;
    public bool unlockAllGame;

    public int playerExp;
    public int playerExpLv;
    public int playerRank;

    // Statistics and best results.
    public int numbersOfGamePlayed;
    public int totalRideTime;
    public float totalDistanceTravel;
    public float maxSpeed;
    public float averageSpeed;
    public int totalNearMiss;
    public float timeOppositeLane;
    public float totalWheelieTime;
    public int numbersOfCrashes;
    public int numbersOfContinues;
    public int totalCashCollected;
    public int totalGoldCollected;
    public float lastEndlessScore;
    public float bestEndlessScore;
    public float lastTimeTrialScore;
    public float bestTimeTrialScore;
    public float lastFreeRideDis;
    public float bestFreeRideDis;

    public bool isShowTutGas;
    public bool isShowTutHighSpeed;
    public DateTime lastClaimPassIncome;

    // The tables' state as it was last saved or loaded. Play changes the tables' rows, not these.
    public List<ModeModelSave> listMode = [];
    public List<BikeModelSave> listBike = [];
    public List<CustomModelSave> listGlove = [];
    public List<MapModelSave>? listMap;
    public List<DailyQuestModelSave>? listQuest;
    public List<WordModelSave>? listWord;

    public RemoteConfig remoteConfig = new();

    public bool VipUser => vip || subscriber || removeAds;

    public void ResetDaily()
    {
        dailyReward = dailyRewardShow = isDailySpin = false;
        dailyGacha = dailySpin = 1;
    }

    public void ResetAdsFree() => adsCashFreeCount = adsGoldFreeCount = adsPassiveIncomeCount = 0;

    protected void ResetData()
    {
        name = $"KV{new Rng(Time.UtcNow.GetHashCode()).Range(0, NameNumbers):00000}";
        country = "";
        age = 0;
        avatar = 1;

        sound = music = 1;
        quality = 3;
        vibrate = true;
        driveDirect = ControllUIDirect.Left;
        driveType = ControllMode.Button;

        currentCash = currentGold = currentAdsSkip = 0;
        currentBike = currentLevel = currentGlove = 1;
        currentMode = (int)MODE_TYPE.CAREER;

        dayLogin = 1;
        ResetDaily();
        adsCashFreeCount = adsGoldFreeCount = 0;
        lastLogin = lastClaimPassIncome = Time.UtcNow;
        timeExpiredBike = DateTime.MinValue;

        chooseLang = true;
        chooseAge = showRate = vip = subscriber = removeAds = unlockAllGame = false;
        isShowTutGas = isShowTutHighSpeed = false;

        playerExp = 0;
        playerExpLv = playerRank = 1;
        ResetStatistics();

        listMode = [];
        listBike = [];
        listGlove = [];
        remoteConfig = new();
    }

    private void ResetStatistics()
    {
        completeCount = numbersOfGamePlayed = numbersOfCrashes = numbersOfContinues = 0;
        totalRideTime = totalNearMiss = totalCashCollected = totalGoldCollected = 0;
        totalDistanceTravel = maxSpeed = averageSpeed = timeOppositeLane = totalWheelieTime = 0;
        lastEndlessScore = bestEndlessScore = lastTimeTrialScore = bestTimeTrialScore = 0;
        lastFreeRideDis = bestFreeRideDis = 0;
    }

    float IVolumeSettings.Sound
    {
        get => sound;
        set => sound = value;
    }

    float IVolumeSettings.Music
    {
        get => music;
        set => music = value;
    }
}
