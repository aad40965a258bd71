using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Cockpit;

internal enum BarStyle
{
    Upright,
    Braced,
    Pullback,
    Flat,
    ClipOns,
}

/// <summary>What stands ahead of the instruments.</summary>
internal enum Nose
{
    Headlamp,
    Cowl,
    Flyscreen,
    Windshield,
    Fairing,
}

internal enum Cluster
{
    TwinClocks,
    Binnacle,
    BigSpeedometer,
    RacePanel,
}

internal enum MirrorStyle
{
    Round,
    Oblong,
    Blade,
}

internal enum TankStyle
{
    Striped,
    Console,
    Sculpted,
}

/// <summary>What sets one bike's cockpit apart. Lengths are metres from the top of the steering head.</summary>
/// <param name="Bike">The id of the bike that it is the cockpit of.</param>
internal sealed record CockpitDesign(
    int Bike, BarStyle Bars, Nose Nose, Cluster Cluster, MirrorStyle Mirrors, TankStyle Tank)
{
    private static readonly CockpitDesign[] All =
    [
        new(1, BarStyle.Upright, Nose.Cowl, Cluster.Binnacle, MirrorStyle.Oblong, TankStyle.Striped)
            { TankWidth = 0.3f, BarFinish = Finishes.Aluminium },
        new(2, BarStyle.Braced, Nose.Headlamp, Cluster.BigSpeedometer, MirrorStyle.Round, TankStyle.Striped)
            { TankWidth = 0.28f, Accent = 0xFF8A2A, Stripe = 0x1B1C20, Grips = 0x7A4A26 },
        new(3, BarStyle.Upright, Nose.Headlamp, Cluster.TwinClocks, MirrorStyle.Round, TankStyle.Striped)
            { IsChromed = true, HasPaleDials = true, Stripe = 0xD9B55A, Revs = 9 },
        new(4, BarStyle.Pullback, Nose.Headlamp, Cluster.BigSpeedometer, MirrorStyle.Oblong, TankStyle.Console)
            { IsChromed = true, TankWidth = 0.38f, Accent = 0xFFB347, Revs = 8 },
        new(5, BarStyle.ClipOns, Nose.Fairing, Cluster.RacePanel, MirrorStyle.Blade, TankStyle.Sculpted)
            { Accent = 0xA6F04A, Stripe = 0x1B1C20, Revs = 14 },
        new(6, BarStyle.Flat, Nose.Flyscreen, Cluster.TwinClocks, MirrorStyle.Blade, TankStyle.Sculpted)
            { Accent = 0x6FB4FF, Revs = 12 },
        new(7, BarStyle.Pullback, Nose.Windshield, Cluster.TwinClocks, MirrorStyle.Round, TankStyle.Console)
            { IsChromed = true, HasPaleDials = true, TankWidth = 0.44f, Accent = 0xFFB347, Revs = 7 },
        new(8, BarStyle.ClipOns, Nose.Flyscreen, Cluster.TwinClocks, MirrorStyle.Round, TankStyle.Striped)
            { IsChromed = true, TankWidth = 0.3f, Accent = 0xFFE2A8, Stripe = 0x8E1B2C, Grips = 0x7A4A26 },
        new(9, BarStyle.ClipOns, Nose.Fairing, Cluster.RacePanel, MirrorStyle.Blade, TankStyle.Sculpted)
            { HasPaleDials = true, Accent = 0xF4F6F8, Anodised = 0xE0AE3C, Revs = 14 },
        new(10, BarStyle.Flat, Nose.Cowl, Cluster.BigSpeedometer, MirrorStyle.Blade, TankStyle.Console)
            { TankWidth = 0.46f, Accent = 0xC79BFF, Anodised = 0x9A6BE0, Revs = 7 },
        new(11, BarStyle.Flat, Nose.Cowl, Cluster.RacePanel, MirrorStyle.Blade, TankStyle.Sculpted)
            { TankWidth = 0.38f, Accent = 0xFFD23C, Anodised = 0xE0AE3C, Stripe = 0x1B1C20, Revs = 12 },
        new(12, BarStyle.ClipOns, Nose.Fairing, Cluster.RacePanel, MirrorStyle.Blade, TankStyle.Sculpted)
            { TankWidth = 0.38f, Accent = 0xFF5A48, Anodised = 0xD8322A, Stripe = 0xD81E26, Revs = 16 },
    ];

    private static readonly IReadOnlyDictionary<int, CockpitDesign> ByBike =
        Drawings.ById(All, design => design.Bike, "the cockpit of bike");

    /// <summary>The ids of the bikes whose cockpits are drawn.</summary>
    public static IEnumerable<int> Bikes => ByBike.Keys.Order();

    public float TankWidth { get; init; } = 0.34f;

    public bool IsChromed { get; init; }

    public bool HasPaleDials { get; init; }

    /// <summary>The colour of the instruments' light.</summary>
    public uint Accent { get; init; } = 0x62E0F0;

    /// <summary>The colour of fork caps and adjusters.</summary>
    public uint Anodised { get; init; } = 0xC3C7CC;

    public uint Stripe { get; init; } = 0xF1F1EC;

    public uint Grips { get; init; } = 0x232326;

    /// <summary>The rev counter's last numeral, in thousands.</summary>
    public int Revs { get; init; } = 10;

    public Surface? BarFinish { private get; init; }

    public Surface Tubing => BarFinish ?? (IsChromed ? Finishes.Chrome : Finishes.Gunmetal);

    public Surface Fittings => IsChromed ? Finishes.Chrome : Finishes.Plastic(0x2A2C31, 0.55f);

    /// <summary>A fairing carries the instruments and mirrors, which then do not turn with the bars.</summary>
    public bool IsFaired => Nose == Nose.Fairing;

    /// <summary>The middle of the right grip.</summary>
    public Vector3 Grip => Bars switch
    {
        BarStyle.ClipOns => new(0.275f, 0.005f, -0.005f),
        BarStyle.Pullback => new(0.33f, 0.07f, -0.04f),
        BarStyle.Flat => new(0.315f, 0.035f, -0.015f),
        _ => new(0.305f, 0.05f, -0.025f),
    };

    /// <summary>Pitch, yaw and roll of the right grip, whose own x runs outward along it.</summary>
    public Vector3 GripAngles => Bars switch
    {
        BarStyle.ClipOns => new(0, 17, -7),
        BarStyle.Pullback => new(0, 21, -6),
        _ => new(0, 12, 0),
    };

    public Matrix4x4 GripFrame =>
        Matrix4x4.CreateFromQuaternion(Maths.Euler(GripAngles.X, GripAngles.Y, GripAngles.Z))
        * Matrix4x4.CreateTranslation(Grip);

    public static CockpitDesign Of(int bikeId) => Drawings.Of(ByBike, bikeId, "the cockpit of bike");
}
