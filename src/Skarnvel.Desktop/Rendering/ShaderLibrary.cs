using System.Text.Json;
using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>The switches of the shaders; each becomes a define of its name, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Shiny = 1 << 0,
    Textured = 1 << 1,
    Snippet = 1 << 2,
    Blended = 1 << 3,
    Unlit = 1 << 4,
    DoubleSided = 1 << 5,
    Shadowed = 1 << 6,
    Fine = 1 << 7,
    Spot = 1 << 8,
    Pools = 1 << 9,
    Studio = 1 << 10,
    Outdoors = 1 << 11,
    Night = 1 << 12,
    Cloudy = 1 << 13,
    Detailed = 1 << 14,
    Glyphs = 1 << 15,
    Pictures = 1 << 16,
}

/// <summary>Builds each variant of a shader when it is first needed.</summary>
internal sealed class ShaderLibrary
{
    private readonly Dictionary<(string File, ShaderFeatures Features, SurfaceShader? Snippet), ShaderProgram> programs =
        [];

    /// <summary>How many variants have been built.</summary>
    public int Count => programs.Count;

    public static ShaderFeatures If(bool condition, ShaderFeatures features) => condition ? features : 0;

    public ShaderProgram Get(string file, ShaderFeatures features = ShaderFeatures.None, SurfaceShader? snippet = null)
    {
        var key = (file, features, snippet);
        return programs.TryGetValue(key, out var program)
            ? program
            : programs[key] = new ShaderProgram(file, Defines(features), snippet);
    }

    private static string Defines(ShaderFeatures features) =>
        string.Join(' ', features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName));
}
