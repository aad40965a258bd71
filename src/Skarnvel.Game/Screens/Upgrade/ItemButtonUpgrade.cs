/*
 * Builds the buy button, the MAX mark and the progress bar for one stat, and sells its next level.
 * Create wires the widgets, and SetData must then supply a bike before a click can be handled. A
 * paid upgrade is saved and then refreshes the whole UpgradeUI, which calls SetData here again.
 */
namespace Verrow;

/// <summary>Sells the next level of one stat, and shows how many have been bought.</summary>
public sealed class ItemButtonUpgrade : Component
{
    private const float Width = 210;
    private const float ButtonHeight = 66;

    private UPGRADE_TYPE type;
    private Label txtPrice = null!;
    private Image barFillCurrent = null!;
    private Button btnBuy = null!;
    private Widget maxed = null!;
    private BikeModel currentBike = null!;

    public static ItemButtonUpgrade Create(UPGRADE_TYPE type)
    {
        var item = new ItemButtonUpgrade { type = type };
        item.btnBuy = Kit.SecondaryButton("", Icons.Plus).With(Kit.Icon(Emblems.Cash, 42))
            .Sized(Width, ButtonHeight).Pad(0).Spaced(8).Named($"Upgrade {type}").OnClick(item.OnUpgrade);
        item.txtPrice = item.btnBuy.Label;
        item.maxed = Kit.Row(Kit.Icon(Icons.Check, 34).Tinted(Palette.Good), Kit.Figure("MAX").Tinted(Palette.Good))
            .Spaced(8).Tall(ButtonHeight);
        return Kit.Column(item.btnBuy, item.maxed, item.barFillCurrent = Kit.Bar(Width, 12)).Spaced(8).Add(item);
    }

    public void SetData(BikeModel bikeModel)
    {
        currentBike = bikeModel;
        int level = bikeModel.LevelOf(type);
        // The two conditions are opposites, so either the button or the MAX mark is up. At level 5
        // of 5 the button goes.
        btnBuy.SetActive(level < bikeModel.MaxLvUpgrade);
        maxed.SetActive(level >= bikeModel.MaxLvUpgrade);
        txtPrice.Text = $"{bikeModel.PriceUpBase}";
        // Without the cast this would be integer division: level 3 of 5 would give 0 instead of
        // 0.6.
        barFillCurrent.FillAmount = (float)level / bikeModel.MaxLvUpgrade;
    }

    public void OnUpgrade()
    {
        // The charge comes first, and a refusal leaves the bike, the save and the screen
        // untouched.
        if (Till.TryCharge(CURRENCY_TYPE.CASH, currentBike.PriceUpBase, "NOT ENOUGH CASH TO UPGRADE THE BIKE"))
        {
            DataManager.Instance.UpgradeBike(type);
            DataManager.Instance.Save();
            UIManager.Instance.GetUI<UpgradeUI>().InitData();
            SoundController.Instance.PlaySound(Sound.Upgrade_Bike);
        }
    }
}
