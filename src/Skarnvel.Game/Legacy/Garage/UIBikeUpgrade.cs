using Verrow;

/// <summary>The older garage's upgrade panel: a button for each stat, with its level and its next price.</summary>
public sealed class UIBikeUpgrade : Component
{
    private readonly Dictionary<UPGRADE_TYPE, (Label Level, Label Price)> texts = [];
    private BikeModel curBike = null!;

    public static UIBikeUpgrade Create()
    {
        var panel = new UIBikeUpgrade();
        return Kit.Row(
            panel.Offer(UPGRADE_TYPE.Power, "Power", Icons.Power),
            panel.Offer(UPGRADE_TYPE.Handling, "Handling", Icons.Handling),
            panel.Offer(UPGRADE_TYPE.Brake, "Brake", Icons.Brake),
            panel.Offer(UPGRADE_TYPE.MaxSpeed, "Max speed", Icons.Speed)).Add(panel);
    }

    public void SetUpInfo(BikeModel bike)
    {
        curBike = bike;
        foreach (var (type, (level, price)) in texts)
        {
            level.Text = $"{bike.LevelOf(type)}/{bike.MaxLvUpgrade}";
            price.Text = $"{UpgradeBikeManager.Instance.CurUpgradePrice(bike, bike.LevelOf(type))}";
        }
    }

    private Button Offer(UPGRADE_TYPE type, string name, Sprite icon)
    {
        var (level, price) = texts[type] = (Kit.Heading(), Kit.Figure().Tinted(Palette.Accent));
        // Two lines, low enough to leave the rear tyre in sight in the upgrade view.
        return Kit.Clickable(Kit.Card(
                Kit.Row(Kit.Icon(icon), Kit.Figure(name)),
                Kit.Row(level, Kit.Spacer(), Kit.Icon(Emblems.Cash), price).Spaced(8).Stretch()))
            .Grow().Stretch().OnClick(() => Upgrade(type));
    }

    private void Upgrade(UPGRADE_TYPE type)
    {
        UpgradeBikeManager.Instance.Upgrade(curBike, type);
        SetUpInfo(curBike);
        GetInParents<UIGarage>()!.bikefactor.SetBikeInfo(curBike.ID);
    }
}
