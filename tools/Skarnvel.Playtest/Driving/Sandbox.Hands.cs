namespace Skarnvel.Playtest.Driving;

// What a player can do. Everything goes through the world's input queue and hit testing.
public partial class Sandbox
{
    /// <summary>How long a player waits for a button that is still sliding in or not yet usable.</summary>
    private const float ClickPatienceSeconds = 2;

    /// <summary>Clicks a control by the name of a field that holds it, by its widget's name or by its text.</summary>
    public void Click(string nameOrText)
    {
        Entity? target = null;
        Until(
            () => (target = FindControls(nameOrText).FirstOrDefault(CanClick)) is not null,
            ClickPatienceSeconds,
            $"\"{nameOrText}\" to be clickable");
        Click(target!);
    }

    /// <summary>Scrolls to it if need be. Fails if it stays covered, hidden or disabled.</summary>
    public void Click(Entity target)
    {
        Until(() => CanClick(target), ClickPatienceSeconds, $"{target.Node.Path} to be clickable");
        ClickAt(target.Widget.ScreenRect.Center);
    }

    public void ClickAt(Vector2 pixels)
    {
        Post(InputEvent.PointerMove(pixels), InputEvent.PointerDown);
        Post(InputEvent.PointerUp);
    }

    public void Drag(Vector2 fromPixels, Vector2 toPixels, int frames = 10)
    {
        Post(InputEvent.PointerMove(fromPixels), InputEvent.PointerDown);
        for (int i = 1; i <= frames; i++)
        {
            Post(InputEvent.PointerMove(Vector2.Lerp(fromPixels, toPixels, i / (float)frames)));
        }

        Post(InputEvent.PointerUp);
    }

    /// <summary>Presses or releases a key; the next frame sees it.</summary>
    public void SetKey(Key key, bool down) => World.Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

    public void Tap(Key key)
    {
        Post(InputEvent.KeyDown(key));
        Post(InputEvent.KeyUp(key));
    }

    public void Type(string text) => Post(InputEvent.Text(text));

    /// <summary>Sends events and plays a frame.</summary>
    public void Post(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            World.Input.Post(input);
        }

        Step();
    }

    /// <summary>It is usable, its screen is at rest, and a press in its middle would reach it.</summary>
    public bool CanClick(Entity target)
    {
        if (!target.Node.IsActive
            || target.Get<Control>() is { IsUsable: false }
            || target.GetInParents<PopupBase>() is { animating: true })
        {
            return false;
        }

        World.UI.UpdateLayout();
        if (target.Node.Parent?.GetInParents<ScrollView>() is { } list
            && (target.Widget.ScreenRect.Center - list.Widget.ScreenRect.Center) / Canvas.Scale is var away
            && !list.Widget.ScreenRect.Contains(target.Widget.ScreenRect.Center))
        {
            list.Offset += list.IsVertical ? -away.Y : away.X;
        }

        return World.UI.Reaches(target.Widget, target.Widget.ScreenRect.Center);
    }
}
