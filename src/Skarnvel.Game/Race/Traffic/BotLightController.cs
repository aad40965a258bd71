using Skarnvel.Art.Vehicles;

/// <summary>Works a vehicle's indicators, hazard lights, brake lamps and headlamps.</summary>
public sealed class BotLightController : Component
{
    private const float brightnessBrake = 0.7f;
    private const float brightnessNoBrake = 0.35f;
    private const float duration = 0.35f;

    public Node Left = null!;
    public Node Right = null!;
    public VehicleLamp Brake = null!;

    /// <summary>Flashed at a bike that is in the way.</summary>
    public Node Front = null!;

    /// <summary>The headlamps' glow at night.</summary>
    public Node FrontFake = null!;

    public bool isRightTurn;
    public bool isLeftTurn;
    public bool isWarning;
    public bool isFrontAlert;

    private BotLightMode lightMode;
    private float curTime;

    private bool IsNight => lightMode == BotLightMode.night;

    public void SetMode(BotLightMode mode)
    {
        lightMode = mode;
        ResetLights();
    }

    public void StartLeftLight()
    {
        StopAllLight();
        isLeftTurn = true;
    }

    public void StartRightLight()
    {
        StopAllLight();
        isRightTurn = true;
    }

    /// <summary>The hazard lights.</summary>
    public void StartAllLight()
    {
        StopAllLight();
        isLeftTurn = isRightTurn = isWarning = true;
    }

    /// <summary>Ends an indicator, but not the hazard lights.</summary>
    public void StopAllLight()
    {
        if (isWarning)
        {
            return;
        }

        isLeftTurn = isRightTurn = false;
        Left.SetActive(false);
        Right.SetActive(false);

        // The next signal then lights at once.
        curTime = duration;
    }

    public void StartFrontLight() => isFrontAlert = true;

    public void StopFrontLight()
    {
        isFrontAlert = false;
        Front.SetActive(false);
    }

    /// <summary>At night they stay on, dimmed, as tail lamps.</summary>
    public void SetBrakeLamps(bool braking)
    {
        Brake.SetActive(braking || IsNight);
        Brake.Brightness = braking ? brightnessBrake : brightnessNoBrake;
    }

    public void ResetLights()
    {
        isWarning = false;
        StopAllLight();
        StopFrontLight();
        SetBrakeLamps(false);
        FrontFake.SetActive(IsNight);
    }

    protected override void OnPhysicsStep()
    {
        curTime += Time.Delta;
        if (curTime > duration)
        {
            curTime = 0;
            Left.ActiveSelf ^= isLeftTurn;
            Right.ActiveSelf ^= isRightTurn;
            Front.ActiveSelf ^= isFrontAlert;
        }
    }
}
