/// <summary>Something on the road that reacts when the bike enters its trigger.</summary>
public interface IBikeCollidable
{
    /// <param name="collider">The node of the bike's own trigger.</param>
    public void OnCollide(Node collider);
}
