using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Vehicles;

/// <summary>The pillars and roof, in metres, from a foot that is sunk in the hull up to the eaves.</summary>
internal sealed record Greenhouse(Waterline Foot, Waterline Eaves)
{
    public Plan Plan { get; init; } = new(Corner: 0.14f, RearBow: 0.14f, FrontBow: 0.26f, Waist: 0.05f);

    /// <summary>How much the roof sinks towards its ends.</summary>
    public float Camber { get; init; } = 0.05f;

    /// <summary>The slice at a height. The sides and screens bulge a little between foot and eaves.</summary>
    public Waterline At(float y)
    {
        float t = (y - Foot.Y) / (Eaves.Y - Foot.Y), lean = t * (0.75f + 0.25f * t);
        return new(y, float.Lerp(Foot.HalfWidth, Eaves.HalfWidth, lean), float.Lerp(Foot.Rear, Eaves.Rear, lean),
            float.Lerp(Foot.Front, Eaves.Front, lean));
    }

    public Geometry Build(Detail detail)
    {
        Waterline waist = At((Foot.Y + Eaves.Y) / 2),
            gutter = Eaves.Inset(Eaves.Y + 0.035f, 0.03f, 0.06f, 0.1f),
            roof = Eaves.Inset(Eaves.Y + 0.058f, 0.1f, 0.17f, 0.24f);
        var lines = detail.Pick<Waterline[]>(
            [Foot, waist, Eaves, gutter, roof], [Foot, Eaves, roof], [Foot, Eaves with { Y = gutter.Y }]);

        return Waterline.Shell(lines, Plan, crown: 0.03f, detail).Deform(p =>
        {
            float along = Maths.InverseLerp(Eaves.Rear, Eaves.Front, p.Z) * 2 - 1;
            return p with { Y = p.Y - Camber * along * along * Maths.InverseLerp(Foot.Y, Eaves.Y, p.Y) };
        });
    }
}
