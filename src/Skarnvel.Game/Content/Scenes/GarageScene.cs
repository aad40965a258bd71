using Skarnvel.Art.Garage;

namespace Verrow;

/// <summary>The showroom behind the menus.</summary>
public static class GarageScene
{
    public const string Name = SceneNames.Garage;

    // Degrees. The orbit keeps the pitch that it finds on leaving the upgrade view, so both views share one.
    private const float Pitch = 8;
    private const float LowestPitch = -3;
    private const float FieldOfView = 27;

    /// <summary>From the bike view the bike points to the right, and a little at the player.</summary>
    private const float BikeYaw = Rotation.HomeYaw + 118;

    /// <summary>From the side and a little behind, where the engine and the exhaust show.</summary>
    private const float UpgradeYaw = Rotation.HomeYaw + 56;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>What the camera circles: below the bike's middle, which lifts it clear of the cards.</summary>
    private static Vec3d Focus => new(0, 0.5, 0);

    private static IEnumerable<Entity> Build()
    {
        var orbit = new Rotation { target = new Node("Target").At(Focus), yMinLimit = LowestPitch, MenuFade = new MainMenuFade() };
        orbit.mainPos = View("Bike view", Rotation.HomeYaw, new(0, 0, -orbit.distance));

        // Stepping to the left leaves that side of the window to the upgrade panel.
        orbit.glovePos = View("Upgrade view", UpgradeYaw, new(-0.9, 0.1, -orbit.distance));
        var light = Showroom.Light(Rotation.HomeYaw);
        var camera = View("Camera", Rotation.HomeYaw, new(0, 0, -orbit.distance))
            .With(new Camera { FieldOfView = FieldOfView }, new ShowroomLens(FieldOfView), new KeyLight(light), orbit);
        var garage = new GarageManager
        {
            BikeHolder = new Node("Bikes"),
            BikePos = new Node("Bike place").Turned(0, BikeYaw, 0),
            camGara = orbit,
        };
        return
        [
            Node.For(garage).With(garage.BikeHolder, garage.BikePos, orbit.target, orbit.mainPos, orbit.glovePos),
            camera,
            Showroom.Build().Turned(0, Rotation.HomeYaw, 0).With(light),
            Showroom.Shadow().Turned(0, BikeYaw, 0),
        ];
    }

    /// <param name="offset">From the focus, as the view sees it.</param>
    private static Node View(string name, float yaw, Vec3d offset) =>
        new Node(name).Turned(Pitch, yaw, 0).At(Focus + offset.Rotated(Maths.Euler(Pitch, yaw, 0)));
}
