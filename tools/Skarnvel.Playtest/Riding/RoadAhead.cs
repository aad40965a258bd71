namespace Skarnvel.Playtest.Riding;

/// <summary>What the rider can see, and what riding a line through it would cost.</summary>
internal sealed class RoadAhead(BikeController bike, Skill skill)
{
    public const float CrashCost = 1000;

    /// <summary>The least room beside a vehicle that any rider takes by choice, in world units.</summary>
    public const float TightRoom = 0.35f;

    private const float StepSeconds = 0.04f;
    private const float LengthMargin = 1;

    // The room beside a vehicle, in world units: what counts as a hit, and as a near miss.
    private const float LeastRoom = 0.05f;
    private const float NearMissRoom = 0.6f;

    private const float SqueezeCost = 120;
    private const float UneaseCost = 30;
    private const float PrizeWorth = 12;
    private const float PickupReach = 1.1f;

    private readonly List<Sighting> sightings = [];

    public bool WantsNearMisses { get; set; }

    public void Look()
    {
        sightings.Clear();
        double z = bike.GetPosition().Z;
        foreach (var node in LevelController.Instance.botSpawn.BotHolder.Children)
        {
            if (node.IsActive)
            {
                var vehicle = node.Require<BotController>();
                var half = vehicle.collisionDetection.Require<Trigger>().Size / 2;
                sightings.Add(
                    new(vehicle, 0, (float)(node.Position.Z - z), half.X + bike.halfWidth, half.Z + bike.halfLength));
            }
        }

        foreach (var node in ELItemSpawnController.Instance.ItemHolder.Children)
        {
            if (node.IsActive)
            {
                sightings.Add(new(null, (float)node.Position.X, (float)(node.Position.Z - z), PickupReach, 0));
            }
        }
    }

    /// <summary>
    /// Rides the line in thought. What comes soon weighs most, for there is time to think again of the rest.
    /// </summary>
    public float CostOf(Line line)
    {
        Span<(float Room, float Time)> closest = stackalloc (float, float)[sightings.Count];
        closest.Fill((float.MaxValue, 0));
        var (steering, data) = (Steering.Of(bike), bike.controllerData);
        var (speed, z) = (bike.currentSpeed, 0f);
        float gain = (line.Brakes ? -data.braking : data.acceleration / bike.currentGear) - BikeController.Drag;
        for (float time = StepSeconds; time < skill.LookAheadSeconds; time += StepSeconds)
        {
            steering = steering.After(steering.KeyTowards(line.XAt(time), StepSeconds), StepSeconds);
            speed = Math.Clamp(speed + gain * StepSeconds, BikeController.baseSpeed, data.maxSpeed);
            float pace = speed * BikeController.speedFactor;
            z += pace * StepSeconds;
            for (int i = 0; i < sightings.Count; i++)
            {
                var seen = sightings[i];
                float velocity = seen.Vehicle?.VelocityZ ?? 0;
                float reach = seen.ReachZ + LengthMargin + MathF.Abs(pace - velocity) * StepSeconds;
                if (MathF.Abs(seen.Z + velocity * time - z) < reach)
                {
                    float room = MathF.Abs((seen.Vehicle?.XAfter(time) ?? seen.X) - steering.X) - seen.ReachX;
                    closest[i] = room < closest[i].Room ? (room, time) : closest[i];
                }
            }
        }

        float cost = 0;
        for (int i = 0; i < sightings.Count; i++)
        {
            cost += CostOfPassing(sightings[i], closest[i].Room) / (1 + closest[i].Time * closest[i].Time);
        }

        return cost;
    }

    private float CostOfPassing(Sighting seen, float room) => room switch
    {
        _ when seen.Vehicle is null => room < 0 ? -PrizeWorth : 0,
        < LeastRoom => CrashCost * (1 + LeastRoom - room),
        < TightRoom => SqueezeCost * (TightRoom - room) + Unease(room),
        < NearMissRoom when WantsNearMisses && (skill.GrazesOncoming || !seen.Vehicle.isOppoLane) => -PrizeWorth,
        _ => Unease(room),
    };

    private float Unease(float room) => UneaseCost * MathF.Max(skill.ComfortableRoom - MathF.Max(room, TightRoom), 0);

    /// <summary>
    /// A vehicle, or without one a pickup. Its z is counted from the bike; the reaches include the bike's size.
    /// </summary>
    private readonly record struct Sighting(BotController? Vehicle, float X, float Z, float ReachX, float ReachZ);
}
