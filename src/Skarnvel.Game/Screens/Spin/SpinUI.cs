using ZR_Library.NET;

namespace Verrow;

/// <summary>The lucky spin: one free a day, and any number more for a video each.</summary>
public sealed partial class SpinUI : PopupBase
{
    private const float RunSeconds = 2;
    private const float RunUnitsPerSecond = 6000;
    private const float GlideSeconds = 0.5f;
    private const float BeforeFlashSeconds = 0.15f;
    private const float AfterFlashSeconds = 0.6f;
    private const float BeforeAwardSeconds = 0.5f;

    public RewardData? spinData = Tables.Spin();

    private Routine? movementCoroutine;
    private int rewwardID;

    /// <summary>
    /// Granted as their spins started, and kept out of the top bar until the wheel stops on them: the next spin's
    /// prize must not show while the last one's is announced.
    /// </summary>
    private readonly List<RewardModel> unannounced = [];

    public bool isSpinning { get; private set; }

    public void UpdateBtn()
    {
        btnSpin.SetActive(!_player.isDailySpin);
        btnAds.SetActive(_player.isDailySpin);
    }

    public void ButtonInteract(bool active) => btnSpin.Interactable = btnAds.Interactable = active;

    public void OnSpin()
    {
        StartSpin(isFree: true);
        UpdateBtn();
    }

    public void BtnAdsSpinClick() => AdEventCaller.ShowRewardVideo(nameof(ADTYPE.SPIN), OnAdsSpin);

    public void OnAdsSpin() => StartSpin();

    public void StartSpin() => StartSpin(isFree: false);

    public void StopSpin()
    {
        movementCoroutine?.Stop();
        (movementCoroutine, isSpinning) = (null, false);
    }

    public void ShowAnimSpin(bool isDone)
    {
        SpinAnim.Play(isDone ? SpinDone : SpinRun);
        if (isDone)
        {
            SoundController.Instance.PlaySound(Sound.Spin_Flash);
        }
    }

    public void OnClickInfoSpin() => UIManager.Instance.ShowPopup<ShowRewardUI>(hideAll: false);

    public void OnClose()
    {
        Rotation.BlockDrag(false);
        Hide();
    }

    protected override void SetUpButtons()
    {
        btnSpin.Clicked.Add(OnSpin);
        btnClose.Clicked.Add(OnClose);
    }

    protected override void ShowStart()
    {
        InitItemSpin();
        UpdateBtn();
        ButtonInteract(true);
        AnnounceAll();
    }

    // A spin closed early has paid all the same: its prize shows in the top bar as the screen goes.
    protected override void HideStart()
    {
        StopSpin();
        AnnounceAll();
    }

    protected override void OnDestroy()
    {
        StopSpin();
        AnnounceAll();
    }

    /// <summary>
    /// Draws the prize and grants it at once, in the save that marks a free spin used: the strip only shows it, so the
    /// close stays live, and a screen or a game closed during the spin neither loses the prize nor gives the spin
    /// again.
    /// </summary>
    private void StartSpin(bool isFree)
    {
        if (isSpinning || !IsActiveAndEnabled)
        {
            return;
        }

        rewwardID = RandomReward();
        if (GetSelectedReward() is { } prize)
        {
            RewardManager.Instance.Grant(prize, 1);
            unannounced.Add(prize);
            if (CurrencyOf(prize) is { } currency)
            {
                CurrencyManager.Instance.Withhold(currency, prize.Value);
            }
        }

        _player.isDailySpin |= isFree;
        data.Save();
        isSpinning = true;
        ButtonInteract(false);
        ShowAnimSpin(isDone: false);
        movementCoroutine = StartRoutine(SpinRoutine());
    }

    private static CURRENCY_TYPE? CurrencyOf(RewardModel prize) => prize.Type switch
    {
        REWARD_TYPE.CASH => CURRENCY_TYPE.CASH,
        REWARD_TYPE.GOLD => CURRENCY_TYPE.GOLD,
        _ => null,
    };

    private void Unhold(RewardModel prize)
    {
        if (unannounced.Remove(prize) && CurrencyOf(prize) is { } currency)
        {
            CurrencyManager.Instance.Reveal(currency, prize.Value);
        }
    }

    /// <summary>A spin cut short shows its prize in the top bar all the same: the prize was kept.</summary>
    private void AnnounceAll()
    {
        foreach (var prize in unannounced.ToList())
        {
            Unhold(prize);
        }
    }

    private IEnumerator<Wait> SpinRoutine()
    {
        for (float elapsed = 0; elapsed < RunSeconds; elapsed += Time.Delta)
        {
            MoveLeft(RunUnitsPerSecond * Time.Delta);
            HandleWrapping();
            yield return Wait.NextFrame;
        }

        yield return Wait.For(ShowReward(rewwardID));
        yield return Wait.Seconds(AfterFlashSeconds);
        ButtonInteract(true);
        isSpinning = false;
        // The prize of this spin: the next may start, and draw its own, before this one is announced.
        StartRoutine(GiveAward(GetSelectedReward()));
    }

    private IEnumerator<Wait> ShowReward(int rewardID)
    {
        rewwardID = rewardID;
        if (FindItemByRewardID(rewardID) is not { } tile)
        {
            Log.Warning($"not found rewardID = {rewardID}");
            yield break;
        }

        GlideToMarker(tile);
        yield return Wait.Seconds(GlideSeconds + BeforeFlashSeconds);
        ShowAnimSpin(isDone: true);
    }

    private IEnumerator<Wait> GiveAward(RewardModel? prize)
    {
        yield return Wait.Seconds(BeforeAwardSeconds);
        if (prize is not null)
        {
            Unhold(prize);
            UIManager.Instance.ShowPopup<ReceiveUI>(hideAll: false);
            UIManager.Instance.GetUI<ReceiveUI>().Announce(prize);
            ShowAnimSpin(isDone: false);
        }
        else
        {
            Log.Error("Failed to find selected reward data!");
            UIManager.Instance.ShowPopup<ReceiveUI>(hideAll: false);
        }
    }
}
