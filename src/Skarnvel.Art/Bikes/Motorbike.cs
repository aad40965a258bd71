using System.Collections.Concurrent;
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes;

/// <summary>A whole bike, on the ground and facing +z. Its first child wears the paint, as "ShinyColor".</summary>
/// <param name="Decal">Hidden at first. Its renderer takes one of <see cref="Liveries.Decal"/>.</param>
/// <param name="KeyRing">Where a key chain hangs.</param>
public sealed record Motorbike(Node Node, Node Decal, Node KeyRing)
{
    private const float Millimetre = 0.001f;

    private static readonly ConcurrentDictionary<int, Lazy<Meshes>> Cache = new();

    /// <summary>The ids of the bikes that are drawn, from the lowest.</summary>
    public static IEnumerable<int> Ids => Marque.Ids;

    /// <summary>The name on its tank.</summary>
    public static string BadgeOf(int id) => Marque.Of(id).Name;

    /// <summary>What the bike comes in, before a player repaints it: the one place that a bike's paint is kept.</summary>
    public static Color FactoryPaint(int id) => Color.Hex(Marque.Of(id).Paint);

    /// <param name="scale">1 is life size in metres, a little over 2 long.</param>
    public static Motorbike Build(int id, float scale = 1)
    {
        var meshes = MeshesOf(id);
        Node Part(string name, Mesh mesh, Material material) => new Node(name).Scaled(scale * Millimetre)
            .With(new MeshRenderer(mesh, material) { CastsShadow = material.Blend == Blend.Opaque });

        var badge = Part("Name", meshes.Name, meshes.Lettering);
        var decal = Part("Decal", meshes.Decal, Liveries.Decal(0)).Inactive().With(new Covers(badge));
        var keyRing = new Node("Key ring").At(meshes.Key * (scale * Millimetre)).Scaled(scale);
        var node = new Node($"Bike {id}").With(
            Part("Body", meshes.Body, new("ShinyColor") { Color = FactoryPaint(id) }),
            decal,
            badge,
            keyRing);
        if (meshes.Screen is { } screen)
        {
            node.With(Part("Screen", screen, new("Screen") { Blend = Blend.Transparent }));
        }

        return new(node, decal, keyRing);
    }

    /// <summary>The colour of its body, which is its first child.</summary>
    public Color Paint
    {
        get => Node.Children[0].Require<MeshRenderer>().Material.Color;
        set => Node.Children[0].Require<MeshRenderer>().Material.Color = value;
    }

    /// <summary>Its width, height and length at life size.</summary>
    public static Vector3 SizeOf(int id) => MeshesOf(id).Body.Size * Millimetre;

    /// <summary>Where a rider sits on it, holds on and rests the feet, at life size.</summary>
    public static Seating PlacesOfRider(int id)
    {
        var seat = SeatOf(id);
        return new(seat.Saddle * Millimetre, seat.Footrest * Millimetre, seat.Grip * Millimetre);
    }

    /// <summary>As <see cref="PlacesOfRider"/>, in the millimetres that the bike is drawn in.</summary>
    internal static Seating SeatOf(int id) => MeshesOf(id).Seat;

    private static Meshes MeshesOf(int id) => Cache.GetOrAdd(id, _ => new(() => Bake(id))).Value;

    private static Meshes Bake(int id)
    {
        static bool IsClear(Corner corner) => corner.Surface.Color.A < 1;

        var marque = Marque.Of(id);
        var shape = marque.Draw(CockpitDesign.Of(id));
        var screen = new Geometry();
        var corners = shape.Parts.Corners;
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (IsClear(corners[i]))
            {
                screen.AddTriangle(corners[i], corners[i + 1], corners[i + 2]);
            }
        }

        return new(
            shape.Parts.RemoveFaces(IsClear).Paint(Lacquered).Occluded().ToMesh(),
            screen.TriangleCount > 0 ? screen.ToMesh() : null,
            shape.Name.On(shape.Flank, isLettering: true).Inflate(1).ToMesh(),
            shape.Decal.On(shape.Flank, isLettering: false).ToMesh(),
            Liveries.Lettering(marque.Name, Color.Hex(marque.Ink)),
            shape.Head + new Vector3(55, 25, -50),
            shape.Seat);
    }

    /// <summary>Paint is a little metallic, and deepens where it turns under, so that its curves show.</summary>
    private static Surface Lacquered(Corner corner) => corner.Surface.Tint > 0
        ? corner.Surface.Shaded(MathF.Min(1, 0.93f + 0.25f * corner.Normal.Y)) with { Gloss = 0.94f, Metal = 0.3f }
        : corner.Surface;

    private sealed record Meshes(
        Mesh Body, Mesh? Screen, Mesh Name, Mesh Decal, Material Lettering, Vector3 Key, Seating Seat);
}
