/*
 * Builds the race display's widgets and fills the fields that the rest of the class works on
 * during a ride. BuildLayout adds everything in one call, while Mission, Badges, Speedometer and
 * Controls store the labels, bars and nodes they create. SetUIStart then picks what the mode
 * shows, OnPhysicsStep rewrites the figures and UpdateNeedle turns the needle. Input runs the
 * other way: a HoldButton passes a press or release on to the InputController.
 */
namespace Verrow;

// The read-outs keep to the top and the sides, and the controls to the corners, clear of the cockpit.
public sealed partial class GameplayUI
{
    private const float Edge = 36;
    private const float ControlSize = 132;

    /// <summary>
    /// These fields are null, and TransBoost is empty, until BuildLayout has run, so nothing may
    /// show or update the display before it.
    /// </summary>
    private Label txtMissionName = null!, txtRemaining = null!, txtCurDis = null!;
    private Label txtTimeLeft = null!, txtScore = null!;
    private Label txtDSpeed = null!, txtOppoLane = null!, txtHighSpeed = null!, txtCombo = null!;
    private Node TransProgress = null!, TransRemain = null!, TransTimeLeft = null!, TransScore = null!;
    private Node TransOppoLane = null!, TransHighSpeed = null!, TransCombo = null!, TransSpeedNeedle = null!;
    private Node[] TransBoost = [];
    private Image misFill = null!, comboFillImg = null!, liftFillImg = null!, imgGas = null!, imgBrake = null!;
    private Image ParComplete = null!;
    private Button BtnPause = null!;
    private ScoreAddUISpawner scoreSpawner = null!;

    protected override void BuildLayout()
    {
        Fades();
        Add(
            TransBreak = Kit.Vignette(Palette.Bad).Node,
            Mission().Pin(Anchor.TopLeft, Edge, Edge),
            Badges().Pin(Anchor.TopLeft, Edge, 220),
            Kit.Row(
                TransTimeLeft = Kit.Pill(
                    Kit.Icon(Icons.Stopwatch, 52).Tinted(Palette.Accent), txtTimeLeft = Kit.Title().Wide(150)),
                TransScore = Kit.Pill(Kit.Caption("Score"), txtScore = Kit.Title().Wide(190))).Pin(Anchor.Top, y: Edge),
            Kit.Row(
                Kit.Pill(Kit.Icon(Icons.Distance, 40).Tinted(Palette.Stone), txtCurDis = Kit.Heading().Wide(150))
                    .Tall(68),
                BtnPause = Kit.IconButton(Icons.Pause).Tall(68).WithKey(Key.Escape)).Pin(Anchor.TopRight, Edge, Edge),
            Speedometer().Pin(Anchor.TopRight, Edge, 124),
            Controls(),
            scoreSpawner = ScoreAddUISpawner.Create(),
            Announcements());

        // Halos, badges and announcements first show mid-ride, where painting or sending one would hold up its frame.
        // The display is built with the menus, long before a ride, so its pictures are kept ready from then on.
        foreach (var image in AllInChildren<Image>())
        {
            // The walk needs the finished tree, so it follows Add. Images without a sprite, or
            // with another kind of texture, are passed over.
            if (image.Sprite?.Texture is PixelTexture picture)
            {
                picture.PaintAhead();
                World.Current.UI.KeepReady(picture);
            }
        }
    }

    private static Widget Badge(Sprite icon, string name, Color color, Entity value) =>
        Kit.Pill(Kit.Icon(icon, 40).Tinted(color), Kit.Figure(name).Tinted(color), value).Tall(60);

    /// <summary>
    /// HoldButton gets the key that the cap shows, so pointer and keyboard both sink the disc. The
    /// face goes out because SetUIStart hands those of brake and throttle to the InputController.
    /// </summary>
    private static Widget Control(Sprite icon, Key key, Action<bool> hold, out Image face) => Kit.Layers(
            face = Kit.Icon(icon, 68).Tinted(Palette.Text),
            Kit.KeyCap($"{key}").Pin(Anchor.Bottom, y: -14))
        .Named($"Control {key}").Sized(ControlSize, ControlSize).Blocking()
        .With(new Image(Plates.Disc) { Color = Palette.Smoke }, new HoldButton(key, hold));

