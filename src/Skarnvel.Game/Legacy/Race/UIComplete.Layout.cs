/*
 * Builds the results dialog and keeps the parts that the rest of the class changes later. The
 * labels, the bar and the buttons are assigned inside the calls that lay them out, so the layout
 * must be built before SetUI writes to them.
 */
using Verrow;

public sealed partial class UIComplete
{
    private Label txtTitle = null!, txtLevel = null!, txtScore = null!, txtCashTotal = null!;
    /// <summary>
    /// The measured figures; each shares a row with the cash label of the same ending below. A new
    /// kind of earning needs both labels, a row and a line in SetUI.
    /// </summary>
    private Label txtDistance = null!, txtNearMiss = null!, txtHighSpeed = null!;
    private Label txtOppoDir = null!, txtMissionAccom = null!;
    private Label txtCashDistance = null!, txtCashNearMiss = null!, txtCashHighSpeed = null!, txtCashOppoDir = null!;
    private Label txtCashMissAccom = null!;
    /// <summary>
    /// SetUI sets it to the experience held before the race, and ShowCompleted runs it on from
    /// there.
    /// </summary>
    private Image ExpLvFill = null!;
    /// <summary>
    /// Kept in fields so that EnableButtons can lock all three together while the bar fills.
    /// </summary>
    private Button btnHome = null!, btnReplay = null!, btnContinue = null!;
    private Node winPar = null!;

    protected override void BuildLayout()
    {
        // The title is passed as a label because SetUI words it by mode and result. No close
        // button is given, so the player leaves by one of the buttons in the last row.
        var dialog = Kit.Dialog(
            txtTitle = Kit.Title(),
            close: null,
            Kit.Row(
                Kit.Icon(Emblems.LevelBadge, 88).With(txtLevel = Kit.Figure()),
                ExpLvFill = Kit.Bar().Grow(),
                Kit.Caption("Score"),
                txtScore = Kit.Title()),
            ResultUI.Earning(Icons.Distance, "Distance", out txtDistance, out txtCashDistance),
            ResultUI.Earning(Icons.NearMiss, "Near misses", out txtNearMiss, out txtCashNearMiss),
            ResultUI.Earning(Icons.Speed, "High speed", out txtHighSpeed, out txtCashHighSpeed),
            ResultUI.Earning(Icons.TwoWay, "Opposite lane", out txtOppoDir, out txtCashOppoDir),
            ResultUI.Earning(Icons.Flag, "Mission", out txtMissionAccom, out txtCashMissAccom),
            Kit.Entry(
                Icons.Trophy, "Total", txtCashTotal = Kit.Title().Tinted(Palette.Accent), Kit.Icon(Emblems.Cash, 64)),
            Kit.Row(
                btnHome = Kit.Button("Home", Icons.Home).OnClick(OnHome),
                btnReplay = Kit.Button("Replay", Icons.Replay).OnClick(OnReplay),
                btnContinue = Kit.PrimaryButton("Continue").WithKey(Key.Enter).OnClick(OnNext)));
        Add(dialog.With(winPar = Kit.Picture(Emblems.Confetti, 1920, 960).Node));

        // Between the dimming and the panel, so that it is bright and covers no figure.
        winPar.SiblingIndex = 1;
    }
}
