/// <summary>A gain that rises from beside the road and fades.</summary>
public sealed class ScoreNearMiss : PoolObject
{
    private const float Rise = 200;
    private const float RiseSeconds = 1;

    private Label text = null!;

    public void SetScore(int score, Color color) => SetText($"+{score}", color);

    public void SetTime(float time, Color color) => SetText($"+{time}s", color);

    public void SetText(string value, Color color) => (text.Text, text.Color) = (value, color);

    protected override void OnCreate() => text = Require<Label>();

    protected override void OnEnable()
    {
        Node.KillTweens();
        text.KillTweens();
        Tween.Value(0, Rise, RiseSeconds, y => Node.LocalPosition = Node.LocalPosition with { Y = y }).For(Node);
        text.TweenAlpha(0, RiseSeconds).Eased(Ease.InQuad);
    }
}

/// <summary>Returns a pop-up to its pool once it has faded.</summary>
public sealed class ScoreAddUiDespawner : Despawner<ScoreNearMiss>
{
    private const float timeDespawn = 1.5f;

    protected override void OnEnable() => StartRoutine(Despawn(timeDespawn));
}
