namespace Skarnvel.Tests.Game.Garage;

public sealed class ShowroomSignTests
{
    /// <summary>From 4:3 to the widest.</summary>
    private static readonly Vector2[] Shapes =
        [new(1024, 768), new(1280, 960), new(1280, 720), new(1920, 1080), new(2560, 1080)];

    // The name hangs on the wall behind the stand, and every bike on the stand is seen in front of it from the menu's
    // view: each part of each bike, as the window shows it, keeps off the sign whatever the window's shape.
    [Fact]
    public void NoPartOfAnyBikeOnTheStandCrossesTheShowroomsSign()
    {
        using var game = new GameDriver();
        game.ReachMenu();
        game.Wait(2);
        var sign = game.World.Scenes.Roots.SelectMany(root => root.AllInChildren<MeshRenderer>())
            .Single(part => part.Material.Name == "Sign");
        var crossings = new List<string>();
        foreach (int bike in Tables.Bikes().listBike.Select(row => row.ID))
        {
            GarageManager.Instance.LoadBike(bike);
            foreach (var shape in Shapes)
            {
                game.World.ScreenSize = shape;
                game.Step();
                var name = Seen(SignInView(sign));
                foreach (var part in GarageManager.Instance.bikePrefab!.AllInChildren<MeshRenderer>())
                {
                    var pose = part.Node.WorldPose;
                    var seen = part.Mesh.Vertices.Select(vertex => pose.ToWorld(vertex.Position)).ToArray();
                    foreach (var corners in part.Mesh.Indices.Chunk(3))
                    {
                        var face = Seen(corners.Select(corner => seen[corner]));
                        if (!face.Intersect(name).IsEmpty)
                        {
                            crossings.Add($"At {shape.X}x{shape.Y} the {part.Node.Name} of bike {bike} crosses the sign");
                        }
                    }
                }
            }
        }

        Assert.True(crossings.Count == 0, string.Join("; ", crossings.Distinct()));
    }

    /// <summary>The corners of the one of the hall's signs that the camera faces.</summary>
    private static IEnumerable<Vec3d> SignInView(MeshRenderer sign)
    {
        var camera = Camera.Main!.Node;
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Rotation);
        var corners = sign.Mesh.Vertices.Select(vertex => sign.Node.WorldPose.ToWorld(vertex.Position)).ToList();
        return corners.Chunk(4).MaxBy(quad =>
            Vector3.Dot((quad[0] + (quad[2] - quad[0]) * 0.5 - camera.Position).ToVector3(), forward))!;
    }

    private static Rect Seen(IEnumerable<Vec3d> points)
    {
        var seen = points.Select(Camera.Main!.WorldToScreen).ToList();
        return new Rect(
            seen.Aggregate(Vector2.Min),
            seen.Aggregate(Vector2.Max));
    }
}
