/*
 * Shows a countdown as a number and a dial. OnEnable restarts it and OnUpdate runs it down to
 * zero, where it holds; closing the popup is left to other code.
 */
using Verrow;

/// <summary>Counts down the wait before an interstitial.</summary>
public sealed class UILoadingAds : LegacyPopup
{
    private const float defaultTimeWait = 6;

    private Label txtTime = null!;
    private Image imgFill = null!;
    private float currentTime;

    /// <summary>
    /// Falls back to the default while no player is loaded.
    /// </summary>
    public float TimeLoadInter => DataManager.LoadedPlayer?.remoteConfig.TimeLoadInter ?? defaultTimeWait;

    protected override void BuildLayout() =>
        Add(
            Kit.Dim(0.9f),
            Kit.Column((imgFill = Kit.Dial(260)).With(txtTime = Kit.Banner()), Kit.Heading("Loading ad")));

    protected override void OnEnable()
    {
        base.OnEnable();
        currentTime = TimeLoadInter;
    }

    protected override void OnUpdate()
    {
        // Once below zero, the time is held at 0 and the last text and dial stay.
        if ((currentTime -= Time.Delta) < 0)
        {
            currentTime = 0;
            return;
        }

        // The cast cuts off the fraction: 3.9 shows as 3, and the last second as 0.
        txtTime.Format($"{(int)currentTime}");
        imgFill.FillAmount = currentTime / TimeLoadInter;
    }
}
