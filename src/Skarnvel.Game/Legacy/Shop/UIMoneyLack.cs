/// <summary>Says that the player cannot pay, and offers the older shop.</summary>
public sealed class UIMoneyLack : LegacyPopup
{
    private Label txtTitle = null!;

    /// <summary>Opens the prompt about a kind of item.</summary>
    public static void Ask(string name)
    {
        ui.GetUI<UIMoneyLack>().SetText(name);
        ui.ShowPopup<UIMoneyLack>(hideAll: false);
    }

    public void SetText(string name) =>
        txtTitle.Text =
            $"the current amount is not enough \n to buy the {name}, \n do you want to receive more money ?";

    public void OnYes()
    {
        Hide();
        ui.ShowShop();
    }

    public void OnNo() => Hide();

    protected override void BuildLayout()
    {
        Add(Kit.Dialog("Not enough cash", txtTitle = Kit.Figure(), YesOrNo(OnYes, OnNo)));
        SetText("item");
    }
}
