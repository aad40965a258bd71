/// <summary>Marks where a garage model wears its decal and its key chain.</summary>
public sealed class BikeCustomGaraInfo : Component
{
    public Node decal = null!;
    public Node keyChain = null!;
}
