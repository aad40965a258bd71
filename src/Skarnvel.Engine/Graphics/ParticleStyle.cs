namespace Skarnvel.Engine.Graphics;

public enum ParticleLook
{
    /// <summary>Adds light, with a hot core: sparks and fireworks.</summary>
    Glow,

    /// <summary>A solid dot: snow and debris.</summary>
    Flake,

    /// <summary>A soft blot: smoke and dust.</summary>
    Puff,
}

/// <summary>What an emitter's particles are and how they move. A (Min, Max) pair is drawn anew for each one.</summary>
public sealed record ParticleStyle
{
    public ParticleLook Look { get; init; }

    /// <summary>How many leave at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>In seconds.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Starts again, with another burst, after each <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds from playing to starting.</summary>
    public float Delay { get; init; }

    /// <summary>The size of the box, centred on the node, in which particles are born; zero is a point.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Where they fly, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from <see cref="Direction"/>; 180 is a sphere.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Speed { get; init; } = (1, 1);

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>The diameter at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>What the size is multiplied by at death.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What the colour is multiplied by at death; the default fades it out.</summary>
    public Color EndTint { get; init; } = Color.White.WithAlpha(0);

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Draws a particle as the streak that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles travel with the node, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }
}
