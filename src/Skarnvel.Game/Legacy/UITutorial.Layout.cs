public sealed partial class UITutorial
{
    private const float BackdropAlpha = 0.75f;

    private Image Bg = null!;
    /// <summary>
    /// The children of transStep and transOther follow the order of the Tutorial enum, because
    /// ShowOnly matches a child's index to the step: child 2 of each belongs to HighSpeed. A new
    /// step needs a child at the same place in both.
    /// </summary>
    private Widget Block = null!, transStep = null!, transOther = null!;
    /// <summary>
    /// Kept because Greet clears and rewrites the welcome text, while the other lessons' texts are
    /// fixed.
    /// </summary>
    private Label txtTut1 = null!;

    /// <summary>The overlay, idle. It is no popup, and stays active.</summary>
    public static UITutorial Create() => Widget.For(new UITutorial()).Fill().BuildLayout();

    /// <summary>
    /// Takes a ready label, so that the caller can keep hold of it. The panel starts hidden until
    /// ShowOnly picks it.
    /// </summary>
    private static Widget Lesson(Sprite icon, string title, Label text) =>
        Kit.Panel(Kit.Icon(icon, 110).Tinted(Palette.Accent), Kit.Title(title), text.Sized(800, 90).Wrapped())
            .Inactive();

    /// <summary>
    /// Hidden too, until its step is picked; a click or Enter runs onDone.
    /// </summary>
    private static Button Step(string text, Action onDone) =>
        Kit.PrimaryButton(text).Wide(420).WithKey(Key.Enter).OnClick(onDone).Inactive();

    private UITutorial BuildLayout() => this.With(
        Bg = Widget.For(new Image { Color = Palette.Night.WithAlpha(0) }).Fill(),
        transOther = Kit.Layers(
            Lesson(Icons.Helmet, "Welcome", txtTut1 = Kit.Body()),
            Lesson(Icons.Flag, "Your first mission", Kit.Body("Your level is chosen. Press Race to begin.")),
            Lesson(Icons.Speed, "High speed", Kit.Body("Hold W to stay above 100 km/h: every second there pays.")),
            Lesson(
                Icons.NearMiss,
                "Near miss",
                Kit.Body("Pass close to a vehicle at high speed, and again quickly for a combo.")),
            Lesson(Icons.Wheelie, "Wheelie", Kit.Body("Hold B to lift the front wheel, and double your score.")))
            .Pin(Anchor.Center, y: 80),
        transStep = Kit.Layers(
            Step("Let's go", Tut1Done),
            Step("Race", Tut2Done),
            Step("Got it", Tut3Done),
            Step("Got it", Tut4Done),
            Step("Got it", Tut5Done))
            .Pin(Anchor.Center, y: -220).Inactive(),
        Block = Kit.Layers().Named("Block").Fill().Blocking().Inactive());
}
