/*
 * Shows a question in a popup with a countdown, and leaves for level 1 of the career from either
 * the Done button or the end of the time. A deriving class lays itself out through BuildQuestion
 * and calls NotePick on each pick. The first pick starts DelayDone, which reveals the Done button,
 * while OnUpdate advances currentTime and NotePick may stop or restart it.
 */
using ZR_Library.NET;

namespace Verrow;

/// <summary>A first-run question. Answered or not, it leads straight into the first career race.</summary>
public abstract class UISplash : PopupBase
{
    /// <summary>The automatic close goes on after a pick, and each pick restarts it.</summary>
    public bool ForceAutoClose;

    protected Button btnDone = null!;
    private Label txtAutoClose = null!;
    private Widget mrecPos = null!;
    private float currentTime;
    private bool isSelected;
    private bool waitClose;

    public float TimeAutoClose => DataManager.LoadedPlayer?.remoteConfig.TimeAutoCloseAge ?? 15;

    public float TimeDelayDone => DataManager.LoadedPlayer?.remoteConfig.TimeShowCloseAge ?? 5;

    public bool UseMrecLanguage => StartUpGate.Current.UseMrecLanguage;

    public void LoadGame()
    {
        // The question can come back after races in other modes, which have no campaign.
        data.CurrentMode = (int)MODE_TYPE.CAREER;
        RaceRoutes.Current.StartLevel(data.CurrentCampaign!.GetLevel(1)!);
    }

    public IEnumerator<Wait> DelayDone()
    {
        yield return Wait.Seconds(TimeDelayDone);
        btnDone.SetActive(true);
    }

    /// <summary>
    /// Must run before the popup shows, as ShowStart and OnUpdate use the labels, button and ad
    /// slot assigned here.
    /// </summary>
    protected void BuildQuestion(string title, string hint, Entity answers, Action onDone) => Add(
        Kit.Dialog(
            title,
            Kit.Paragraph(hint, width: 680).Tinted(Palette.Muted),
            answers,
            Kit.Row(
                txtAutoClose = Kit.Caption(),
                btnDone = Kit.PrimaryButton("Done", Icons.Check).WithKey(Key.Enter).OnClick(onDone)).Tall(96)),
        mrecPos = AdSlot.Create());

    protected void NotePick()
    {
        // Later picks must not start a second delay, so the wait for Done counts from the first
        // pick.
        if (!isSelected)
        {
            StartRoutine(DelayDone());
        }

        isSelected = true;
        txtAutoClose.SetActive(ForceAutoClose);
        currentTime = ForceAutoClose ? 0 : currentTime;
    }

    protected override void ShowStart()
    {
        btnDone.SetActive(false);
        txtAutoClose.SetActive(true);
        (waitClose, currentTime, isSelected) = (true, 0, false);
        AdSlot.Show(mrecPos);
    }

    protected override void ShowCompleted() => AdsManager.UpdatePos(mrecPos, Camera.Main);

    protected override void HideStart() => AdsManager.HideMrec();

    protected override void OnUpdate()
    {
        if (currentTime <= TimeAutoClose)
        {
            // The cast drops the fraction: with 15 seconds allowed and 0.4 gone, the label reads
            // 14.
            txtAutoClose.Format($"Auto close and show later in {(int)(TimeAutoClose - currentTime)}s");
            // After a pick the clock stands still unless ForceAutoClose is set, so an answering
            // player is not hurried out.
            currentTime += !isSelected || ForceAutoClose ? Time.Delta : 0;
        }
        else if (waitClose)
        {
            // Cleared first, so the frames that follow do not load the race again from here.
            waitClose = false;
            FirebaseLogger.RegularEvent("On_wait_over_time");
            LoadGame();
        }
    }
}
