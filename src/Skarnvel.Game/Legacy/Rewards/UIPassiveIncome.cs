/// <summary>Shows the cash that has built up, which is counted for as long as this screen is open.</summary>
public sealed class UIPassiveIncome : LegacyPopup
{
    private Label txtCashPerMin = null!, txtTimeRemain = null!, txtCashCanCollect = null!;
    private Label txtAdsTitle = null!, txtCurAds = null!;
    private Button btnClaim = null!;

    private static PassiveIncome Income => PassiveIncome.Instance;

    /// <summary>
    /// Writes two digits for each part, so 1 hour, 5 minutes and 9 seconds reads "full in:
    /// 01:05:09". Hours is the hour part of the span, from 0 to 23, not its total.
    /// </summary>
    public void UpdateTextRemain(TimeSpan _time) =>
        txtTimeRemain.Text = $"full in: {_time.Hours:D2}:{_time.Minutes:D2}:{_time.Seconds:D2}";

    /// <summary>
    /// Ties the claim button to the amount in one step: at 0 it is disabled, from 1 upwards it
    /// responds.
    /// </summary>
    public void UpdateTextCash(int _cash) => (txtCashCanCollect.Text, btnClaim.Interactable) = ($"{_cash}", _cash > 0);

    public void UpdateTextAdsCount() =>
        txtCurAds.Text = $"({data._player.adsPassiveIncomeCount}/{Income.maxAdsPassive})";

    protected override void BuildLayout() => Add(Kit.Dialog(
        "Passive income",
        Kit.CloseButton().OnClick(() => ui.ShowGarage()),
        Kit.Row(
            Kit.Picture(Emblems.CashPile(3), 300, 220),
            Kit.Column(
                    txtCashPerMin = Kit.Caption(),
                    txtCashCanCollect = Kit.Banner().Tinted(Palette.Accent),
                    txtTimeRemain = Kit.Figure())
                .Spaced(0).Grow()),
        btnClaim = Kit.PrimaryButton("Claim").WithKey(Key.Enter).OnClick(() => Income.Claim()),
        Kit.Button(Kit.Icon(Icons.Video), txtAdsTitle = Kit.Figure(), txtCurAds = Kit.Figure().Tinted(Palette.Muted))
            .OnClick(() => Income.WatchAds())));

    /// <summary>
    /// Reads the rate and the video's payment at each showing, so a change made while the screen
    /// was hidden appears the next time. The count starts last, when the fixed texts are in place.
    /// </summary>
    protected override void ShowStart()
    {
        txtCashPerMin.Text = $"{Income.cashPerMin} cash/minute";
        txtAdsTitle.Text = $"watch a video to earn: {Income.goldAds} gold + {Income.cashAds} cash";
        UpdateTextAdsCount();
        Income.StartCount();
    }

    /// <summary>
    /// Pairs with StartCount in ShowStart; without it the count would not be stopped when the
    /// screen hides.
    /// </summary>
    protected override void HideStart() => Income.StopCount();
}
