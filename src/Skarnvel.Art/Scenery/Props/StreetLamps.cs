/*
 * Builds lamp posts from a route's LampPosts row, so that the model and the row's light agree on
 * height, overhang and colour. The post stands at the origin and its head reaches towards negative
 * X, over the road. Swept and Boulevard share Arm and differ in bend, metal and banner, while
 * Lantern is put together separately.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>Lamp posts for the right side of the road, each with its head where its row's light comes from.</summary>
internal static class StreetLamps
{
    public static Prop Swept(LampPosts row) => Arm(row, bend: 2.6f, Matte(0xAEB5BC));

    /// <summary>A dark post that carries a banner.</summary>
    public static Prop Boulevard(LampPosts row) => Arm(row, bend: 1, Matte(0x2C3840)).Add(
        Reach.Middle,
        Quad(0.9f, 2).Paint(corner => Lit(corner.Position.Y > 0 ? 0xF0447Au : 0xFFA63C, 0.15f)).TwoFaced()
            .Move(0.65f, 5.6f, 0));

    public static Prop Lantern(LampPosts row)
    {
        var iron = Matte(0x2A2E36);
        // The arm runs 0.8 above the head because the lantern's roof rises 0.78, which leaves it
        // hanging just under the wood. The brace starts 1.3 lower on the post and meets the arm at
        // 0.6 of its length.
        Vector3 head = new(-row.Overhang, row.Height, 0), top = new(0, row.Height + 0.8f, 0);
        return new Prop()
            .Add(
                Post(new(0, -2, 0), 0.26f, row.Height + 3.1f, Matte(0x5E402C)),
                Strut(top, top with { X = head.X - 0.2f }, 0.07f, iron),
                Lathe([new(0, -0.35f), new(0.2f, -0.35f), new(0.32f, 0.25f)], 5).Paint(Lit(0xFFE2B0)).Move(head))
            .Add(
                Reach.Middle,
                Strut(top - new Vector3(0, 1.3f, 0), top with { X = head.X * 0.6f }, 0.05f, iron),
                Lathe(
                    [new(0, 0.25f), new(0.5f, 0.25f), new(0.42f, 0.38f), new(0, 0.78f)],
                    5,
                    patch => patch.Along == 2 ? Matte(0xF4F8FF) : iron).Move(head))
            .Glow(head, row.Rgb, 5.5f);
    }

    private static Prop Arm(LampPosts row, float bend, Surface metal)
    {
        Vector3 head = new(-row.Overhang, row.Height, 0);
        // The corner is 0.4 below the head, so the arm climbs slightly as it reaches out. Bent
        // rounds that corner, in fewer steps at lower detail.
        Vector3[] path = [new(0, -1, 0), new(0, row.Height - 0.4f, 0), head];
        // The tube thins from 0.17 at the foot to 0.07 at the head. The lit panel lies directly
        // under the housing, and the glow sits 0.1 below the panel so that the housing doesn't
        // swallow it.
        return new Prop()
            .Add(Layer.Solid, detail => Tube(
                Spline.Bent(path, bend, detail.Pick(4, 2, 1)), along => 0.17f - 0.1f * along, detail.Pick(6, 4, 3),
                false).Paint(metal))
            .Add(Block(head - new Vector3(0.4f, 0.08f, 0), 1.5f, 0.2f, 0.5f, metal))
            .Add(
                Reach.Middle,
                Block(head - new Vector3(0.5f, 0.2f, 0), 1.1f, 0.12f, 0.4f, Lit(0xFFF0D8)),
                Strut(new(0, -0.5f, 0), new(0, 1.5f, 0), 0.25f, metal.Shaded(0.8f), 6))
            .Glow(head - new Vector3(0.5f, 0.3f, 0), row.Rgb, 5.5f);
    }
}
