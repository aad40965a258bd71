using System.Collections.Concurrent;
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Theme;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>The instruments: dials with needles, the speed in figures, a bar of revs, and the ignition key.</summary>
public sealed class Dashboard : Component
{
    /// <summary>A needle turns about its own y, from minus this at zero to plus this at the end of its dial.</summary>
    public const float HalfSweepDegrees = 120;

    /// <summary>Where the rev counter's needle stands at the limit, well inside the red.</summary>
    public const float RevLimitDegrees = 105;

    private const float TiltDegrees = 26, Magnification = 1.1f;

    private static readonly Vector3 Place = new(0, 0.06f, 0.105f);
    private static readonly Vector3 Ignition = new(-0.133f, 0.02f, -0.014f);
    private static readonly ConcurrentDictionary<(CockpitDesign, int, bool), Texture> Faces = new();

    private static readonly SurfaceShader Segments = new("Rev bar", """
        void surface(inout Surface s)
        {
            float cell = s.uv.x * 12.0;
            float lit = floor(cell) < params.x * 12.0 - 0.5 ? 1.0 : 0.05;
            s.albedo = (cell > 10.0 ? vec3(1.0, 0.04, 0.02) : s.albedo) * lit * step(0.22, fract(cell));
            s.emission = vec3(0.0);
        }
        """);

    /// <summary>Of the warning glow round the dials, at its brightest.</summary>
    private static readonly Color WarningAmber = Color.Hex(0xFFAE2A);

    private MeshRenderer revBar = null!;
    private MeshRenderer warning = null!;
    private MeshRenderer faces = null!;
    private (Texture Day, Texture Night) faceTextures;

    /// <summary>Absent where the speed is shown in figures alone.</summary>
    public Node? SpeedNeedle { get; private set; }

    public Node RevNeedle { get; private set; } = null!;

    public Text3D Speed { get; private set; } = null!;

    /// <summary>Where the speed needle stands at the bike's top speed.</summary>
    public float TopSpeedDegrees { get; private set; }

    internal Node KeyRing { get; } = new("Key ring");

    /// <summary>The dials are lit whenever this lamp is on, as they are wired to the same switch.</summary>
    public SpotLight? Headlamp { get; set; }

    /// <summary>Whether the dials glow, as they do at night.</summary>
    public bool IsLit => faces.Material.Texture == faceTextures.Night;

    /// <summary>Fills the bar, from 0 to 1.</summary>
    public void ShowRevs(float share) => revBar.OwnMaterial.Parameters = new(share, 0, 0, 0);

    /// <summary>
    /// What blinks after a hit: the glow round the dials' rims. The faces, needles and read-outs stay lit through it,
    /// for dials that go blank read as a fault, and they are what the rider reads the speed from as the bike picks up.
    /// </summary>
    public IEnumerable<Component> Blinkers => [warning];

    /// <summary>Lights the amber glow round the rims of the dials, or puts it out.</summary>
    public void Warn(bool isLit) => warning.Enabled = isLit;

    internal static Dashboard Build(CockpitDesign design, float topSpeed)
    {
        var layout = DialLayout.Of(design.Cluster);
        int scale = DialFaces.SpeedScale(topSpeed);
        var light = Color.Hex(design.Accent);
        Texture Face(bool lit) => Faces.GetOrAdd((design, scale, lit), _ => DialFaces.Paint(design, layout, scale, lit));
        Dashboard dash = new()
        {
            Speed = new(Fonts.Display, layout.FigureSize, "0") { Color = Color.Lerp(light, Color.White, 0.4f) },
            TopSpeedDegrees = (2 * topSpeed / scale - 1) * HalfSweepDegrees,
            revBar = Baking.Renderer(
                Baking.Shared((layout, "Rev bar"), () => Quad(layout.BarSize.X, layout.BarSize.Y)),
                new("Rev bar") { Unlit = true, Color = light, Shader = Segments }),
            faceTextures = (Face(false), Face(true)),
        };
        dash.faces = Baking.Renderer(
            Baking.Shared((layout, "Faces"), () => FaceShapes(layout)),
            new("Dials") { Unlit = true, Texture = dash.faceTextures.Day });
        var panel = Node.For(dash).At(Place).Turned(TiltDegrees, 0, 0).Scaled(Magnification).With(
            Baking.Renderer(Baking.Shared((design, "Housing"), () => Housing(design, layout)), new("ShinyColor")),
            dash.faces,
            Node.For(dash.Speed).At(new Vector3(layout.Figures, -0.001f)),
            Node.For(dash.revBar).At(new Vector3(layout.Bar, -0.001f)),
            Node.For(dash.warning = Halo(layout)).At(0, 0, -0.004f),
            dash.KeyRing.At(Ignition + new Vector3(0, 0, -0.024f)));
        dash.RevNeedle = Needle(panel.Node, layout.Revs);
        dash.SpeedNeedle = layout.Speed is { } dial ? Needle(panel.Node, dial) : null;
        return dash;
    }

