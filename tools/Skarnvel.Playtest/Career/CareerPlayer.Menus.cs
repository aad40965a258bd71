namespace Skarnvel.Playtest.Career;

// The way from one race to the next.
public sealed partial class CareerPlayer
{
    /// <summary>Longer than the menu waits before it offers the day's reward or asks for a rating.</summary>
    private const float OfferSeconds = 1.5f;

    /// <summary>The screens that come unasked, front to back, and the answer to each.</summary>
    private static readonly (string Screen, string Button)[] Interruptions =
    [
        (nameof(ReceiveUI), "btnClose"),
        (nameof(UnlockBikeUI), "btnOk"),
        (nameof(LevelUpUI), "BtnContinue"),
        (nameof(SecondChangeUI), "BtnNo"),
        (nameof(DailyRewardsUI), "btnClaim"),
        (nameof(RateUI), "btnClose"),
    ];

    /// <summary>Goes from a result screen, or from the menu, to "go".</summary>
    private void Reach(Goal goal)
    {
        if (game.IsOpen<WinMissionUI>())
        {
            LeaveResult(goal);
        }

        if (game.IsOpen<MenuMainUI>())
        {
            game.Click("btnRace");
            game.Until<SelectModeUI>();
        }

        if (game.IsOpen<SelectModeUI>())
        {
            game.ChooseMode(MODE_TYPE.CAREER);
            game.Click($"{goal.Campaign.Mode}");
            game.Until<SelectLevelCampaignUI>();
        }

        if (game.IsOpen<SelectLevelCampaignUI>())
        {
            game.Click($"LEVEL {goal.Level.ID}");
        }

        Until(() => game.Race.IsRunning && game.Race.level == goal.Level);
    }

    private void LeaveResult(Goal goal)
    {
        if (!game.Race.IsWon && game.Race.level == goal.Level)
        {
            game.Click("BtnReplay");
        }
        else if (game.Race.IsWon && goal.Campaign.levels.Contains(game.Race.level) && goal.Errand == Errand.Next)
        {
            game.Click("BtnNext");
            Until(() => game.IsOpen<SelectModeUI>() || game.IsOpen<SelectLevelCampaignUI>());
        }
        else
        {
            GoHome();
        }
    }

    private void GoHome()
    {
        game.Click("BtnHome");
        UntilMenuIsClear();
    }

    private void UntilMenuIsClear()
    {
        Until(game.IsOpen<MenuMainUI>);
        game.Wait(OfferSeconds);
        Until(() => game.FindControls("btnRace").Any(game.CanClick));
    }

    /// <summary>Waits, and meanwhile sits through the ads between races and answers whatever comes unasked.</summary>
    private void Until(
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.Until(() => !AnswerInterruption() && condition(), what: what);

    private bool AnswerInterruption()
    {
        if (game.World.IsSuspended)
        {
            game.WatchAd();
            return true;
        }

        foreach (var (screen, button) in Interruptions)
        {
            if (UIManager.PopupList.Exists(popup => popup.isShow && popup.GetType().Name == screen))
            {
                // One that is still sliding in or out is waited for.
                if (game.IsOpen(screen))
                {
                    game.Click(button);
                }

                return true;
            }
        }

        return false;
    }
}
