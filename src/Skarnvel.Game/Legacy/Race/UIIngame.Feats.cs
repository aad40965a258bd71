// Badges, bars, banners and pop-ups.
public sealed partial class UIIngame
{
    /// <summary>
    /// The lift dial runs between these two fractions, not 0 and 1, so an empty lift still shows 12
    /// % of the ring and a full one stops 12 % short.
    /// </summary>
    private const float LiftEmpty = 0.12f, LiftFull = 0.88f;
    private const float BadgeSeconds = 0.2f;

    /// <summary>The heights of the quest and letter banners, out of sight and in it.</summary>
    private const float moveXHideQuest = 50, moveXShowQuest = -66;

    private static readonly Vector2 BannerHidden = new(0, moveXHideQuest), BannerShown = new(0, moveXShowQuest);
    private static readonly Vector2 BadgeHidden = new(-moveX2, 0);
    private static readonly Color[] ScoreColor = [Palette.Accent, Palette.Cool];
    private static readonly Color collectedTextColor = Palette.Accent;

    private readonly Queue<string> questComplete = [];
    private bool isShowQuestCom;
    private Tween? Lifting;

    public void ShowHighSpeed() => SlideIn(HighSpeed, BadgeSeconds);

    public void ShowOppoLane() => SlideIn(OppoLane, BadgeSeconds);

    public void ShowCombo() => SlideIn(Combo, BadgeSeconds);

    public void HideHighSpeed() => SlideAway(HighSpeed, BadgeHidden, BadgeSeconds);

    public void HideOppoLane() => SlideAway(OppoLane, BadgeHidden, BadgeSeconds);

    public void HideCombo() => SlideAway(Combo, BadgeHidden, BadgeSeconds);

    public void ShowWheelieBtn(bool active) => WheelieBtn.SetActive(active);

    /// <summary>
    /// The index counts from 1: 1 gives the accent colour, 2 the cool one, and any other number
    /// throws.
    /// </summary>
    public void ChangeColorScore(int index) => txtScore.Color = ScoreColor[index - 1];

    public void CountDownCombo() => comboFillImg.Drain(IngameCalculator.timeLimitCombo);

    public void ResetLiftCountDown()
    {
        // The running tween must die first, or its next step would overwrite the fill set here.
        // The refill flag is left as it stands.
        Lifting?.Kill();
        liftFillImg.FillAmount = LiftEmpty;
    }

    public void RefillLift()
    {
        ResetLiftCountDown();
        // The flag is up from here until the fill tween completes; a refill killed before its end
        // does not lower it.
        ingameCal.isLiftRefill = true;
        Lifting = liftFillImg.TweenFill(LiftFull, IngameCalculator.timeRefill).Eased(Ease.Linear)
            .OnComplete(() => ingameCal.isLiftRefill = false);
    }

    /// <summary>
    /// Drains the dial over the longest lift. If nothing kills the tween first, the bike's front is
    /// dropped and the refill begins by itself.
    /// </summary>
    public void CountDownLift()
    {
        Lifting?.Kill();
        Lifting = liftFillImg.TweenFill(LiftEmpty, IngameCalculator.maxTimeLift).Eased(Ease.Linear).OnComplete(() =>
        {
            // With no bike the drop is skipped, but the refill still starts.
            LevelController.Instance.GetBike()?.FrontLiftDown();
            RefillLift();
        });
    }

    /// <summary>Shows a word with its first letters lit.</summary>
    public void ShowCollectText(string text, int count)
    {
        txtCollectText.Text = string.Concat(text.Select((letter, i) =>
            $"<color=#{(i < count ? collectedTextColor : Color.White).ToHex()}FF>{letter}</color>"));
        StartRoutine(DropBanner(ColectText, seconds: 1.5f));
    }

    public void HideCollectText() => ColectText.AnchoredPosition = BannerHidden;

    public void ShowCompleteQuest(string questName)
    {
        questComplete.Enqueue(questName);
        // One routine serves the whole queue. While it runs, a new name is just queued and its
        // loop reaches it; a second routine would fight over the same banner.
        if (!isShowQuestCom)
        {
            StartRoutine(AnnounceQuests());
        }
    }

    public void HideCompleteQuest() =>
        (CompleteQuest.AnchoredPosition, LevelProgress.AnchoredPosition) = (BannerHidden, default);

    public void SpawnScoreUI(int dirIndex, int score) => scoreSpawner.PopUp(dirIndex)?.SetScore(score, ScoreColor[0]);

    public void SpawnTimeUI(int dirIndex, float time) => scoreSpawner.PopUp(dirIndex)?.SetTime(time, ScoreColor[1]);

    public Node? GetPosSpawn(int dirIndex) => scoreSpawner.AnchorOf(dirIndex);

    /// <summary>
    /// Takes the given time plus the slide out: 2 + 0.5 seconds for a quest. The last wait lets a
    /// caller that waits on this routine begin the next banner once this one is gone.
    /// </summary>
    private static IEnumerator<Wait> DropBanner(Widget banner, float seconds)
    {
        banner.SetActive(true);
        Slide(banner, BannerShown);
        yield return Wait.Seconds(seconds);
        SlideAway(banner, BannerHidden);
        yield return Wait.Seconds(SlideSeconds);
    }

    private IEnumerator<Wait> AnnounceQuests()
    {
        isShowQuestCom = true;
        // The progress bar moves up off the top of the screen to leave the place to the banners.
        Slide(LevelProgress, new(0, moveY));
        // A name is peeked at and leaves the queue after its banner. If the routine is cut short,
        // that name is still at the head and comes first in the next run.
        for (; questComplete.TryPeek(out string? name); questComplete.Dequeue())
        {
            txtQuestComplete.Text = name;
            yield return Wait.For(DropBanner(CompleteQuest, seconds: 2));
        }

        // No wait stands between finding the queue empty and lowering the flag, so no name can be
        // queued in between and left unshown.
        isShowQuestCom = false;
        Slide(LevelProgress, Vector2.Zero);
    }
}
