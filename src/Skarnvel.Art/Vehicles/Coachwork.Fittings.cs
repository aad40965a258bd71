using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Vehicles;

internal sealed partial class Coachwork
{
    private const float LineWidth = 0.012f;

    private static readonly Surface Projector = Finishes.Lamp(0xF2F8FF, 0.5f);

    /// <summary>A gap between panels: the paint, in deep shade.</summary>
    private static readonly Surface Seam = new(new Color(0.22f, 0.22f, 0.22f));

    /// <summary>The right-hand lenses of one kind, standing just clear of the unlit ones.</summary>
    public Geometry Lamps(LampKind kind) =>
        new Geometry(lamps.Where(lamp => lamp.Kind == kind).Select(lamp => lamp.Lens)).Inflate(LayerGap / 2);

    public void Lamp(LampKind kind, Geometry lens)
    {
        lamps.Add((kind, lens.Paint(kind.Unlit())));
        if (!Detail.IsLow || kind is LampKind.Head or LampKind.Tail)
        {
            Add(lens);
        }
    }

    /// <summary>A red lamp in a dark surround, with the indicator and a reversing lamp set in it.</summary>
    public void TailCluster(Vector2[] outline, Vector2[] indicator, Vector2[] reversing)
    {
        var lens = Tail(outline, Finishes.Primer, 2);
        AddNear(Tail(outline.Inset(Detail.IsHigh ? -0.016f : -0.03f), Finishes.Void));
        Lamp(LampKind.Tail, lens);
        Lamp(LampKind.RearIndicator, Skin(lens, View.Rear, indicator, Finishes.Primer));
        AddClose(Skin(lens, View.Rear, reversing, Finishes.Plastic(0xB4B0B0, 0.9f)));
    }

    /// <summary>A dark housing with round projectors along it and the indicator at its outer end.</summary>
    public void HeadCluster(params Vector2[] outline)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        float split = float.Lerp(min.X, max.X, 0.76f);
        var lens = Nose(Soft(0.03f, outline), Finishes.Primer, 2);
        AddClose(Nose(outline.Inset(-0.018f), Finishes.Void));
        foreach (float share in Detail.IsHigh ? [0.26f, 0.58f] : Array.Empty<float>())
        {
            float x = float.Lerp(min.X, max.X, share);
            var slice = Skin(lens, View.Front, Rect(x - 0.002f, 0, x + 0.002f, 3), default).ToMesh();
            float radius = MathF.Min(slice.Size.Y * 0.46f, (max.X - min.X) * 0.15f);
            Geometry Ring(float size, Surface surface) =>
                Skin(lens, View.Front, Circle(size, 8).Moved(x, slice.Center.Y), surface);

            // The bezel stays under the lit lens, which lies half a layer up.
            Add(Ring(radius, Finishes.Glass).Inflate(LayerGap * -0.75f), Ring(radius * 0.7f, Projector));
        }

