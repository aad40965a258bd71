namespace Verrow;

/// <summary>One way to play, with its levels and the player's choices for it. Its id equals its mode.</summary>
public sealed class ModeModel
{
    public const float DefaultTrafficDensity = 50;

    public int ID;
    public MODE_TYPE Mode;
    public string Name = "";
    public CURRENCY_TYPE UnlockType;

    /// <summary>The level, of the kind that <see cref="UnlockType"/> names, at which the mode opens.</summary>
    public int Price;
    public bool Unlock;
    public int OneWayUnlockLv;
    public int TwoWayUnlockLv;
    public List<CampaignModel> campaigns = [];
    public List<LevelModel> levels = [];
    public int curCampaign;
    public int curLev;
    public int curTheme;
    public int curWay;

    /// <summary>0 to 100.</summary>
    public float trafficDensity;

    public bool IsUnlock => Unlock || levels.Exists(level => level.Unlock);

    public LevelModel? GetLevel(int levelId) => levels.FindBy(level => level.ID, levelId);

    internal ModeModelSave ToSave() => new()
    {
        Id = ID,
        Unlock = ID == 1 || Unlock,
        CurLev = curLev == 0 ? 1 : curLev,
        CurCampaign = curCampaign,
        CurTheme = curTheme,
        CurWay = curWay,
        TrafficDensity = trafficDensity == 0 ? DefaultTrafficDensity : trafficDensity,
        listCampaign = campaigns.ConvertAll(campaign => campaign.ToSave()),
        listLevel = levels.ConvertAll(level => level.ToSave(level.Unlock)),
    };

    /// <summary>Takes back the progress. The choices start afresh in every run, in the record too.</summary>
    internal void Restore(ModeModelSave? saved)
    {
        trafficDensity = DefaultTrafficDensity;
        curCampaign = curLev = 1;
        curTheme = curWay = 0;
        campaigns.ForEach(campaign => campaign.Restore(saved?.listCampaign.FindBy(c => c.Id, campaign.ID)));
        if (saved is null)
        {
            return;
        }

        saved.Unlock = Unlock;
        saved.CurCampaign = curCampaign;
        saved.CurLev = curLev;
        saved.CurTheme = curTheme;
        saved.CurWay = curWay;
        saved.TrafficDensity = trafficDensity;
        levels.ForEach(level => level.Restore(saved.listLevel));
    }
}
