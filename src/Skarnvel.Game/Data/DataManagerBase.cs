namespace Verrow;

/// <summary>Owns the profile and this run's tables: loads them, merges them and saves them.</summary>
/// <remarks>Nothing saves unless it says so: after a change that must last, call <see cref="Save()"/>.</remarks>
public abstract partial class DataManagerBase : Component
{
    public static string SAVEFILE = "game";

    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int UnixNoSpaceLeft = 28;

    public ShopData shopData = null!;
    public RewardData dailyRewardData = null!;

    /// <summary>The scene's own ad values, apart from the profile's <see cref="Remote"/>.</summary>
    public RemoteConfig remoteConfig = new();
    public bool AutoUnlockMode = true;
    public bool DebugMode;
    public bool AF_Conversion;

    /// <summary>Set at the end of the frame in which the profile and the tables below were loaded.</summary>
    public bool dataLoaded;
    public PlayerModel _player = null!;
    public LevelData levels = null!;
    public MapData maps = null!;
    public DailyQuestData dailyQuests = null!;
    public WordData words = null!;
    public BikeData bikes = null!;
    public CustomData colors = null!;
    public CustomData decals = null!;
    public CustomData gloves = null!;
    public CustomData keychains = null!;
    public List<CustomData> customs = [];

    /// <summary>Ad-free until the game is closed.</summary>
    public bool sessionVip;

    /// <summary>Raised by each save that fails for lack of space.</summary>
    public Action? DiskFullAction;
    private bool isDiskFull;

    /// <summary>What has changed since the save before is not on the disk.</summary>
    public bool LastSaveFailed { get; private set; }

    /// <summary>Which store purchases the save on the disk has granted.</summary>
    public PurchaseLedger Purchases { get; } = new();

    public static bool IsDiskFull(Exception exception) =>
        exception.HResult is WindowsDiskFull or WindowsHandleDiskFull or UnixNoSpaceLeft;

    public IEnumerator<Wait> DoLoadData()
    {
        ReadTables();
        SetDefaultData();
        Purchases.Resolve(FileDataHelper.PathOf(SAVEFILE));
        if (Load<PlayerModel>() is { } saved)
        {
            Log.Info("Load data success");
            _player = saved;
            bikes.UpdateFromSaveData(_player.listBike);
        }
        else
        {
            _player = new PlayerModel();
            Purchases.NewProfile();
            Save();
        }

        levels.UpdateFromSaveData(_player.listMode);
        gloves.UpdateFromSaveData(_player.listGlove);
        maps.UpdateFromSaveData(_player.listMap);
        dailyQuests.UpdateFromSaveData(_player.listQuest);
        words.UpdateFromSaveData(_player.listWord);
        DropDanglingSelections();
        CheckDailyLogin();

        yield return Wait.EndOfFrame;
        dataLoaded = true;
    }

    /// <summary>Projects the tables into the profile and writes it.</summary>
    public void Save()
    {
        _player.listBike = bikes.SaveDataList;
        _player.listMode = levels.SaveDataList;
        _player.listGlove = gloves.SaveDataList;
        _player.listMap = maps.SaveDataList;
        _player.listQuest = dailyQuests.SaveDataList;
        _player.listWord = words.SaveDataList;
        LastSaveFailed = false;
        FileDataHelper.Save(SAVEFILE, _player, ReportSaveFailure, Purchases.Writing);
        if (!LastSaveFailed)
        {
            Purchases.Landed();
        }
    }

    public T? Load<T>()
        where T : class => FileDataHelper.Load<T>(SAVEFILE);

    public void Save<T>(T saveData, Action<Exception>? error)
        where T : class => FileDataHelper.Save(SAVEFILE, saveData, error);

    /// <summary>Forgets what is stored; the profile in memory stays.</summary>
    public void ResetData()
    {
        Prefs.Current.DeleteAll();
        FileDataHelper.Delete(SAVEFILE);
    }

    /// <summary>Starts a new day where one has begun, and saves. It runs at start-up only.</summary>
    public void CheckDailyLogin()
    {
        var now = Time.UtcNow;
        if (now.Date > _player.lastClaim.Date)
        {
            if (_player.dailyReward)
            {
                _player.dayLogin++;
            }

            _player.dailyReward = _player.dailyRewardShow = false;
            _player.dailyGacha = _player.dailySpin = 1;
        }

        // The free spin goes by the login's date: by the claim's, a player who never claims would get one every start.
        if (now.Date > _player.lastLogin.Date)
        {
            _player.isDailySpin = false;
            _player.ResetAdsFree();
            DailyQuests.RollNewDay();

            // A reward that the previous run claimed after midnight is today's, and stays dealt with.
            _player.dailyRewardShow &= _player.dailyReward;
        }

        _player.lastLogin = now;
        Save();
    }

    internal void ReportSaveFailure(Exception exception)
    {
        Log.Info($"SAVE GAME ERROR: {exception.Message}");
        LastSaveFailed = true;
        isDiskFull = IsDiskFull(exception);
        if (isDiskFull)
        {
            DiskFullAction?.Invoke();
        }
    }

    protected override void OnCreate() => SAVEFILE = Platform.ApplicationId;

    private void ReadTables()
    {
        bikes = Tables.Bikes();
        levels = Tables.Levels();
        maps = Tables.Maps();
        dailyQuests = Tables.Quests();
        words = Tables.Words();
        gloves = Tables.Gloves();
        colors = Tables.Colors();
        decals = Tables.Decals();
        keychains = Tables.KeyChains();
        customs = [gloves, colors, decals, keychains];
    }

    /// <summary>What a new profile starts with, and what a saved one then overwrites row by row.</summary>
    private void SetDefaultData()
    {
        foreach (var mode in levels.Modes)
        {
            mode.Unlock = mode.ID == 1;
            mode.levels.ForEach(level => level.FirstCompeleted = level.FirstCompletedBonus = true);
        }

        levels.Modes[0].levels[0].Unlock = true;
        if (maps.maps.FindBy(map => map.ID, 1) is { } firstMap)
        {
            firstMap.Unlock = firstMap.Times[0].Unlock = true;
        }

        foreach (var bike in bikes.listBike)
        {
            bike.Unlock = bike.ID == 1;
            bike.ClearUpgrades();
            bike.CurrentAds = 0;
            bike.CurrentColor = bike.DefaultColor;
            bike.CurrentKeyChain = bike.DefaultKeychain;
            bike.CurrentDecal = bike.DefaultDecal;
        }
    }

    /// <summary>A well-formed file can name rows that this build lacks, and every start would trip on them.</summary>
    private void DropDanglingSelections()
    {
        _player.currentBike = CurrentBike.ID;
        _player.currentGlove = GetGlove(_player.currentGlove)?.ID ?? 1;
        _player.currentMode = (int)(CurrentModeModel?.Mode ?? MODE_TYPE.CAREER);
        _player.dayLogin = Math.Max(_player.dayLogin, 1);
        _player.playerExpLv = Math.Max(_player.playerExpLv, 1);
        foreach (var campaign in levels.Modes.SelectMany(mode => mode.campaigns))
        {
            campaign.curLev = campaign.GetLevel(campaign.curLev)?.ID ?? 1;
        }
    }
}
