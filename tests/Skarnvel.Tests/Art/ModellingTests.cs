/*
 * Checks the shape builders against solid geometry worked out by hand. A table pairs each builder
 * with its exact volume, and one theory builds each solid plainly and again turned, moved and
 * mirrored, then tests volume, facing and closure on the finished mesh. A separate test measures
 * the area of a decal and of a carved box. A new shape needs only a row in the table to be
 * covered.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Tests.Art;

public sealed class ModellingTests
{
    private const float Pi = MathF.PI;
    /// <summary>
    /// Counter-clockwise with an area of 3, so a depth of 2 gives the volume of 6 used below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    private static readonly Vector2[] Can = [new(0, 0), new(1, 0), new(1, 2), new(0, 2)];
    /// <summary>
    /// Its length is 3, from the root of 4 + 1 + 4, which gives a cylinder of radius 1 the volume
    /// 3π and a capsule 4π/3 more for its round ends.
    /// </summary>
    private static readonly Vector3 Far = new(2, -1, 2);

    /// <summary>
    /// Volumes are those of the ideal shapes. The bent tube, for one, has straights of 8 and 8 and
    /// a quarter turn of radius 1, about 17.57 long in all; times 0.04π that is about 0.7π.
    /// </summary>
    private static readonly Dictionary<string, (Func<Geometry> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Box(1, 2, 3, 0.05f, 2), 6),
        ["cylinder"] = (() => Cylinder(default, Far, 1, 32), 3 * Pi),
        ["hanging cone"] = (() => Cone(default, new(0, -3, 0), 1, sides: 32), Pi),
        ["capsule"] = (() => Capsule(default, Far, 1, 32), 13 * Pi / 3),
        ["ellipsoid"] = (() => Ellipsoid(1, 2, 3, 32), 8 * Pi),
        ["torus"] = (() => Torus(2, 0.5f, 32, 24), Pi * Pi),
        ["lathe"] = (() => Lathe(Can, 32), 2 * Pi),
        ["lathe drawn downward"] = (() => Lathe([.. Enumerable.Reverse(Can)], 32), 2 * Pi),
        ["concave extrusion"] = (() => Extrude(Ell, 2, 0.02f), 6),
        ["clockwise extrusion"] = (() => ExtrudeSide([.. Enumerable.Reverse(Ell)], 2), 6),
        ["backward loft"] = (() => Loft([new(3, 2, 0, 2, 2), new(2, 2, 0, 2, 2), new(0, 2, 0, 2, 2)], 32), 3 * Pi),
        ["pointed loft"] = (() => Loft([new(0, 0, 0, 0), new(3, 2, -1, 1, 2)], 32), Pi),
        ["bent tube"] = (() => Tube(Spline.Bent([default, new(0, 9, 0), new(9, 9, 0)], 1, 8), 0.2f, 32), 0.7f * Pi),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardEvenWhenMirrored(string name)
    {
        var (build, volume) = Solids[name];
        // A mirror reverses the winding of triangles, so the second solid shows whether MirrorX
        // turns them back to face outward.
        foreach (var solid in new[] { build(), build().Rotate(10, 20, 30).Move(5, 6, 7).MirrorX() })
        {
            // Flat facets lie inside the round shape, so the range leans low: 32 sides give about
            // 0.994 of a circle's area, and bevels take off a little more.
            Assert.InRange(solid.Volume, volume * 0.96f, volume * 1.01f);
            var mesh = solid.ToMesh();
            var opening = Vector3.Zero;
            foreach (var t in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
            {
                var front = Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
                // Smoothed normals may lean away from their triangle, by up to about 66 degrees at
                // 0.4, but one that points inward gives a negative product.
                Assert.All(t, vertex => Assert.InRange(Vector3.Dot(vertex.Normal, front.Unit()), 0.4f, 1.001f));
                opening += front;
            }

            // Over a closed surface the cross products, each twice a triangle's area along its
            // normal, add up to zero. A missing triangle leaves its own behind.
            Assert.InRange(opening.Length(), 0, 0.001f);
        }
    }

    [Fact]
    public void ADecalCoversTheNearSideAndACarvingGoesRightThrough()
    {
        static float Area(Geometry geometry) => geometry.Corners.ToArray().Chunk(3)
            .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2);

        var decal = Box(2, 2, 2).Decal(View.Rear, Outlines.Rect(1, 1), 0.1f);
        Assert.Equal(1, Area(decal), 0.001f);
        // The box's rear face is at -1 and the decal floats 0.1 off it.
        Assert.Equal(-1.1f, decal.ToMesh().Max.Z, 0.001f);
        // The box has an area of 24, and the hole takes 1 from each of two opposite sides without
        // adding inner walls.
        Assert.Equal(22, Area(Box(2, 2, 2).Carve(View.Side, Outlines.Rect(1, 1))), 0.001f);
    }
}
