/*
 * Shows the break ads' timer on a label, refreshed by a routine while it runs and written once
 * when paused. A click and each enabling both go through UpdatePause, which takes the state from
 * BreakAds itself.
 */
using ZR_Library.NET;

namespace ZR_Library.DEBUG;

/// <summary>Pauses and resumes the break ads' timer, and shows it.</summary>
public sealed class BreakAdToggle : Component
{
    private const float RefreshSeconds = 0.5f;

    public Label text = null!;

    private bool isPause;
    private Routine? refresh;

    private static BreakAdsInterstitial BreakAds => BreakAdsInterstitial.Ins;

    public void Callback_OnClick()
    {
        BreakAds.IsPause = !isPause;
        UpdatePause();
    }

    public void UpdatePause()
    {
        isPause = BreakAds.IsPause;
        // Stopped first, so that repeated calls do not leave two routines writing the same label.
        refresh?.Stop();
        if (isPause)
        {
            text.Format($"Break Ad Off: {BreakAds.Timer:0.0}s");
        }
        else
        {
            refresh = StartRoutine(ShowTimer());
        }
    }

    protected override void OnEnable() => UpdatePause();

    /// <summary>
    /// ShowTimer loops without end, so it has to be stopped from here; OnEnable starts it again.
    /// </summary>
    protected override void OnDisable() => refresh?.Stop();

    private IEnumerator<Wait> ShowTimer()
    {
        while (true)
        {
            text.Format($"Break Ad On: {BreakAds.Timer:0.0}s");
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