    protected override void OnUpdate()
    {
        bool lit = Headlamp?.IsActiveAndEnabled == true;
        if (lit != IsLit)
        {
            faces.OwnMaterial.Texture = lit ? faceTextures.Night : faceTextures.Day;
        }
    }

    private static Node Needle(Node panel, Dial dial)
    {
        var mesh = Baking.Shared("Needle", () => new Geometry(
            Polygon(new(-0.05f, 0, -0.2f), new(-0.025f, 0, 0.86f), new(0.025f, 0, 0.86f), new(0.05f, 0, -0.2f))
                .Paint(Lamp(0xFF4A22, 0.8f) with { Gloss = 0 }),
            Cone(default, new(0, 0.05f, 0), 0.14f, 0.1f).Paint(Gunmetal)));
        var needle = new Node("Needle").With(Baking.Renderer(mesh)).Turned(0, -HalfSweepDegrees, 0);
        panel.With(new Node("Spindle").At(new Vector3(dial.Center, -0.002f)).Turned(-90, 0, 0).Scaled(dial.Radius)
            .With(needle));
        return needle;
    }

    /// <summary>Bright at each dial's rim, fading out over the bezel and in towards the middle.</summary>
    private static MeshRenderer Halo(DialLayout layout)
    {
        Geometry Ring(Dial dial)
        {
            float r = dial.Radius;
            Vector2[] profile = [new(r * 1.18f, 0), new(r * 0.97f, 0), new(r * 0.5f, 0)];
            return Lathe(profile, 40).Paint(corner => new(Color.White.WithAlpha(
                MathF.Abs(new Vector2(corner.Position.X, corner.Position.Z).Length() - r * 0.97f) < r * 0.01f ? 1 : 0)))
                .Rotate(-90, 0, 0).Move(new Vector3(dial.Center, 0));
        }

        var halo = Baking.Shared((layout, "Halo"), () => new Geometry(layout.Dials.Select(Ring)));
        var light = new Material("Warning") { Blend = Blend.Additive, Unlit = true, Color = WarningAmber };
        var renderer = Baking.Renderer(halo, light);
        renderer.Enabled = false;
        return renderer;
    }

    private static Geometry FaceShapes(DialLayout layout) => new Geometry(
        layout.Dials.Select(dial => Disc(dial.Radius, 32).Move(new Vector3(dial.Center, 0))))
        .Add(layout.Display is { } display ? Panel(display).Move(0, 0, 0.0005f) : new())
        .MapUv(corner => new Vector2(corner.Position.X, -corner.Position.Y) / DialFaces.Extent + new Vector2(0.5f));

    private static Geometry Housing(CockpitDesign design, DialLayout layout)
    {
        Geometry Pod(Dial dial)
        {
            float r = dial.Radius;
            Vector2[] profile =
            [
                new(0, -0.055f), new(r * 0.8f, -0.045f), new(r + 0.004f, -0.015f), new(r + 0.005f, 0.002f),
                new(r + 0.004f, 0.006f), new(r + 0.001f, 0.006f), new(r - 0.001f, -0.001f),
            ];
            var bezel = design.IsChromed ? Chrome : Aluminium;
            return Lathe(profile, 28, patch => patch.Along is 3 or 4 ? bezel : design.Fittings, 60)
                .Rotate(-90, 0, 0).Move(new Vector3(dial.Center, 0));
        }

        var housing = new Geometry(layout.Dials.Select(Pod)).Add(
            Box(0.1f, 0.09f, 0.012f, 0.004f).Move(0, -0.045f, 0.03f).Paint(Trim),
            Tube([new(-0.06f, -0.01f, 0.03f), Ignition with { Z = 0.02f }, Ignition], 0.011f).Paint(design.Fittings),
            new Geometry(
                Cylinder(new(0, 0, 0.026f), default, 0.016f).Paint(design.Fittings),
                Cylinder(default, new(0, 0, -0.003f), 0.012f).Paint(Aluminium),
                Box(0.006f, 0.021f, 0.024f, 0.0025f).Move(0, 0, -0.016f).Rotate(0, 0, -35).Paint(Rubber))
                .Move(Ignition));
        return layout.Casing is { } casing
            ? housing.Add(Extrude(casing, 0.04f, 0.006f, 2).Move(0, 0, 0.0215f).Paint(Plastic(0x1F2125, 0.4f)))
            : housing;
    }
}
