/// <summary>A pickup on the road. This one gives nothing; each kind adds its own gift.</summary>
public class ItemEndless : PoolObject, IBikeCollidable
{
    public BikeController bike = null!;

    public virtual void SetUp(BikeController raceBike) => bike = raceBike;

    public void OnCollide(Node collider)
    {
        Require<ItemEndlessDespawner>().Despawn();
        Give();
    }

    protected virtual void Give()
    {
    }
}

/// <summary>The pool of one kind of pickup.</summary>
public sealed class ItemEndlessSpawner : Spawner<ItemEndless>;

/// <summary>Returns its pickup to the pool once it is out of the bike's reach.</summary>
public sealed class ItemEndlessDespawner : Despawner<ItemEndless>
{
    public void SetUp(BikeController bike) => parent.bike = bike;

    public override void Despawn()
    {
        if (parent is TextItemEL)
        {
            LetterManager.Instance.isSpawn = false;
        }

        base.Despawn();
    }

    protected override void OnPhysicsStep()
    {
        if (parent.bike.Exists() && Const.IsOutOfReach(Node, parent.bike))
        {
            Despawn();
        }
    }
}
