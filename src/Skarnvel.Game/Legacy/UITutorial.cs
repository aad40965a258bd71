/*
 * Runs the older tutorial one step at a time. ShowTut starts a step: the welcome as a timed
 * routine, the career step at once, and the three riding lessons with the race paused. The step's
 * button calls its Tut method, and EndStep then moves the game on, closes the overlay, logs the
 * step and saves.
 */
using Verrow;
using ZR_Library.Common;

/// <summary>The steps of the older tutorial.</summary>
public enum Tutorial
{
    /// <summary>
    /// The values double as child indices in the layout's two holders, and the names go into the
    /// logged events, so neither order nor names can change alone.
    /// </summary>
    RaceGara,
    RaceSelectCareer,
    HighSpeed,
    NearMiss,
    Wheelie,
}

/// <summary>The older guided tutorial: dims the screen, explains one thing, and waits for that step's button.</summary>
public sealed partial class UITutorial : Singleton<UITutorial>
{
    private const string Welcome =
        "Welcome to Skarnvel. Are you ready to hit the tracks and race your way to victory? Let's go!";
    private const float FadeSeconds = 0.5f;

    public void ShowTut(Tutorial type)
    {
        switch (type)
        {
            case Tutorial.RaceGara:
                StartRoutine(Greet());
                break;
            case Tutorial.RaceSelectCareer:
                ActiveStep(type);
                break;
            case Tutorial.HighSpeed or Tutorial.NearMiss or Tutorial.Wheelie:
                LevelController.Instance.OnPause();
                BlockUI(true);
                // Input stays blocked for the half second of the fade, so that a key or click
                // meant for the race does not dismiss the lesson unread.
                StartRoutine(DelayCallMaster.WaitAndDoIE(FadeSeconds, () => BlockUI(false), isUsingUnscaleTime: false));
                ActiveStep(type);
                break;
        }
    }

    public void Tut1Done() => EndStep(Tutorial.RaceGara, UIManager.Instance.ShowSelectCareer);

    /// <summary>
    /// Raises the race button's own click, so the race starts just as if the player had pressed it.
    /// </summary>
    public void Tut2Done() =>
        EndStep(Tutorial.RaceSelectCareer, UIManager.Instance.GetUI<UISelectCareer>().btnRace.Clicked.Raise);

    public void Tut3Done() => EndStep(Tutorial.HighSpeed, LevelController.Instance.OnResumeDelay);

    public void Tut4Done() => EndStep(Tutorial.NearMiss, LevelController.Instance.OnResumeDelay);

    public void Tut5Done() => EndStep(Tutorial.Wheelie, LevelController.Instance.OnResumeDelay);

    public void OnTutDone()
    {
        ActiveBG(false);
        SoundController.Instance.PlaySound(Sound.CLick);
    }

    public void BlockUI(bool active) => Block.SetActive(active);

    /// <summary>An idle backdrop is clear, and lets the pointer through.</summary>
    public void ActiveBG(bool active)
    {
        transStep.SetActive(active);
        // Stops a fade still under way, which would otherwise go on changing the alpha against the
        // new one. Showing fades in; hiding takes no time.
        Bg.Blocking(active).KillTweens();
        Bg.TweenAlpha(active ? BackdropAlpha : 0, active ? FadeSeconds : 0);
        if (!active)
        {
            ShowOnly(transOther, step: null);
        }
    }

    private static void ShowOnly(Widget holder, Tutorial? step)
    {
        foreach (var (index, panel) in holder.Children.Index())
        {
            // With a null step no index is equal, so all the panels are hidden.
            panel.SetActive((Tutorial)index == step);
        }
    }

    private void ActiveStep(Tutorial type)
    {
        ShowOnly(transStep, type);
        ShowOnly(transOther, type);
        transOther.Children[(int)type].Scaled(0.7f).TweenScale(1, FadeSeconds).Eased(Ease.OutBack);
        ActiveBG(true);
    }

    private IEnumerator<Wait> Greet()
    {
        BlockUI(true);
        yield return Wait.Seconds(1);
        // ActiveBG turns the button holder on, so its buttons are hidden first and none shows
        // before the text has run.
        ShowOnly(transStep, step: null);
        ActiveBG(true);
        yield return Wait.Seconds(FadeSeconds);
        ShowOnly(transOther, Tutorial.RaceGara);
        txtTut1.Text = "";
        TweenManager.Ins.TweenRunTextTime(txtTut1, Welcome, 2);
        yield return Wait.Seconds(3);
        // The button comes 4.5 seconds in (1 + 0.5 + 3), and only then is the screen unblocked.
        ShowOnly(transStep, Tutorial.RaceGara);
        BlockUI(false);
    }

    private void EndStep(Tutorial step, Action action)
    {
        // The action runs while the overlay is still up; closing, logging and saving follow it.
        action();
        OnTutDone();
        FirebaseLogger.RegularEvent($"Tutorial_{step}");
        DataManager.Instance.Save();
    }
}
