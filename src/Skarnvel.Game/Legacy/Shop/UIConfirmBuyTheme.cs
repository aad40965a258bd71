using Verrow;

/// <summary>Confirms buying a map or a time of day with cash.</summary>
public sealed class UIConfirmBuyTheme : LegacyPopup
{
    private Label txtUnlockName = null!, txtPrice = null!;

    /// <summary>What is on offer. It is forgotten once answered, so that it cannot be paid for twice.</summary>
    private (int Price, Action Unlock)? offer;

    public void SetUpUi(MapModel map) => Offer(map.Name, map.Price, () => map.Unlock = true);

    public void SetUpUi(TimeMap time) => Offer(time.Name, time.Price, () => time.Unlock = true);

    public void OnYes()
    {
        if (offer is var (price, unlock))
        {
            Buy(price, unlock);
        }

        OnNo();
    }

    public void OnNo()
    {
        offer = null;
        Hide();
    }

    protected override void BuildLayout() => Add(Kit.Dialog(
        "Unlock",
        Kit.Row(Kit.Icon(Emblems.Cash, 84), txtPrice = Kit.Title().Tinted(Palette.Accent)),
        txtUnlockName = Kit.Heading(),
        YesOrNo(OnYes, OnNo)));

    private static void Buy(int price, Action unlock)
    {
        if (!CurrencyManager.Instance.CheckCur(CURRENCY_TYPE.CASH, price))
        {
            ui.ShowPopup<UIMoneyLack>(hideAll: false);
            return;
        }

        unlock();
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, -price, save: true);
        ui.GetUI<UISelectEndless>().Refresh();
    }

    private void Offer(string name, int price, Action unlock) =>
        (txtUnlockName.Text, txtPrice.Text, offer) = ($"to unlock {name}", $"{price}", (price, unlock));
}
