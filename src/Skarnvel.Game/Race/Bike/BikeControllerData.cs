using Verrow;

/// <summary>The bike's stats as the ride uses them. Speeds are in km/h, and their rates in km/h a second.</summary>
public sealed class BikeControllerData : IOwned
{
    private const float BaseHandling = 150;

    public float maxSpeed;
    public float braking;
    public float handling;

    /// <summary>In first gear.</summary>
    public float acceleration;
    public int maxEngineGear;

    /// <summary>Twice the camera's roll at full steering, in degrees.</summary>
    public float xRotationFactor = 20;

    /// <summary>Width and length.</summary>
    public Vector2 size;

    public void SetData()
    {
        var bike = DataManager.Instance.CurrentBike;
        var stats = UpgradeBikeManager.Instance;
        maxSpeed = stats.CurBikeFactor(bike, UPGRADE_TYPE.MaxSpeed);
        acceleration = stats.CurBikeFactor(bike, UPGRADE_TYPE.Power);
        braking = stats.CurBikeFactor(bike, UPGRADE_TYPE.Brake);
        handling = stats.CurBikeFactor(bike, UPGRADE_TYPE.Handling) * 0.5f + BaseHandling;
        maxEngineGear = bike.maxEngineGear;
    }
}
