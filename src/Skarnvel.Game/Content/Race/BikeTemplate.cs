using Skarnvel.Art.Bikes;
using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Bikes.Riders;
using Skarnvel.Art.Scenery;
using Skarnvel.Art.Sounds;

namespace Verrow;

/// <summary>A bike's race model: what the rider sees of it, and the components that ride it.</summary>
internal static class BikeTemplate
{
    public const float EyeHeight = 2.3f;

    /// <summary>The box that tumbles in a crash.</summary>
    public static readonly Vector3 WreckSize = new(0.6f, 1.3f, 2.5f);

    private const float WreckScale = 1.25f;
    private const float SensorHeight = 0.9f;

    /// <summary>Any higher and the dials hide the road ahead for as long as the wheel is up.</summary>
    private const float FullLift = 0.42f;

    /// <summary>Degrees: the beam meets the road just beyond the dials, where its pool can be seen.</summary>
    private const float HeadlampDip = 7;

    private static readonly Vector2 Footprint = new(0.8f, 2.5f);

    public static BikeController Build(BikeModel row)
    {
        var headLight = Node.For(new SpotLight { IsDipped = true }).At(0, 1.5, 1.3).Turned(HeadlampDip, 0, 0);
        var snow = Snowfall.Create().Inactive();
        var engine = new AudioSource { Clip = SoundEffects.Engine, Loops = true };
        var head = new Node("Head").At(0, EyeHeight, 0);
        float topSpeed = UpgradeBikeManager.Instance.CurBikeFactor(row, UPGRADE_TYPE.MaxSpeed);
        var cockpit = CockpitModel.Build(row.ID, topSpeed).At(0, EyeHeight, 0);
        cockpit.Dashboard.Headlamp = headLight;
        var bike = Node.For(
            new BikeController
            {
                controllerData = new() { size = Footprint },
                frontLiftCurve = Curve.Smooth((0, 0), (0.6f, FullLift * 0.8f), (1, FullLift)),
                frontLiftDownCurve = Curve.Smooth((0, 0), (0.35f, FullLift * 0.5f), (1, FullLift)),
                acceleration1GearCurve = Curve.Smooth((0, 1), (0.5f, 0.45f), (1, 0.2f)),
                bodyTransform = new Node("Body"),
                steeringTransform = cockpit.Bars,
                crashModel = new Node("Wreck").Inactive()
                    .With(Motorbike.Build(row.ID, WreckScale).Node.At(0, -WreckSize.Y / 2, 0)),
                crashRider = Rider.Fallen(row.ID, WreckScale).Inactive(),
                pivotOrbit = head,
                camPivot = head,
                headPivot = head,
                pivotPos = head.LocalPosition.ToVector3(),
                laneDetection = new LaneDetection(),
                bikeFrontSensor = Node.For(new BikeFrontSensor()).At(0, SensorHeight, Footprint.Y / 2),
                lightController = new LightController { headLight = headLight },
                dashboard = cockpit.Dashboard,
                bikeSound = new BikeSound { audioCarEngine = engine },
            },
            row.Name);
        bike.bikeSound.bikeController = bike;
        bike.lightController.OnNormalLight();
        bike.bodyTransform.With(cockpit, head);
        return bike.With(
            bike.laneDetection,
            bike.lightController,
            bike.bikeSound,
            engine,
            new StateBike(),
            new BikeFX(),
            new HandAnimController { cockpit = cockpit },
            Instruments(cockpit.Dashboard),
            new IngameCustomManager { cockpit = cockpit, bikePart = [bike.bodyTransform, bike.crashModel] },
            new WeatherController { parSnow = snow },
            new BikeCollisionHandler(),
            new Trigger(new(Footprint.X, EyeHeight, Footprint.Y))
            {
                Center = new(0, EyeHeight / 2, 0),
                Layer = Const.BikeLayer,
                Senses = true,
            },
            bike.bodyTransform,
            bike.bikeFrontSensor,
            bike.crashModel,
            bike.crashRider,
            Node.For(Wrecked(bike.crashModel, bike.crashRider)),
            headLight,
            snow);
    }

    /// <summary>
    /// The wreck is shown first in a crash, and some of its surfaces, its glass above all, are drawn by nothing else:
    /// their shaders and meshes are readied with the race, or the first crash would stall for a quarter of a second.
    /// </summary>
    private static DrawnLater Wrecked(params Node[] thrown) => new([
        .. from part in thrown.SelectMany(node => node.AllInChildren<MeshRenderer>())
        from mesh in part.DetailLevels.Select(level => level.Mesh).Prepend(part.Mesh).OfType<Mesh>()
        select (mesh, part.Material)])
    {
        KeepsMeshes = true,
    };

    private static HUDController Instruments(Dashboard dashboard) => new()
    {
        txtSpeed = dashboard.Speed,
        needleSpeed = dashboard.SpeedNeedle,
        minAngleSpeed = -Dashboard.HalfSweepDegrees,
        maxAngleSpeed = dashboard.TopSpeedDegrees,
        needleRpm = dashboard.RevNeedle,
        minAngleRpm = -Dashboard.HalfSweepDegrees,
        maxAngleRpm = Dashboard.RevLimitDegrees,
        slideRpm = dashboard.ShowRevs,
    };
}
