namespace Skarnvel.Engine.Physics;

/// <summary>A set of the 32 layers that triggers are sorted into. The game gives them their meanings.</summary>
public readonly record struct Layers(uint Bits)
{
    public static Layers Default => Single(0);

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public static Layers Single(int index) => new(1u << index);

    public bool Meets(Layers other) => (Bits & other.Bits) != 0;
}
