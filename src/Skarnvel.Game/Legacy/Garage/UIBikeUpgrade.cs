using Verrow;

/// <summary>The older garage's upgrade panel: a button for each stat, with its level and its next price.</summary>
public sealed class UIBikeUpgrade : Component
{
    private readonly Dictionary<UPGRADE_TYPE, (Label Level, Label Price)> texts = [];
    private Button btnPower = null!, btnHandling = null!, btnBrake = null!, btnMaxSpeed = null!;
    private UpgradeBikeManager upBike = null!;
    private BikeModel curBike = null!;

    public static UIBikeUpgrade Create()
    {
        var panel = new UIBikeUpgrade();
        return Kit.Row(
            panel.btnPower = panel.Offer(UPGRADE_TYPE.Power, "Power", Icons.Power),
            panel.btnHandling = panel.Offer(UPGRADE_TYPE.Handling, "Handling", Icons.Handling),
            panel.btnBrake = panel.Offer(UPGRADE_TYPE.Brake, "Brake", Icons.Brake),
            panel.btnMaxSpeed = panel.Offer(UPGRADE_TYPE.MaxSpeed, "Max speed", Icons.Speed)).Add(panel);
    }

    public void GetReference() => upBike = UpgradeBikeManager.Instance;

    public void SetUpInfo(BikeModel bike)
    {
        curBike = bike;
        foreach (var (type, (level, price)) in texts)
        {
            level.Text = $"{bike.LevelOf(type)}/{bike.MaxLvUpgrade}";
            price.Text = $"{upBike.CurUpgradePrice(bike, bike.LevelOf(type))}";
        }
    }

    protected override void OnStart()
    {
        btnPower.Clicked.Add(OnUpPower);
        btnBrake.Clicked.Add(OnUpBrake);
        btnHandling.Clicked.Add(OnUpHandling);
        btnMaxSpeed.Clicked.Add(OnUpMaxSpeed);
    }

    private void OnUpPower() => Upgrade(UPGRADE_TYPE.Power);

    private void OnUpBrake() => Upgrade(UPGRADE_TYPE.Brake);

    private void OnUpHandling() => Upgrade(UPGRADE_TYPE.Handling);

    private void OnUpMaxSpeed() => Upgrade(UPGRADE_TYPE.MaxSpeed);

    private Button Offer(UPGRADE_TYPE type, string name, Sprite icon)
    {
        var (level, price) = texts[type] = (Kit.Heading(), Kit.Figure().Tinted(Palette.Accent));
        return Kit.Clickable(Kit.Card(
                Kit.Row(Kit.Icon(icon), Kit.Figure(name)),
                level,
                Kit.Row(Kit.Icon(Emblems.Cash), price).Spaced(8)))
            .Grow().Stretch();
    }

    private void Upgrade(UPGRADE_TYPE type)
    {
        upBike.Upgrade(curBike, type);
        SetUpInfo(curBike);
        GetInParents<UIGarage>()!.bikefactor.SetBikeInfo(curBike.ID);
    }
}
