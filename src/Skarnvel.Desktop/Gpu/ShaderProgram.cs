/*
 * Compiles and links a vertex and a fragment stage from one embedded source, then looks up its
 * uniforms and ties each sampler to its texture unit. Any compile or link failure throws with the
 * driver's log. For drawing, Use selects the program and sends the per-draw values; SetView may
 * follow, since uniforms go to whichever program is in use.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Skarnvel.Desktop.Gpu;

/// <summary>
/// A shader built from one embedded file that holds both stages, told apart by VERTEX and FRAGMENT.
/// What changes from draw to draw reaches it in one array, <c>uniform vec4 values[]</c>.
/// </summary>
internal sealed unsafe partial class ShaderProgram
{
    private const int LogBytes = 4096;

    private readonly uint id = Gl.CreateProgram();
    private readonly int valuesLocation;
    private readonly int viewLocation;
    /// <summary>
    /// Kept per program, because each program stores its own uniforms. The -1 means that nothing
    /// has been sent, so real versions must differ from it.
    /// </summary>
    private long viewVersion = -1;

    /// <param name="defines">Names to define, with spaces between them.</param>
    /// <param name="snippet">Appended to the fragment stage.</param>
    public ShaderProgram(string file, string defines = "", SurfaceShader? snippet = null)
    {
        string title = $"{file} [{defines}] {snippet?.Name}";
        var names = defines.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string source = string.Concat(names.Select(name => $"#define {name}\n")) + Read(file);
        Attach(Gl.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}", title);
        // The #line directive restarts the numbering, so that errors in the snippet are reported
        // by its own lines.
        Attach(Gl.FragmentShader, $"#define FRAGMENT\n#define VARYING in\n{source}\n#line 1\n{snippet?.Source}", title);
        Gl.LinkProgram(id);
        Check(id, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, title);

        // Uniform1i writes to the program in use, so this must precede the sampler loop.
        Gl.UseProgram(id);
        valuesLocation = Locate("values");
        viewLocation = Locate("view");
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            // A sampler that this shader lacks gives location -1, which OpenGL ignores, so no
            // shader has to declare them all.
            Gl.Uniform1i(Locate($"sampler{sampler}"), (int)sampler);
        }
    }

    public void Use(params ReadOnlySpan<Vector4> values)
    {
        Gl.UseProgram(id);
        Set(valuesLocation, values);
    }

    /// <summary>Fills <c>uniform vec4 view[]</c> of the program in use, unless it has this version already.</summary>
    public void SetView(ReadOnlySpan<Vector4> view, long version)
    {
        if (viewVersion != version)
        {
            viewVersion = version;
            Set(viewLocation, view);
        }
    }

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
        {
            Gl.Uniform4fv(location, values.Length, data);
        }
    }

    private static string Read(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")
            ?? throw new FileNotFoundException($"There is no shader {file}.");
        // Each include is replaced by that file's text, itself expanded in the same way, so
        // includes must not form a circle.
        return Include().Replace(new StreamReader(stream).ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("""#include "(\w+)\.glsl"\s""")]
    private static partial Regex Include();

    private static void Check(
        uint id,
        int status,
        delegate* unmanaged<uint, int, int*, void> getStatus,
        delegate* unmanaged<uint, int, int*, byte*, void> getLog,
        string title)
    {
        int succeeded, length;
        getStatus(id, status, &succeeded);
        if (succeeded == 0)
        {
            byte* log = stackalloc byte[LogBytes];
            // The length excludes the closing zero, and a log longer than the buffer is cut short.
            getLog(id, LogBytes, &length, log);
            throw new InvalidOperationException($"Shader {title} failed:\n{Encoding.UTF8.GetString(log, length)}");
        }
    }

    private void Attach(int stage, string source, string title)
    {
        uint shader = Gl.CreateShader(stage);
        // The version directive has to precede all the defines, so it is added here. The closing
        // zero is needed because ShaderSource gets no lengths.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330\n{source}\0"))
        {
            byte* first = text;
            Gl.ShaderSource(shader, 1, &first, null);
        }

        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, title);
        Gl.AttachShader(id, shader);
        // The attached shader lives on with the program, so only this method's own claim to it
        // ends here.
        Gl.DeleteShader(shader);
    }

    private int Locate(string uniform)
    {
        fixed (byte* name = Encoding.UTF8.GetBytes(uniform + '\0'))
        {
            return Gl.GetUniformLocation(id, name);
        }
    }
}
