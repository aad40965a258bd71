/*
 * Draws one stat of a bike as two bars, one over the other, with a figure beside its name. Create
 * fixes the stat, its icon and the value of a full bar; SetData then reads the current and the
 * highest factor from UpgradeBikeManager and scales both bars by that value.
 */
namespace Verrow;

/// <summary>One stat of a bike as a bar: what it is now, and what upgrades can make of it.</summary>
public sealed class ItemUpgrade : Component
{
    // The values of a full bar.
    private const float maxPower = 295;
    private const float maxBrake = 265;
    private const float maxHandling = 275;

    private UPGRADE_TYPE type;
    private float fullBar;
    private bool showsMaximum;
    private Label txtValue = null!;
    private Image barFillMax = null!, barFillCurrent = null!;

    /// <summary>The stats that have a bar; top speed follows power.</summary>
    public static IReadOnlyList<UPGRADE_TYPE> Stats => [UPGRADE_TYPE.Power, UPGRADE_TYPE.Handling, UPGRADE_TYPE.Brake];

    public static ItemUpgrade Create(UPGRADE_TYPE type, bool showsMaximum)
    {
        // Every type other than Power and Handling falls to the brake's icon and scale, so a new
        // stat needs its own arm.
        var (icon, fullBar) = type switch
        {
            UPGRADE_TYPE.Power => (Icons.Power, maxPower),
            UPGRADE_TYPE.Handling => (Icons.Handling, maxHandling),
            _ => (Icons.Brake, maxBrake),
        };
        var item = new ItemUpgrade { type = type, fullBar = fullBar, showsMaximum = showsMaximum };
        item.barFillMax = Kit.Bar().Tinted(Palette.Stone.WithAlpha(0.4f)).Stretch();
        // The bright bar is a child of the pale one, so it lies over it and the pale part left
        // uncovered is what upgrades can still add.
        item.barFillCurrent = item.barFillMax.Node.Add(
            new Image(Plates.Block) { Color = Palette.Text, Slant = Plates.Slant, FillMode = FillMode.FromLeft });
        return Kit.Column(
                Kit.Row(
                    Kit.Icon(icon, 32).Tinted(Palette.Stone),
                    Kit.Caption($"{type}"),
                    Kit.Spacer(),
                    item.txtValue = Kit.Figure()).Spaced(10).Stretch(),
                item.barFillMax)
            .Spaced(2).Stretch().Add(item);
    }

    public void SetData(BikeModel bikeModel)
    {
        // For power, a current 236 of a full 295 fills 0.8 of the bar. The division keeps its
        // fraction because fullBar is a float.
        int current = UpgradeBikeManager.Instance.CurBikeFactor(bikeModel, type);
        int maximum = UpgradeBikeManager.Instance.MaxBikeFactor(bikeModel, type);
        (barFillCurrent.FillAmount, barFillMax.FillAmount) = (current / fullBar, maximum / fullBar);
        txtValue.Text = showsMaximum ? $"{current} / {maximum}" : $"{current}";
    }
}
