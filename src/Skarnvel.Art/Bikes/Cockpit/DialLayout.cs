/*
 * Holds the fixed arrangements of dials, speed figures and rev bar, one for each kind of cluster.
 * Dashboard builds its meshes and places its read-outs from them, and DialFaces paints at the same
 * positions, so a dial moved here moves in both. Y points up, and everything painted must stay
 * within DialFaces.Extent.
 */
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Cockpit;

internal readonly record struct Dial(Vector2 Center, float Radius);

/// <summary>Where the instruments lie on their panel, in metres from its middle.</summary>
internal sealed record DialLayout(Dial? Speed, Dial Revs, Vector2 Figures, float FigureSize, Vector2 Bar)
{
    private static readonly DialLayout Twin = new(
        new(new(-0.058f, 0), 0.051f), new(new(0.058f, 0), 0.051f), new(-0.058f, -0.03f), 0.023f, new(0.058f, -0.03f));

    /// <summary>
    /// Static fields are set in the order they are written, so Twin must stay above this copy of
    /// it.
    /// </summary>
    private static readonly DialLayout Binnacle = Twin with { Casing = Outlines.Superellipse(0.25f, 0.122f, 3.2f, 28) };

    private static readonly DialLayout Single =
        new(new(new(-0.025f, 0.004f), 0.06f), new(new(0.08f, -0.004f), 0.036f), new(-0.025f, -0.031f), 0.027f,
            new(0.08f, -0.026f))
        { BarSize = new(0.032f, 0.007f) };

    /// <summary>
    /// With no speed dial there is no speed needle, and DialFaces paints the unit below the figures
    /// instead.
    /// </summary>
    private static readonly DialLayout Race =
        new(null, new(new(-0.055f, 0.002f), 0.054f), new(0.058f, -0.002f), 0.05f, new(0.058f, 0.029f))
        {
            BarSize = new(0.088f, 0.01f),
            Display = Outlines.RoundedRect(0.102f, 0.08f, 0.008f).Moved(0.058f, 0),
            Casing = Outlines.RoundedRect(0.225f, 0.104f, 0.022f).Moved(0.01f, 0),
        };

    public Vector2 BarSize { get; init; } = new(0.044f, 0.009f);

    /// <summary>The outline of a flat screen beside the dials.</summary>
    public Vector2[]? Display { get; init; }

    /// <summary>The outline of a moulding that holds them all.</summary>
    public Vector2[]? Casing { get; init; }

    public Dial[] Dials => Speed is { } speed ? [speed, Revs] : [Revs];

    public static DialLayout Of(Cluster cluster) => cluster switch
    {
        Cluster.TwinClocks => Twin,
        Cluster.Binnacle => Binnacle,
        Cluster.BigSpeedometer => Single,
        _ => Race,
    };
}
