/*
 * Fills the free-ride result from the race's counters and the cash worked out for each of them.
 * FillCommonTexts covers the level, the distance and the total, so SetStartUI adds just the rest.
 */
namespace Verrow;

/// <summary>The result of a time trial or an endless run, which always pays.</summary>
public sealed partial class WinUI() : ResultUI(ADTYPE.X2_COMPLETE_OTHER)
{
    protected override Label CashText => TxtTotal;

    public void SetStartUI()
    {
        FillCommonTexts();
        TxtScore.Text = $"{IngameCal.score:F0}";
        TxtOvertake.Text = $"{IngameCal.totalNearMissCount}";
        TxtHighSpeed.Text = $"{IngameCal.totalTimeHighSpeed:F0} s";
        TxtOppoDir.Text = $"{IngameCal.totalTimeOppoLane:F0} s";
        TxtDistanceCash.Text = $"{Rewards.cashDistance}";
        TxtOvertakeCash.Text = $"{Rewards.cashNearMiss}";
        TxtHighSpeedCash.Text = $"{Rewards.cashHighSpeed}";
        TxtOppoDirCash.Text = $"{Rewards.cashOppoLane}";
        txtBonusCash.Text = $"{Rewards.cashMissAccom}";
    }

    protected override void SetUpButtons()
    {
        base.SetUpButtons();
        // Going on means another ride here, so the route is OnReplay, with the placement and the
        // report of a next level.
        BtnNext.Clicked.Add(() => Leave("gameplay_nextLevel", Race.OnReplay, Race.LogLevelNext));
    }
}
