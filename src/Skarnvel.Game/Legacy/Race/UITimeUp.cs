/*
 * Offers to continue a timed-out race for gems while a dial drains. The dial's tween is both the
 * clock and the sign that the offer is open: ShowCompleted starts it, its natural end fails the
 * level, and OnRevive kills it before bringing the race back. Whatever closes the offer must
 * therefore go through that tween.
 */
using Verrow;

/// <summary>The older offer of more time for gems. It ends once: in a revive, or in the loss.</summary>
public sealed class UITimeUp : LegacyPopup
{
    private const float timeCountdown = 5;
    private const int priceRevive = 2;

    private Image imgCountDown = null!;
    private Tween? cdCor;

    /// <summary>
    /// False before the popup is fully shown, and again once the tween has been killed or has run
    /// out.
    /// </summary>
    private bool IsOpenOffer => cdCor is { IsAlive: true };

    public void OnBuyRevive()
    {
        if (!CurrencyManager.Instance.CheckCur(CURRENCY_TYPE.GOLD, priceRevive))
        {
            UIToast.Instance.Toast("Not enough gold !");
        }
        else if (IsOpenOffer)
        {
            // Charged only while the offer is open, so a second press costs nothing.
            CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, -priceRevive, save: false);
            OnRevive();
        }
    }

    public void OnAdsRevive() => OnRevive();

    public void OnRevive()
    {
        if (!IsOpenOffer)
        {
            return;
        }

        // A killed tween does not reach OnCountDownDone, so a revived race is not failed
        // afterwards.
        cdCor!.Kill();
        UIIngame.ResumeRace();
        IngameCalculator.Instance.ReviveAddTime();
        LevelController.Instance.OnRevive();
        Ads?.HideMrec(MrecName.Mrec_End_Level);
    }

    public void OnCountDownDone() => LevelController.Instance.FailLevel();

    protected override void BuildLayout() => Add(Kit.Dialog(
        "Time is up",
        Kit.Row((imgCountDown = Kit.Dial(240)).With(Kit.Icon(Icons.Stopwatch, 110))),
        Kit.PrimaryButton(
                Kit.Heading("Continue for").Tinted(Palette.Ink),
                Kit.Icon(Emblems.Gem, 56),
                Kit.Heading($"{priceRevive}").Tinted(Palette.Ink))
            .Named("btnYes").WithKey(Key.Enter).OnClick(OnBuyRevive)));

    protected override void ShowStart() => imgCountDown.FillAmount = 1;

    protected override void ShowCompleted()
    {
        cdCor = imgCountDown.Drain(timeCountdown).OnComplete(OnCountDownDone);
        Ads?.ShowMrec(MrecName.Mrec_End_Level, reload: true);
    }

    /// <summary>
    /// Without this the dial could run out behind a hidden popup and fail the level.
    /// </summary>
    protected override void HideStart() => cdCor?.Kill();
}
