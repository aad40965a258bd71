/*
 * Shows the levels and next prices of one bike and sells its upgrades. A click goes through its
 * handler to Upgrade, which has UpgradeBikeManager change the bike and then redraws this panel and
 * the garage's stat bars. GetReference must come first, then SetUpInfo, and only then can a click
 * be served, since these set the manager and the bike that Upgrade uses.
 */
using Verrow;

/// <summary>The older garage's upgrade panel: a button for each stat, with its level and its next price.</summary>
public sealed class UIBikeUpgrade : Component
{
    private Button btnPower = null!, btnHandling = null!, btnBrake = null!, btnMaxSpeed = null!;
    private Label txtCurPowerlv = null!, txtCurHandlinglv = null!, txtCurBrakelv = null!, txtCurMaxSpeedlv = null!;
    private Label txtPricePower = null!, txtPriceHandling = null!, txtPriceBrake = null!, txtPriceMaxSpeed = null!;
    private UpgradeBikeManager upBike = null!;
    private BikeModel curBike = null!;

    public static UIBikeUpgrade Create()
    {
        // Made before the widgets so that its fields can take them while the row is built; it is
        // then attached to that row and returned.
        var panel = new UIBikeUpgrade();
        return Kit.Row(
            panel.btnPower = Offer("Power", Icons.Power, out panel.txtCurPowerlv, out panel.txtPricePower),
            panel.btnHandling = Offer("Handling", Icons.Handling, out panel.txtCurHandlinglv, out panel.txtPriceHandling),
            panel.btnBrake = Offer("Brake", Icons.Brake, out panel.txtCurBrakelv, out panel.txtPriceBrake),
            panel.btnMaxSpeed = Offer("Max speed", Icons.Speed, out panel.txtCurMaxSpeedlv, out panel.txtPriceMaxSpeed))
                .Add(panel);
    }

    /// <summary>
    /// Without this the price lookup in SetUpInfo meets a null manager.
    /// </summary>
    public void GetReference() => upBike = UpgradeBikeManager.Instance;

    public void SetUpInfo(BikeModel bike)
    {
        // Kept for the clicks, which carry only a stat and no bike.
        curBike = bike;
        // The row holds the levels that the next save writes, so it is never behind the save.
        (Label Level, Label Price, int At)[] stats =
        [
            (txtCurPowerlv, txtPricePower, bike.CurLvPower), (txtCurBrakelv, txtPriceBrake, bike.CurLvBrake),
            (txtCurHandlinglv, txtPriceHandling, bike.CurLvHandling),
            (txtCurMaxSpeedlv, txtPriceMaxSpeed, bike.CurLvSpeed),
        ];
        foreach (var (level, price, at) in stats)
        {
            // A bike at level 2 of 5 shows 2/5, and its price is looked up with that same level 2.
            level.Text = $"{at}/{bike.MaxLvUpgrade}";
            price.Text = $"{upBike.CurUpgradePrice(bike, at)}";
        }
    }

    protected override void OnStart()
    {
        btnPower.Clicked.Add(OnUpPower);
        btnBrake.Clicked.Add(OnUpBrake);
        btnHandling.Clicked.Add(OnUpHandling);
        btnMaxSpeed.Clicked.Add(OnUpMaxSpeed);
    }

    private static Button Offer(string name, Sprite icon, out Label level, out Label price) =>
        Kit.Clickable(Kit.Card(
                Kit.Row(Kit.Icon(icon), Kit.Figure(name)),
                level = Kit.Heading(),
                Kit.Row(Kit.Icon(Emblems.Cash), price = Kit.Figure().Tinted(Palette.Accent)).Spaced(8)))
            .Grow().Stretch();

    private void OnUpPower() => Upgrade(UPGRADE_TYPE.Power);

    private void OnUpBrake() => Upgrade(UPGRADE_TYPE.Brake);

    private void OnUpHandling() => Upgrade(UPGRADE_TYPE.Handling);

    private void OnUpMaxSpeed() => Upgrade(UPGRADE_TYPE.MaxSpeed);

    /// <summary>
    /// The redraws follow the upgrade because they read the levels it changes. They run whatever
    /// came of it, so an upgrade that changed nothing shows the same figures again.
    /// </summary>
    private void Upgrade(UPGRADE_TYPE type)
    {
        upBike.Upgrade(curBike, type);
        SetUpInfo(curBike);
        // Needs a UIGarage above this panel in the tree.
        GetInParents<UIGarage>()!.bikefactor.SetBikeInfo(curBike.ID);
    }
}
