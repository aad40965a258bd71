/*
 * Shows the row of daily rewards and pays the current one once. Init runs at each showing: it
 * works out curDay, fills the cells, and offers either the claim or the close button according to
 * dailyRewardShow. Claim checks that same flag, lets OnClaimDone record the claim and return to
 * the garage, and then hands the row to RewardManager.
 */
using Verrow;

/// <summary>The older daily reward: a cell a day, and one claim. The last day is offered again and again.</summary>
public sealed class UIDailyReward : LegacyPopup
{
    /// <summary>The row whose target names the bike prize.</summary>
    private const int BikeRow = 5;

    private Widget ListReward = null!;
    private Button btnClaim = null!, btnClose = null!;
    private Image imgBikeThumb = null!;
    private int curDay;

    /// <summary>
    /// curDay counts from 1 and the children from 0; Init must have set curDay before this is read.
    /// </summary>
    private UIDailyRItem Today => ListReward.Children[curDay - 1].Require<UIDailyRItem>();

    public void Init()
    {
        // Caps the day at the last row: a ninth login with seven rows gives day 7.
        curDay = Math.Min(_player.dayLogin, data.dailyRewardData.listItems.Count);
        UpdateUi();
        // UpdateUi goes by day numbers alone and highlights today even after a claim, so this
        // correction has to follow it.
        if (_player.dailyRewardShow)
        {
            Today.SetClaimToday();
        }

        btnClaim.SetActive(!_player.dailyRewardShow);
        btnClose.SetActive(_player.dailyRewardShow);
    }

    public void UpdateUi()
    {
        imgBikeThumb.Sprite = Thumbs.Of(data.GetBike(data.GetDailyReward(BikeRow)!.TargetID)!);
        // Cells are matched to rows by position: the cell at index 0 takes row 1.
        foreach (var (index, cell) in ListReward.AllInChildren<UIDailyRItem>().Index())
        {
            cell.SetUp(data.GetDailyReward(index + 1)!, curDay);
        }
    }

    public void OnClaim() => Claim(xFactor: 1);

    public void OnClaim2XAds() => Claim(xFactor: 2);

    public void OnClaimDone()
    {
        (_player.dailyReward, _player.dailyRewardShow, _player.lastClaim) = (true, true, Time.UtcNow);
        Today.SetClaimToday();
        ui.ShowGarage();
    }

    public void OnClose() => ui.ShowGarage();

    protected override void BuildLayout() => Add(Kit.Dialog(
        "Daily reward",
        Kit.Row(
            ListReward = Kit.Grid(3, Tables.DailyRewards().listItems.Select(_ => UIDailyRItem.Create())),
            Kit.Column(imgBikeThumb = Kit.Picture(null, 560, 340), Kit.Caption("Come every day, and it is yours"))),
        Kit.Row(
            btnClaim = Kit.PrimaryButton("Claim").Wide(420).WithKey(Key.Enter).OnClick(OnClaim),
            btnClose = Kit.Button("Close").Wide(420).WithKey(Key.Escape).OnClick(OnClose))));

    protected override void ShowStart() => Init();

    private void Claim(int xFactor)
    {
        if (!_player.dailyRewardShow)
        {
            // Sets dailyRewardShow before paying, so a further call stops at the check above and
            // grants nothing.
            OnClaimDone();
            RewardManager.Instance.Reward(data.GetDailyReward(curDay)!, xFactor);
        }
    }
}
