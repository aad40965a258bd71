namespace Skarnvel.Engine.UI;

/// <summary>
/// What the platform itself shows above all of the game: ads and the store's sheet. While it covers the game,
/// hooks, routines and tweens stand still; its buttons work, and it moves by <see cref="Tick"/>.
/// </summary>
public sealed class SystemLayer
{
    /// <summary>Once a real frame, with its length in seconds, unless the window is in the background.</summary>
    public event Action<float>? Tick;

    public Widget Root => field ??= CreateRoot();

    internal void Advance(float seconds) => Log.Guard(seconds, Tick);

    private static Widget CreateRoot()
    {
        var root = Canvas.Create("System layer", order: int.MaxValue);
        root.MakePersistent();
        return root;
    }
}
