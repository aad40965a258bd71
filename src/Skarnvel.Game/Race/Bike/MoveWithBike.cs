/// <summary>Keeps its node at a fixed offset from the bike.</summary>
public sealed class MoveWithBike : Component
{
    public Node bike = null!;
    public Vector3 moveVector = new(-4.1f, 5.1f, 191);

    protected override void OnPhysicsStep() => Node.Position = bike.Position + moveVector;
}
