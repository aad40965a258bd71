/*
 * Builds the revive dialog with a row for each reason of losing, the countdown bar, the two
 * answers and an ad slot added beside the dialog. Both reason rows are created here, and
 * SetLoseType later switches them by the kind of loss.
 */
namespace Verrow;

public sealed partial class SecondChangeUI
{
    private Button BtnRevive = null!, BtnNo = null!;
    private Node TransCrash = null!, TransTimeOut = null!;
    /// <summary>
    /// Doubles as the offer's clock: SecondsLeft multiplies its fill by five, so a fill of 0.4
    /// means two seconds left.
    /// </summary>
    private Image imgCountDown = null!;
    private Widget mrecPos = null!;

    protected override void BuildLayout() => Add(
        Kit.Dialog(
            "Second chance",
            TransCrash = Reason(Icons.Warning, "You crashed", "Watch a video to get back on the bike."),
            TransTimeOut = Reason(Icons.Stopwatch, "Time is up", "Watch a video for 15 more seconds."),
            imgCountDown = Kit.Bar(700, 20),
            Kit.Row(
                BtnNo = Kit.Button("Give up").WithKey(Key.Escape),
                BtnRevive = Kit.PrimaryButton("Revive", Icons.Video).WithKey(Key.Enter).Grow())),
        mrecPos = AdSlot.Create());

    private static Widget Reason(Sprite icon, string headline, string offer) => Kit.Row(
        Kit.Icon(icon, 110).Tinted(Palette.Bad),
        Kit.Column(Kit.Heading(headline), Kit.Body(offer).Tinted(Palette.Muted)).Aligned(Anchor.Left).Spaced(0))
        .Aligned(Anchor.Left).Spaced(28);
}
