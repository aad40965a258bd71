/*
 * Builds the spin dialog: the strip of tiles in its window, the marker over the middle, and the
 * buttons below. SpinReward, SpinItemPrefab and SpinAnim are made here and used by the rest of the
 * class, which copies the prefab into the strip and plays the two marker animations by name. The
 * info and video buttons get their click handlers here, while SetUpButtons wires the free spin and
 * the close, so a handler added in both places would run twice.
 */
namespace Verrow;

public sealed partial class SpinUI
{
    private const string SpinRun = "SpinRun";
    private const string SpinDone = "SpinDone";
    private const float BeatSeconds = 1.2f;
    private const float FlashSeconds = 0.9f;
    /// <summary>
    /// Tiles are centred at itemY, 225 below the top, so twice that, 450, puts them halfway down
    /// the strip.
    /// </summary>
    private const float StripHeight = -2 * itemY;
    private const float WindowWidth = 1640;
    private const float ActionWidth = 520;

    private Button btnSpin = null!, btnAds = null!, btnClose = null!, btnInfoSpin = null!;
    private Widget SpinReward = null!;
    private SpinItem SpinItemPrefab = null!;
    private Animator SpinAnim = null!;

    protected override void BuildLayout()
    {
        // The tile is narrower than itemWidth by the gap, while the strip still places tiles a
        // full itemWidth apart; the difference is the space seen between them.
        SpinItemPrefab = SpinItem.Create(itemWidth - Kit.Gap, StripHeight - Kit.Gap);
        // Twice MarkerX makes 1110 the middle of the 2220 wide strip, which is where GlideToMarker
        // brings the prize.
        SpinReward = new Widget("Strip").Sized(2 * MarkerX, StripHeight);
        Add(Kit.Dialog(
            "Lucky spin",
            btnClose = Kit.CloseButton(),
            Kit.Layers(
                    Kit.Strip(SpinReward, Shade(side: -1), Shade(side: 1)).Fill(),
                    Marker())
                .Sized(WindowWidth, StripHeight + 2 * Kit.Gap),
            Kit.Row(
                btnInfoSpin = Kit.Button("Prizes", Icons.Info).Pin(Anchor.Left).OnClick(OnClickInfoSpin),
                btnSpin = Kit.PrimaryButton("Free spin", Icons.Wheel).Wide(ActionWidth).WithKey(Key.Enter),
                btnAds = Kit.PrimaryButton("Spin again", Icons.Video).Wide(ActionWidth).OnClick(BtnAdsSpinClick),
                Kit.Caption("One free spin every day").Pin(Anchor.Right))));
    }

    /// <summary>Lets the tiles come out of the dark at one end of the strip.</summary>
    private static Image Shade(int side)
    {
        var shade = new Image { Color = Palette.Night, FarTint = Color.White.WithAlpha(0), FadesSideways = true };
        // Each shade is one tile wide and lies flush with an end of the window: (1640 - 444) / 2
        // puts its centre 598 from the middle. The right one is turned half round so that its fade
        // is the mirror of the left one's.
        return Widget.For(shade, "Shade").Sized(itemWidth, StripHeight)
            .At(side * (WindowWidth - itemWidth) / 2, 0, 0).Turned(0, 0, side < 0 ? 0 : 180);
    }

    private Widget Marker()
    {
        var flash = Widget.For(new Image(Plates.Block), "Flash").Fill();
        var pointer = Kit.Picture(Emblems.WheelPointer, 60, 84);
        var marker = Kit.Layers(flash, Kit.Highlight(), pointer).Named("Marker").Sized(itemWidth - 8, StripHeight - 8);
        // Sets the whole look of the marker from two numbers, so neither animation can leave a
        // trace of the other: the run passes no glare, and the flash passes no beat.
        void Pose(float beat, float glare)
        {
            pointer.Pin(Anchor.Top, 0, -38 - 6 * beat);
            flash.Color = Palette.Text.WithAlpha(0.75f * glare);
            marker.LocalScale = Vector3.One * (1 + 0.05f * glare);
        }

        // The run makes one full sine wave per loop, so its end meets its start. The flash makes
        // one and a half waves with the sign dropped, which gives three flashes, at 0.15, 0.45 and
        // 0.75 seconds, scaled by about 0.83, 0.5 and 0.17 as they die away.
        SpinAnim = new Animator(
            new AnimationState(SpinRun, BeatSeconds, time => Pose(Wave(time / BeatSeconds), 0)) { Loops = true },
            new AnimationState(SpinDone, FlashSeconds, time =>
                Pose(0, MathF.Abs(Wave(1.5f * time / FlashSeconds)) * (1 - time / FlashSeconds))))
        {
            DefaultState = SpinRun,
        };
        return marker.With(SpinAnim);

        static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
    }
}
