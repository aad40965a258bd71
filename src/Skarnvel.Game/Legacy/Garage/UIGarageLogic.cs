/*
 * Carries out purchases for the garage screen and sets its notice markers. OnBuy picks a handler
 * by the open tab; the handler looks up the chosen row and passes its price to Pay, along with the
 * action that hands the item over. Pay checks ownership and cash, takes the money and runs that
 * action, which ends in Own. The cash is changed without saving, so the save in Own's choice of
 * the item is what writes both.
 */
using Verrow;

/// <summary>The older garage's purchases, which all cost cash, and its notice markers.</summary>
public sealed class UIGarageLogic : Component
{
    /// <summary>The tab of the last purchase.</summary>
    public CUSTOM_STATE cusState;

    /// <summary>Where a bought bike's burst plays, from the foot of the bike.</summary>
    public Vector3 buyFxPos = new(0, 0.08f, 0);

    private UIGarage uiGara => Require<UIGarage>();

    private static DataManager data => DataManager.Instance;

    public void OnBuy()
    {
        // Taken once, so that the handler is picked by the tab open at the press. A tab without a
        // case, such as Upgrade, buys nothing.
        cusState = uiGara.curCus;
        switch (cusState)
        {
            case CUSTOM_STATE.Bike: OnBuyBike(); break;
            case CUSTOM_STATE.Color: OnBuyColor(); break;
            case CUSTOM_STATE.Decal: OnBuyDecal(); break;
            case CUSTOM_STATE.Glove: OnBuyGlove(); break;
            case CUSTOM_STATE.Keychain: OnBuyKeychain(); break;
        }
    }

    public void CheckToolTip()
    {
        // The spin and reward markers show while the player's flag is still false; the other two
        // show while something waits to be collected.
        var player = data._player;
        uiGara.TTFreeSpin.SetActive(!player.isDailySpin);
        uiGara.TTDailyReward.SetActive(!player.dailyReward);
        uiGara.TTDailyQuest.SetActive(UIManager.Instance.GetUI<UIDailyQuest>().questLogic.HasCompletedQuestToClaim());
        uiGara.TTFreeCash.SetActive(PassiveIncome.Instance.GetCashCanCollect() > 0);
    }

    private void OnBuyBike()
    {
        var bike = data.GetBike(Chosen(CUSTOM_STATE.Bike))!;
        Pay(CUSTOM_STATE.Bike, bike.Price, () => BuyBikeDone(bike));
    }

    private void OnBuyColor() => PayFor(CUSTOM_STATE.Color, data.GetColor, BuyColorDone);

    private void OnBuyDecal() => PayFor(CUSTOM_STATE.Decal, data.GetDecal, BuyDecalDone);

    private void OnBuyGlove() => PayFor(CUSTOM_STATE.Glove, data.GetGlove, BuyGloveDone);

    private void OnBuyKeychain() => PayFor(CUSTOM_STATE.Keychain, data.GetKeyChain, BuyKeyChainDone);

    private void BuyBikeDone(BikeModel bike)
    {
        // Runs only once the cash has been taken. The burst is placed 0.08 above the bike's
        // position by default.
        ParticleManager.Instance.PlayParticle(
            ParticleType.BikeUnlock, GarageManager.Instance.BikePos.Position + buyFxPos);
        Own(CUSTOM_STATE.Bike, bike.ID);
    }

    private void BuyColorDone(CustomModel color) => Own(CUSTOM_STATE.Color, color.ID);

    private void BuyDecalDone(CustomModel decal) => Own(CUSTOM_STATE.Decal, decal.ID);

    private void BuyGloveDone(CustomModel glove) => Own(CUSTOM_STATE.Glove, glove.ID);

    private void BuyKeyChainDone(CustomModel keyChain) => Own(CUSTOM_STATE.Keychain, keyChain.ID);

    private void LackMoney(string name) => UIMoneyLack.Ask(name);

    private int Chosen(CUSTOM_STATE tab) => uiGara.ListOf(tab)!.chooseId;

    /// <summary>
    /// The four kinds of custom item differ only in their table and their last step. The chosen id
    /// must have a row in that table, for its price is read without a null check.
    /// </summary>
    private void PayFor(CUSTOM_STATE tab, Func<int, CustomModel?> row, Action<CustomModel> done)
    {
        var item = row(Chosen(tab))!;
        Pay(tab, item.Price, () => done(item));
    }

    /// <summary>Takes the cash and hands over what it bought, or says that there is not enough.</summary>
    private void Pay(CUSTOM_STATE tab, int price, Action done)
    {
        var list = uiGara.ListOf(tab)!;
        // Stops a second press from charging again for an item already owned.
        if (list.IsOwned(list.chooseId))
        {
            return;
        }

        if (!CurrencyManager.Instance.CheckCur(CURRENCY_TYPE.CASH, price))
        {
            LackMoney(list.ItemName);
            return;
        }

        // The price is negated to take it away: an item of 800 changes the cash by -800.
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, -price, save: false);
        done();
        SoundController.Instance.PlaySound(Sound.Purchase);
    }

    /// <summary>Choosing what is owned makes it current, and saves.</summary>
    private void Own(CUSTOM_STATE tab, int id)
    {
        var list = uiGara.ListOf(tab)!;
        // Unlocking has to come first, because only an owned item becomes current when chosen. The
        // list is spawned last, from the new state.
        list.Unlock(id);
        list.OnChooseItem(id);
        list.SpawnItem();
    }
}
