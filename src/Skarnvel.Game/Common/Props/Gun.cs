/// <summary>A toy for trying out the pools: Q fires a bullet.</summary>
public sealed class Gun : Component
{
    public BulletSpawner bulletSpawner = null!;
    public Bullet bullet = null!;
    public Node shootPoint = null!;

    protected override void OnCreate() => bullet.SetActive(false);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Q))
        {
            bulletSpawner.Spawn(bullet, shootPoint).Node.Rotation = Maths.LookRotation(shootPoint.Forward);
        }
    }
}

/// <summary>Flies straight on.</summary>
public sealed class Bullet : PoolObject
{
    public float speed = 10;

    protected override void OnUpdate() => Node.Position += Node.Forward * speed * Time.Delta;
}

/// <summary>The pool of bullets.</summary>
public sealed class BulletSpawner : Spawner<Bullet>;

/// <summary>Returns a bullet to its pool.</summary>
public sealed class BulletDespawner : Despawner<Bullet>;
