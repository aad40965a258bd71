/*
 * Fills the career result from the level just raced and decides which ways on are open. SetStartUI
 * must run before the screen shows, because ShowStart reaches ActiveButtons, which reads isWin.
 * After a win Next opens only when a short delay has passed and no level-up holds the buttons.
 */
namespace Verrow;

/// <summary>The result of a career race.</summary>
public sealed partial class WinMissionUI() : ResultUI(ADTYPE.X2_COMPLETE_CAREER)
{
    private const string strWin = "COMPLETED!";
    private const string strLose = "FAILED!";
    private const float NextDelaySeconds = 0.5f;

    private bool isWin;
    private bool nextIsDue;

    protected override Label CashText => TxtReward;

    public void SetStartUI(bool isWin)
    {
        var level = IngameCal.LevelCal;
        (this.isWin, nextIsDue) = (isWin, false);
        FillCommonTexts();
        // Only the experience from this race: 1250 now and 1200 before shows 50.
        TxtExp.Text = $"{data._player.playerExp - Rewards.oldExp}";
        TxtWinLose.Text = isWin ? strWin : strLose;
        TxtMissionName.Color = isWin ? Palette.Passed : Palette.Failed;
        TxtMissionName.Text = level.LevelType switch
        {
            LEVEL_TYPE.REACH_FINISH => $"FINISH LEVEL IN {level.TargetFinishTime} S",
            LEVEL_TYPE.REACH_NEARMISS => $"OVERTAKE {level.TargetNearMiss} VEHICLES",
            LEVEL_TYPE.REACH_SPEED => $"REACH A TOP OF SPEED{level.TargetSpeed} KM/H",
            LEVEL_TYPE.RIDE_IN_TIME => $"FINISH LEVEL IN {level.TargetRideTime} S",
            _ => TxtMissionName.Text,
        };
        imgMedal.Sprite = level.Medal ? Emblems.Medal : Emblems.MedalEmpty;
        BtnX2.SetActive(isWin);
        BtnReplay.SetActive(!isWin);
    }

    public override void ActiveButtons(bool active)
    {
        base.ActiveButtons(active);
        BtnReplay.Interactable = active;
        // Next needs the buttons released, a win and the delay over. Either of the two events may
        // come last, so both end in a call to this method.
        BtnNext.Interactable = active && isWin && nextIsDue;
    }

    protected override void SetUpButtons()
    {
        base.SetUpButtons();
        BtnReplay.Clicked.Add(() => Leave("gameplay_restart", Race.OnReplay, Race.LogLevelReplay));
        BtnNext.Clicked.Add(
            () => Leave("gameplay_nextLevel", RaceRoutes.Current.BackToSelectLevel, Race.LogLevelNext));
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        StartRoutine(AllowNext());
    }

    private IEnumerator<Wait> AllowNext()
    {
        yield return Wait.Seconds(NextDelaySeconds);
        nextIsDue = true;
        // BtnHome mirrors the last value passed in, so this opens Next without releasing buttons
        // that a level-up still holds.
        ActiveButtons(BtnHome.Interactable);
    }
}
