/*
 * Builds the scenes in which vehicles and pickups are photographed. Exhibits lists a portrait for
 * each vehicle type, a row of pickups and the same traffic by day and by night. Each scene stands
 * on Ground and is built inside a callback, so a model is made only when its picture is wanted.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Pickups;
using Skarnvel.Art.Vehicles;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Each vehicle from behind and in front, the pickups, and traffic as the rider meets it.</summary>
internal sealed class VehicleGallery : IGalleryArea
{
    private static readonly Vector3 RidersEye = new(0, 2.3f, 0);

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. VehicleType.All.Select(Portrait),
        Exhibit.Model("pickups", Pickups, RidersEye, new(0, 1.2f, 11), 40),
        Exhibit.Model("traffic-day", () => Traffic(night: false), RidersEye, new(0, 2, 30), 55) with { IsStudy = true },
        Exhibit.Model("traffic-night", () => Traffic(night: true), RidersEye, new(0, 2, 30), 55, LightingGallery.Night)
            with { IsStudy = true },
    ];

    private static Exhibit Portrait(VehicleType type, int index)
    {
        float reach = type.Size.Z;
        // The 2 keeps the paint number from going below zero: the first type gets 1 and 3 for its
        // two sides, which Painted then wraps to the paints there are. Offsets and distance grow
        // with the vehicle's length, so long and short types fill the frame alike.
        Node Posed(int side, float yaw) =>
            Painted(type, index * 3 + side + 2).Node.At(side * reach * 0.5, 0, reach * 2).Turned(0, yaw, 0);

        return Exhibit.Model($"vehicle-{type.Name}", () => Ground().With(Posed(-1, -45), Posed(1, 160)), RidersEye,
            new(reach * 0.08f, type.Size.Y * 0.45f, reach * 2), 33);
    }

    private static VehicleModel Painted(VehicleType type, int paint)
    {
        var model = type.Build();
        model.Paint = type.Paints[paint % type.Paints.Count];
        return model;
    }

    private static Node Pickups()
    {
        PickupModel[] pickups =
            [PickupModel.Cash(), PickupModel.Gold(), PickupModel.Shield(), PickupModel.Magnet(), PickupModel.Letter()];
        // Subtracting 2 centres the five pickups, which puts them at -5.2, -2.6, 0, 2.6 and 5.2.
        return Ground().With(pickups.Select((pickup, i) => pickup.Node.At((i - 2) * 2.6, 0, 11)));
    }

    // Fanned out wider than a road is, so that the far ones are not hidden behind the near.
    private static Node Traffic(bool night) => Ground().With(VehicleType.All.SelectMany((type, i) =>
        new[] { -1, 1 }.Select(side =>
        {
            // Distance grows by 1.33 a type while the spread below shrinks by 0.75. Their product
            // stays near 9.8 units to either side, so the rows recede almost in parallel: 14, 18.6
            // and 24.8 units away for the first three.
            float distance = 14 * MathF.Pow(1.33f, i);
            var model = Painted(type, i * 5 + side + 2);
            model.Headlamps.Node.ActiveSelf = night;
            model.BrakeLamps.Node.ActiveSelf = night || i % 3 == 1;
            model.BrakeLamps.Brightness = i % 3 == 1 ? VehicleLamp.Full : VehicleLamp.Full / 2;
            model.LeftIndicator.Node.ActiveSelf = i % 4 == 2;
            float spread = 0.7f * MathF.Pow(0.75f, i);
            return model.Node.At(side * distance * spread, 0, distance).Turned(0, side < 0 ? 180 : 0, 0);
        })));

    public static Node Ground()
    {
        var tarmac = Shapes.Quad(900, 900).Rotate(90, 0, 0).Paint(Finishes.Matte(0x5A5A5E));
        return new Node("Ground").With(new MeshRenderer(tarmac.ToMesh(), new("Tarmac")) { CastsShadow = false });
    }
}
