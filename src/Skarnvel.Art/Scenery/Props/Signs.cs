/*
 * Makes road signs by setting a poster on a shared Board and adding whatever holds it up. Board
 * takes the height of the poster's lower edge as foot, and the supports are sized from the same
 * number, so the two move together. The poster looks towards negative Z, and posts stand at
 * positive Z behind it.
 */
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>The frames that posters are shown on. Each faces the rider.</summary>
internal static class Signs
{
    private static readonly Surface Steel = Matte(0x9AA2AA);
    private static readonly Surface Frame = Matte(0x3A3E44);

    public static Prop Billboard(Poster poster)
    {
        const float width = 13, foot = 4.5f;
        return Board(poster, width, foot).Add(
            Post(new(width * 0.3f, -2, 0.5f), 0.5f, foot + 4, Frame).BothSides(),
            Block(new(0, foot - 0.5f, -0.5f), width, 0.15f, 1.2f, Steel));
    }

    public static Prop Roadside(Poster poster) =>
        Board(poster, 4.6f, 2.4f).Add(Post(new(1.5f, -1, 0.3f), 0.16f, 4.5f, Steel).BothSides());

    /// <summary>A tall sign with a rim of neon.</summary>
    public static Prop Pylon(Poster poster, uint neonRgb)
    {
        // The lit block is 0.5 larger than the poster on each side and sits behind the frame, so
        // it shows as a rim.
        const float width = 8, foot = 10;
        return Board(poster, width, foot)
            .Add(
                Post(new(0, -1, 0.5f), 0.6f, foot + 2, Steel),
                Block(new(0, foot - 0.5f, 0.3f), width + 1, width / 2 + 1, 0.3f, Lit(neonRgb)))
            .Glow(new(0, foot + width / 4, -1), neonRgb, 20, 0.3f);
    }

    public static Prop Gantry(Poster left, Poster right)
    {
        // Boards 6.6 wide are 3.3 tall, so a foot at beam - 0.9 centres them on the 1.5 deep
        // truss.
        const float half = 9.2f, beam = 8.6f;
        return new Prop()
            .Add(
                Post(new(half, -1, 0.6f), 0.5f, beam + 2.8f, Steel).BothSides(),
                Truss(new(-half, beam, 0.6f), new(half, beam, 0.6f), new(0, 1.5f, 0), 14, 0.13f, Steel))
            .Put(Board(left, 6.6f, beam - 0.9f), new(-3.7f, 0, 0))
            .Put(Board(right, 6.6f, beam - 0.9f), new(3.7f, 0, 0));
    }

    /// <summary>
    /// The poster is half as tall as it is wide, hence its centre at foot + width / 4. The frame
    /// overlaps it by 0.015 of the width all round.
    /// </summary>
    private static Prop Board(Poster poster, float width, float foot) => new Prop()
        .Add(Block(new(0, foot - width * 0.015f, 0.1f), width * 1.03f, width * 0.53f, 0.2f, Frame))
        .Add(Layer.Sign, Posters.Face(poster, width).Move(0, foot + width / 4, -0.15f));
}
