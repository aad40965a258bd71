namespace Verrow;

/// <summary>The pieces that the mode, campaign, level and theme screens have in common.</summary>
public static class SelectionKit
{
    public const float CardWidth = 432;
    public const float CardHeight = 800;
    public const float CardGap = 32;
    public const float CardPadding = 28;
    private const float FadeHeight = 190;

    /// <summary>The tint of a locked card's picture.</summary>
    public static Color Locked => Color.White.Shaded(0.45f);

    /// <summary>The tint of a picture that is not the one in focus.</summary>
    public static Color Resting => Color.White.Shaded(0.66f);

    private static Color Ground => Palette.Glass.WithAlpha(1);

    public static Image Backdrop() => Kit.Dim(0.94f);

    /// <summary>The way back and a title, with the body in the middle of the rest. There is no top bar.</summary>
    public static Widget Page(Action onBack, Label title, Entity body, params IEnumerable<Entity> corner) => Kit.Column(
            Kit.Row([Kit.BackButton().OnClick(onBack), title, Kit.Spacer(), .. corner]).Spaced(28).Stretch(),
            Kit.Column(body).Grow().Stretch())
        .Named("Page").Fill(Kit.Margin);

    /// <summary>A framed card whose layers are cut off at its edges.</summary>
    public static Widget Card(float width, float height, params IEnumerable<Entity> layers) => Kit.Layers(
            Kit.Layers(layers).Fill().With(new Mask(), new Image { Color = Ground }),
            Widget.For(new Image(Plates.BlockRim) { Color = Palette.Hairline }, "Rim").Fill(-2))
        .Sized(width, height);

    /// <summary>A picture that fades into a dark foot, where the card's texts stand clear of it.</summary>
    public static Widget Poster(Entity picture, float footHeight) => Kit.Layers(
            picture.Fill(), Kit.Scrim().Tinted(Ground).Dock(Anchor.Bottom, FadeHeight))
        .Fill(0, 0, 0, footHeight).With(new Mask());

    public static Image Highlight() => Kit.Highlight().Fill(-5);

    /// <summary>A padlock on a dark disc, over whatever it explains.</summary>
    public static Widget Padlock(params IEnumerable<Entity> terms) => Kit.Column(
    [
        Kit.Icon(Plates.Disc, 120).Tinted(Palette.Smoke).With(Kit.Icon(Icons.Lock, 64).Tinted(Palette.Text)),
        .. terms,
    ]).Spaced(12);

    /// <summary>Grows each card from nothing, one after another.</summary>
    public static void PopIn(IEnumerable<Node> cards, float secondsApart, Ease ease = Ease.OutQuad)
    {
        const float GrowSeconds = 0.3f;
        foreach (var (index, card) in cards.Index())
        {
            card.KillTweens();
            card.LocalScale = Vector3.Zero;
            card.TweenScale(1, GrowSeconds).Eased(ease).After(index * secondsApart);
        }
    }

    /// <summary>Saves what was chosen, then starts the race. No ad stands between the choice and the road.</summary>
    public static void StartRace(Action route) => RaceStart.Begin(route);
}
