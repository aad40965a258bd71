using static Skarnvel.Art.Sounds.Synth;

namespace Skarnvel.Art.Sounds;

/// <summary>The one-shot sounds and the engine's loop.</summary>
public static class SoundEffects
{
    private const int FiringHertz = 70;

    public static AudioClip Click { get; } = Blip("click", 1400, 0.06f);

    public static AudioClip Tick { get; } = Blip("tick", 2000, 0.04f);

    public static AudioClip Tack { get; } = Blip("tack", 1500, 0.04f);

    public static AudioClip SpinTick { get; } = Blip("spin-tick", 1100, 0.05f);

    public static AudioClip CountBeep { get; } = Blip("count-beep", 660, 0.4f);

    public static AudioClip CountGo { get; } = Blip("count-go", 1320, 0.9f);

    public static AudioClip BikeHorn { get; } = Horn("bike-horn", 420, 0.4f);

    public static AudioClip CarHorn { get; } = Horn("car-horn", 340, 0.7f);

    public static AudioClip TruckHorn { get; } = Horn("truck-horn", 170, 1);

    public static AudioClip Crash { get; } = Thud("crash", 1.4f, debris: 1);

    public static AudioClip WheelieLanding { get; } = Thud("wheelie-landing", 0.3f, debris: 0.1);

    public static AudioClip NearMiss { get; } = Whoosh("near-miss", 1200, 0.5f);

    public static AudioClip ModeAppear { get; } = Whoosh("mode-appear", 2600, 0.4f);

    public static AudioClip Purchase { get; } = Chime("purchase", 0.07, 83, 88);

    public static AudioClip MissionDone { get; } = Chime("mission-done", 0.09, 79, 84, 91);

    public static AudioClip Victory { get; } = Chime("victory", 0.14, 67, 72, 76, 79, 76, 84);

    public static AudioClip Results { get; } = Chime("results", 0.1, 72, 79, 76);

    public static AudioClip LevelUp { get; } = Chime("level-up", 0.08, 72, 76, 79, 84, 88, 91);

    public static AudioClip ModeSelect { get; } = Chime("mode-select", 0.06, 74, 81);

    public static AudioClip Receive { get; } = Chime("receive", 0.05, 84, 88, 91, 96);

    public static AudioClip SpinFlash { get; } = Chime("spin-flash", 0.06, 88, 93, 88, 93, 97);

    public static AudioClip Upgrade { get; } = Chime("upgrade", 0.06, 62, 69, 74, 81);

    public static AudioClip BuySuccess { get; } = Chime("buy-success", 0.08, 76, 80, 83, 88);

    public static AudioClip Revive { get; } = Chime("revive", 0.16, 69, 68, 76);

    /// <summary>A whole number of firings, so that it loops.</summary>
    public static AudioClip Engine { get; } = Clip(
        "engine", 1, 0.4f, t => Reed(FiringHertz, t, 3) + 0.5 * Reed(FiringHertz / 2, t, 2), loops: true);

    private static AudioClip Blip(string name, double hertz, float length) =>
        Clip(name, length, 0.35f, t => Reed(hertz, t, 0.5) * Decay(t, 5 / length));

    private static AudioClip Horn(string name, double hertz, float length) =>
        Clip(name, length, 0.45f, t => Reed(hertz, t, 2.5) + Reed(hertz * 1.25, t, 2.5));

    private static AudioClip Thud(string name, float length, double debris) =>
        Clip(name, length, 0.7f, t => Sine(55, t) * Decay(t, 12) + debris * Hiss(2500, t) * Decay(t, 5 / length));

    private static AudioClip Whoosh(string name, double hertz, float length) =>
        Clip(name, length, 0.45f, t => Hiss(hertz, t) * Math.Pow(Sine(0.5, Math.Sqrt(t / length)), 4));

    private static AudioClip Chime(string name, double gap, params int[] notes) => Clip(
        name,
        (float)(gap * notes.Length + 0.7),
        0.45f,
        t => notes.Select((note, i) => Reed(Hertz(note), t, 0.8) * Decay(t - i * gap, 7)).Sum());
}
