using Skarnvel.Art.Modelling;
using Skarnvel.Art.Vehicles;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>A bike's lamps, and the number plate that hangs among them.</summary>
internal static class Lamps
{
    public static Surface Beam { get; } = Lamp(0xEAF4FF);

    public static Surface Red { get; } = Lamp(0xF01820, 0.7f);

    /// <summary>A bowl whose lens is at <paramref name="at"/>.</summary>
    public static Geometry Round(Vector3 at, float radius, Surface shell)
    {
        var profile = Side(
            (0, -1.3f), (0.5f, -1.15f), (0.85f, -0.7f), (1, -0.2f), (1.05f, -0.18f), (1.05f, 0), (0.92f, 0.05f),
            (0.8f, 0.1f), (0.36f, 0.2f), (0, 0.24f));
        Surface Ring(Patch patch) => patch.Along switch
        {
            < 3 => shell,
            < 6 => Chrome,
            _ => Lamp(patch.Around % 2 == 0 ? 0xFFF6E2u : 0xE6E4DEu),
        };

        // The lens is brightest over its bulb.
        Surface Lit(Corner corner) => corner.Surface.Glow > 0
            ? corner.Surface.Shaded(0.42f + 3 * (corner.Position.Y - 0.05f))
            : corner.Surface;

        return Lathe(profile, 24, Ring).Paint(Lit).Scale(radius).AlignY(Vector3.UnitZ).Move(at)
            .Add(Rod(at + P(-radius * 0.6f, 0, radius * 0.9f), at + P(-radius - 90, -10, 95), 10).Paint(shell)
                .BothSides());
    }

    /// <summary>A pair on stalks, which shine ahead for a <paramref name="facing"/> of 1 and behind for -1.</summary>
    public static Geometry Indicators(Vector3 at, int facing, Surface shell) => new Geometry(
            Rod(at.Out(20), at, 6).Paint(shell),
            Lathe(Side((0, -34), (14, -24), (20, 0), (16, 12), (0, 20)), 10, p =>
                p.Along < 2 ? shell : Lamp(0xFF9A1E, 0.4f))
                .AlignY(P(facing, 0)).Move(at))
        .BothSides();

    /// <summary>A tail lamp over the plate, for the end of a mudguard.</summary>
    public static Geometry Tail(Vector3 at, Surface shell) => new(
        Box(96, 54, 90, 18, 2).Paint(shell).Move(at + P(28, 0)),
        Box(86, 44, 30, 12, 2).Paint(Red).Move(at - P(16, 0)),
        Plate(at + P(30, -20), at + P(-30, -60), shell));

    /// <summary>The plate and the rear indicators on an arm.</summary>
    public static Geometry Plate(Vector3 root, Vector3 top, Surface shell) => new(
        Sweep([root, top], Outlines.RoundedRect(60, 22, 8, 1)).Paint(Trim),
        NumberPlate.Build("LE 27", Detail.High).Scale(320, 640, 120).Rotate(22, 0, 0).Move(top + P(-30, -42)),
        Indicators(top + P(22, 18, 125), -1, shell));
}
