namespace Skarnvel.Art.Scenery;

/// <summary>Fills a road part with the scenery that belongs where it lies, and again if it is moved.</summary>
internal sealed class RoadDressing(Landscape landscape) : Component
{
    private double? dressedAt;

    protected override void OnAfterFrame()
    {
        double z = Node.Position.Z;
        if (dressedAt != z)
        {
            dressedAt = z;
            Node.DestroyChildren();
            landscape.PartAt(z).SetParent(Node);
        }
    }
}
