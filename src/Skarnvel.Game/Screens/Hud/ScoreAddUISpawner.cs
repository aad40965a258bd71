/// <summary>The pool of a HUD's pop-ups, with the three places that they rise from.</summary>
public sealed class ScoreAddUISpawner : Spawner<ScoreNearMiss>
{
    private const float Aside = 400;

    private ScoreNearMiss scoreNearMiss = null!;
    private Node leftPos = null!, centerPos = null!, rightPos = null!;

    public static ScoreAddUISpawner Create()
    {
        var pool = Widget.For(new ScoreAddUISpawner()).Pin(Anchor.Center, y: 120);
        var template = pool.scoreNearMiss = Kit.Title().Shadowed().Inactive().Node.Add(new ScoreNearMiss());
        template.With(new ScoreAddUiDespawner { parent = template, spawner = pool });
        return pool.With(
            pool.PoolHolder = Kit.Layers(),
            pool.leftPos = Kit.Layers().Pin(Anchor.Center, -Aside),
            pool.centerPos = Kit.Layers(),
            pool.rightPos = Kit.Layers().Pin(Anchor.Center, Aside));
    }

    /// <summary>-1 is left, 0 the middle and 1 right.</summary>
    public Node? AnchorOf(int direction) =>
        direction switch { -1 => leftPos, 0 => centerPos, 1 => rightPos, _ => null };

    /// <summary>Null while the HUD is not up.</summary>
    public ScoreNearMiss? PopUp(int direction) => Node.IsActive ? Spawn(scoreNearMiss, AnchorOf(direction)) : null;

    public void HideAllScore()
    {
        foreach (var popUp in PoolHolder!.Children.Where(child => child.ActiveSelf))
        {
            Despawn(popUp.Require<ScoreNearMiss>());
        }
    }
}