        Lamp(LampKind.FrontIndicator, lens.Copy().Clip(new(split, 0, 0), Vector3.UnitX));
        Lamp(LampKind.Head, lens.Clip(new(split, 0, 0), -Vector3.UnitX));
    }

    public void HighStopLamp(Geometry target, float y) =>
        Lamp(LampKind.Stop, Skin(target, View.Rear, Rect(0, y - 0.014f, 0.18f, y + 0.014f), Finishes.Primer, 4));

    /// <summary>A dark opening in the nose with bright bars across it.</summary>
    public void Grille(float bottom, float top, float bottomHalfWidth, float topHalfWidth, int bars)
    {
        var mouth = Nose(
            Soft(0.05f, Symmetric(new(bottomHalfWidth, bottom), new(topHalfWidth, top))), Finishes.Void);
        Add(mouth);
        AddClose(Enumerable.Range(1, bars).Select(i => float.Lerp(bottom, top, i / (bars + 1f)))
            .Select(y => Skin(mouth, View.Front, Rect(0, y - 0.008f, 2, y + 0.008f), Finishes.Aluminium)));
    }

    /// <summary>Black plastic round the foot of the hull, rising to a valance under the rear bumper.</summary>
    public void Skirt(float height, float valance)
    {
        Add(Tail(Soft(0.05f, Symmetric(new(hull.HalfWidth * 0.88f, 0), new(hull.HalfWidth * 0.76f, valance))),
            Finishes.Trim, Detail.Pick(2, 1, 1)));
        AddNear(Dip(hull.Sill + height, -Vector3.UnitY, Finishes.Trim));
    }

    /// <summary>Shut lines at each z, front first, and a handle at the back of every door between them.</summary>
    public void Doors(params float[] edges)
    {
        AddClose(edges.Select(z => Line(Body, View.Side, new(z, hull.Sill + 0.1f), new(z, hull.Belt + 0.1f))));
        AddClose(edges.Skip(1).Select(z => Box(0.04f, 0.03f, 0.17f).Paint(Finishes.Aluminium)
            .Move(Probe(View.Side, new(z + 0.18f, hull.BeltAt(z) - 0.15f)) ?? default)));
    }

    /// <summary>A shut line along a run of points.</summary>
    public Geometry Line(Geometry target, View view, params Vector2[] points) =>
        new(points.Zip(points.Skip(1), (a, b) =>
        {
            var across = new Vector2(b.Y - a.Y, a.X - b.X).Unit() * LineWidth / 2;
            return Skin(target, view, [a + across, b + across, b - across, a - across], Seam);
        }));

    /// <summary>The lower edge and the sides of a boot lid or tailgate, and the maker's badge on it.</summary>
    public void BootLid(float bottom, float halfWidth, float badge) => AddClose(
        Line(Body, View.Rear, new(0, bottom), new(halfWidth - 0.06f, bottom), new(halfWidth, bottom + 0.06f),
            new(halfWidth + 0.03f, hull.Belt)).Clip(Vector3.Zero, -Vector3.UnitZ),
        Tail(Superellipse(0.12f, 0.06f, 1.6f, 8).Moved(0, badge), Finishes.Chrome, 4));

    /// <summary>The shut lines down the sides of the bonnet.</summary>
    private void Bonnet()
    {
        Vector2 hinge = new(hull.HalfWidth - 0.16f, greenhouse.Foot.Front - 0.35f), lip = new(0.45f, hull.Front - 0.2f);
        AddClose(Line(Body, View.Top, hinge, lip));
    }

    public void Exhaust(float x, float y, float radius = 0.04f)
    {
        float z = (Probe(View.Rear, new(x, y))?.Z ?? hull.Rear + 0.15f) - 0.06f;
        Vector2[] pipe = [new(radius, -0.2f), new(radius, 0), new(radius * 0.75f, 0), new(0, -0.01f)];
        AddClose(Lathe(pipe, 8, patch => patch.Along < 2 ? Finishes.Aluminium : Finishes.Void)
            .AlignY(-Vector3.UnitZ).Move(x, y, z));
    }

    public void Plates(string number, float rearY, float frontY, float rearX = 0)
    {
        if (Detail.IsLow)
        {
            return;
        }

        float rear = Tail(Rect(0.5f, 0.12f).Moved(0, rearY), default, 3).ToMesh().Min.Z;
        RearPlate(number, new(rearX, rearY, rear - 0.008f));
        FrontPlate(number, frontY);
    }

    public void RearPlate(string number, Vector3 place) => Plate(number, plate => plate.Move(place));

    public void FrontPlate(string number, float y)
    {
        float front = hull.Front + 0.015f;
        Plate(number, plate => plate.Rotate(0, 180, 0).Move(0, y, front));
    }

    /// <summary>The figures of a number on every plate, placed as the plates are.</summary>
    public Geometry Numbers(string number) =>
        new(platePlaces.Select(place => place(NumberPlate.Characters(number))));

    private void Plate(string number, Func<Geometry, Geometry> place)
    {
        Number ??= number;
        platePlaces.Add(place);
        Singles.Add(place(NumberPlate.Blank(Detail)));
    }

    /// <summary>A rail along the edge of the roof.</summary>
    public void RoofRail(Surface finish)
    {
        var (y, x, rear, front) = greenhouse.Eaves.Inset(greenhouse.Eaves.Y + 0.1f, 0.12f, 0.3f, 0.5f);
        Vector3[] path =
            [new(x, y - 0.1f, rear), new(x, y, rear + 0.2f), new(x, y, front - 0.2f), new(x, y - 0.1f, front)];
        AddNear(Tube(path, 0.022f, Detail.Sides(5), caps: false).Paint(finish));
    }

    /// <summary>A lip over the rear window, with the high stop lamp in its edge.</summary>
    public void RoofSpoiler(Surface finish)
    {
        var (y, half, rear, _) = greenhouse.Eaves;
        y -= greenhouse.Camber;
        Vector2[] section = [new(0.3f, 0.075f), new(-0.12f, 0.04f), new(-0.11f, 0.005f), new(0.2f, -0.02f)];
        Vector3[] Rib(float share) => [.. section.Select(p => new Vector3(share * (half - 0.07f),
            y + p.Y * (1 - 0.3f * share * share), rear + p.X + greenhouse.Plan.RearBow * share * share))];
        var lip = Loft([Rib(0), Rib(0.55f), Rib(1)]).Paint(finish);
        AddNear(lip);
        HighStopLamp(lip, y + 0.022f);
    }
}
