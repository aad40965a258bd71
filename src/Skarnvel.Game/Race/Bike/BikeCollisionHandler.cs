/// <summary>Hands each of the bike's contacts to whatever it touched.</summary>
public sealed class BikeCollisionHandler : Component
{
    protected override void OnTriggerEnter(Trigger other) => other.GetInParents<IBikeCollidable>()?.OnCollide(Node);
}
