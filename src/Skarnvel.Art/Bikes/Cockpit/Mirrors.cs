/*
 * Builds the mirrors' housings and glass, and the material that paints the road into the
 * reflection. Outline gives both meshes one shape and Aimed gives them one pose, so the glass fits
 * its shell so long as both are built with the same design and detail. Glass also bends its
 * normals, so that from the rider's eye the reflection falls on the sky behind.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>
/// The mirrors. Their glass reflects the real sky, so it follows the hour; the road that falls away behind is
/// painted over that, which costs nothing like drawing the scene twice more.
/// </summary>
internal static class Mirrors
{
    /// <summary>The distance after which the painted road repeats.</summary>
    public const float RoadPeriod = 12;

    // Its parameters are the share of a period travelled, and the sine of the bike's pitch.
    private static readonly SurfaceShader RearView = new("Rear view", """
        void surface(inout Surface s)
        {
            vec2 p = vec2(s.uv.x - 0.36, s.uv.y - 0.46);
            float below = max(p.y, 0.001);
            float across = p.x / below;
            float blur = fwidth(across) + 0.01;
            float dash = step(0.55, fract(0.5 / below - params.x));
            float lines = max(dash * smoothstep(0.04 + blur, 0.04, abs(abs(across - 0.1) - 0.45)),
                smoothstep(0.04 + blur, 0.04, abs(abs(across) - 1.6)));
            vec3 road = mix(vec3(0.13, 0.115, 0.1), vec3(0.9, 0.8, 0.65), lines * smoothstep(0.02, 0.15, below));
            vec3 land = mix(road, vec3(0.22, 0.21, 0.14), smoothstep(1.9, 1.9 + blur, abs(across)));
            land = mix(vec3(0.4), land, smoothstep(0.0, 0.12, below));
            float skyline = -abs(p.x) * (0.12 + 0.3 * noise2d(vec2(p.x * 14.0, 3.0)));
            s.albedo = mix(vec3(0.95), land, smoothstep(-0.012, 0.012, p.y - skyline));
            s.emission = s.albedo * vec3(0.045, 0.05, 0.07);
            s.normal = normalize(s.normal + vec3(0.0, params.y * 0.6, 0.0));
        }
        """);

    /// <summary>
    /// Each call makes its own material round the one shared shader.
    /// </summary>
    public static Material NewGlass() => new("Mirror") { Shader = RearView };

    public static Geometry Housings(CockpitDesign design, Detail detail)
    {
        var outline = Outline(design, detail);
        Vector3[] Ring(float scale, float z) => outline.Select(p => p * scale).At(z);
        // The rings start just behind the glass, come forward to a lip at z = -0.004 and then
        // close backwards. Strips 0 and 1 are that lip, which keeps the colour of the fittings
        // even on a faired bike, where the rest is bodywork.
        var shell = Loft(
            [Ring(1, 0.001f), Ring(1.02f, -0.004f), Ring(1.1f, -0.004f), Ring(1.13f, 0.006f), Ring(0.9f, 0.024f),
                Ring(0.3f, 0.036f)],
            paint: patch => design.IsFaired && patch.Along >= 2 ? Bodywork : design.Fittings);
        // The stalk stands on the fairing at a fixed point, or else on the grip's clamp, whose
        // place depends on the bars.
        var foot = design.IsFaired
            ? new(0.2f, 0.025f, 0.185f)
            : Vector3.Transform(new(-0.118f, 0.012f, 0.008f), design.GripFrame);
        var head = Place(design) + new Vector3(-0.012f, -0.012f, 0.026f);
        // Just over halfway along, and pushed 4 cm inward, so that the stalk has an elbow.
        var knee = Vector3.Lerp(foot, head, 0.55f) + new Vector3(-0.04f, 0.008f, 0);
        float stalk = design.IsFaired ? 0.008f : 0.0045f;
        return new Geometry(
            Aimed(shell, design),
            Tube(Spline.Bent([foot, knee, head], 0.05f, detail.Steps(5)), stalk, detail.Sides(7))
                .Paint(design.Fittings),
            Cone(foot, Vector3.Lerp(foot, knee, 0.3f), 0.01f, 0.007f, detail.Sides(8)).Paint(design.Fittings))
            .BothSides();
    }

    public static Geometry Glass(CockpitDesign design, Detail detail) =>
        Aimed(Panel(Outline(design, detail)), design).Paint(Chrome)
        .MapNormals(corner =>
        {
            // The direction to be seen in the mirror, backwards and up. Its height falls from 0.42
            // at Uv.Y = 0 to 0.105 at 0.7 and is held there, so the lower glass does not look
            // below the horizon.
            var sky = new Vector3(0.2f, 0.42f - 0.45f * MathF.Min(corner.Uv.Y, 0.7f), -1).Unit();
            // A mirror turns a view direction d into s when its normal lies along s - d, both
            // being unit vectors.
            return sky - (corner.Position - CockpitModel.Eye).Unit();
        })
        .BothSides();

    /// <summary>
    /// A faired bike has its mirrors at a fixed place; otherwise they move with the grip, and stand
    /// 13 mm higher over clip-ons.
    /// </summary>
    private static Vector3 Place(CockpitDesign design) => design.IsFaired
        ? new(0.37f, 0.125f, 0.13f)
        : design.Grip + new Vector3(0.05f, design.Bars == BarStyle.ClipOns ? 0.135f : 0.122f, 0.07f);

    /// <summary>
    /// Turns the part about the mirror's own middle before moving it, so the part must still be
    /// centred on the origin.
    /// </summary>
    private static Geometry Aimed(Geometry part, CockpitDesign design) => part.Rotate(10, 14, 0).Move(Place(design));

    private static Vector2[] Outline(CockpitDesign design, Detail detail) => design.Mirrors switch
    {
        MirrorStyle.Round => Outlines.Circle(0.046f, detail.Sides(32)),
        MirrorStyle.Oblong => Outlines.Superellipse(0.125f, 0.072f, 3.4f, detail.Sides(32)),
        _ => new Vector2[] { new(-0.066f, -0.026f), new(0.04f, -0.034f), new(0.074f, 0.036f), new(-0.05f, 0.028f) }
            .Rounded(0.02f, detail.Steps(4)),
    };
}
