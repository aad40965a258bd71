namespace Skarnvel.Art.Theme;

/// <summary>
/// Lets its widget's scraps of paper fall through its box for ever, each swaying, turning and tumbling at a pace of
/// its own. It runs on real time, so that it moves over a paused game too, and starts afresh at each showing.
/// </summary>
internal sealed class ConfettiFall : Component
{
    private Scrap[] scraps = [];
    private double shownAt;

    /// <summary>Spreads the scraps over the box at random, from a fixed seed so that every showing looks alike.</summary>
    public void Scatter(IReadOnlyList<Widget> pieces, int seed)
    {
        var random = new Rng(seed);
        float Between(float low, float high) => random.Range(low, high);
        scraps = [.. pieces.Select(piece => new Scrap(
            piece,
            X: Between(-0.5f, 0.5f),
            Size: Between(0.55f, 1.05f),
            Start: random.Value,
            Fall: Between(0.12f, 0.24f),
            Sway: Between(14, 46),
            SwayHertz: Between(0.35f, 0.8f),
            Spin: Between(-160, 160),
            TumbleHertz: Between(0.4f, 1.3f)))];
    }

    protected override void OnEnable() => shownAt = Time.UnscaledNow;

    protected override void OnUpdate()
    {
        float time = (float)(Time.UnscaledNow - shownAt);
        var box = this.Widget.Rect;
        foreach (var scrap in scraps)
        {
            // Down the box a share at a time, and in again at the top once it is out at the foot.
            float drop = (scrap.Start + scrap.Fall * time) % 1;
            float sway = scrap.Sway * MathF.Sin(MathF.Tau * (scrap.SwayHertz * time + scrap.Start));
            scrap.Piece.AnchoredPosition = new(scrap.X * box.Size.X + sway, box.Size.Y * (0.5f - drop));
            scrap.Piece.Turned(0, 0, scrap.Spin * time + 360 * scrap.Start);

            // A flat scrap that tumbles shows its edge now and then.
            float tumble = MathF.Cos(MathF.Tau * (scrap.TumbleHertz * time + scrap.X));
            scrap.Piece.LocalScale = scrap.Size * new Vector3(0.25f + 0.75f * MathF.Abs(tumble), 1, 1);
        }
    }

    /// <param name="X">Across the box, from -0.5 to 0.5.</param>
    /// <param name="Size">Of its picture.</param>
    /// <param name="Start">How far down the box it starts, as a share of its height; also its phase.</param>
    /// <param name="Fall">The share of the box's height that it falls in a second.</param>
    /// <param name="Sway">How far it drifts to each side, in canvas units.</param>
    /// <param name="Spin">Degrees a second.</param>
    private sealed record Scrap(
        Widget Piece, float X, float Size, float Start, float Fall, float Sway, float SwayHertz, float Spin, float TumbleHertz);
}
