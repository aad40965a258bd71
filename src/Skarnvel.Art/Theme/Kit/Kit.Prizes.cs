namespace Skarnvel.Art.Theme;

public static partial class Kit
{
    /// <summary>A card for something to win or buy. <paramref name="lights"/> are <see cref="PrizeLight"/>s.</summary>
    public static Widget PrizeCard(IEnumerable<Entity> lights, params IEnumerable<Entity> content) =>
        Column([.. lights, .. content]).Named("Prize").Pad(24).Spaced(8)
            .With(Sheen(Plates.Block, Palette.Raised.Shaded(0.72f)))
            .With(new Image(Plates.BlockRim) { Color = Palette.Hairline });

    /// <summary>Lights a card from its top edge in the colour of its prize.</summary>
    public static Image PrizeLight(Color color) =>
        Widget.For(new Image(Plates.Block) { Color = color.WithAlpha(0.3f), FarTint = Color.White.WithAlpha(0) })
            .Named("Light").Fill().With(
                Widget.For(new Image(Plates.Glow) { Color = color.WithAlpha(0.34f) }, "Glow").Fill(0, 20, 0, 110),
                Widget.For(new Image(Plates.Block) { Color = color }, "Edge").Dock(Anchor.Top, 8));

    /// <summary>Dulls a card and ticks it.</summary>
    public static Widget Claimed() => Layers(
            Icon(Plates.Disc, 104).Tinted(Palette.Good).With(Icon(Icons.Check, 64).Tinted(Palette.Ink)))
        .Named("Claimed").Fill().With(new Image(Plates.Block) { Color = Palette.Night.WithAlpha(0.66f) });

    /// <summary>Paper that falls over all of its parent for as long as it is shown.</summary>
    public static Widget Confetti()
    {
        const int Scraps = 90;
        var scraps = Emblems.ConfettiScraps;
        var pieces = Enumerable.Range(0, Scraps)
            .Select(i => Picture(scraps[i % scraps.Count], 80, 40).Named("Scrap").Widget)
            .ToList();
        var fall = new ConfettiFall();
        fall.Scatter(pieces, seed: 7);
        return Layers(pieces).Named("Confetti").Fill().With(fall);
    }

    /// <summary>An arc that turns for as long as something is awaited.</summary>
    public static Image Spinner()
    {
        var arc = Dial(140).With(new Turntable { DegreesPerSecond = -300 });
        arc.FillAmount = 0.3f;
        return arc;
    }
}
