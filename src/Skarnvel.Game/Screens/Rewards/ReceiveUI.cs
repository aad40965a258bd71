namespace Verrow;

/// <summary>
/// Announces a reward. <see cref="Reward"/> grants cash, gold and bikes, so its caller must not; a product it shows,
/// and <see cref="Announce(RewardModel)"/> one that was granted already.
/// </summary>
public sealed partial class ReceiveUI : PopupBase
{
    private bool showAfterHide;

    public void Reward(RewardModel _reward, int _xFactor) =>
        ShowReward(_reward.Type, _xFactor * _reward.Value, _reward);

    public void ShowReward(REWARD_TYPE type, float rewardValue, RewardModel rewardData)
    {
        int amount = (int)rewardValue;
        switch (type)
        {
            case REWARD_TYPE.CASH:
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, amount, save: true);
                break;
            case REWARD_TYPE.GOLD:
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, amount, save: true);
                break;
            case REWARD_TYPE.BIKE:
                data.UnlockBike(rewardData.TargetID);
                data.Save();
                break;
        }

        Announce(type, amount, rewardData);
    }

    /// <summary>Shows a reward that was granted already, and the balances that it changed.</summary>
    public void Announce(RewardModel reward)
    {
        CurrencyManager.Changed.Raise();
        Announce(reward.Type, reward.Value, reward);
    }

    public void OnClose() => Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        onHideCompleted.Add(ShowAfterHide);
    }

    protected override void SetUpButtons() => btnClose.Clicked.Add(OnClose);

    // The registry shows it on a later frame, once the hide has put the popup away.
    private void ShowAfterHide()
    {
        if (showAfterHide)
        {
            showAfterHide = false;
            UIManager.Instance.ShowPopup<ReceiveUI>(hideAll: false);
        }
    }

    private void Announce(REWARD_TYPE type, int amount, RewardModel rewardData)
    {
        switch (type)
        {
            case REWARD_TYPE.CASH:
                Present(CoinIcons, $"x{amount}");
                break;
            case REWARD_TYPE.GOLD:
                Present(GemIcons, $"x{amount}");
                break;
            case REWARD_TYPE.BIKE:
                var bike = data.GetBike(rewardData.TargetID);
                Present(bike is null ? null : GarageArt.BikePortrait(bike), bike?.Name ?? "");
                break;
            case REWARD_TYPE.IAP:
                Present(rewardData.Thumb.ToSprite(), amount > 0 ? $"x{amount}" : "");
                break;
            default:
                Present(null, rewardValueText.Text);
                break;
        }

        SoundController.Instance.PlaySound(Sound.Receive);

        // A hiding popup drops a show, and a reward that is paid must also be seen.
        if (isHiding)
        {
            showAfterHide = true;
        }
        else
        {
            Show();
        }
    }

    private void Present(Sprite? picture, string text)
    {
        (rewardImage.Sprite, rewardValueText.Text) = (picture, text);
        rewardImage.SetActive(picture is not null);
    }
}
