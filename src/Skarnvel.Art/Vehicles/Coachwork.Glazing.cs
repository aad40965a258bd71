/*
 * Glazes a vehicle and hangs its door mirrors. Roof stores the greenhouse shape and fills Cabin,
 * so it has to run before SideWindows and RearWindow, which read that shape and lay their glass on
 * Cabin. Pane makes the glass for each window and hands it back as a target for further skins,
 * such as pillars and seats. A design without a greenhouse can call Pane on Body instead.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Outlines;

namespace Skarnvel.Art.Vehicles;

internal sealed partial class Coachwork
{
    private static readonly Surface Daylight = Finishes.Glass with { Color = Color.Hex(0x3F566A) };

    private Greenhouse greenhouse = null!;

    private float GlassTop => greenhouse.Eaves.Y - greenhouse.Camber - 0.015f;

    /// <summary>Puts the greenhouse on, with its windscreen and door mirrors.</summary>
    public void Roof(Greenhouse shape, Surface? finish = null)
    {
        // Screen reads this field through Edge and GlassTop and lays its glass on Cabin, so both
        // must be filled before it is called.
        greenhouse = shape;
        Cabin.Add(RightHalf(shape.Build(Detail)).Paint(finish ?? Finishes.Bodywork));
        Screen(View.Front, hull.BeltAt(shape.Foot.Front) + 0.05f, pillar: 0.11f);
        Bonnet();
        float z = shape.Foot.Front - shape.Plan.FrontBow - 0.38f;
        Mirror(new(hull.HalfWidth + 0.015f, hull.BeltAt(z) + 0.08f, z), new(0.17f, 0.11f), Finishes.Bodywork);
    }

    public void RearWindow(float bottom, float pillar = 0.14f) => Screen(View.Rear, bottom, pillar);

    /// <summary>The band of side windows, from its lower and upper rear corners to the windscreen.</summary>
    public void SideWindows(float rearBottom, float rearTop, params float[] pillars)
    {
        float FrontAt(float y) => greenhouse.At(y).Front - greenhouse.Plan.FrontBow - greenhouse.Plan.Corner - 0.02f;
        // The top lies above GlassTop by 0.55 of the camber, yet below the eaves: with eaves at
        // 1.75 and a camber of 0.02 it is 1.715 + 0.011 = 1.726.
        float sill = hull.BeltAt(greenhouse.Foot.Front - 0.5f) + 0.035f, top = GlassTop + greenhouse.Camber * 0.55f;
        var band = Soft(0.1f, new(rearBottom, hull.BeltAt(rearBottom) + 0.05f), new(FrontAt(sill), sill),
            new(FrontAt(top), top), new(rearTop, top));
        var glass = Pane(Cabin, View.Side, band);
        // The strips start at height 0, far below the window. Laying them on the glass rather than
        // the cabin keeps them within its outline.
        AddNear(pillars.Select(z => Skin(glass, View.Side, Rect(z - 0.04f, 0, z + 0.04f, top), Finishes.Trim)));
    }

    /// <summary>Adds glass in a black seal. It is lighter at the top, where the far windows show through.</summary>
    public Geometry Pane(Geometry target, View view, Vector2[] outline)
    {
        float bottom = outline.Min(p => p.Y), top = outline.Max(p => p.Y);
        // Up close the glass takes layer 2 and leaves layer 1 to the seal beneath it. At other
        // levels no seal is added, so layer 1 will do.
        var glass = Skin(target, view, outline, Finishes.Glass, Detail.Pick(2, 1, 1)).Paint(corner => Daylight with
        {
            Color = Color.Lerp(Finishes.Glass.Color, Daylight.Color, Maths.InverseLerp(bottom, top, corner.Position.Y)),
        });
        Add(glass);
        // The negative inset grows the outline by 2 cm, which leaves a black rim around the glass.
        AddClose(Skin(target, view, outline.Inset(-0.02f), Finishes.Trim));
        return glass;
    }

    /// <summary>The dark shapes of the dashboard and a head rest, seen through a screen.</summary>
    public void Seats(Geometry glass, View view, float x, float shoulder)
    {
        var dark = Finishes.Glass.Shaded(0.7f);
        AddClose(
            Skin(glass, view, RoundedRect(0.22f, 0.24f, 0.07f, 2).Moved(x, shoulder + 0.04f), dark),
            Skin(glass, view, RoundedRect(0.5f, 0.6f, 0.08f, 1).Moved(x, shoulder - 0.3f), dark));
    }

    public void Mirror(Vector3 place, Vector2 size, Surface shell)
    {
        var rim = Superellipse(size.X, size.Y, 3.5f, Detail.Pick(8, 4, 4));
        var housing = Shapes.Loft([rim.At(0), rim.At(0.04f), rim.Inset(size.X / 5).At(0.09f)])
            .PaintFaces(face => face.Normal.Z < -0.9f ? Finishes.Chrome.Shaded(0.6f) : shell);
        // Turned before it is moved, so that it swings about its own origin and not the vehicle's.
        AddNear(housing.Rotate(0, 12, 0).Move(place));
        AddClose(Shapes.Cylinder(place + new Vector3(0, -0.02f, 0.04f), place + new Vector3(-0.16f, -0.07f, 0.07f),
            0.025f, 4, caps: false).Paint(Finishes.Trim));
    }

    private void Screen(View view, float bottom, float pillar)
    {
        float Edge(float y) => greenhouse.At(y).HalfWidth * (1 - greenhouse.Plan.Waist) - pillar * 0.5f;
        var outline = Symmetric(new(Edge(bottom), bottom), new(Edge(GlassTop), GlassTop));
        Seats(Pane(Cabin, view, Soft(0.08f, outline)), view, 0.34f, float.Lerp(bottom, GlassTop, 0.25f));
    }
}
