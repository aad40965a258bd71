namespace Skarnvel.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Clicks each control in turn, leaving time after each for an ad to load.</summary>
    public void ClickThrough(params string[] controls)
    {
        foreach (string control in controls)
        {
            Click(control);
            Wait(AdLoadSeconds);
        }
    }
}
