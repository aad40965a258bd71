/*
 * Lays out the frame that the career result and the free-ride result share. A derived screen's
 * BuildLayout passes its own title, lines, cash label and buttons to BuildResult, which adds the
 * level, the doubling button, the garage button and the ad slot. It also builds the FadeIn
 * animation, which ResultUI plays.
 */
namespace Verrow;

public abstract partial class ResultUI
{
    private const float PanelWidth = 820;
    private const float LineDelaySeconds = 0.08f;
    private const float LineSeconds = 0.25f;

    /// <summary>
    /// BuildResult assigns BtnHome and BtnX2, but the derived screen must assign BtnNext and
    /// TxtDistance in its layout, since ActiveButtons and FillCommonTexts use them.
    /// </summary>
    protected Button BtnHome = null!, BtnX2 = null!, BtnNext = null!;
    protected Label TxtDistance = null!;
    private Label TxtLevel = null!;
    private Animator AniWin = null!;
    private Widget mrecPos = null!;

    /// <summary>A line that names a feat, how much of it there was, and the cash that it earned.</summary>
    internal static Widget Earning(Sprite icon, string name, out Label amount, out Label cash) => Kit.Entry(
        icon,
        name,
        amount = Kit.Figure(),
        cash = Kit.Figure().Tinted(Palette.Accent).Wide(130).Aligned(Anchor.Right),
        Kit.Icon(Emblems.Cash, 40));

    /// <summary>The title with the player's level, lines that come in one by one, the cash, and the ways on.</summary>
    protected void BuildResult(Label title, Widget[] lines, Label cash, params IEnumerable<Button> waysOn)
    {
        var level = Kit.Row(
            Kit.Caption("Level"), Kit.Icon(Emblems.LevelBadge, 88).With(TxtLevel = Kit.Figure().Shadowed()));
        var total = Kit.Card(Kit.Row(
            Kit.Icon(Emblems.Cash, 84),
            cash.Tinted(Palette.Accent),
            Kit.Spacer(),
            BtnX2 = Kit.SecondaryButton("Double it", Icons.Video)).Stretch()).Pad(32, 14);
        // The total joins the array before the animation and the panel read it, so it arrives
        // last, like any other line.
        lines = [.. lines, total];
        // Long enough for the last line to finish: seven lines give 7 * 0.08 + 0.25 = 0.81 s, and
        // the last one starts at 0.48 s and ends at 0.73 s.
        AniWin = new Animator(new AnimationState(FadeIn, lines.Length * LineDelaySeconds + LineSeconds, time =>
        {
            for (int i = 0; i < lines.Length; i++)
            {
                // Each line runs on its own clock. At 0.1 s the second line is at (0.1 - 0.08) /
                // 0.25 = 0.08 of its way, while the third is still negative, at -0.24.
                float arrived = Ease.OutCubic.At((time - i * LineDelaySeconds) / LineSeconds);
                lines[i].GetOrAdd<WidgetGroup>().Alpha = arrived;
                lines[i].AnchoredPosition = new(-Kit.Margin * (1 - arrived), 0);
            }
        }));
        Add(
            AniWin,
            Kit.Dim(0.55f),
            Kit.Panel([
                Kit.Row(Kit.Marked(title), Kit.Spacer(), level).Wide(PanelWidth),
                Kit.Divider(),
                .. lines.Select(line => line.Stretch()),
                Kit.Row([BtnHome = Kit.Button("Garage", Icons.Home).WithKey(Key.Escape), .. waysOn]).Stretch()])
                .Pad(52, 40).Spaced(24),
            mrecPos = AdSlot.Create());
    }
}
