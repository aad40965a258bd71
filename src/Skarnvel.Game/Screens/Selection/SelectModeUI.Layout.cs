/*
 * Builds the mode screen: four cards on a page that can fade as a whole. BuildLayout creates the
 * cards and the animator; the show and exit code then drives them, and uses the page to switch
 * taps off while the screen is being left.
 */
namespace Verrow;

public sealed partial class SelectModeUI
{
    private const string Shown = "Shown";
    private const string FadeOut = "FadeOut";
    private const float FadeSeconds = 0.45f;

    private List<ItemSelectMode> itemSelectModes = [];
    private WidgetGroup page = null!;
    private Animator animator = null!;

    protected override void BuildLayout()
    {
        Fades();
        // The cards come to rest only once the show is over, and one of them then takes the focus.
        onShowCompleted.Bind(OnDeSelectAll);
        itemSelectModes =
        [
            ItemSelectMode.Create(
                MODE_TYPE.CAREER, "CAREER", Icons.Trophy, "Win medals in four campaigns of missions."),
            ItemSelectMode.Create(
                MODE_TYPE.ENDLESS, "ENDLESS", Icons.Infinity, "No finish line. Ride on until you crash."),
            ItemSelectMode.Create(
                MODE_TYPE.TIME_TRIAL, "TIME TRIAL", Icons.Stopwatch, "How far can you get before time is up?"),
            ItemSelectMode.Create(
                MODE_TYPE.RELAX, "RELAX", Icons.Leaf, "Your own pace, in the traffic of your choice."),
        ];
        var cards = Kit.Row(itemSelectModes).Spaced(SelectionKit.CardGap);
        page = SelectionKit.Page(OnBack, Kit.Title("SELECT MODE"), cards).Add(new WidgetGroup());
        // Shown restores full alpha; FadeOut falls evenly, so 0.225 seconds in, the alpha is 0.5.
        animator = new Animator(
            new AnimationState(Shown, FadeSeconds, _ => page.Alpha = 1),
            new AnimationState(FadeOut, FadeSeconds, time => page.Alpha = 1 - time / FadeSeconds))
        {
            DefaultState = Shown,
        };
        // The backdrop is outside the page, so it stays while the cards fade.
        Add(animator, SelectionKit.Backdrop(), page.Node);
    }
}
