using Verrow;

// After the finish nothing can hit the bike, so the rider keeps clear of the traffic himself: he rolls off behind a
// vehicle in his way. He holds his line, as the input is off.
public sealed partial class BikeController
{
    /// <summary>In km/h a second: the hardest the rider brakes, for a vehicle that comes into his way late.</summary>
    private const float CoastBraking = 50;

    /// <summary>In km/h a second: he rolls off once staying behind a vehicle ahead takes this much braking.</summary>
    private const float RollOffBraking = 12;

    /// <summary>Crossing the finish: the input is off and the bike rolls on until the race stops.</summary>
    public bool isCoasting;

    // Rolling off early and evenly looks like a rider who has seen the car ahead; holding on and braking hard at the
    // last moment, which the braking limit alone would do, does not.
    private void KeepClear(float dt)
    {
        var place = GetPosition();
        float speed = currentSpeed;
        foreach (var bot in LevelController.Instance.botSpawn.Vehicles)
        {
            var body = bot.Body;
            double gap = body.Center.Z - body.HalfSize.Z - (place.Z + halfLength);
            if (gap > -halfLength && Headway.InTheWay(place.X, halfWidth, body.Center.X, body.HalfSize.X))
            {
                // Coming at each other, each stops in half the room.
                var (room, leader) = bot.isOppoLane ? (gap / 2, 0f) : (gap, MathF.Max(bot.VelocityZ, 0));
                float limit = Headway.SafeSpeed(room, leader, CoastBraking * speedFactor) / speedFactor;
                float braking = Headway.Braking(room, currentSpeed * speedFactor, leader) / speedFactor;
                float rolledOff = braking >= RollOffBraking
                    ? MathF.Max(currentSpeed - MathF.Min(braking, CoastBraking) * dt, leader / speedFactor)
                    : currentSpeed;
                speed = MathF.Min(speed, MathF.Min(limit, rolledOff));
            }
        }

        currentSpeed = speed;
    }
}
