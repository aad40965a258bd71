namespace Verrow;

/// <summary>Where the player picks a mode: one tap brings a card into focus, and a second chooses it.</summary>
public sealed partial class SelectModeUI : PopupBase
{
    private const float FlashBeforeExitSeconds = 0.5f;
    private const float CardsExitSeconds = 0.15f;
    private const float BackSeconds = 0.75f;

    /// <summary>The mode that races outside the career are started in.</summary>
    public MODE_TYPE curretMode;

    /// <summary>From the choosing tap, or Back, until the next show: a further tap would strand the player.</summary>
    public bool IsLeaving
    {
        get;
        private set => page.Interactable = !(field = value);
    }

    public void InitData()
    {
        // Some card has to take the focus by itself, since none can be tapped before one has.
        var first = itemSelectModes.Find(card => card.mode == curretMode) ?? itemSelectModes[0];
        itemSelectModes.ForEach(card => card.SetData(first.mode, card == first));
    }

    public void OnDeSelectAll() => itemSelectModes.ForEach(card => card.OnDeSelectMode());

    public void OnHoverMode(MODE_TYPE mode)
    {
        foreach (var card in itemSelectModes)
        {
            if (card.mode == mode)
            {
                card.OnHover();
            }
            else
            {
                card.OnDeSelectMode();
            }
        }
    }

    public void OnSelectMode(MODE_TYPE mode)
    {
        (curretMode, _player.currentMode) = (mode, (int)mode);
        if (mode == MODE_TYPE.CAREER)
        {
            UIManager.Instance.ShowPopup<SelectCampaignUI>();
        }
        else if (mode is MODE_TYPE.TIME_TRIAL or MODE_TYPE.ENDLESS or MODE_TYPE.RELAX)
        {
            UIManager.Instance.ShowPopup<SelectThemeUI>();
        }
    }

    public void SetAllButtonsInteractable(bool state) =>
        itemSelectModes.ForEach(card => card.SetButtonInteractable(state));

    public void ExitUI() => StartRoutine(ExitAnim(isEnterMode: true));

    public void OnBack()
    {
        StartRoutine(ExitAnim(isEnterMode: false));
        StartRoutine(ShowGarage());
    }

    protected override void ShowStart()
    {
        IsLeaving = false;
        SoundController.Instance.PlaySound(Sound.Mode_Appear);
        curretMode = (MODE_TYPE)_player.currentMode;
        InitData();
    }

    private static IEnumerator<Wait> ShowGarage()
    {
        yield return Wait.Seconds(BackSeconds);
        UIManager.Instance.ShowGarage();
    }

    private IEnumerator<Wait> ExitAnim(bool isEnterMode)
    {
        IsLeaving = true;
        if (isEnterMode)
        {
            yield return Wait.Seconds(FlashBeforeExitSeconds);
        }

        itemSelectModes.ForEach(card => card.ExitSelectMode());
        yield return Wait.Seconds(CardsExitSeconds);
        animator.Play(FadeOut);
    }
}
