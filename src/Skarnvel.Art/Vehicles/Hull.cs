using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Vehicles;

/// <summary>The bodywork below the windows, in metres. Heights are those at the tail.</summary>
internal sealed record Hull(float HalfWidth, float Rear, float Front, float Sill, float Bumper, float Belt)
{
    public Plan Plan { get; init; } = new(Corner: 0.24f, RearBow: 0.1f, FrontBow: 0.24f, Waist: 0.05f);

    /// <summary>How far the top of the tail leans in from the bumper.</summary>
    public float TailTuck { get; init; } = 0.1f;

    public float NoseTuck { get; init; } = 0.16f;

    /// <summary>Where the bonnet begins to fall.</summary>
    public float Cowl { get; init; }

    /// <summary>How much lower the nose is than the belt line.</summary>
    public float NoseDrop { get; init; }

    /// <summary>How much the belt line sinks from tail to nose, besides.</summary>
    public float Wedge { get; init; }

    public float BeltAt(float z) => Belt - DropAt(z);

    public Geometry Build(Detail detail)
    {
        Waterline widest = new(Bumper, HalfWidth, Rear, Front);
        Waterline sill = widest.Inset(Sill, 0.06f, 0.13f, 0.08f),
            skirt = widest.Inset(Sill + 0.11f, 0.02f, 0.025f, 0.005f),
            ledge = widest.Inset(Bumper + 0.035f, 0.002f, 0.05f, 0.025f),
            crease = widest.Inset(Belt - 0.14f, 0, 0.03f + TailTuck * 0.4f, NoseTuck * 0.35f),
            shoulder = widest.Inset(Belt - 0.045f, 0.035f, TailTuck, NoseTuck),
            deck = widest.Inset(Belt, 0.085f, TailTuck + 0.05f, NoseTuck + 0.13f);
        var lines = detail.Pick<Waterline[]>(
            [sill, skirt, widest, ledge, crease, shoulder, deck],
            [sill, widest, shoulder, deck],
            [widest with { Y = Sill }, shoulder with { Y = Belt }]);

        return Waterline.Shell(lines, Plan, crown: 0.04f, detail).Deform(
            p => p with { Y = p.Y - DropAt(p.Z) * MathF.Min(1, (p.Y - Sill) / (Belt - Sill)) },
            detail.Pick(38, 55, 50));
    }

    private float DropAt(float z) =>
        Wedge * Maths.InverseLerp(Rear, Front, z) + NoseDrop * MathF.Pow(Maths.InverseLerp(Cowl, Front, z), 2);
}
