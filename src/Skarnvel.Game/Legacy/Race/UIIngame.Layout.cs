public sealed partial class UIIngame
{
    private const float Edge = 36;

    /// <summary>
    /// These fields are null until BuildLayout has run, and the null! merely quiets the compiler;
    /// nothing may read them earlier.
    /// </summary>
    private Label txtMissionName = null!, txtRemainName = null!, txtRemaining = null!;
    private Label txtCurSpeed = null!, txtHighSpeed = null!;
    private Label txtOppoLane = null!, txtCurDis = null!, txtScore = null!, txtTimeLeft = null!, txtCombo = null!;
    private Label txtQuestComplete = null!, txtCashEndless = null!, txtGoldEndless = null!;
    private Label txtCollectText = null!, CountDown = null!;
    private Widget Score = null!, Mission = null!, MissionInfo = null!;
    private Widget LevelProgress = null!, HighSpeed = null!, OppoLane = null!;
    private Widget Combo = null!, CompleteQuest = null!, ColectText = null!, WheelieBtn = null!, CashGem = null!;
    private Image liftFillImg = null!, comboFillImg = null!, ProgressPart = null!;
    private ScoreAddUISpawner scoreSpawner = null!;
    private Button pauseBtn = null!;
    /// <summary>
    /// Buttons that SetUpButtons strips of their added click handlers, and so of the click sound. A
    /// new silent button has to be put in this list.
    /// </summary>
    private List<Button> btnNoSound = [];
    private Widget checkPointList = null!, RemainingPart = null!;

    // The groups that slide stand in rows and columns, so that (0, 0) is each one's place of rest.
    protected override void BuildLayout()
    {
        Fades();
        // The assignments inside the tree fill the fields while it is built. Groups marked
        // inactive wait for SlideIn or DropBanner to turn them on. The order of the children
        // matters in MissionInfo: SetUiMode finds the time read-out as child 2, so a reading put
        // before it would be hidden in its stead. The two banners share one layered place at the
        // top, which lets them use the same hidden and shown heights.
        Add(
            Kit.Column(
                Score = Kit.Pill(txtScore = Kit.Title().Wide(200), Kit.Caption("Score")),
                CashGem = Kit.Pill(
                    Kit.Icon(Emblems.Cash),
                    txtCashEndless = Kit.Figure("0"),
                    Kit.Icon(Emblems.Gem),
                    txtGoldEndless = Kit.Figure("0")).Inactive(),
                HighSpeed = Reading("High speed", out txtHighSpeed).Inactive(),
                OppoLane = Reading("Opposite lane", out txtOppoLane).Inactive(),
                Combo = Reading("Combo", out txtCombo).With(comboFillImg = Kit.Bar(110)).Inactive())
                .Aligned(Anchor.Left).Spaced(10).Pin(Anchor.TopLeft, Edge, Edge),
            Kit.Row(
                Mission = Kit.Pill(txtMissionName = Kit.Heading()).Inactive(),
                LevelProgress = Kit.Pill(
                    txtRemainName = Kit.Figure(),
                    (ProgressPart = Kit.Bar(360)).With(checkPointList = Kit.Layers().Fill()),
                    txtRemaining = Kit.Heading()).Inactive())
                .Pin(Anchor.Top, y: Edge),
            Kit.Layers(
                CompleteQuest = Kit.Pill(Kit.Icon(Icons.Check).Tinted(Palette.Good), txtQuestComplete = Kit.Heading())
                    .Inactive(),
                ColectText = Kit.Pill(txtCollectText = Kit.Title()).Inactive()).Pin(Anchor.Top),
            Kit.Column(
                pauseBtn = Kit.IconButton(Icons.Pause).Named("pauseBtn").Plain().WithKey(Key.Escape),
                MissionInfo = Kit.Column(
                        Reading("km/h", out txtCurSpeed),
                        Reading("km", out txtCurDis),
                        Reading("Time", out txtTimeLeft))
                    .Aligned(Anchor.Right).Spaced(10)).Aligned(Anchor.Right).Pin(Anchor.TopRight, Edge, Edge),
            WheelieBtn = Kit.Layers(
                    liftFillImg = Kit.Dial(140),
                    Kit.Icon(Icons.Wheelie, 68),
                    Kit.KeyCap("B").Pin(Anchor.Bottom, y: -14))
                .Sized(140, 140).Pin(Anchor.BottomRight, Edge, Kit.Margin),
            scoreSpawner = ScoreAddUISpawner.Create(),
            CountDown = Kit.Banner().Shadowed().Pin(Anchor.Center, y: 70).Inactive());
        // The 12 % lit when empty and the 12 % left dark when full meet at this angle.
        liftFillImg.FillStartAngle = 180;
        btnNoSound = [pauseBtn];
        // The label's own widget, kept so that SetMissionName can switch between the bar and the
        // figure for what remains.
        RemainingPart = txtRemaining.Widget;
    }

    /// <summary>
    /// Builds a caption with its figure beside it, and hands the figure back through the out
    /// parameter so that OnPhysicsStep can write to it. The width asked for leaves room for digits
    /// that change all the time.
    /// </summary>
    private static Widget Reading(string name, out Label value) =>
        Kit.Pill(Kit.Caption(name), value = Kit.Heading().Wide(110));
}
