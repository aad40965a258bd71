/*
 * Gives the race logic simple calls to show badges, score pop-ups and the combo and wheelie bars.
 * The wheelie bar runs in a cycle: CountDownLift drains it, its end puts the front wheel down and
 * calls RefillLift, and that raises isLiftRefill until the bar is full. Both directions go through
 * RunLiftBar, which holds the one running tween in Lifting.
 */
namespace Verrow;

// What the rider is doing well: badges, pop-ups, the combo bar and the wheelie bar.
public sealed partial class GameplayUI
{
    // The stretch of the wheelie bar's circle that its arc covers.
    private const float LiftEmpty = 0.12f;
    private const float LiftFull = 0.755f;

    private static readonly Color[] ScoreColor = [Palette.Accent, Palette.Cool];

    private Tween? Lifting;

    public void ShowOppoLane(bool isShown) => TransOppoLane.SetActive(isShown);

    public void ShowCombo(bool isShown) => TransCombo.SetActive(isShown);

    public void ShowHighSpeed(bool isShown)
    {
        TransHighSpeed.SetActive(isShown);
        // TeachHighSpeed sets and saves this flag, which keeps the lesson from starting again.
        if (isShown && !_player.isShowTutHighSpeed)
        {
            StartRoutine(TeachHighSpeed());
        }
    }

    /// <summary>Shows one of the three indicators, counted from 1, or with 0 none.</summary>
    public void SetBoostScore(int lv)
    {
        for (int i = 0; i < TransBoost.Length; i++)
        {
            // With 2 the indicator at index 1 lights up; 0 gives -1, which matches none.
            TransBoost[i].SetActive(i == lv - 1);
        }
    }

    /// <summary>
    /// Counts from 1: 1 gives the accent colour and 2 the cool one, while other values fall outside
    /// the array and throw.
    /// </summary>
    public void ChangeColorScore(int index) => txtScore.Color = ScoreColor[index - 1];

    public void ParticleCompleteMission()
    {
        ParComplete.Tinted(Color.White).Scaled(0.3f).Node.TweenScale(1.2f, 1.2f).Eased(Ease.OutQuart);
        ParComplete.TweenAlpha(0, 0.5f).After(0.7f);
        txtMissionName.Text = "Go to destination!";
        SoundController.Instance.PlaySound(Sound.Finish_Task);
    }

    public void SpawnScoreUI(int dir, int score) => scoreSpawner.PopUp(dir)?.SetScore(score, ScoreColor[0]);

    public void SpawnTimeUI(int dir, float time) => scoreSpawner.PopUp(dir)?.SetTime(time, ScoreColor[1]);

    public void SpawnTextUI(int dir) => scoreSpawner.PopUp(dir)?.SetText("+Near Miss", ScoreColor[1]);

    public Node? GetPosSpawn(int index) => scoreSpawner.AnchorOf(index);

    public void CountDownCombo() => comboFillImg.Drain(IngameCalculator.timeLimitCombo);

    public void RefillLift()
    {
        liftFillImg.Tinted(Palette.Stone).FillAmount = LiftEmpty;
        ingameCal.isLiftRefill = true;
        RunLiftBar(LiftFull, IngameCalculator.timeRefill, () =>
        {
            ingameCal.isLiftRefill = false;
            liftFillImg.Color = Palette.Accent;
        });
    }

    public void CountDownLift() => RunLiftBar(LiftEmpty, IngameCalculator.maxTimeLift, () =>
    {
        bike.FrontLiftDown();
        RefillLift();
    });

    private void RunLiftBar(float to, float seconds, Action onEnd)
    {
        // The earlier tween has to go first, or a drain and a refill would both move the same
        // fill.
        Lifting?.Kill();
        Lifting = liftFillImg.TweenFill(to, seconds).Eased(Ease.Linear).OnComplete(onEnd);
    }
}
