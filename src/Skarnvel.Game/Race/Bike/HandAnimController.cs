using Skarnvel.Art.Bikes.Cockpit;

/// <summary>
/// Eases the rider's hands onto the throttle, the brake and the clutch. Each amount runs from 0 to 1.
/// </summary>
public sealed class HandAnimController : Component
{
    private const float GripRate = 12;
    private const float ClutchSeconds = 0.35f;

    public CockpitModel cockpit = null!;

    private bool gas;
    private bool brake;
    private float clutchSecondsLeft;

    public static HandAnimController Instance { get; private set; } = null!;

    public float Throttle { get; private set; }

    public float Brake { get; private set; }

    public float Clutch => MathF.Sin(clutchSecondsLeft / ClutchSeconds * MathF.PI);

    public void GasPress() => gas = true;

    public void GasRelease() => gas = false;

    public void BrakePress() => brake = true;

    public void BrakeRelease() => brake = false;

    /// <summary>Pulls the clutch and lets it go again.</summary>
    public void ChangeGear() => clutchSecondsLeft = clutchSecondsLeft > 0 ? clutchSecondsLeft : ClutchSeconds;

    protected override void OnCreate() => Instance = this;

    protected override void OnAnimate()
    {
        Throttle = Maths.Approach(Throttle, gas && !brake ? 1 : 0, GripRate * Time.Delta);
        Brake = Maths.Approach(Brake, brake ? 1 : 0, GripRate * Time.Delta);
        clutchSecondsLeft = Maths.MoveTowards(clutchSecondsLeft, 0, Time.Delta);
        cockpit.Pose(Throttle, Brake, Clutch);
    }
}
