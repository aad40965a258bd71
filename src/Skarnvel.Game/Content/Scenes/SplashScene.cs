/*
 * Lays out the start-up scene as the ads library's entities beside one canvas, whose ZR_Splash
 * component is handed the bar, the advert card and the waiting time.
 */
using _0.Splash.Scripts;
using ZR_Library.NET.Native_custom;

namespace Verrow;

/// <summary>The first scene: the title, a bar, and the ads library, which lives on after it.</summary>
public static class SplashScene
{
    public const string Name = SceneNames.Splash;

    private const float WaitSeconds = 3;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>
    /// Arguments are evaluated from left to right, so ZR_Splash must come after the bar and the
    /// card, whose variables are assigned as those are created.
    /// </summary>
    private static IEnumerable<Entity> Build() =>
    [
        .. AdsContent.Library(),
        Canvas.Create("Splash").With(
            Kit.Dim(strength: 1),
            Kit.Picture(Plates.Glow, 2200, 2200).Tinted(Palette.Raised.WithAlpha(0.7f)),
            Kit.Column(
                Kit.Picture(Branding.Title, 1100, 260),
                Kit.Bar(720).As(out var bar),
                Kit.Caption("Loading")).Spaced(36),
            Kit.Caption($"Version {Platform.Version}").Pin(Anchor.BottomRight, Kit.Margin, Kit.Margin),
            NativeUIManager.CreateCard().Pin(Anchor.Bottom, 0, Kit.Margin).As(out var advert),
            new ZR_Splash { imgFill = bar, native = advert, timeWait = WaitSeconds }),
    ];
}
