namespace Verrow;

/// <summary>The way to the profile and the tables, and the rules for moving on to the next level.</summary>
public sealed class DataManager : DataManagerBase
{
    /// <summary>The build number that the version label shows.</summary>
    public int version;
    public string appID_ios = "";
    public string bundle_android = "";

    /// <summary>Raised with the id of a mode that <see cref="SetLevelData"/> opens.</summary>
    public Action<int>? OnUnlockMode;
    public bool isUnlockMode;
    public int modeToUnlock;

    public static DataManager Instance { get; private set; } = null!;

    /// <summary>The profile, or null while there is no data manager or it has not loaded one yet.</summary>
    public static PlayerModel? LoadedPlayer => Instance.Exists() ? Instance._player : null;

    public bool ShowDaily => _player.ShowDaily;

    /// <summary>The pass that lends every bike is over, or was never bought.</summary>
    public bool IsExpiredBike => Time.UtcNow > _player.timeExpiredBike;

    public bool IsUnlockAllBike => GetBikeList.TrueForAll(bike => bike.Unlock);

    /// <summary>Selects the career level after the one just raced, and returns its campaign. Does not save.</summary>
    public CAMPAIGN_MODE_TYPE GoToNextLvCamp(LevelModel? raced)
    {
        if (raced is null || CurrentCampaign is not { } campaign)
        {
            return CAMPAIGN_MODE_TYPE.NONE;
        }

        if (campaign.GetLevel(raced.ID + 1) is { } nextLevel)
        {
            campaign.curLev = nextLevel.ID;
            return campaign.Mode;
        }

        if (NextCampaign is not { } nextCampaign)
        {
            return CAMPAIGN_MODE_TYPE.NONE;
        }

        GetMode(1)?.curCampaign = nextCampaign.ID;
        nextCampaign.curLev = 1;
        return nextCampaign.Mode;
    }

    /// <summary>Moves on through the modes' own levels, and after a mode's last to the next mode. Saves.</summary>
    public void SetLevelData()
    {
        isUnlockMode = false;
        CheckModeUnlock();
        var mode = CurrentLevel?.Mode;
        if (levels.AllLevels.Where(l => l.ID > _player.currentLevel && l.Mode == mode).MinBy(l => l.ID) is
            { ID: not 0 } next)
        {
            _player.currentLevel = next.ID;
            next.Unlock = true;
        }
        else if (AutoUnlockMode && TotalMode > _player.currentMode)
        {
            OpenMode(++_player.currentMode);
            _player.currentLevel = levels.FirstLevel(_player.currentMode)?.ID ?? _player.currentLevel;
        }

        Save();
    }

    public void CheckModeUnlock()
    {
        foreach (var mode in GetListMode)
        {
            if (!mode.IsUnlock && mode.UnlockType == CURRENCY_TYPE.LEVEL && mode.Price == _player.currentLevel)
            {
                OpenMode(mode.ID);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        ProfileVolume.Profile = () => LoadedPlayer;
    }

    private void OpenMode(int id)
    {
        isUnlockMode = true;
        modeToUnlock = id;
        levels.UnlockMode(id, all: false);
        OnUnlockMode?.Invoke(id);
    }
}