    /// <summary>
    /// TransRemain is the counter's own node, so outside career mode SetUIStart can hide the count
    /// and the progress bar yet leave the name.
    /// </summary>
    private Widget Mission() => Kit.Column(
        Kit.Pill(
            Kit.Icon(Emblems.Medal, 52),
            txtMissionName = Kit.Figure(),
            TransRemain = (txtRemaining = Kit.Heading().Tinted(Palette.Accent)).Node,
            ParComplete = Kit.Picture(Emblems.Confetti, 800, 400).Tinted(Color.Clear).Pin(Anchor.Center)).Tall(68),
        TransProgress = Kit.Pill(misFill = Kit.Bar(380, 14), Kit.Icon(Icons.Flag, 32))).Aligned(Anchor.Left).Spaced(10);

    private Widget Badges() => Kit.Column(
        TransHighSpeed = Badge(Icons.Speed, "High speed", Palette.Accent, txtHighSpeed = Kit.Figure().Wide(72)),
        TransOppoLane = Badge(Icons.TwoWay, "Opposite lane", Palette.Bad, txtOppoLane = Kit.Figure().Wide(72)),
        TransCombo = Badge(
            Icons.Combo, "Combo", Palette.Cool, Kit.Row(txtCombo = Kit.Heading(), comboFillImg = Kit.Bar(110, 12))))
        .Aligned(Anchor.Left).Spaced(10);

    private Widget Speedometer()
    {
        const float Size = 236;
        // The array runs the query once, so the nodes laid out below are the very ones that
        // TransBoost holds. A lazy query would build new halos at each reading.
        TransBoost = [.. new[] { Palette.Accent, Palette.Bad, Palette.Cool }
            .Select(color => Kit.Icon(Gauges.Halo, Size).Tinted(color).Node)];
        // The needle's parent is turned by -maxAng / 2 = 115 degrees, and UpdateNeedle turns the
        // needle from 0 to maxAng inside it. It therefore stands at 115 at rest, 0 at half of top
        // speed and 115 - 230 = -115 at top speed.
        return Kit.Layers([
            Kit.Icon(Gauges.Speedometer, Size),
            .. TransBoost,
            Kit.Layers(TransSpeedNeedle = Kit.Icon(Gauges.Needle, Size).Node).Turned(0, 0, -maxAng / 2),
            txtDSpeed = Kit.Title(),
            Kit.Caption("km/h").Pin(Anchor.Center, y: -56)]).Sized(Size, Size);
    }

    private Widget Controls()
    {
        // A radial fill halfway between LiftEmpty and LiftFull covers (LiftEmpty + LiftFull) / 2 *
        // 360 degrees. Starting that far back centres the range on angle 0.
        liftFillImg = Kit.Icon(Gauges.Arc, ControlSize);
        (liftFillImg.FillMode, liftFillImg.FillStartAngle) = (FillMode.Radial, -(LiftEmpty + LiftFull) * 180);
        // The lambdas look bikeInput up at each press, because the layout is built before the ride
        // whose controller they must reach.
        var wheelie = Control(Icons.Wheelie, Key.B, held => bikeInput.FrontLiftPressed(held), out _)
            .With(Kit.Icon(Gauges.Arc, ControlSize).Tinted(Palette.Hairline), liftFillImg);
        var left = Kit.Column(
            Control(Icons.Horn, Key.V, held => bikeInput.HornPressed(held), out _),
            Kit.Row(
                Control(Icons.Back, Key.A, held => bikeInput.SteerLeftPressed(held), out _),
                Control(Icons.Forward, Key.D, held => bikeInput.SteerRightPressed(held), out _)));
        var right = Kit.Column(
            wheelie,
            Kit.Row(
                Control(Icons.Brake, Key.S, held => bikeInput.BrakePressed(held), out imgBrake),
                Control(Icons.Throttle, Key.W, held => bikeInput.GasPressed(held), out imgGas)));
        var group = new WidgetGroup();
        // The group holds only the controls, so the read-outs do not fade with them. Alpha runs
        // from 0.45 through 0.725 at 0.15 s to 1 at 0.3 s.
        AniIngame = new Animator(
            new AnimationState(ingame, 0.3f, time => group.Alpha = float.Lerp(0.45f, 1, time / 0.3f)));
        return Kit.Layers(left.Aligned(Anchor.Left).Spaced(Edge), right.Aligned(Anchor.Right).Spaced(Edge))
            .Fill().With(group, AniIngame, new ControlPlacement(left, right, Kit.Margin, ControlSize));
    }
}
