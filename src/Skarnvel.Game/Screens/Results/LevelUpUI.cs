namespace Verrow;

/// <summary>Fills the experience bar, turns the level over and pays its rewards.</summary>
public sealed partial class LevelUpUI : PopupBase
{
    private const float FillSeconds = 1;

    /// <summary>The new level opened a mode, so the career's Next leads to the modes. The flow clears it.</summary>
    public bool isNotBackToNewMode;

    private int curLv;

    /// <summary>Prepares the screen for a new level.</summary>
    public void CheckUnlockMode(int _lv)
    {
        curLv = _lv;
        TxtLevel.Text = $"{_lv - 1}";
        var opened = new[] { MODE_TYPE.TIME_TRIAL, MODE_TYPE.ENDLESS, MODE_TYPE.RELAX }
            .Select(mode => data.GetMode((int)mode))
            .FirstOrDefault(mode => mode is { UnlockType: CURRENCY_TYPE.USER_LEVEL } && mode.Price == _lv);
        TransNewMode.SetActive(opened is not null);
        txtNewMode.Text = opened?.Name ?? "";
        isNotBackToNewMode |= opened is not null;
    }

    public void OnNextLv() => ImgFill.TweenFill(1, FillSeconds).OnComplete(() =>
    {
        TxtLevel.Text = $"{curLv}";
        TxtLevel.Node.Parent!.TweenPulse(0.3f, 0.4f);
        ImgFill.FillAmount = 0;
        RewardNewLv();
    });

    public void RewardNewLv()
    {
        var rewards = ExpPlayerManager.Instance.expData.ListExpLv.ElementAtOrDefault(curLv - 1)?.ListReward ?? [];
        if (rewards is [var cash, ..])
        {
            ShowReward(txtCash, cash);
            CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, cash.Value, save: rewards.Count == 1);
        }

        if (rewards is [_, var gold, ..])
        {
            ShowReward(TxtReward, gold);
            CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, gold.Value, save: true);
        }
    }

    public void OnContinue()
    {
        // Going on before the bar is full must not leave the rewards unpaid.
        ImgFill.CompleteTweens();
        Hide();
        LevelRewardCalculator.Instance.CheckUnlockBike();
        UIManager.Instance.GetUI<WinMissionUI>().ActiveButtons(true);
        UIManager.Instance.GetUI<WinUI>().ActiveButtons(true);
    }

    protected override void SetUpButtons() => BtnContinue.Clicked.Add(OnContinue);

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

    private static void ShowReward(Label text, RewardModel reward)
    {
        text.Text = $"x{reward.Value}";
        text.Node.Parent!.SetActive(true);
        text.Node.Parent.Scaled(0).TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }
}
