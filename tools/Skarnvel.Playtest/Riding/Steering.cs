namespace Skarnvel.Playtest.Riding;

/// <summary>
/// A rider's feel for the steering: where the bike is across the road, and where a key would take it.
/// </summary>
/// <param name="Speed">Across the road at full steering, in units a second.</param>
internal readonly record struct Steering(float X, float Aim, float Angle, float Speed, float Sensitivity, bool Tilts)
{
    /// <summary>A miss this small is not worth another tap.</summary>
    private const float CloseEnough = 0.04f;

    /// <summary>How quickly the keys lean the simulated device, a second.</summary>
    private const float LeanRate = 10;

    private float KeyRate => Sensitivity * InputController.ButtonRate;

    /// <summary>Where the bike would settle if the keys were let go now.</summary>
    private float RestingX =>
        X + Speed * (Angle / Sensitivity + (Tilts ? Aim / LeanRate : Aim * MathF.Abs(Aim) / (2 * KeyRate)));

    public static Steering Of(BikeController bike) => new(
        (float)bike.GetPosition().X,
        InputController.steeringTemp,
        InputController.steeringAngle,
        bike.currentStrafeSpeed * BikeController.StrafeFactor,
        InputController.Instance.sensitivity,
        InputController.Instance.driveType == ControllMode.Tilt);

    /// <summary>The key, -1 for left, 0 for none or 1 for right, to hold for the next while.</summary>
    public int KeyTowards(float targetX, float seconds)
    {
        float miss = targetX - After(0, seconds).RestingX;
        int key = MathF.Sign(miss);
        bool helps = MathF.Abs(targetX - After(key, seconds).RestingX) < MathF.Abs(miss);
        return helps && MathF.Abs(miss) > CloseEnough ? key : 0;
    }

    public Steering After(int key, float seconds)
    {
        float aim = Tilts
            ? Maths.Approach(Aim, key, LeanRate * seconds)
            : Maths.MoveTowards(Aim, key, KeyRate * seconds);
        float angle = Maths.Approach(Angle, aim, Sensitivity * seconds);
        return this with { X = X + angle * Speed * seconds, Aim = aim, Angle = angle };
    }
}
