using Skarnvel.Art.Modelling;
using Skarnvel.Art.Theme;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Garage;

/// <summary>
/// A round hall with a stand in its middle, whose top is at the origin. All but the stand has its light painted on.
/// </summary>
public static class Showroom
{
    internal const float Radius = 8, FloorY = -0.09f;

    private const int Bays = 12;
    private const float StandRadius = 1.5f, BayDegrees = 360f / Bays, BayWidth = 4.3f, WallHeight = 7;

    /// <summary>The sign's width, and how far to the left of its bay's middle it hangs.</summary>
    private const float SignWidth = 1.7f, SignOffset = 1.1f;

    private static readonly Color Amber = Color.Hex(0xFFC94A), Daylight = Color.Hex(0xDCEBFF);
    private static readonly Lazy<Mesh> Hall = new(() => Floor().Add(Walls()).ToMesh());
    private static readonly Lazy<Mesh> Stand = new(() => Turntable().ToMesh());
    private static readonly Mesh Shade = Quad(1.25f, 3).Rotate(90, 0, 0).Move(0, 0.003f, 0).ToMesh();
    // Off the middle of its bay, over the bike's tail and clear of it, yet short of the pillar at the bay's end: in the
    // bike view the upright bars and their mirrors stand in front of the middle of the wall, the tallest, the
    // cruisers', a little to the left of it, and would cross the name or its underline.
    private static readonly Mesh Signs = Quad(SignWidth, SignWidth * Branding.Title.Size.Y / Branding.Title.Size.X)
        .Move(-SignOffset, 1.74f, Radius - 0.2f)
        .RepeatAround(Vector3.UnitY, Bays / 4).ToMesh();

    private static readonly Texture Blot = Painter.Texture(64, 128, canvas =>
    {
        canvas.DrawOval(32, 64, 15, 50, Painter.Fill(Color.Black.WithAlpha(0.45f)).Blurred(6));
        foreach (float tyre in new[] { 32, 96 })
        {
            canvas.DrawOval(32, tyre, 6, 13, Painter.Fill(Color.Black.WithAlpha(0.85f)).Blurred(3));
        }
    });

    /// <summary>The sign is straight ahead along +z.</summary>
    public static Node Build() => new Node("Showroom").With(
        Part("Stand", Stand.Value, new("Stand")),
        Part("Hall", Hall.Value, new("Hall") { Unlit = true }),
        Part("Signs", Signs, new("Sign")
        {
            Unlit = true,
            Fog = 0.3f,
            Blend = Blend.Transparent,
            Texture = Branding.Title.Texture
        }));

    /// <summary>The soft shadow under a bike that faces +z.</summary>
    public static Node Shadow() =>
        Part("Shadow", Shade, new("Shadow")
        {
            Unlit = true,
            Blend = Blend.Transparent,
            IsDecal = true,
            Texture = Blot
        });

    /// <param name="yaw">Of the camera.</param>
    public static Atmosphere Light(float yaw = 0) => new()
    {
        Indoors = true,
        SunDirection = KeyLight.Direction(yaw),
        SunColor = Color.Hex(0xFFF6EA),
        SunStrength = 2.7f,
        SkyLight = Color.Hex(0xCCD4E0),
        GroundLight = Color.Hex(0xA8A49E),
        Horizon = Color.Hex(0x323A4A),
        FogStart = 6.5f,
        FogEnd = 22,
        ShadowDistance = 8,
    };

    private static Node Part(string name, Mesh mesh, Material material) =>
        new Node(name).With(new MeshRenderer(mesh, material) { CastsShadow = false });

    private static Geometry Turntable()
    {
        const float Edge = StandRadius;
        Vector2[] profile =
        [
            new(Edge - 0.02f, FloorY), new(Edge - 0.02f, -0.05f), new(Edge, -0.05f), new(Edge, -0.012f),
            new(Edge - 0.015f, 0), new(Edge - 0.09f, 0), new(Edge - 0.105f, 0), new(Edge * 0.6f, 0), new(0, 0),
        ];
        return Lathe(profile, 72, patch => patch.Along switch
        {
            0 or 5 => Matte(0xFFC94A) with { Glow = 0.7f },
            3 => Matte(0xA9AEB6),
            < 5 => Matte(0x24262B),
            _ => Matte(0x757A83),
        }).Shade(corner => corner.Position.Length() is > 0.5f * Edge and < Edge - 0.1f
            ? 1.25f - 0.45f * corner.Position.Length()
            : 1);
    }

