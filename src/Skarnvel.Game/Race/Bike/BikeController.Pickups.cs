// The magnet's and the shield's timers. A second pickup starts its timer afresh.
public sealed partial class BikeController
{
    public bool isActiveMagnet;
    public bool isActiveShield;

    private Routine? magnetCor;
    private Routine? sheildCor;

    public void ActiveMagnet()
    {
        // Without this stop, the earlier Magneting would run on to its own end and clear
        // isActiveMagnet partway through the new pickup's time.
        magnetCor?.Stop();
        magnetCor = StartRoutine(Magneting());
    }

    public void ActiveShield()
    {
        sheildCor?.Stop();
        sheildCor = StartRoutine(Protecting());
    }

    private IEnumerator<Wait> Magneting()
    {
        isActiveMagnet = true;
        yield return Wait.Seconds(Const.MagnetTime);
        isActiveMagnet = false;
    }

    private IEnumerator<Wait> Protecting()
    {
        // The flag and BikeFX change together at both ends of the wait, so a new effect of the
        // shield belongs in both places.
        isActiveShield = true;
        Require<BikeFX>().ActiveShield(true);
        yield return Wait.Seconds(Const.ShieldTime);
        isActiveShield = false;
        Require<BikeFX>().ActiveShield(false);
    }
}
