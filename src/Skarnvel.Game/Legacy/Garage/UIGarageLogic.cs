using Verrow;

/// <summary>The older garage's purchases, which all cost cash, and its notice markers.</summary>
public sealed class UIGarageLogic : Component
{
    private static readonly Vector3 buyFxPos = new(0, 0.08f, 0);

    private UIGarage uiGara => Require<UIGarage>();

    public void OnBuy()
    {
        if (uiGara.ListOf(uiGara.curCus) is not { } list || list.IsOwned(list.chooseId))
        {
            return;
        }

        var (id, price) = (list.chooseId, list.PriceOf(list.chooseId));
        if (!CurrencyManager.Instance.CheckCur(CURRENCY_TYPE.CASH, price))
        {
            UIMoneyLack.Ask(list.ItemName);
            return;
        }

        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, -price, save: false);
        if (list is UIBikeList)
        {
            ParticleManager.Instance.PlayParticle(
                ParticleType.BikeUnlock, GarageManager.Instance.BikePos.Position + buyFxPos);
        }

        // Choosing what is owned makes it current, and saves.
        list.Unlock(id);
        list.OnChooseItem(id);
        list.SpawnItem();
        SoundController.Instance.PlaySound(Sound.Purchase);
    }

    public void CheckToolTip()
    {
        var player = DataManager.Instance._player;
        uiGara.TTFreeSpin.SetActive(!player.isDailySpin);
        uiGara.TTDailyReward.SetActive(!player.dailyReward);
        uiGara.TTDailyQuest.SetActive(UIManager.Instance.GetUI<UIDailyQuest>().questLogic.HasCompletedQuestToClaim());
        uiGara.TTFreeCash.SetActive(PassiveIncome.Instance.GetCashCanCollect() > 0);
    }
}
