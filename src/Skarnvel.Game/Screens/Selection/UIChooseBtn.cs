/*
 * Draws a plate from two slanted images that fill from the left, a text above them and a white
 * flash on top. Create builds the layers and attaches the component to them. ShowBtn sets text and
 * colour, starts the flash and fills the plate from half to full; ShowAnimHide takes it back to
 * half but leaves it active, and HideBtn switches it off.
 */
namespace Verrow;

/// <summary>The plate on a mode's card that says what a second tap will do.</summary>
public sealed class UIChooseBtn : Component
{
    private const float HalfFull = 0.5f;
    private const float FillSeconds = 0.3f;
    private const float SplashAlpha = 200 / 255f;
    private const float SplashSeconds = 0.5f;

    private Label btnText = null!;
    private Image fillMask = null!, fillBtn = null!, Splash = null!;

    public static UIChooseBtn Create()
    {
        var plate = new UIChooseBtn();
        return Kit.Layers(
                plate.fillMask = Layer(Palette.Night),
                plate.fillBtn = Layer(Palette.Accent),
                plate.btnText = Kit.Heading().Tinted(Palette.Ink),
                plate.Splash = Layer(Color.White))
            .Add(plate);
    }

    public void ShowBtn(bool isUnLock)
    {
        SetActive(true);
        (btnText.Text, fillBtn.Color) = isUnLock ? ("CHOOSE", Palette.Accent) : ("LOCKED", Palette.Stone);
        Splash.Color = Splash.Color.WithAlpha(SplashAlpha);
        Splash.TweenAlpha(0, SplashSeconds);
        // Set back to half first, or a plate left full by an earlier call would show no growth.
        fillMask.FillAmount = fillBtn.FillAmount = HalfFull;
        FillTo(1);
    }

    public void HideBtn() => SetActive(false);

    public void ShowAnimHide() => FillTo(HalfFull);

    private static Image Layer(Color color) => Widget.For(
        new Image(Plates.Block) { Color = color, Slant = Plates.Slant, FillMode = FillMode.FromLeft }).Fill();

    /// <summary>
    /// Ends a fill still under way before starting the next, so that a show and a hide in quick
    /// succession do not both write FillAmount.
    /// </summary>
    private void FillTo(float amount)
    {
        foreach (var image in (ReadOnlySpan<Image>)[fillMask, fillBtn])
        {
            image.KillTweens();
            image.TweenFill(amount, FillSeconds);
        }
    }
}
