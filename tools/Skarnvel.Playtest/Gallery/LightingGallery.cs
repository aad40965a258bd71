/*
 * Sets one fixed scene under four atmospheres, so that a change in the renderer shows as a
 * difference between pictures. Study defers Build, which puts a ground, a row of finishes, posts,
 * glass, text, a glow and a burst of sparks in front of the eye. Only the night study asks for
 * lamps. All are studies, so it takes a filter to write them.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Theme;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Playtest.Gallery;

/// <summary>A test card for the renderer: every finish, blend and lamp under four skies.</summary>
internal sealed class LightingGallery : IGalleryArea
{
    private static readonly Vector3 Eye = new(0, 2.3f, 0);
    private static readonly Vector3 Target = new(0, 2, 10);

    /// <summary>
    /// The order sets the place in the row; Build's centring and the position of its glow count on
    /// ten entries with the lamp last.
    /// </summary>
    private static readonly Surface[] Samples =
    [
        Finishes.Chrome, Finishes.Aluminium, Finishes.Gold, Finishes.Paint(0xC8102E), Finishes.Paint(0x1447B0),
        Finishes.Paint(0xF0F0F0), Finishes.Glass, Finishes.Rubber, Finishes.Matte(0x4C8A2F), Finishes.Lamp(0xFF2010),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Study("noon", () => new Atmosphere()),
        Study("sunset", () => new Atmosphere
        {
            SunDirection = new(0.45f, 0.14f, 1),
            SunColor = Color.Hex(0xFFA860),
            Zenith = Color.Hex(0x3A4E96),
            Horizon = Color.Hex(0xF2A877),
            SkyLight = Color.Hex(0x9C92B8),
            CloudColor = Color.Hex(0xFFC0A0),
        }),
        Study("night", lamps: true, air: Night),
        Study(
            "studio",
            () => new Atmosphere { Indoors = true, Horizon = Color.Hex(0x202228), SkyLight = Color.Hex(0xA0A4AC) }),
    ];

    /// <summary>
    /// The cockpit's night study uses this sky too, so a change here alters both.
    /// </summary>
    public static Atmosphere Night() => new()
    {
        SunDirection = new(-0.4f, 0.35f, 1),
        SunColor = Color.Hex(0xA8C0FF),
        SunStrength = 0.5f,
        Zenith = Color.Hex(0x070C24),
        Horizon = Color.Hex(0x22305A),
        SkyLight = Color.Hex(0x44547E),
        GroundLight = Color.Hex(0x282A36),
        CloudColor = Color.Hex(0x3A4668),
        CloudCover = 0.25f,
        Stars = 1,
    };

    private static Exhibit Study(string name, Func<Atmosphere> air, bool lamps = false) =>
        Exhibit.Model($"lighting-{name}", () => Build(lamps), Eye, Target, 60, air) with { IsStudy = true };

    private static Node Build(bool lamps)
    {
        var solid = new Material("Solid");
        // The wide box lies 0.1 lower, so its top does not coincide with the narrow strip's and
        // flicker against it.
        var ground = new Geometry(
            Box(15, 0.02f, 900, 0).Paint(Finishes.Matte(0x505054)),
            Box(900, 0.02f, 900, 0).Move(0, -0.1f, 0).Paint(Finishes.Matte(0x5E8A38)));
        var card = new Node("Card").With(new MeshRenderer(ground.ToMesh(), solid) { CastsShadow = false });
        for (int i = 0; i < Samples.Length; i++)
        {
            // Each shape is lifted by half its height to rest on 0. The row is centred on index
            // 4.5, so ten samples run from x -5.625 to 5.625.
            var shapes = new Geometry(Sphere(0.55f, 40).Move(0, 0.55f, 0), Box(0.9f, 1.6f, 1, 0.2f).Move(0, 0.8f, 3));
            card.With(Node.For(new MeshRenderer(shapes.Paint(Samples[i]).ToMesh(), solid)).At((i - 4.5) * 1.25, 0, 7));
        }

        var post = Box(1, 12, 1, 0).Move(0, 6, 0).Paint(Finishes.Matte(0xB0A090)).ToMesh();
        var pane = Sphere(0.3f, 32).Paint(new Surface(Color.Hex(0x305070, 0.25f), Gloss: 1)).ToMesh();
        var sparks = new ParticleEmitter(new ParticleStyle
        {
            Burst = 120,
            Speed = (3, 4),
            Life = (1, 2),
            Gravity = 2,
            Drag = 1,
            Stretch = 0.15f,
            Colors = [Color.Hex(0xFFB040)],
        });
        // Even posts stand at x -12 and odd ones at 12, each 9 further off than the last, from z
        // 15 to 366.
        card.With(Enumerable.Range(0, 40)
            .Select(i => Node.For(new MeshRenderer(post, solid)).At(i % 2 * 24 - 12, 0, 15 + i * 9)));
        card.With(
            Node.For(new MeshRenderer(pane, new Material("Glass") { Blend = Blend.Transparent })).At(-1, 1.4, 2.6),
            Node.For(new Text3D(Fonts.Display, 0.15f, "188 km/h")).At(0, 1.6, 1.6),
            Node.For(new GlowSprite(Color.Hex(0xFF2010), 3)).At(5.6, 0.55, 7),
            Node.For(sparks).At(4, 5, 14));
        // The burst is 0.6 s old in each picture, and the fixed seed repeats its particles.
        sparks.Play();
        sparks.Simulate(0.6f, new Rng(1));
        return lamps ? card.With(new LampRow(), Node.For(new SpotLight()).At(0, 1.5, 1).Turned(5, 0, 0)) : card;
    }
}
