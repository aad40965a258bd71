using Verrow;

/// <summary>A bike's name and its four stats, as bars against the best that any bike can reach.</summary>
public sealed class UIBikeFactor : Component
{
    private const float animTime = 0.5f;

    private static readonly (UPGRADE_TYPE Type, string Name)[] Stats =
    [
        (UPGRADE_TYPE.Power, "Power"), (UPGRADE_TYPE.Handling, "Handling"),
        (UPGRADE_TYPE.Brake, "Braking"), (UPGRADE_TYPE.MaxSpeed, "Max speed"),
    ];

    private readonly Dictionary<UPGRADE_TYPE, (Label Text, Image Bar)> rows = [];
    private readonly Dictionary<UPGRADE_TYPE, int> best = [];
    private Label txtName = null!, txtExtraLive = null!;

    private static UpgradeBikeManager Upgrades => UpgradeBikeManager.Instance;

    public static UIBikeFactor Create()
    {
        var info = new UIBikeFactor();
        return Kit.Panel([
            (info.txtName = Kit.Title()).Stretch().Aligned(Anchor.Left),
            .. Stats.Select(stat => info.Row(stat.Type, stat.Name)),
            Kit.Row(Kit.Caption("Extra lives"), Kit.Spacer(), info.txtExtraLive = Kit.Figure()).Stretch()])
                .Spaced(8).Add(info);
    }

    /// <summary>The one figure that a bike's power is judged by.</summary>
    public static float PowerOf(Func<UPGRADE_TYPE, int> factor) =>
        factor(UPGRADE_TYPE.MaxSpeed) * 0.8f + factor(UPGRADE_TYPE.Power) * 1.2f;

    public void GetMaxFactor()
    {
        foreach (var type in rows.Keys)
        {
            best[type] = DataManager.Instance.GetBikeList
                .Max(bike => Shown(type, stat => Upgrades.MaxBikeFactor(bike, stat)));
        }
    }

    public void SetBikeInfo(int id)
    {
        var bike = DataManager.Instance.GetBike(id)!;
        (txtName.Text, txtExtraLive.Text) = (bike.Name, $"{bike.extraLive}");
        foreach (var (type, (text, bar)) in rows)
        {
            int value = Shown(type, stat => Upgrades.CurBikeFactor(bike, stat));
            text.Text = $"{value}";
            bar.TweenFill((float)value / best[type], animTime)
                .Eased(type == UPGRADE_TYPE.Power ? Ease.OutQuad : Ease.Linear);
        }
    }

    private static int Shown(UPGRADE_TYPE type, Func<UPGRADE_TYPE, int> factor) =>
        type == UPGRADE_TYPE.Power ? (int)MathF.Ceiling(PowerOf(factor)) : factor(type);

    private Widget Row(UPGRADE_TYPE type, string name)
    {
        var (text, bar) = rows[type] = (Kit.Figure().Wide(70).Aligned(Anchor.Right), Kit.Bar(160));
        return Kit.Row(Kit.Caption(name).Wide(150).Aligned(Anchor.Left), bar, text);
    }
}
