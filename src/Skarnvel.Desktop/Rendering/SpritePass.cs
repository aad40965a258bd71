using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws every glow and particle of a stage in one batch.</summary>
internal sealed class SpritePass(GpuResources resources, ViewUniforms uniforms)
{
    /// <summary>Particles fade within this distance, where one flake would fill the picture.</summary>
    private const float NearFade = 1.2f;

    /// <summary>At 1 a lamp that carries would never shrink at all, and its distance could not be judged.</summary>
    private const float CarryExponent = 0.7f;

    private readonly QuadBuffer<Corner> quads = new(VertexField.Float3, VertexField.Bytes4, VertexField.Float4);

    /// <summary>Whether the shader has drawn once, which a software renderer needs to turn it into machine code.</summary>
    private bool hasDrawn;

    public void Draw(Stage stage, in Viewpoint view)
    {
        quads.Clear();
        foreach (var (glow, pose) in stage.Glows)
        {
            AddGlow(glow, pose, view);
        }

        foreach (var (emitter, pose) in stage.Emitters)
        {
            var space = emitter.Style.IsLocal ? pose : Pose.Identity;
            foreach (ref readonly var particle in emitter.Particles)
            {
                AddParticle(particle, emitter.Style, space, view);
            }
        }

        // A day's ride may show no sprite until the first sparks or the finish's fireworks, and building the shader
        // then would hold up that frame: so the first frame draws a sprite with its corners all at one point.
        if (quads.Count == 0 && !hasDrawn && GpuState.IsSoftware)
        {
            var nowhere = new Corner(Vector3.Zero, 0, Vector4.Zero);
            quads.Add(nowhere, nowhere, nowhere, nowhere);
        }

        if (quads.Count > 0)
        {
            hasDrawn = true;
            GpuState.BeginPass(testDepth: true, writeDepth: false, blend: true);
            uniforms.Use(resources.Shaders.Get("Sprite"));
            quads.Upload();
            quads.Draw(0, quads.Count);
        }
    }

    private void AddGlow(GlowSprite glow, in Pose pose, in Viewpoint view)
    {
        var centre = view.Relative(pose.ToWorld(glow.Offset));
        float distance = centre.Length();
        var color = glow.Color;
        if (glow.Facing != Vector3.Zero)
        {
            float headOn = -Vector3.Dot(Vector3.Transform(glow.Facing, pose.Rotation), centre) / distance;
            color = color.WithAlpha(color.A * Maths.SmoothStep(0, 0.9f, headOn));
        }

        // Brought forward at the same apparent size, so that the lamp's own housing does not cut into it.
        float nearer = MathF.Max(0.5f, 1 + (glow.IsBacklight ? 1 : -1) * glow.Size / 2 / distance);
        float radius = glow.Size / 2 * nearer * MathF.Pow(MathF.Max(1, distance / glow.CarriesFrom), CarryExponent);
        Add(centre * nearer, view.Right * radius, view.Up * radius, color, ParticleLook.Glow, view);
    }

    private void AddParticle(in Particle particle, ParticleStyle style, in Pose space, in Viewpoint view)
    {
        float progress = particle.Progress;
        float radius = particle.Size / 2 * float.Lerp(1, style.EndScale, progress);
        var centre = view.Relative(space.ToWorld(particle.Position));
        var color = particle.Color * Color.Lerp(Color.White, style.EndTint, progress * progress);
        color = color.WithAlpha(color.A * Maths.InverseLerp(NearFade / 4, NearFade, centre.Length()));

        var streak = Vector3.Transform(particle.Velocity, space.Rotation) * (style.Stretch / 2);
        var side = Vector3.Cross(streak, centre);
        if (side.LengthSquared() > 1e-8f)
        {
            side = Vector3.Normalize(side) * radius;
            var along = Vector3.Cross(Vector3.Normalize(centre), side) + streak;
            Add(centre - streak, side, along, color, style.Look, view);
        }
        else
        {
            Add(centre, view.Right * radius, view.Up * radius, color, style.Look, view);
        }
    }

    private void Add(Vector3 centre, Vector3 right, Vector3 up, Color color, ParticleLook look, in Viewpoint view)
    {
        if (color.A <= 0 || !view.Sees(new Bounds(centre, Vector3.Abs(right) + Vector3.Abs(up))))
        {
            return;
        }

        uint packed = color.Pack();
        float hardness = look == ParticleLook.Flake ? 2.2f : 1, coverage = look == ParticleLook.Glow ? 0 : 1;
        Corner At(float x, float y) => new(centre + right * x + up * y, packed, new Vector4(x, y, hardness, coverage));
        quads.Add(At(-1, -1), At(1, -1), At(1, 1), At(-1, 1));
    }

    private readonly record struct Corner(Vector3 Position, uint Color, Vector4 Shape);
}
