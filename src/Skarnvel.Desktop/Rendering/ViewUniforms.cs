/*
 * Packs the camera, shadow, atmosphere, spot and lamp values of a picture into one flat list of
 * vectors, which shaders read by position. Fill rebuilds the list, and Use then hands it to a
 * program along with the program's own values, so Fill must come first. The order and number of
 * the Add calls are a contract with the shader: a missing spot or lamp row still fills its three
 * vectors with zeros, or all that follows would shift.
 */
using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>What holds for a whole picture, in the order in which View.glsl names it.</summary>
internal sealed class ViewUniforms
{
    // From the scene's handy numbers to light on which a mid-grey at noon shows as a mid-grey.
    private const float SunScale = 0.44f;
    private const float AmbientScale = 0.9f;
    private const float SpotScale = 1;
    private const float SpotSoftness = 1.15f;
    private const float PoolScale = 2.2f;

    private const float SunRadius = 0.03f;
    private const float MoonRadius = 0.026f;
    private const float ShadowOffsetTexels = 1.3f;

    private readonly List<Vector4> values = [];
    private long version;
    private float exposure;

    public void Fill(Stage stage, in Viewpoint view, in ShadowVolume? shadows, float time)
    {
        version++;
        values.Clear();
        // Must be set before the first call of Light, which multiplies by it.
        exposure = stage.Atmosphere.Exposure;
        Add(view.Matrix);
        // Maps clip space to texture space: -1 becomes 0 and 1 becomes 1. Without shadows the
        // product stays all zeros but keeps its four places.
        Add((shadows?.Matrix ?? default) * Matrix4x4.CreateScale(0.5f)
            * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        Add(view.Right, view.HalfSize.X);
        Add(view.Up, view.HalfSize.Y);
        Add(view.Forward);
        Add(Vector3.Normalize(stage.Atmosphere.SunDirection), time);
        var (zenith, horizon) = AddAtmosphere(stage.Atmosphere, shadows);
        AddSpot(stage.Spot, view);
        AddLamps(stage.Lamps, view);
        // The root undoes the squaring in Light: at an exposure of 1, a channel of 0.5 became 0.25
        // and is 0.5 again here.
        Add(Vector3.SquareRoot(zenith));
        Add(Vector3.SquareRoot(horizon));
        Add(new Vector3(stage.Spot?.Component.IsDipped == true ? 1 : 0, 0, 0));
    }

    /// <summary>Makes the program current, with these and its own values.</summary>
    public void Use(ShaderProgram program, params ReadOnlySpan<Vector4> own)
    {
        program.Use(own);
        program.SetView(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values), version);
    }

    private (Vector3 Zenith, Vector3 Horizon) AddAtmosphere(Atmosphere air, in ShadowVolume? shadows)
    {
        bool night = air.Stars > 0;
        var horizon = Light(air.Horizon);
        var zenith = air.Indoors ? horizon : Light(air.Zenith);

        // A low sun shines through more air, and sets more of the sky alight.
        float lowness = 1 - Maths.Clamp01(Vector3.Normalize(air.SunDirection).Y * 2);
        // By day the halo grows from 0.35, with the sun's Y at 0.5 or more, to 1.1 at the horizon
        // or below; a Y of 0.25 gives 0.725.
        float halo = air.Indoors ? 0 : night ? 0.07f : 0.35f + 0.75f * lowness;
        Add(Light(air.SunColor, air.SunStrength * SunScale), (shadows?.TexelSize ?? 0) * ShadowOffsetTexels);
        Add(Light(air.SkyLight, AmbientScale), 1f / (shadows?.MapSize ?? 1));
        Add(Light(air.GroundLight, AmbientScale), air.FogStart);
        // The floor keeps the division finite when fog starts and ends at the same distance.
        Add(zenith, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.001f));
        Add(horizon, air.Stars);
        Add(Light(air.SunColor, halo), air.CloudCover);
        Add(Light(air.CloudColor));
        Add(Light(Color.Lerp(air.SunColor, Color.White, 0.88f), night ? 1.3f : 12), night ? MoonRadius : SunRadius);
        return (zenith, horizon);
    }

    private void AddSpot(in Placed<SpotLight>? placed, in Viewpoint view)
    {
        if (placed is not var (spot, pose))
        {
            values.AddRange(Vector4.Zero, Vector4.Zero, Vector4.Zero);
            return;
        }

        // Angle spans the whole cone, so its half is what counts: 60 degrees gives cos 30, about
        // 0.866.
        float edge = MathF.Cos(spot.Angle * Maths.ToRadians / 2);
        Add(view.Relative(pose.Position), 1 / spot.Range);
        Add(Vector3.Transform(Vector3.UnitZ, pose.Rotation), edge);
        // Multiplied by a cosine less the edge, W gives 0 at the cone's rim and 1.15 on its axis.
        Add(Light(spot.Color, spot.Intensity * SpotScale), SpotSoftness / (1 - edge));
    }

    private void AddLamps(in Placed<LampRow>? placed, in Viewpoint view)
    {
        if (placed is not var (lamps, pose))
        {
            values.AddRange(Vector4.Zero, Vector4.Zero, Vector4.Zero);
            return;
        }

        var origin = pose.Position - view.Origin;
        Add(Light(lamps.Color, lamps.Intensity * PoolScale), 1 / (lamps.Radius * lamps.Radius));
        // Whole spacings are dropped from Z before the conversion to floats, which keeps it small
        // far from the lamps' origin: 1003 with a spacing of 25 leaves 3, and -1003 leaves -3.
        Add(new Vec3d(origin.X, origin.Y + lamps.Height, origin.Z % lamps.Spacing).ToVector3(), lamps.Spacing);
        Add(new Vector3(lamps.HalfWidth, lamps.Stagger, 0));
    }

    /// <summary>
    /// Squaring approximates the step from display colour to linear light; strength and exposure
    /// then scale the result linearly.
    /// </summary>
    private Vector3 Light(Color color, float strength = 1) =>
        new Vector3(color.R * color.R, color.G * color.G, color.B * color.B) * strength * exposure;

    private void Add(Vector3 xyz, float w = 0) => values.Add(new Vector4(xyz, w));

    private void Add(in Matrix4x4 matrix) => values.AddRange(matrix.X, matrix.Y, matrix.Z, matrix.W);
}
