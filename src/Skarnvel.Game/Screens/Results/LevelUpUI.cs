namespace Verrow;

/// <summary>Fills the experience bar, turns the level over and pays its rewards.</summary>
public sealed partial class LevelUpUI : PopupBase
{
    private const float FillSeconds = 1;

    /// <summary>The new level opened a mode, so the career's Next leads to the modes, which spends it.</summary>
    public bool isNotBackToNewMode;

    private int curLv;

    /// <summary>The level before the race; every level after it, up to <see cref="curLv"/>, is paid.</summary>
    private int fromLv;

    /// <summary>What the levels paid, kept out of the top bar until the bar fills.</summary>
    private (int Cash, int Gold) unshown;

    /// <summary>Prepares the screen for a new level.</summary>
    public void CheckUnlockMode(int _lv) => CheckUnlockMode(_lv, _lv - 1);

    /// <summary>Prepares the screen for a race that raised the level from one to another, perhaps by several.</summary>
    public void CheckUnlockMode(int _lv, int before)
    {
        (curLv, fromLv) = (_lv, Math.Min(before, _lv - 1));
        ShowPaid();
        unshown = ExpPlayerManager.Instance.RewardsOfLevels(fromLv, curLv);
        CurrencyManager.Instance.Withhold(CURRENCY_TYPE.CASH, unshown.Cash);
        CurrencyManager.Instance.Withhold(CURRENCY_TYPE.GOLD, unshown.Gold);
        TxtLevel.Text = $"{fromLv}";
        var opened = new[] { MODE_TYPE.TIME_TRIAL, MODE_TYPE.ENDLESS, MODE_TYPE.RELAX }
            .Select(mode => data.GetMode((int)mode))
            .Where(mode => mode is { UnlockType: CURRENCY_TYPE.USER_LEVEL } && mode.Price > fromLv && mode.Price <= _lv)
            .OrderBy(mode => mode!.Price)
            .ToList();
        TransNewMode.SetActive(opened.Count > 0);
        txtNewMode.Text = string.Join(", ", opened.Select(mode => mode!.Name));
        newModeTag.GetInChildren<Label>()!.Text = opened.Count > 1 ? "New modes" : "New mode";
        isNotBackToNewMode |= opened.Count > 0;
    }

    /// <summary>The player has been led to the modes that the notice was about.</summary>
    public void ForgetNewMode() => isNotBackToNewMode = false;

    public void OnNextLv() => ImgFill.TweenFill(1, FillSeconds).OnComplete(() =>
    {
        TxtLevel.Text = $"{curLv}";
        TxtLevel.Node.Parent!.TweenPulse(0.3f, 0.4f);
        ImgFill.FillAmount = 0;
        RewardNewLv();
    });

    /// <summary>
    /// Shows what the levels reached paid, as one sum of cash and one of gold. The race's settlement paid them, in the
    /// save that holds the new level, so that closing the game while the bar fills loses nothing; the balances on
    /// screen rise only now.
    /// </summary>
    public void RewardNewLv()
    {
        ShowPaid();
        var (cash, gold) = ExpPlayerManager.Instance.RewardsOfLevels(fromLv, curLv);
        ShowReward(txtCash, cash);
        ShowReward(TxtReward, gold);
    }

    public void OnContinue()
    {
        // Going on before the bar is full ends the fill, rather than leave it running behind the hidden popup.
        ImgFill.CompleteTweens();
        Hide();
        LevelRewardCalculator.Instance.CheckUnlockBike();
        UIManager.Instance.GetUI<WinMissionUI>().ActiveButtons(true);
        UIManager.Instance.GetUI<WinUI>().ActiveButtons(true);
    }

    protected override void SetUpButtons() => BtnContinue.Clicked.Add(OnContinue);

    protected override void OnDestroy() => ShowPaid();

    protected override void ShowStart()
    {
        ImgFill.FillAmount = 0;
        txtCash.Node.Parent!.SetActive(false);
        TxtReward.Node.Parent!.SetActive(false);
    }

    protected override void ShowCompleted()
    {
        OnNextLv();
        SoundController.Instance.PlaySound(Sound.LevelUp);
    }

    private void ShowPaid()
    {
        if (unshown is (0, 0))
        {
            return;
        }

        CurrencyManager.Instance.Reveal(CURRENCY_TYPE.CASH, unshown.Cash);
        CurrencyManager.Instance.Reveal(CURRENCY_TYPE.GOLD, unshown.Gold);
        unshown = (0, 0);
    }

    private static void ShowReward(Label text, int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        text.Text = $"x{amount}";
        text.Node.Parent!.SetActive(true);
        text.Node.Parent.Scaled(0).TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }
}
