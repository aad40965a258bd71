/*
 * Shows the results of a race and leads on from them. SetUI fills in the figures and sets the bar
 * to the experience held before the race; ShowStart then locks the buttons, and ShowCompleted runs
 * the bar up to the present value. When it is full, OnExpFilled either frees the buttons or, after
 * a gain in level, collects the unlocks and opens UILevelUp. The buttons then stay locked until
 * OnUnlockDone is called.
 */
using Verrow;

/// <summary>The older results: every figure of the race with its cash, and the experience bar filling.</summary>
public sealed partial class UIComplete : LegacyPopup
{
    private const string Nothing = "-";

    private bool isWin;

    private static ExpPlayerManager expManager => ExpPlayerManager.Instance;

    private static LevelRewardCalculator cashCal => LevelRewardCalculator.Instance;

    private static IngameCalculator ingameCal => IngameCalculator.Instance;

    /// <summary>
    /// The level that the experience before the race amounted to; comparing it with the present
    /// level tells whether the race raised it.
    /// </summary>
    private static int LevelBefore => expManager.PlayerLvWithExp(cashCal.oldExp);

    /// <summary>Fills the screen and counts the race towards the daily quests; call it once, before the show.</summary>
    public void SetUI(bool isWin)
    {
        this.isWin = isWin;
        cashCal.UpdateDailyQuest();
        data.Save();
        // Time in the opposite lane is shown only if it earned cash; otherwise both labels show a
        // dash.
        bool rodeOpposite = cashCal.cashOppoLane > 0;
        (txtLevel.Text, txtScore.Text) = ($"{LevelBefore}", $"{Maths.RoundToInt(ingameCal.score)}");
        (txtDistance.Text, txtCashDistance.Text) = ($"{ingameCal.distanceCur:F2}", $"{cashCal.cashDistance}");
        (txtNearMiss.Text, txtCashNearMiss.Text) = ($"{ingameCal.totalNearMissCount}", $"{cashCal.cashNearMiss}");
        (txtHighSpeed.Text, txtCashHighSpeed.Text) = ($"{ingameCal.totalTimeHighSpeed:F1}", $"{cashCal.cashHighSpeed}");
        (txtOppoDir.Text, txtCashOppoDir.Text) =
            rodeOpposite ? ($"{ingameCal.totalTimeOppoLane:F1}", $"{cashCal.cashOppoLane}") : (Nothing, Nothing);
        (txtMissionAccom.Text, txtCashMissAccom.Text) = isWin ? ("ok", $"{cashCal.cashMissAccom}") : (Nothing, Nothing);
        txtCashTotal.Text = $"{cashCal.cashTotal}";
        txtTitle.Text = ingameCal.LevelCal.Mode switch
        {
            MODE_TYPE.TIME_TRIAL => "Time trial",
            MODE_TYPE.ENDLESS => "Endless",
            _ => isWin ? "You win" : "You lose",
        };
        int exp = cashCal.oldExp;
        // The first level has its own length; later ones are all ExpEachLv long. With a first
        // level of 100, 40 points fill 0.4. With 250 points, a level starting at 200 and 100 for
        // each level, the bar stands at 0.5. The casts keep the division from dropping the
        // fraction.
        ExpLvFill.FillAmount = exp < expManager.baseExpLv1
            ? (float)exp / expManager.baseExpLv1
            : (float)(exp - expManager.BaseExpLv(exp)) / expManager.ExpEachLv;
    }

    public void OnHome()
    {
        RouteController.Instance.PrepareGarage();
        LogClick("Home");
    }

    public void OnReplay()
    {
        LevelController.Instance.OnReplay();
        LogClick("Replay");
    }

    public void OnNext()
    {
        // Only a win leads to the next career level; otherwise Continue does the same as Home.
        Action goOn = isWin ? LevelController.Instance.NextLevelCareer : OnHome;
        goOn();
        LogClick("Next");
    }

    public void OnUnlockDone() => EnableButtons(true);

    protected override void ShowStart()
    {
        // Locked so that the player cannot leave before the bar has filled and any unlocks have
        // been handed out.
        EnableButtons(false);
        winPar.SetActive(isWin);
        winPar.Scaled(0.4f).TweenScale(1, 1).Eased(Ease.OutQuart);
    }

    protected override void ShowCompleted()
    {
        // Starts from the old fill set by SetUI, so SetUI must have run before the show.
        ExpLvFill.TweenFill(expManager.CurExpFill(), 1).OnComplete(OnExpFilled);
        Ads?.ShowMrec(MrecName.Mrec_End_Level, reload: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Done on disabling, so the banner goes away whichever way the screen is left.
        Ads?.HideMrec(MrecName.Mrec_End_Level);
    }

    private void EnableButtons(bool on) =>
        btnHome.Interactable = btnReplay.Interactable = btnContinue.Interactable = on;

    private void OnExpFilled()
    {
        txtLevel.Text = $"{_player.playerExpLv}";
        // Going from level 4 to 4 ends here and frees the buttons; going from 4 to 5 continues to
        // the unlocks.
        if (_player.playerExpLv <= LevelBefore)
        {
            OnUnlockDone();
            return;
        }

        // Must come before the popup, because it gives UILevelUp the feature and theme to show.
        cashCal.CheckUnlockForComplete();
        ui.GetUI<UILevelUp>().SetUpUi(_player.playerExpLv, LevelBefore);
        ui.ShowPopup<UILevelUp>(hideAll: false);
    }

    private void LogClick(string button) => ResultUI.LogButton(button, isWin);
}
