/*
 * Builds the race's central messages: the mission ribbon, the countdown, the two outcome ribbons
 * and the two tutorial cards. Each moving piece is an Animator whose states compute position, fade
 * or text from the time elapsed, with cues that call out at set moments. Announcements assembles
 * them and fills the fields through which the other parts of GameplayUI play or show them. One
 * IngameAnim serves both the countdown's cues and the finish ribbon's.
 */
namespace Verrow;

// What the HUD says in the middle of the screen, and how each of those things moves.
public sealed partial class GameplayUI
{
    /// <summary>
    /// A state is built and played under the same constant; both outcome ribbons can use one name
    /// because each has its own animator.
    /// </summary>
    private const string challengeIn = "ChallengeUI";
    private const string challengeOut = "ChallengeOut";
    private const string ingame = "CtrlInGame";
    private const string result = "MissionComplete";
    private const string countdown = "CountDown";

    private const float BeatSeconds = 0.75f;
    private const float SweepSeconds = 0.4f;

    private static readonly string[] Beats = ["3", "2", "1", "GO!"];
    /// <summary>
    /// Times are shares of a beat: at 0.75 seconds a beat, a digit fades in over 0.075 seconds and
    /// starts to fade out at 0.525.
    /// </summary>
    private static readonly Curve BeatAlpha = Curve.Linear((0, 0), (0.1f, 1), (0.7f, 1), (1, 0));
    private static readonly Curve BeatScale = Curve.Smooth((0, 2.6f), (0.2f, 1.5f), (1, 1.35f));

    private Animator AniChallengeUI = null!, AniCountDown = null!, AniIngame = null!;
    private Animator AniMissionWin = null!, AniMissionLose = null!;
    private Node TransWin = null!, TransLose = null!, TransBreak = null!;
    private Node TransTutGas = null!, TransTutHighSpeed = null!;
    private Label txtMissionNameChallenge = null!;

    private static Widget Lesson(string title, params IEnumerable<Entity> lines) =>
        Kit.Panel([Kit.Marked(Kit.Heading(title)), .. lines])
            .Pad(56, 28).Spaced(14).Blocking(false).Pin(Anchor.Bottom, y: Edge);

    /// <summary>Brings a ribbon in from the left while fading it up, or sends it on to the right.</summary>
    private static AnimationState Sweep(string name, Widget ribbon, bool leaves) => new(name, SweepSeconds, time =>
    {
        // Entering runs from -1 to 0, so X goes from -700 to 0 and alpha from 0 to 1; leaving runs
        // from 0 to 1, so X ends at 700 with alpha back at 0.
        float away = leaves ? Ease.InCubic.At(time / SweepSeconds) : Ease.OutCubic.At(time / SweepSeconds) - 1;
        ribbon.AnchoredPosition = ribbon.AnchoredPosition with { X = away * 700 };
        ribbon.GetOrAdd<WidgetGroup>().Alpha = 1 - MathF.Abs(away);
    });

    private static Widget Outcome(string text, Color color, Action? onShown, out Animator animator)
    {
        var ribbon = Kit.Pill(Kit.Banner(text).Tinted(color)).Pad(110, 0).Pin(Anchor.Center, y: 190);
        // The cue sits at time 0, so onShown is called as the ribbon starts to move, not once it
        // has arrived.
        animator = ribbon.Add(new Animator(Sweep(result, ribbon, leaves: false).On(0, () => onShown?.Invoke())));
        return ribbon;
    }

    private Widget Announcements()
    {
        var events = new IngameAnim();
        return Kit.Layers(
            Challenge(),
            Countdown(events).With(events),
            TransWin = Outcome("Finish!", Palette.Accent, events.OnCompleteText, out AniMissionWin),
            TransLose = Outcome("Failed", Palette.Bad, onShown: null, out AniMissionLose),
            TransTutGas = Lesson(
                "Open the throttle",
                Kit.Row(
                    Kit.Body("Hold"), Kit.KeyCap("W"),
                    Kit.Body("to accelerate, and steer with"), Kit.KeyCap("A"), Kit.KeyCap("D")).Spaced(12)),
            TransTutHighSpeed = Lesson(
                "High speed",
                Kit.Body("Above 100 km/h every second pays, and so does each close pass."),
                Kit.Row(Kit.Body("A hit at this speed is a crash: brake with"), Kit.KeyCap("S")).Spaced(12))).Fill();
    }

    private Widget Challenge()
    {
        var events = new ChanllengeUIAnim();
        var ribbon = Kit.Pill(
            Kit.Icon(Emblems.Medal, 110),
            Kit.Column(Kit.Caption("Mission"), txtMissionNameChallenge = Kit.Title()).Aligned(Anchor.Left).Spaced(0))
            .Pad(70, 14).Pin(Anchor.Top, y: 170);
        // The hiding cue is at the very end of the way out, as an earlier one would cut the sweep
        // short.
        AniChallengeUI = new Animator(
            Sweep(challengeIn, ribbon, leaves: false),
            Sweep(challengeOut, ribbon, leaves: true).On(SweepSeconds, events.Hide));
        return ribbon.With(AniChallengeUI, events);
    }

    private Label Countdown(IngameAnim events)
    {
        var digit = Kit.Banner().Shadowed().Pin(Anchor.Center, y: 70);
        int go = Beats.Length - 1;
        var state = new AnimationState(countdown, Beats.Length * BeatSeconds, time =>
        {
            // The cap matters at the end: 3 seconds over 0.75 gives 4, which is held to 3, leaving
            // within at 1. The text is then empty, which is how playing the state from its end
            // clears the digits.
            int beat = Math.Min((int)(time / BeatSeconds), go);
            float within = time / BeatSeconds - beat;
            digit.Scaled(BeatScale.Evaluate(within)).Text = within is > 0 and < 1 ? Beats[beat] : "";
            digit.Color = (beat == go ? Palette.Accent : Palette.Text).WithAlpha(BeatAlpha.Evaluate(within));
        });
        // The three digits sound at 0, 0.75 and 1.5 seconds; the last beat has its own sound at
        // 2.25.
        for (int beat = 0; beat < go; beat++)
        {
            state.On(beat * BeatSeconds, events.TimeDownSound);
        }

        // TimeHide is called as the last beat begins, while that beat still has 0.75 seconds to
        // show.
        state.On(go * BeatSeconds, events.GoSound).On(go * BeatSeconds, events.TimeHide);
        return digit.With(AniCountDown = new Animator(state));
    }
}
