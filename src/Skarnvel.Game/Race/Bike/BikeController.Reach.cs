// How far the bike could get: what a put-back keeps the road clear over.
public sealed partial class BikeController
{
    /// <summary>The longest logic frame, in seconds: a longer real one is played as several.</summary>
    private const float LongestFrame = 0.02f;

    /// <summary>
    /// The farthest, in world units, that the bike could ride in the next <paramref name="seconds"/>: flat out and
    /// straight on from its speed and gear, through its gear changes. It changes nothing on the bike.
    /// </summary>
    /// <remarks>
    /// Never short of the ride itself: it shifts up without holding the clutch, which stops the throttle, and each
    /// step moves at the speed that it ends on, as a frame does, with the longest frame.
    /// </remarks>
    public float ReachWithin(float seconds)
    {
        // Nothing but its flags fires the nitro, so with both down it cannot come on in these seconds. Held without
        // the throttle, the nitro also keeps the bike in its gear, and at that gear's pull.
        bool isNitro = StateBike.isNitroActive || StateBike.isNitroDown;
        int steps = (int)MathF.Ceiling(seconds / LongestFrame);
        float dt = seconds / steps;
        var (speed, gear, reach) = (currentSpeed, currentGear, 0f);
        for (int step = 0; step < steps; step++)
        {
            speed = Dragged(Throttled(speed, gear, isCornering: false, isNitro, dt), dt);
            if (!isNitro && IsPastGear(speed, gear))
            {
                gear = Math.Min(gear + 1, controllerData.maxEngineGear);
            }

            reach += speed * speedFactor * dt;
        }

        return reach;
    }
}
