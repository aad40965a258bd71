using Verrow;

// After the finish nothing can hit the bike, so the rider keeps clear of the traffic himself: he rolls off behind a
// vehicle in his way, and on a two-way road moves back over to his own side.
public sealed partial class BikeController
{
    /// <summary>In km/h a second: a rider rolling off and braking gently.</summary>
    private const float CoastBraking = 50;

    /// <summary>How quickly the rider's hands move the bars when he pulls over.</summary>
    private const float PullOverRate = 4;

    /// <summary>Crossing the finish: the input is off and the bike rolls on until the race stops.</summary>
    public bool isCoasting;

    private void KeepClear(float dt)
    {
        var traffic = LevelController.Instance.botSpawn.Vehicles.ToList();
        var place = GetPosition();
        steeringAngle = Maths.Approach(steeringAngle, PullOver(place, traffic), PullOverRate * dt);
        foreach (var bot in traffic)
        {
            var body = bot.Body;
            double gap = body.Center.Z - body.HalfSize.Z - (place.Z + halfLength);
            if (gap > -halfLength && Headway.InTheWay(place.X, halfWidth, body.Center.X, body.HalfSize.X))
            {
                // Coming at each other, each stops in half the room.
                float room = bot.isOppoLane ? Headway.SafeSpeed(gap / 2, 0, CoastBraking * speedFactor)
                    : Headway.SafeSpeed(gap, bot.VelocityZ, CoastBraking * speedFactor);
                currentSpeed = MathF.Min(currentSpeed, room / speedFactor);
            }
        }
    }

    /// <summary>Towards the near lane of his own half, unless a vehicle is alongside on the way there.</summary>
    private float PullOver(Vec3d place, List<BotController> traffic)
    {
        if (LevelController.Instance.botSpawn.roadType != ROAD_TYPE.TWO_LANE || place.X >= halfWidth + Headway.Shoulder)
        {
            return 0;
        }

        bool isBlocked = traffic.Any(bot => bot.Body is var body
            && Math.Abs(body.Center.Z - place.Z) < body.HalfSize.Z + halfLength + Headway.Gap
            && body.Center.X + body.HalfSize.X > place.X - halfWidth
            && body.Center.X - body.HalfSize.X < Const.xLane1 + halfWidth);
        return isBlocked ? 0 : (float)Math.Clamp((Const.xLane1 - place.X) / 2, 0, 1);
    }
}
