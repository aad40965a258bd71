using Verrow;

/// <summary>Confirms buying a map or a time of day with cash.</summary>
public sealed class UIConfirmBuyTheme : LegacyPopup
{
    private Label txtUnlockName = null!, txtPrice = null!;

    // What is on offer, one or the other, until the next set-up. What is open already is not sold again, so that a
    // second answer cannot pay for it twice.
    private MapModel? curMap;
    private TimeMap? curTime;

    private CurrencyManager currency = null!;

    public void SetUpUi(MapModel map)
    {
        (curMap, curTime) = (map, null);
        Describe(map.Name, map.Price);
    }

    public void SetUpUi(TimeMap time)
    {
        (curMap, curTime) = (null, time);
        Describe(time.Name, time.Price);
    }

    public void OnYes()
    {
        if (curMap is { Unlock: false } map)
        {
            Buy(map.Price, () => map.Unlock = true);
        }
        else if (curTime is { Unlock: false } time)
        {
            Buy(time.Price, () => time.Unlock = true);
        }

        Hide();
    }

    public void OnNo() => Hide();

    protected override void OnStart()
    {
        base.OnStart();
        currency = CurrencyManager.Instance;
    }

    protected override void BuildLayout() => Add(Kit.Dialog(
        "Unlock",
        Kit.Row(Kit.Icon(Emblems.Cash, 84), txtPrice = Kit.Title().Tinted(Palette.Accent)),
        txtUnlockName = Kit.Heading(),
        YesOrNo(OnYes, OnNo)));

    // The chooser's race button opens with what it sells, so all of the chooser is brought up to date.
    private void Buy(int price, Action unlock)
    {
        if (!currency.CheckCur(CURRENCY_TYPE.CASH, price))
        {
            ui.ShowPopup<UIMoneyLack>(hideAll: false);
            return;
        }

        unlock();
        currency.ChangeCur(CURRENCY_TYPE.CASH, -price, save: true);
        ui.GetUI<UISelectEndless>().Refresh();
    }

    private void Describe(string name, int price) =>
        (txtUnlockName.Text, txtPrice.Text) = ($"to unlock {name}", $"{price}");
}
