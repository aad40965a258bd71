using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Scenery.Building;

/// <summary>The few painted shapes that most scenery is made of. They are matt, which is cheapest to draw.</summary>
internal static class Forms
{
    /// <summary>Gives off light after dark.</summary>
    public static Surface Lit(uint rgb, float glow = 1) => Matte(rgb) with { Glow = glow };

    /// <summary>A box that stands on a point.</summary>
    public static Geometry Block(Vector3 foot, float width, float height, float depth, Surface surface) =>
        Box(width, height, depth).Move(foot + new Vector3(0, height / 2, 0)).Paint(surface);

    /// <summary>An upright with only its four sides.</summary>
    public static Geometry Post(Vector3 foot, float width, float height, Surface surface) =>
        Block(foot, width, height, width, surface).RemoveFaces(face => MathF.Abs(face.Normal.Y) > 0.5f);

    public static Geometry Strut(Vector3 from, Vector3 to, float radius, Surface surface, int sides = 4) =>
        Cylinder(from, to, radius, sides, caps: false).Paint(surface);

    /// <summary>A cable that hangs between two points.</summary>
    public static Geometry Cable(Vector3 from, Vector3 to, float sag, float radius, Surface surface, int spans = 5) =>
        Tube(
            [.. Enumerable.Range(0, spans + 1).Select(i => Hanging(from, to, sag, (float)i / spans))], radius, 3, false)
            .Paint(surface);

    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float along) =>
        Vector3.Lerp(from, to, along) - new Vector3(0, 4 * sag * along * (1 - along), 0);

    /// <summary>Two chords, one above the other, with a zigzag between them.</summary>
    public static Geometry Truss(Vector3 from, Vector3 to, Vector3 rise, int bays, float radius, Surface surface)
    {
        Vector3 Joint(int i) => Vector3.Lerp(from, to, (float)i / bays) + rise * (i % 2);
        return new Geometry(Strut(from, to, radius, surface), Strut(from + rise, to + rise, radius, surface))
            .Add(Enumerable.Range(0, bays).Select(i => Strut(Joint(i), Joint(i + 1), radius * 0.6f, surface, 3)));
    }

    /// <summary>An open profile carried along z. Listed upwards, it faces -x: the road, from its right side.</summary>
    public static Geometry Run(Vector2[] profile, float length, Func<int, Surface> paint) =>
        Sheet([.. profile.Select(p => new Vector3[] { new(p, 0), new(p, length) })], 1, patch => paint(patch.Along))
            .Flat();

    /// <summary>
    /// A skin round the y axis through rings that rise; each point is a (radius, y) by side and ring.
    /// </summary>
    public static Geometry Rings(
        int sides, int rings, Func<int, int, Vector2> point, Func<Patch, Surface>? paint = null)
    {
        Vector3 At(int side, int ring)
        {
            Vector2 place = point(side, ring), round = Vectors.Polar(360f * side / sides);
            return new(round.Y * place.X, place.Y, round.X * place.X);
        }

        return Sheet(
            [.. Enumerable.Range(0, rings).Select(ring =>
                Enumerable.Range(0, sides + 1).Select(side => At(side % sides, ring)).ToArray())], 1, paint);
    }

    public static Color Mix(uint from, uint to, float t) =>
        Color.Lerp(Color.Hex(from), Color.Hex(to), Maths.Clamp01(t));

    public static Surface Tinted(Color color) => new(color, Tint: 0);
}
