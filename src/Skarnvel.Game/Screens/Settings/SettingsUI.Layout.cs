/*
 * Builds the settings dialog: two tabs stacked in one masked area, the sound and music switches,
 * the rate button and an ad slot. The helper methods assign the fields as they create the widgets,
 * and the rest of the class works through those fields. Some parts are reached by child index
 * instead, so the order of layers in a switch or a quality card is part of the contract with
 * ShowSwitch and SetCurrentQuality.
 */
namespace Verrow;

public sealed partial class SettingsUI
{
    /// <summary>
    /// Also the distance of a slide: TabPosition moves a tab by one full width, which takes it just
    /// outside the mask.
    /// </summary>
    private const float TabWidth = 820;
    private const float TabHeight = 392;
    /// <summary>
    /// The masked area is 110 + 392 = 502 tall. TabPosition shifts a tab by half the bar, 55, so
    /// that the 110 left over lies on the bar's side.
    /// </summary>
    private const float TabBarHeight = 110;
    private const float SwitchHeight = 80;

    private Button btnBack = null!, btnRate = null!, BtnControl = null!, BtnGraphic = null!;
    private Button btnAudio = null!, btnMusic = null!, btnLow = null!, btnMedium = null!, BtnHigh = null!;
    private Widget controlTab = null!, GraphicTab = null!, sensitivityRow = null!, mrecPos = null!;
    private Dropdown steeringDropdown = null!, gasDropdown = null!, gearDropdown = null!;
    private Toggle flipController = null!;
    private Slider SensitivitySlider = null!;
    private Label txtAudioOff = null!, txtMusicOff = null!;

    protected override void BuildLayout()
    {
        Add(
            Kit.Dialog(
                "SETTINGS",
                btnBack = Kit.CloseButton().Plain().OnClick(OnClose),
                Kit.Layers(TabBar(), controlTab = Controls(), GraphicTab = Graphics())
                    .Sized(TabWidth, TabBarHeight + TabHeight).With(new Mask()),
                Kit.Divider(),
                Kit.Row(
                    btnAudio = Switch(Icons.Sound, Icons.Mute, txtAudioOff = Kit.Figure("SOUND"))
                        .OnClick(OnToggleAudio),
                    btnMusic = Switch(Icons.Music, Icons.Music, txtMusicOff = Kit.Figure("MUSIC"))
                        .OnClick(OnToggleMusic)),
                btnRate = Kit.Button("RATE US", Icons.Star).OnClick(OnClickRate)),
            mrecPos = AdSlot.Create());
        // Controls() has created these widgets by now. SetControlDropdowns fills them through
        // SetSilently, so that showing stored values does not come back here as a change.
        steeringDropdown.Changed.Bind(OnSteeringChanged);
        gasDropdown.Changed.Bind(OnGasChanged);
        gearDropdown.Changed.Bind(OnGearChanged);
        flipController.Changed.Bind(OnFlipControllerChanged);
        SensitivitySlider.Changed.Bind(OnSensitivityChanged);
    }

    /// <summary>Its first child is its look when off, and its second when on.</summary>
    private static Button Switch(Sprite onIcon, Sprite offIcon, Label name)
    {
        static Widget Face(Sprite icon, string state, Color plate, Color ink) =>
            Kit.Row(Kit.Icon(icon).Tinted(ink), Kit.Spacer(), Kit.Figure(state).Tinted(ink)).Pad(36, 0).Fill()
                .With(new Image(Plates.Block) { Color = plate, Slant = Plates.Slant });

        // Both faces fill the same space and ShowSwitch activates one of them by index. The name
        // is a third layer shared by both, and is recoloured there to stand out from the visible
        // plate.
        return Kit.Clickable(Kit.Layers(
                Face(offIcon, "OFF", Palette.Well, Palette.Stone),
                Face(onIcon, "ON", Palette.Stone, Palette.Ink),
                name.Pin(Anchor.Left, 96))
            .Tall(SwitchHeight).Grow());
    }

    private Widget TabBar() => Kit.Row(
            BtnControl = Kit.Tab("CONTROL", Icons.Keyboard).Grow().OnClick(() => OnSelectTab(ControlIndex)),
            BtnGraphic = Kit.Tab("GRAPHICS", Icons.Monitor).Grow().OnClick(() => OnSelectTab(GraphicIndex)))
        .Pad(10, 4).Dock(Anchor.Top);

    /// <summary>
    /// The order of the items carries meaning: "Tilt" and "Buttons" must stay at 0 and 1 to agree
    /// with TiltItem and ButtonsItem. sensitivityRow is kept as a whole so that caption and slider
    /// vanish together when steering is by buttons.
    /// </summary>
    private Widget Controls() => Kit.Column(
            Kit.Entry(Icons.Handling, "Steering", steeringDropdown = Kit.Dropdown("Tilt", "Buttons")),
            sensitivityRow = Kit.Entry(Icons.Tilt, "Sensitivity", SensitivitySlider = Kit.Slider()),
            Kit.Entry(Icons.Throttle, "Gas", gasDropdown = Kit.Dropdown("Manual", "Automatic")),
            Kit.Entry(Icons.Gear, "Gears", gearDropdown = Kit.Dropdown("Automatic", "Manual")),
            Kit.Entry(Icons.TwoWay, "Flip controls", flipController = Kit.Toggle()))
        .Aligned(Anchor.Top).Pad(16, 0).Sized(TabWidth, TabHeight);

    /// <summary>
    /// SetCurrentQuality pairs these three fields with 0, 1 and 2 by position, so a card put in
    /// another field would show its mark for the wrong level.
    /// </summary>
    private Widget Graphics() => Kit.Row(
            btnLow = QualityCard(Quality.Low, "The fastest"),
            btnMedium = QualityCard(Quality.Medium, "Balanced"),
            BtnHigh = QualityCard(Quality.High, "The sharpest"))
        .Pad(8).Sized(TabWidth, TabHeight);

    /// <summary>Its second child is the mark of the chosen level.</summary>
    private Button QualityCard(Quality quality, string note)
    {
        // Draws one bar for each level and colours those up to the card's own. Heights follow the
        // enum's number: 0 gives 50, 1 gives 86 and 2 gives 122.
        var bars = Enum.GetValues<Quality>().Select(level => Widget.For(
                new Image(Plates.Block) { Slant = Plates.Slant })
            .Tinted(level <= quality ? Palette.Accent : Palette.Well).Sized(34, 50 + 36 * (int)level));
        var face = Kit.Card(
            Kit.Row(bars).Aligned(Anchor.Bottom).Spaced(12),
            Kit.Heading($"{quality}"),
            Kit.Body(note).Tinted(Palette.Muted));
        // The highlight has no field of its own; SetCurrentQuality finds it by its place after the
        // face, so a layer put between them would be toggled instead.
        return Kit.Clickable(Kit.Layers(face.Spaced(18).Fill(), Kit.Highlight()).Grow().Stretch())
            .OnClick(() => OnSelectQuality((int)quality));
    }
}
