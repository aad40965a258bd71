/*
 * Supplies the career screen's lines to the shared result frame: the mission with its medal, the
 * distance and the experience. The fields are assigned while the arguments are evaluated, so they
 * are set before BuildResult runs.
 */
namespace Verrow;

public sealed partial class WinMissionUI
{
    private Label TxtWinLose = null!, TxtMissionName = null!, TxtExp = null!, TxtReward = null!;
    private Image imgMedal = null!;
    private Button BtnReplay = null!;

    /// <summary>
    /// Retry and Next both answer to Enter. SetStartUI shows Retry only after a loss, and
    /// ActiveButtons enables Next only after a win.
    /// </summary>
    protected override void BuildLayout() => BuildResult(
        TxtWinLose = Kit.Title(),
        [
            Kit.Row(
                imgMedal = Kit.Icon(Emblems.Medal, 120),
                Kit.Column(Kit.Caption("Mission"), TxtMissionName = Kit.Heading()).Aligned(Anchor.Left).Spaced(0))
                .Aligned(Anchor.Left),
            Kit.Entry(Icons.Distance, "Distance", TxtDistance = Kit.Heading()),
            Kit.Entry(Icons.Star, "Experience", TxtExp = Kit.Heading(), Kit.Icon(Emblems.Experience, 48)),
        ],
        TxtReward = Kit.Title(),
        BtnReplay = Kit.SecondaryButton("Retry", Icons.Replay).WithKey(Key.Enter).Grow(),
        BtnNext = Kit.PrimaryButton("Next", Icons.Forward).WithKey(Key.Enter).Grow());
}
