/*
 * Checks the headlamp and the dashboard at three times of day, then holds and releases the horn
 * key and compares the lamp's settings. The lamp's numbers are the same by day, when it is off, so
 * only its being enabled depends on the time.
 */
using Skarnvel.Art.Bikes.Cockpit;

namespace Skarnvel.Tests.Game.Race;

public sealed class LightsTests : RaceTest
{
    [Theory]
    [InlineData(MAP_TIME.NOON, false)]
    [InlineData(MAP_TIME.EVENING, false)]
    [InlineData(MAP_TIME.NIGHT, true)]
    public void TheHeadlampAndTheDialsLightOnlyAtNightAndTheHornWidensTheBeam(MAP_TIME time, bool isNight)
    {
        Game.JumpToRace(new(MODE_TYPE.RELAX) { Map = MAP_TYPE.WINTER, Time = time });
        Game.Wait(0.1f);
        var lamp = Bike.lightController.headLight;
        var dashboard = Bike.GetInChildren<Dashboard>()!;
        Assert.Equal((isNight, isNight), (lamp.IsActiveAndEnabled, dashboard.IsLit));
        Assert.Equal((71f, 50f, 10f), (lamp.Angle, lamp.Range, lamp.Intensity));

        // While V is held the angle grows by 10, the range by 35 and the intensity by 5.
        Game.SetKey(Key.V, true);
        Game.Wait(0.1f);
        Assert.Equal((81f, 85f, 15f), (lamp.Angle, lamp.Range, lamp.Intensity));
        Game.SetKey(Key.V, false);
        Game.Wait(0.1f);
        Assert.Equal((71f, 50f, 10f), (lamp.Angle, lamp.Range, lamp.Intensity));
    }
}
