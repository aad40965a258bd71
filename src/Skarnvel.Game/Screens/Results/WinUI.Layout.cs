/*
 * Supplies the lines of a time trial or endless result to the shared frame: the score, then the
 * earnings with an amount and its cash. Each Earning hands back its two labels for SetStartUI to
 * fill.
 */
namespace Verrow;

public sealed partial class WinUI
{
    private Label TxtScore = null!, TxtOvertake = null!, TxtHighSpeed = null!, TxtOppoDir = null!, TxtTotal = null!;
    private Label TxtDistanceCash = null!, TxtOvertakeCash = null!, TxtHighSpeedCash = null!, TxtOppoDirCash = null!;
    private Label txtBonusCash = null!;

    /// <summary>
    /// The ride bonus has cash but no amount to count, so its amount label is discarded and stays
    /// without text.
    /// </summary>
    protected override void BuildLayout() => BuildResult(
        Kit.Title("Ride over"),
        [
            Kit.Row(Kit.Caption("Score"), TxtScore = Kit.Banner()).Tall(130),
            Earning(Icons.Distance, "Distance", out TxtDistance, out TxtDistanceCash),
            Earning(Icons.NearMiss, "Near misses", out TxtOvertake, out TxtOvertakeCash),
            Earning(Icons.Speed, "High speed", out TxtHighSpeed, out TxtHighSpeedCash),
            Earning(Icons.TwoWay, "Opposite lane", out TxtOppoDir, out TxtOppoDirCash),
            Earning(Icons.Flag, "Ride bonus", out _, out txtBonusCash),
        ],
        TxtTotal = Kit.Title(),
        BtnNext = Kit.PrimaryButton("Ride again", Icons.Replay).WithKey(Key.Enter).Grow());
}
