/// <summary>Hears the shield come and go. The shield has no look of its own, so nothing is shown.</summary>
public sealed class BikeFX : Component
{
    public void ActiveShield(bool active)
    {
    }
}
