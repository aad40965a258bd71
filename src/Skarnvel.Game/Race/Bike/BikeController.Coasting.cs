using Verrow;

// After the finish nothing can hit the bike, so the rider keeps clear of the traffic himself: he rolls off behind a
// vehicle in his way. He holds his line, as the input is off.
public sealed partial class BikeController
{
    /// <summary>In km/h a second: a rider rolling off and braking gently.</summary>
    private const float CoastBraking = 50;

    /// <summary>Crossing the finish: the input is off and the bike rolls on until the race stops.</summary>
    public bool isCoasting;

    private void KeepClear()
    {
        var place = GetPosition();
        foreach (var bot in LevelController.Instance.botSpawn.Vehicles)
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
}
