/*
 * Runs a mode card through rest, focus and choice. SetData resets the card with its button off;
 * once the screen has shown, OnDeSelectMode slides the blurb in, and OnTitleTweenComplete then
 * gives the first card the focus. A tap goes by HoverMode to the screen, which calls OnHover on
 * the tapped card and OnDeSelectMode on the others. A second tap reaches OnSelectMode, which
 * flashes the card and then reports the mode to the screen.
 */
namespace Verrow;

/// <summary>A mode's card. "Hovered" is its state after the first tap; the second tap chooses the mode.</summary>
public sealed partial class ItemSelectMode : Component
{
    private const float HoverSeconds = 0.5f;
    private const float ExitSeconds = 0.1f;
    private const int Flashes = 4;
    private const float FlashSeconds = 0.09f;
    private const float AfterFlashSeconds = 0.5f;

    public MODE_TYPE mode;

    /// <summary>Shown for a mode that has no row.</summary>
    public int unlockLevel = 1;
    public bool isUnlock;

    private MODE_TYPE CurMode;

    /// <summary>The card is yet to take the focus by itself.</summary>
    private bool isFirstLoad;

    public bool isHovered { get; private set; }

    private SelectModeUI screen => GetInParents<SelectModeUI>()!;

    public void SetData(MODE_TYPE currentMode, bool isFirst)
    {
        (CurMode, isFirstLoad) = (currentMode, isFirst);
        ResetButtonStatus();
        // SetData runs at every show, and a handler added twice would make one tap both focus and
        // choose.
        btnChoose.Clicked.RemoveAdded();
        btnChoose.Clicked.Add(HoverMode);
        btnChoose.Interactable = false;
        if (DataManager.Instance.GetMode(mode) is { } row)
        {
            // A price of 5 opens the mode at player level 5, even when its Unlock flag is off.
            isUnlock = row.Unlock || DataManager.Instance._player.playerExpLv >= row.Price;
            if (row.UnlockType == CURRENCY_TYPE.USER_LEVEL)
            {
                txtUnlock.Text = $"LV{row.Price}";
            }
        }
        else
        {
            txtUnlock.Text = $"LV{unlockLevel}";
        }

        icLock.SetActive(!isUnlock);
        DropFocus();
    }

    public void SetButtonInteractable(bool state) => btnChoose.Interactable = state;

    public void HoverMode() => screen.OnHoverMode(mode);

    public void OnHover()
    {
        if (screen.IsLeaving)
        {
            return;
        }

        if (isHovered)
        {
            OnSelectMode();
            return;
        }

        SoundController.Instance.PlaySound(Sound.CLick);
        isHovered = true;
        btnChoose.WithKey(Key.Enter);
        // Taps are off on all cards until DelayShowSelect ends half a second later, so the focus
        // cannot move midway.
        screen.SetAllButtonsInteractable(false);
        StartRoutine(DelayShowSelect());
        AnimateFill(1, HoverSeconds);
    }

    public void OnSelectMode()
    {
        if (isUnlock)
        {
            SoundController.Instance.PlaySound(Sound.Mode_Select);
            screen.ExitUI();
            StartRoutine(FlashSplashAndSelect());
        }
    }

    /// <summary>Brings the card to rest, which is also its entrance.</summary>
    public void OnDeSelectMode()
    {
        // Comes first, so that a pending DelayShowSelect cannot light a card that lost the focus;
        // placed after DoFillTitle was started, it would stop that too.
        StopAllRoutines();
        DropFocus();
        StartRoutine(DoFillTitle());
        AnimateFillTopBottom(HoverSeconds);
    }

    public void OnTitleTweenComplete()
    {
        // Each return to rest ends here, so the flag limits this to the first one. Calling OnHover
        // directly spares the other cards a restart.
        if (isFirstLoad && CurMode == mode)
        {
            OnHover();
            isFirstLoad = false;
        }
    }

    public void ExitSelectMode()
    {
        selected.SetActive(false);
        ChooseBtn.ShowAnimHide();
        AnimateFill(1, ExitSeconds);
    }

    private void DropFocus()
    {
        isHovered = false;
        btnChoose.WithKey();
        ChooseBtn.HideBtn();
        selected.SetActive(false);
        AnimBike(false);
        AnimTitle(false);
    }

    private IEnumerator<Wait> DelayShowSelect()
    {
        yield return Wait.Seconds(HoverSeconds);
        ChooseBtn.ShowBtn(isUnlock);
        selected.SetActive(true);
        AnimBike(true);
        AnimTitle(true);
        screen.SetAllButtonsInteractable(true);
    }

    private IEnumerator<Wait> FlashSplashAndSelect()
    {
        var splash = selected.Children[0];
        for (int flash = 1; flash <= Flashes; flash++)
        {
            splash.SetActive(true);
            yield return Wait.Seconds(flash == Flashes ? FlashSeconds / 2 : FlashSeconds);
            splash.SetActive(false);
            yield return Wait.Seconds(FlashSeconds);
        }

        // The flashes take about 0.675 seconds, so the mode opens after about 1.175, when the
        // screen's 1.1 seconds of exit and fade are over.
        yield return Wait.Seconds(AfterFlashSeconds);
        screen.OnSelectMode(mode);
    }
}
