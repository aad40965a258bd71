/*
 * Builds the props along the road's edge as meshes around the road's middle, to be placed by a
 * stretch. Guard rails, parapets and kerbs are modelled at positive x from z = 0 to 128, then
 * mirrored by BothSides, so one prop serves both sides. The posts and the snow fence are single
 * pieces about x = 0 that need a place of their own. Nothing is kept between calls.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Routes;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>What lines the road's edge. The long ones cover both sides of a whole stretch.</summary>
internal static class Barriers
{
    private const float Edge = Stretch.Edge;
    private const int Length = Stretch.Length;

    private static readonly Surface Concrete = Matte(0xB9B6AE);

    public static Prop GuardRails(uint beamRgb, uint postRgb)
    {
        // Both spacings divide 128, giving 32 posts and 8 reflectors. The last post stands at z =
        // 126 and the next stretch's first at 130, so the rhythm holds across the seam.
        const int postSpacing = 4, reflectorSpacing = 16;
        Vector2[] beam = [new(0.1f, 0.55f), new(0, 0.64f), new(0.1f, 0.77f), new(0, 0.9f), new(0.1f, 1), new(0.16f, 1)];
        var reflector = Quad(0.14f, 0.16f).Move(Edge + 0.02f, 0.77f, 2)
            .Repeat(Length / reflectorSpacing, new Vector3(0, 0, reflectorSpacing));
        // The posts lose their face away from the road before BothSides mirrors them; after
        // mirroring, the same test would strip the road-facing side of the left-hand posts.
        return new Prop()
            .Add(Run(beam.Moved(Edge, 0), Length, fold => Matte(beamRgb).Shaded(fold % 2 == 0 ? 0.85f : 1)).TwoFaced()
                .BothSides())
            .Add(Reach.Middle, Post(new(Edge + 0.24f, -0.3f, 2), 0.18f, 1.25f, Matte(postRgb))
                .RemoveFaces(face => face.Normal.X > 0.5f).Repeat(Length / postSpacing, new Vector3(0, 0, postSpacing))
                .BothSides())
            .Add(Reach.Middle, reflector.Copy().Paint(Lit(0xFF9A2A)), reflector.MirrorX().Paint(Lit(0xFFF4E0, 0.7f)));
    }

    /// <summary>A bridge's low wall with open rails above it, so that the water shows through.</summary>
    public static Prop Parapets(uint railRgb)
    {
        // The outer face runs down to Route.WaterLevel, so no gap opens between wall and water.
        Vector2[] wall = [new(0, 0), new(0.1f, 0.35f), new(1.3f, 0.35f), new(1.3f, Route.WaterLevel)];
        var paint = Matte(railRgb);
        return new Prop()
            .Add(new Geometry(
                Run(wall.Moved(Edge, 0), Length, _ => Concrete),
                Strut(new(Edge + 0.2f, 1.25f, 0), new(Edge + 0.2f, 1.25f, Length), 0.07f, paint),
                Strut(new(Edge + 0.2f, 0.8f, 0), new(Edge + 0.2f, 0.8f, Length), 0.04f, paint)).BothSides())
            .Add(Reach.Middle, Post(new(Edge + 0.2f, 0.3f, 2), 0.12f, 0.95f, paint)
                .Repeat(Length / 4, new Vector3(0, 0, 4)).BothSides());
    }

    /// <summary>Kerbstones, with railings from the side street to the end of the block.</summary>
    public static Prop Kerbs(float railingsFrom, float height)
    {
        // 26 panels of 4 make 104, starting 2 beyond railingsFrom, so a railingsFrom above 22
        // carries the railings past the stretch's end. They need 27 posts.
        const int stone = 4, panels = 26;
        var iron = Matte(0x27323A);
        Vector2[] kerb = [new(Edge - 0.1f, 0), new(Edge - 0.04f, height + 0.03f), new(Edge + 0.65f, height + 0.03f)];
        Geometry Rail(float y) =>
            Strut(
                new(Edge + 0.3f, y, railingsFrom + 2),
                new(Edge + 0.3f, y, railingsFrom + 2 + panels * stone),
                0.04f,
                iron);
        // Low detail draws each kerb as one plain run; otherwise 32 stones alternate between light
        // and dark.
        return new Prop()
            .Add(Layer.Solid, detail => detail.IsLow
                ? Run(kerb, Length, _ => Concrete).BothSides()
                : Run(kerb, stone, _ => Concrete)
                    .Repeat(
                        Length / stone,
                        (piece, i) => piece.Shade(_ => i % 2 == 0 ? 1.1f : 0.82f).Move(0, 0, i * stone)).BothSides())
            .Add(Reach.Middle, new Geometry(
                Rail(1.15f), Rail(0.75f),
                Post(new(Edge + 0.3f, height, railingsFrom + 2), 0.11f, 0.95f, iron)
                    .Repeat(panels + 1, new Vector3(0, 0, stone))).BothSides());
    }

    /// <summary>
    /// The glow sits at the lamp block's mid-height, 1.4 + 0.13, and towards -z, where the camera
    /// comes from.
    /// </summary>
    public static Prop ReflectorPost() => new Prop()
        .Add(
            Reach.Middle,
            Post(default, 0.16f, 1.4f, Matte(0xF0EBE0)),
            Block(new(0, 1.4f, 0), 0.18f, 0.26f, 0.18f, Lit(0xFF8A1E)))
        .Glow(new(0, 1.53f, -0.2f), 0xFF9A30, 1.1f, 0.6f);

    /// <summary>
    /// The radius never changes: the extra points only cut the pole into four bands, and the odd
    /// ones are painted red.
    /// </summary>
    public static Prop SnowPole() => new Prop().Add(Reach.Middle, Lathe(
        [new(0.06f, 0), new(0.06f, 1.6f), new(0.06f, 2), new(0.06f, 2.4f), new(0.06f, 2.9f)], 4,
        patch => patch.Along % 2 == 1 ? Lit(0xF0402A, 0.25f) : Matte(0xF4F0E8)));

    public static Prop SnowFence()
    {
        // Posts stand at z = -8, -4, 0 and 4; a fence laid 16 further on supplies the one at 8.
        const float length = 16;
        var timber = Matte(0x7A5236);
        return new Prop().Add(
            Reach.Middle,
            Post(new(0, -0.5f, -length / 2), 0.22f, 2.1f, timber).Repeat(4, new Vector3(0, 0, length / 4)),
            Block(new(0, 0.6f, 0), 0.08f, 0.2f, length, timber).Repeat(2, new Vector3(0, 0.55f, 0)),
            Block(new(0, 1.35f, 0), 0.16f, 0.08f, length, Matte(0xF4F8FF)));
    }
}
