using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>
/// A bike as its rider sees it. The root goes at the rider's eye; what takes the paint has a material named
/// "ShinyColor".
/// </summary>
public sealed class CockpitModel : Component
{
    /// <summary>In metres from the top of the steering head, as all the parts are modelled.</summary>
    internal static readonly Vector3 Eye = new(0, 0.335f, -0.55f);

    /// <summary>World units to the metre: the world is larger than life.</summary>
    private const float Scale = 1.7f;
    private const float SwingStiffness = 70, SwingDamping = 3, SurgeDegrees = 25, FlutterDegrees = 4;

    // In a wheelie the rider leans out and sits up, or the instruments would hide the car ahead. By the sine of pitch.
    private const float LeanOutUnits = 0.75f, SitUpDegrees = 8;

    private readonly Node seat = new("Seat");
    private RiderHand left = null!, right = null!;
    private MeshRenderer mirrors = null!;
    private Vector2 swing, swingSpeed;
    private float surge;

    /// <summary>The ids of the bikes that have a cockpit.</summary>
    public static IEnumerable<int> Bikes => CockpitDesign.Bikes;

    /// <summary>Turn it about its own y to steer.</summary>
    public Node Bars { get; } = new("Handlebar");

    public Dashboard Dashboard { get; private set; } = null!;

    /// <summary>The hands appear with <see cref="WearGloves"/>.</summary>
    /// <param name="topSpeed">In km/h; it sets the speedometer's scale.</param>
    public static CockpitModel Build(int bikeId, float topSpeed)
    {
        var design = CockpitDesign.Of(bikeId);
        MeshRenderer Part(string name, Func<CockpitDesign, Detail, Geometry> build, Material? material = null) =>
            Baking.Renderer(
                Baking.Shared((design, name), detail => build(design, detail)), material ?? new("ShinyColor"));

        CockpitModel model = new()
        {
            Dashboard = Dashboard.Build(design, topSpeed),
            left = RiderHand.Build(design, -1),
            right = RiderHand.Build(design, 1),
            mirrors = Part("Mirrors", Mirrors.Glass, Mirrors.NewGlass()),
        };
        var front = new Node("Front").With(
            Part("Front", (d, detail) =>
                Panels.Front(d, detail).Add(Panels.ScreenEdge(d), Mirrors.Housings(d, detail))),
            model.mirrors,
            model.Dashboard);
        if (Panels.ScreenRows(design) is [_, ..] rows)
        {
            Material glass = new("Screen") { Blend = Blend.Transparent, DoubleSided = true };
            Surface tint = new(Color.Hex(0x2C4660, 0.3f), Gloss: 0.6f, Tint: 0);
            front.With(Baking.Renderer(Baking.Shared((design, "Screen"), () => Shapes.Sheet(rows).Paint(tint)), glass));
        }

        model.Bars.With(Part("Bars", Handlebars.Build), model.left, model.right);
        var frame = new Node("Frame").At(-Eye * Scale).Scaled(Scale).With(Part("Tank", Panels.Tank), model.Bars);
        (design.IsFaired ? frame : model.Bars).With(front);
        return Node.For(model, "Cockpit").With(model.seat.With(frame));
    }

    public void WearGloves(int id)
    {
        left.Wear(GloveStyle.Of(id));
        right.Wear(GloveStyle.Of(id));
    }

    public void HangKeyChain(int id)
    {
        Dashboard.KeyRing.DestroyChildren();
        if (KeyChainModel.Build(id) is { } chain)
        {
            Dashboard.KeyRing.With(chain);
        }
    }

    /// <summary>Each amount runs from 0 to 1.</summary>
    public void Pose(float throttle, float brake, float clutch)
    {
        right.Pose(throttle, brake);
        left.Pose(0, clutch);
        surge = throttle - brake * 0.5f;
    }

    protected override void OnAnimate()
    {
        float rise = MathF.Max(0, Node.Forward.Y);
        seat.At(-rise * LeanOutUnits, 0, 0).Turned(rise * SitUpDegrees, 0, 0);

        double travelled = Node.Position.Z;
        mirrors.OwnMaterial.Parameters = new((float)(travelled / Mirrors.RoadPeriod % 1), seat.Forward.Y, 0, 0);

        // A pendulum that the bike's surge and lean pull on, and the road's bumps keep alive.
        float flutter = (float)(Math.Sin(travelled * 0.21) + Math.Sin(travelled * 0.34)) * FlutterDegrees;
        Vector2 rest = new(surge * SurgeDegrees, flutter - Node.Right.Y / Maths.ToRadians);
        swingSpeed += ((rest - swing) * SwingStiffness - swingSpeed * SwingDamping) * Time.Delta;
        swing += swingSpeed * Time.Delta;
        Dashboard.KeyRing.Turned(swing.X, swing.Y, swing.Y);
    }
}
