/*
 * Paints the pictures for road signs, advertisements and neon shop signs. Draw chooses a layout
 * for a poster, and Direction or Advert returns a function that does the painting once it is given
 * a canvas. Coordinates start at the top left corner of the poster's own cell, so the canvas must
 * already be moved there and confined to it. Within a layout, later calls cover earlier ones.
 */
using Skarnvel.Art.Theme;
using SkiaSharp;

namespace Skarnvel.Art.Scenery.Props;

internal static partial class Posters
{
    private const uint MotorwayGreen = 0x12784A, TownBlue = 0x1A56A8, TrailBrown = 0x70401F;
    /// <summary>
    /// The emblems are SVG path data drawn about the origin, with y growing downwards, so that At
    /// can place, scale and turn them about their middle. This one points up.
    /// </summary>
    private const string Arrow = "M0 -24 L22 2 H8 V24 H-8 V2 H-22 Z";
    private const string Bolt = "M14 -62 L-36 10 H-4 L-14 62 L36 -14 H4 Z";
    private const string Drop = "M0 -60 C20 -25 42 -5 42 20 A42 42 0 0 1 -42 20 C-42 -5 -20 -25 0 -60 Z";
    private const string Bottle =
        "M-9 -66 H9 V-44 Q24 -24 24 -6 V58 Q24 66 16 66 H-16 Q-24 66 -24 58 V-6 Q-24 -24 -9 -44 Z";
    private const string Peaks = "M-62 44 L-18 -48 L8 4 L26 -20 L62 44 Z";
    private const string Mesa = "M-62 44 L-40 16 L-34 -36 H4 L10 6 H22 L26 -22 H38 L42 18 L62 44 Z";
    private const string Cup =
        "M-44 -26 H30 V-16 H40 A20 20 0 0 1 40 24 H26 Q18 40 -6 40 Q-44 40 -44 0 Z M-54 46 H44 V54 H-54 Z";

    /// <summary>
    /// The last case serves Ski and also any value without a case of its own, so a new poster shows
    /// the ski advertisement until it is given one.
    /// </summary>
    private static void Draw(SKCanvas canvas, Poster poster)
    {
        Action<SKCanvas> draw = poster switch
        {
            Poster.Northbound => Direction(MotorwayGreen, "Skarnvel", "N7  North", 0),
            Poster.LakeExit => Direction(TownBlue, "Lake Orrin", "Exit 12", 45),
            Poster.Bridge => Direction(TownBlue, "Orrin Bridge", "Side winds", 0),
            Poster.Downtown => Direction(MotorwayGreen, "Downtown", "Central Ave", 0),
            Poster.Harbour => Direction(TownBlue, "Harbour", "Piers 1-9", 45),
            Poster.DesertRoute => Direction(TrailBrown, "Dry Fork", "Route 58", 0),
            Poster.IcyPass => Direction(TownBlue, "Hvitt Pass", "Ice on road", 0),
            Poster.Tyres => Advert(
                0xFFD52E,
                0xF59A14,
                0x1A1A1E,
                "GRIPWELL",
                "TYRES THAT HOLD ON",
                Figures.Cog(0, 0, 58, 50, 18) + Figures.Circle(0, 0, 28)),
            Poster.Cola => Advert(0xF0382E, 0xA81428, 0xFFFFFF, "FIZZARO", "ICE COLD SINCE NOON", Bottle),
            Poster.Radio => Advert(0x7A2CE0, 0xF0388E, 0xFFF27A, "VOLT 98.4", "RADIO FOR THE ROAD", Bolt),
            Poster.Oil => Advert(0xFFF6E0, 0xFFDC9A, 0xD0301E, "OKTANO", "FUEL  ·  OIL  ·  AIR", Drop),
            Poster.Diner => Advert(0x28C0C0, 0x12808E, 0xFFF6DC, "DUSTY'S", "HOT PIE, JUST AHEAD", Cup),
            Poster.Motel => Advert(
                0x1E2458, 0x141434, 0xFF7AB8, "MOTEL", "LONE STARLING INN", Figures.Star(0, 0, 58, 24)),
            Poster.Canyon => Advert(0xFFB840, 0xE8562A, 0x4A1A14, "RED GATE", "SEE THE GREAT ARCH", Mesa),
            _ => Advert(0x3AA8F0, 0x1A52B0, 0xFFFFFF, "SKI HVITT", "FRESH POWDER DAILY", Peaks),
        };
        draw(canvas);
    }

    /// <summary>
    /// The note is centred on 160, not on the sign, to leave room for the arrow at 330. A turn of 0
    /// leaves the arrow upright, and 45 slants it for exits.
    /// </summary>
    private static Action<SKCanvas> Direction(uint ground, string town, string note, float arrowTurn) => canvas =>
    {
        var white = Painter.Fill(Color.White);
        canvas.DrawPaint(Painter.Fill(Color.Hex(ground)));
        canvas.Draw(Figures.Box(10, 10, Width - 10, Height - 10, 14), Painter.Stroke(Color.White, 6));
        canvas.DrawCentred(town, Width / 2, 64, 58, white, Fonts.BodyTypeface);
        canvas.DrawCentred(note, 160, 142, 40, Painter.Fill(Color.Hex(0xFFE27A)), Fonts.BodyTypeface);
        canvas.At(330, 142, 1.2f, arrowTurn, at => at.Draw(Arrow, white));
    };

    private static Action<SKCanvas> Advert(
        uint top, uint bottom, uint ink, string brand, string slogan, string emblem) => canvas =>
    {
        const float emblemX = 76, textX = 264;
        var paint = Painter.Fill(Color.Hex(ink));
        canvas.DrawPaint(Painter.Vertical(0, Height, Color.Hex(top), Color.Hex(bottom)));
        // Twelve faint wedges of 15 degrees with equal gaps between them. Their radius is the
        // poster's full width of 400, which passes the farthest corner, about 339 from the emblem,
        // so the rays run off every edge.
        for (int ray = 0; ray < 360; ray += 30)
        {
            canvas.Draw(
                Figures.Wedge(emblemX, Height / 2, Width, ray, ray + 15), Painter.Fill(Color.White.WithAlpha(0.1f)));
        }

        // Scaled by 0.95, an emblem 62 wide to each side ends near x 135, clear of the slogan's
        // strip at 150.
        canvas.At(emblemX, Height / 2, 0.95f, 0, at => at.Draw(emblem, paint));
        canvas.DrawCentred(brand, textX, 80, 64, paint);
        // The strip takes the ink colour and the slogan the lower ground colour, so the words look
        // cut out of it. It has to be drawn before them.
        canvas.Draw(Figures.Box(150, 122, 380, 160, 6), paint);
        canvas.DrawCentred(slogan, textX, 141, 26, Painter.Fill(Color.Hex(bottom)));
    };

    /// <summary>
    /// The name is drawn twice at the same spot: first blurred, as a halo, then sharp and nearly
    /// half way to white, as the lit tube. Swapping the two would lay the blur over the letters.
    /// </summary>
    private static void DrawShopSign(SKCanvas canvas, string name, Color neon)
    {
        canvas.DrawPaint(Painter.Fill(neon.Shaded(0.2f)));
        canvas.Draw(Figures.Box(6, 6, ShopWidth - 6, ShopHeight - 6, 8), Painter.Stroke(neon, 3));
        canvas.DrawCentred(name, ShopWidth / 2, ShopHeight / 2, 48, Painter.Fill(neon).Blurred(5));
        canvas.DrawCentred(name, ShopWidth / 2, ShopHeight / 2, 48, Painter.Fill(Color.Lerp(neon, Color.White, 0.45f)));
    }
}
