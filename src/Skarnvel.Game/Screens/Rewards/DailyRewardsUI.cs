/*
 * Shows which daily rewards are claimed, due or still to come, and pays the one that is due. Each
 * showing runs Init, which works out the current day before anything is drawn from it. OnClaim
 * marks the claim, grants the reward, saves and hides.
 */
namespace Verrow;

/// <summary>A reward for each of the first days of play, and a bike on the last.</summary>
public sealed partial class DailyRewardsUI : PopupBase
{
    private const int BikeDay = 6;

    private int curDay;

    private static int maxDaily => data.dailyRewardData.listItems.Count;

    /// <summary>
    /// False once today's reward is taken or the logins have run past the list. OnClaim checks it
    /// again, so a second press pays nothing.
    /// </summary>
    private bool CanClaim => _player.dayLogin <= maxDaily && !_player.dailyRewardShow;

    public void Init()
    {
        // Held at the last day: with six rewards, a ninth login still gives 6.
        curDay = Math.Min(_player.dayLogin, maxDaily);
        UpdateUi();
        Claim.SetActive(CanClaim);
        txtFarewell.SetActive(!CanClaim);
        txtFarewell.Text = curDay < maxDaily ? "Come back tomorrow for the next one." : "You have claimed them all.";
        if (!CanClaim)
        {
            // Must follow UpdateUi, which would mark the day as today again.
            TickToday();
        }
    }

    public void UpdateUi()
    {
        if (data.GetDailyReward(BikeDay) is { } reward && data.GetBike(reward.TargetID) is { } bike)
        {
            imgBikeThumb.Sprite = GarageArt.BikePortrait(bike);
            (txtBikeName.Text, txtBikeClass.Text) = (bike.Name, $"{bike.Class}");
            txtBikeSpeedBase.Text = $"{bike.SpeedBase}";
            stars.SetStars(bike.Star);
        }

        SetDayBike();
        for (int i = 0; i < ListReward.Length; i++)
        {
            ListReward[i].SetUp(data.GetDailyReward(i + 1)!, curDay);
        }
    }

    public void SetDayBike()
    {
        // The bike counts as claimed when the logins have passed the list, or on the last day once
        // its reward is taken.
        bool isClaimed = _player.dayLogin > maxDaily || (curDay == maxDaily && _player.dailyReward);
        TodayBike.SetActive(curDay == maxDaily && !isClaimed);
        TickBike.SetActive(isClaimed);
    }

    public void OnClaim()
    {
        if (CanClaim && data.GetDailyReward(curDay) is { } reward)
        {
            // Marked first, so that the save which holds the reward also holds the claim.
            _player.dailyReward = _player.dailyRewardShow = true;
            _player.lastClaim = Time.UtcNow;
            UIManager.Instance.ShowReward(reward);
            OnClaimDone();
        }
    }

    public void OnClose() => Hide();

    protected override void SetUpButtons()
    {
        btnClaim.Clicked.Add(OnClaim);
        btnClose.Clicked.Add(OnClose);
    }

    protected override void ShowStart()
    {
        Rotation.BlockDrag(true);
        Init();
    }

    /// <summary>
    /// Undoes the block from ShowStart whenever the screen is disabled, however it was closed.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Rotation.BlockDrag(false);
    }

    private void OnClaimDone()
    {
        data.Save();
        TickToday();
        SetDayBike();
        Hide();
    }

    /// <summary>
    /// Day 3 is index 2. The bike's day, 6, gives index 5, beyond the five cards, so nothing
    /// happens here and SetDayBike ticks it.
    /// </summary>
    private void TickToday() => ListReward.ElementAtOrDefault(curDay - 1)?.SetClaimToday();
}
