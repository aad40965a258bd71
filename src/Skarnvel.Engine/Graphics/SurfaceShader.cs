namespace Skarnvel.Engine.Graphics;

/// <summary>
/// A GLSL 330 snippet that paints a surface pixel by pixel before it is lit: lane lines, windows, sand ripples.
/// </summary>
/// <remarks>
/// <paramref name="Source"/> defines <c>void surface(inout Surface s)</c>. It may change <c>s.albedo</c> (vec3,
/// linear), <c>s.alpha</c>, <c>s.normal</c> (vec3, world), <c>s.gloss</c>, <c>s.metal</c> and <c>s.emission</c>
/// (vec3, linear), and read <c>s.local</c> (vec3, the mesh's own space), <c>s.uv</c>, <c>s.distance</c> (from the
/// camera), <c>s.toEye</c> (vec3, unit length),
/// the uniforms <c>params</c> (vec4) and <c>time</c>, and the functions <c>float hash(vec2)</c> and
/// <c>float noise2d(vec2)</c> (both 0..1; the noise repeats every 256) and <c>vec3 linear(vec3 srgb)</c>.
/// </remarks>
public sealed record SurfaceShader(string Name, string Source)
{
    // The renderer looks its programs up by the shader at every draw, and a source runs to thousands of characters.
    public override int GetHashCode() => Name.GetHashCode();
}
