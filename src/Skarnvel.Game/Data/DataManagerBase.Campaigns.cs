namespace Verrow;

// The counts are those of the current mode, so outside the career they are 0.
public abstract partial class DataManagerBase
{
    public CampaignModel? CurrentCampaign =>
        CurrentModeModel is { } mode ? Campaign((CAMPAIGN_MODE_TYPE)mode.curCampaign) : null;

    public CampaignModel? NextCampaign =>
        CurrentCampaign is { } current ? CurrentModeModel?.campaigns.FindBy(next => next.ID, current.ID + 1) : null;

    public int TotalLevelCampaign(CAMPAIGN_MODE_TYPE c) => CountLevels(Campaign(c), _ => true);

    /// <summary>Counts the open levels, won or not.</summary>
    public int TotalCompletedCampaign(CAMPAIGN_MODE_TYPE c) => CountLevels(Campaign(c), level => level.Unlock);

    public int TotalMedalCampaign(CAMPAIGN_MODE_TYPE c) => CountLevels(Campaign(c), level => level.Medal);

    public int TotalMedal() => CurrentModeModel?.campaigns.Sum(c => CountLevels(c, level => level.Medal)) ?? 0;

    public bool CheckCampaign(CAMPAIGN_MODE_TYPE c) => Campaign(c)?.Unlock ?? false;

    /// <summary>Open by its own flag, or with every level of the campaign before it open and enough medals.</summary>
    public bool CheckUnlockCampaign(CAMPAIGN_MODE_TYPE c, int numberMedal)
    {
        if (c is not (CAMPAIGN_MODE_TYPE.DUST or CAMPAIGN_MODE_TYPE.MIDNIGHT or CAMPAIGN_MODE_TYPE.ASPEN))
        {
            return true;
        }

        var previous = c - 1;
        return (TotalCompletedCampaign(previous) >= TotalLevelCampaign(previous) && TotalMedal() >= numberMedal)
            || CheckCampaign(c);
    }

    private CampaignModel? Campaign(CAMPAIGN_MODE_TYPE c) =>
        CurrentModeModel?.campaigns.FindBy(campaign => (int)campaign.Mode, (int)c);

    private int CountLevels(CampaignModel? campaign, Func<LevelModel, bool> counts) =>
        campaign is not null && _player.currentMode == (int)MODE_TYPE.CAREER ? campaign.levels.Count(counts) : 0;
}
