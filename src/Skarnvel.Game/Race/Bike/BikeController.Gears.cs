// Changing gear.
public sealed partial class BikeController
{
    // How fast the RPM moves during a change, a second, for each km/h a second of the bike's acceleration.
    private const float UpShiftRpmRate = -50;
    private const float DownShiftRpmRate = 100;

    /// <summary>Throttle and drag wait meanwhile.</summary>
    public bool isChangingGear;

    private Routine? gearUpDownEnumarator;

    /// <summary>Holds the clutch until the RPM has fallen to <paramref name="newRPM"/>.</summary>
    public IEnumerator<Wait> GearUp(float newRPM) => HoldClutch(newRPM, UpShiftRpmRate);

    /// <summary>Holds the clutch until the RPM has risen to <paramref name="newRPM"/>.</summary>
    public IEnumerator<Wait> GearDown(float newRPM) => HoldClutch(newRPM, DownShiftRpmRate);

    /// <summary>The change aims at the RPM that the engine already has, so it takes no time.</summary>
    private void ShiftGear(int step)
    {
        currentGear = Math.Clamp(currentGear + step, 1, controllerData.maxEngineGear);
        gearUpDownEnumarator?.Stop();
        gearUpDownEnumarator = StartRoutine(step > 0 ? GearUp(currentRPM) : GearDown(currentRPM));
    }

    private IEnumerator<Wait> HoldClutch(float newRPM, float rate)
    {
        isChangingGear = true;
        HandAnimController.Instance.ChangeGear();
        while ((newRPM - currentRPM) * rate > 0)
        {
            currentRPM += rate * controllerData.acceleration * Time.Delta;
            yield return Wait.NextFrame;
        }

        isChangingGear = false;
    }
}
