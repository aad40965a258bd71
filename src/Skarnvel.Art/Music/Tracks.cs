using Skarnvel.Art.Sounds;

namespace Skarnvel.Art.Music;

/// <summary>The two pieces of music. Each loops without a seam.</summary>
public static class Tracks
{
    public static AudioClip Garage { get; } =
        Tape.Record("garage", Score.Seconds(GarageTheme.Bars, GarageTheme.Tempo), 0.45f, GarageTheme.Play, loops: true);

    public static AudioClip Race { get; } =
        Tape.Record("race", Score.Seconds(RaceTheme.Bars, RaceTheme.Tempo), 0.5f, RaceTheme.Play, loops: true);
}
