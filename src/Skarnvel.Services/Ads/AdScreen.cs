namespace Skarnvel.Services.Ads;

/// <summary>The one place for a page that covers the game. The game is suspended while the page is up.</summary>
public sealed class AdScreen
{
    private Widget? page;
    private Action<float>? tick;

    public bool IsOpen => page is not null;

    private static SystemLayer Layer => World.Current.UI.SystemLayer;

    /// <summary>False when another page is up.</summary>
    /// <param name="onTick">Called each real frame with its length, until the close.</param>
    public bool TryOpen(Widget opened, Action<float>? onTick = null)
    {
        if (IsOpen)
        {
            return false;
        }

        Replace(opened);
        Layer.Tick += tick = onTick;
        World.Current.Suspend(Suspension.Covered);
        return true;
    }

    public void Replace(Widget next)
    {
        page?.Destroy();
        page = next;
        page.SetParent(Layer.Root);
    }

    /// <summary>Takes the page down, reports, and only then lets the game go on.</summary>
    public void Close(Action beforeResume)
    {
        if (page is null)
        {
            return;
        }

        page.Destroy();
        page = null;
        Layer.Tick -= tick;
        Log.Guard(beforeResume);
        if (!IsOpen)
        {
            World.Current.Resume(Suspension.Covered);
        }
    }
}
