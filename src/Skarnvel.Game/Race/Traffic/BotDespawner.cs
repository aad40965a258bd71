/// <summary>Returns its vehicle to the pool once the bike has left it behind, or it the bike.</summary>
public sealed class BotDespawner : Despawner<BotController>
{
    protected override void OnPhysicsStep()
    {
        if (parent.bikeController.Exists() && Const.IsOutOfReach(Node, parent.bikeController))
        {
            parent.ResetBotForPool();
            Despawn();
        }
    }
}