    /// <summary>
    /// Polished concrete: a pool of light round the stand, and the streaks that the wall's lamps leave.
    /// </summary>
    private static Geometry Floor()
    {
        float[] radii = [Radius + 0.4f, 7.6f, 6.8f, 5.8f, 4.8f, 3.8f, 3, 2.4f, 1.95f, 1.68f, StandRadius - 0.05f];
        var floor = Lathe([.. radii.Select(radius => new Vector2(radius, FloorY))], Bays * 12);
        var joints = Quad(0.018f, Radius - 2.6f).Rotate(90, 0, 0).Move(0, FloorY + 0.004f, Radius / 2 + 1.3f)
            .RepeatAround(Vector3.UnitY, Bays)
            .Add(new[] { 2.6f, 4.6f }.Select(radius =>
                Lathe([new(radius + 0.02f, FloorY + 0.004f), new(radius, FloorY + 0.004f)], 72)));
        return floor.Paint(FloorLight).Add(joints.Paint(corner => FloorLight(corner).Shaded(0.75f)));
    }

    private static Surface FloorLight(Corner corner)
    {
        float radius = corner.Position.Length();
        float bays = MathF.Atan2(corner.Position.X, corner.Position.Z) * Maths.ToDegrees / BayDegrees;
        float fromPillar = MathF.Abs(bays - MathF.Floor(bays) - 0.5f);
        var color = Color.Lerp(Color.Hex(0x262A32), Color.Hex(0x5C626E), Falloff(radius - StandRadius, 2.4f));
        color = Color.Lerp(color, Daylight, 0.3f * Falloff(fromPillar, 0.05f) * Falloff(Radius - radius, 2.6f));
        float fromSign = MathF.Abs(MathF.IEEERemainder(bays, 4));
        color = Color.Lerp(color, Daylight, 0.3f * Falloff(fromSign, 0.4f) * Falloff(Radius - radius, 3));
        return new(Color.Lerp(color, Amber, 0.45f * Falloff(radius - StandRadius + 0.05f, 0.17f)));
    }

    private static float Falloff(float distance, float reach) => MathF.Exp(-distance * distance / (reach * reach));

    private static Geometry Walls() => new(Enumerable.Range(0, Bays).Select(bay => Bay(isFloodlit: bay % 4 == 0)
        .Add(Furniture.ForBay(bay).Shade(corner => 0.6f + 0.25f * corner.Normal.Y - 0.12f * corner.Normal.Z))
        .Move(0, FloorY, Radius).Rotate(0, bay * BayDegrees, 0)));

    /// <summary>A length of wall at z = 0, washed by the lamp on the pillar at each of its ends.</summary>
    private static Geometry Bay(bool isFloodlit)
    {
        float[] heights = [0, 0.25f, 0.6f, 1, 1.5f, 2, 2.6f, 3.4f, WallHeight];
        var wall = Sheet([.. heights.Select(y =>
            Enumerable.Range(-6, 13).Select(i => new Vector3(-i * BayWidth / 12, y, 0)).ToArray())]);
        wall.Paint(corner => new(Color.Lerp(
            Color.Hex(0x1A1D24),
            Color.Hex(0x596477),
            Falloff(corner.Position.Y - 1, 1.6f)
            * (0.3f + 0.6f * Falloff(BayWidth / 2 - MathF.Abs(corner.Position.X), 0.8f)))));
        if (isFloodlit)
        {
            wall.Paint(corner => new(Color.Lerp(corner.Surface.Color, Color.Hex(0xA9B8D0),
                0.8f * Falloff(corner.Position.Y - 0.15f, 1.15f) * Falloff(corner.Position.X, 1.7f))));
        }

        return wall.Add(
            Quad(BayWidth, 0.015f).Paint(Matte(0x2B303B)).Move(0, 0.6f, -0.01f).Repeat(5, new Vector3(0, 0.6f, 0)),
            Quad(BayWidth, 0.14f).Paint(Matte(0x101115)).Move(0, 0.07f, -0.02f),
            Quad(BayWidth, 0.025f).Paint(new Surface(Amber)).Move(0, 0.15f, -0.02f),
            new Geometry(
                    Box(0.36f, WallHeight, 0.4f).Paint(Matte(0x15171C)).Move(0, WallHeight / 2, 0),
                    Quad(0.06f, 3).Paint(new Surface(Daylight, Glow: 0.6f)).Move(0, 1.75f, -0.21f))
                .Rotate(0, BayDegrees / 2, 0).Move(BayWidth / 2, 0, 0));
    }
}
