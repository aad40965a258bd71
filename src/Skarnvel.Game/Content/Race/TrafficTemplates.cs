/*
 * Builds the node tree of a race's traffic: the spawn controller, a named pool node for each
 * vehicle type, and an inactive template bot for each type. Spawner runs Vehicle once per type,
 * and Vehicle takes its collider, its sensors and its near-miss strips from that type's size.
 * Components are created first and parented afterwards, because the controllers' fields must refer
 * to the very nodes that go into the tree.
 */
using Skarnvel.Art.Vehicles;

namespace Verrow;

/// <summary>The traffic spawner of a race scene, with a pool and a template for each vehicle.</summary>
internal static class TrafficTemplates
{
    private const float SensorHeight = 0.9f;
    private const float NearMissWidth = 0.8f;

    /// <summary>A body counts as this much narrower than it looks, so that a pass that looks clean is clean.</summary>
    private const float Forgiveness = 0.08f;

    /// <summary>The strips start this far in from the bumpers, so that clipping a corner earns no near miss.</summary>
    private const float NearMissInset = 1;

    public static BotSpawnController Spawner()
    {
        var spawner = Node.For(new BotSpawnController
        {
            timeSpawnWithSpeed = Curve.Smooth((50, 4), (120, 3.2f), (200, 2.6f), (300, 2.5f)),
            spawnersTrans = new Node("Spawners").With(VehicleType.All.Select(t => Node.For(new BotSpawner(), t.Name))),
            botPrefabTrans = new Node("Templates").With(VehicleType.All.Select(Vehicle)),
            spawnPos = new Node("SpawnPos"),
            BotHolder = new Node("BotHolder"),
        });
        // The fields only refer to the holders. This call puts the same nodes under the spawner.
        return spawner.With(spawner.spawnersTrans, spawner.botPrefabTrans, spawner.spawnPos, spawner.BotHolder);
    }

    private static BotController Vehicle(VehicleType type)
    {
        var model = type.Build();
        // Only the width shrinks. The side sensors and the near-miss strips are placed from this
        // narrowed width too, so they stay flush with the collider.
        var size = type.Size with { X = type.Size.X - Forgiveness };
        var bot = Node.For(
            new BotController
            {
                model = model,
                transWheels = [.. model.Wheels],
                isTruck = type.IsHeavy,
                lightController = new BotLightController
                {
                    Left = model.LeftIndicator.Node,
                    Right = model.RightIndicator.Node,
                    Brake = model.BrakeLamps,
                    Front = model.MainBeam.Node,
                    FrontFake = model.Headlamps.Node,
                },
                sensorController = new SensorController
                {
                    FrontSensor = new Node("Front").At(0, SensorHeight, size.Z / 2),
                    LeftSensor = new Node("Left").At(-size.X / 2, SensorHeight, 0).Turned(0, -90, 0),
                    RightSensor = new Node("Right").At(size.X / 2, SensorHeight, 0).Turned(0, 90, 0),
                },
                collisionDetection = Node.For(new CollisionDetection(), "Body").With(Box(size, Const.BotLayer)),
            },
            type.Name);
        var sensors = bot.sensorController;
        // Set here because the detector is created inside the bot's own initializer, before there
        // is a bot to refer to.
        bot.collisionDetection.botController = bot;
        return bot.Inactive().With(
            bot.lightController,
            sensors,
            new BotDespawner { parent = bot },
            model,
            bot.collisionDetection,
            new Node("Sensors").With(sensors.FrontSensor, sensors.LeftSensor, sensors.RightSensor),
            new Node("NearMiss").With(
                Strip(bot, NearMissDetection.Left, side: -1, size),
                Strip(bot, NearMissDetection.Right, side: 1, size)));
    }

    /// <summary>
    /// The strip touches the body's side without overlapping it. With a body 2 wide, the centre
    /// lies at (2 + 0.8) / 2 = 1.4, so the strip spans 1.0 to 1.8. A body 4.5 long gets a strip 2.5
    /// long, and one of 2 or less would leave no length.
    /// </summary>
    private static NearMissDetection Strip(BotController bot, string name, int side, Vector3 body) =>
        Node.For(new NearMissDetection { bot = bot }, name)
            .With(Box(new(NearMissWidth, body.Y, body.Z - 2 * NearMissInset), Layers.Default))
            .At(side * (body.X + NearMissWidth) / 2, 0, 0);

    /// <summary>
    /// Lifts the centre by half the height, so the box stands on its node's origin instead of
    /// straddling it.
    /// </summary>
    private static Trigger Box(Vector3 size, Layers layer) =>
        new(size) { Center = new(0, size.Y / 2, 0), Layer = layer };
}
