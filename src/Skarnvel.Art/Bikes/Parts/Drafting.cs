using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>
/// The bikes are drawn from the side, in millimetres: z forward from midway between the axles, y up from the ground,
/// and then x out to the right.
/// </summary>
internal static class Drafting
{
    public static Surface Satin { get; } = Plastic(0x26282C, 0.6f);

    public static Surface Enamel { get; } = Paint(0x15161A);

    public static Surface Carbon { get; } = Plastic(0x2C2F35, 0.75f);

    public static Surface Alloy { get; } = Metal(0xC9CDD2, 0.78f);

    public static Surface Casting { get; } = Metal(0x5E6269, 0.6f);

    public static Surface Bronze { get; } = Metal(0xB08F5E, 0.68f);

    public static Surface Titanium { get; } = Metal(0xC2B29C, 0.82f);

    public static Surface Scarlet { get; } = Paint(0xD2232A);

    public static Vector3 P(float z, float y, float x = 0) => new(x, y, z);

    public static Vector3 Out(this Vector3 point, float x) => point with { X = x };

    public static Vector2[] Side(params (float Z, float Y)[] points) => [.. points.Select(p => new Vector2(p.Z, p.Y))];

    /// <summary>Turns (radius, x) pairs round an axle.</summary>
    public static Geometry Turned(int sides, params (float Radius, float X)[] profile) =>
        Lathe(Side(profile), sides).AlignY(Vector3.UnitX);

    public static Geometry Rod(Vector3 from, Vector3 to, float radius) =>
        Cylinder(from, to, radius, radius > 20 ? 12 : radius > 10 ? 8 : 5);

    /// <summary>Straight runs of tube with bent corners.</summary>
    public static Geometry Pipe(float radius, float bend, params Vector3[] path) =>
        Tube(Spline.Bent(path, bend, radius > 15 ? 4 : 3), radius, radius > 15 ? 9 : radius > 8 ? 6 : 4);

    /// <summary>A flat part with soft edges, between two distances from the centre line.</summary>
    public static Geometry Slab(float inner, float outer, float rounding, params (float Z, float Y)[] outline) =>
        ExtrudeSide(Side(outline).Rounded(rounding, 2), outer - inner, MathF.Min((outer - inner) / 3, rounding / 2))
            .Move((inner + outer) / 2, 0, 0);

    /// <summary>A head that faces right.</summary>
    public static Geometry Bolt(Vector3 at, float radius = 6) =>
        Turned(radius > 10 ? 8 : 5, (radius, -3), (radius, radius * 0.8f), (0, radius * 0.8f)).Paint(Alloy).Move(at);

    /// <summary>A body that is the same on both sides, with creases as soft as <paramref name="rounding"/>.</summary>
    public static Geometry Hull(float rounding, params Rib[] ribs) =>
        Loft([.. ribs.Select(rib => rib.Ring(rounding))], steps: 3);

    public static Geometry Rounded(params Station[] stations) => Loft(stations, sides: 24, steps: 3);

    /// <summary>Paint within a convex outline, seen from the right and repeated on the left.</summary>
    public static Geometry Flash(this Geometry body, Surface paint, params (float Z, float Y)[] outline) =>
        body.Decal(View.Side, Side(outline), 1.2f).Paint(paint).BothSides();

    /// <summary>A pair of stripes along the top, between two distances from the centre line.</summary>
    public static Geometry Stripes(this Geometry body, Surface paint, float inner, float outer) =>
        body.Decal(View.Top, Outlines.Rect(inner, -2000, outer, 2000), 1).Paint(paint).BothSides();

    /// <summary>A lamp or an intake within a convex outline on the right of the nose, and its twin.</summary>
    public static Geometry Face(this Geometry body, Surface paint, float lift, params (float X, float Y)[] outline) =>
        body.Decal(View.Front, Side(outline), lift).Paint(paint).BothSides();

    /// <summary>An oval of colour inside a coach line, on both sides.</summary>
    public static Geometry Inlay(this Geometry body, Surface fill, Surface line, params (float Z, float Y)[] corners)
    {
        var outline = Side(corners).Rounded(90, 4);
        return new Geometry(
            body.Decal(View.Side, outline, 0.7f).Paint(line),
            body.Decal(View.Side, outline.Inset(5), 1.4f).Paint(fill)).BothSides();
    }
}
