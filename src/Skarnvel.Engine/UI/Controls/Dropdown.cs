namespace Skarnvel.Engine.UI;

/// <summary>One choice from a list that opens on a click. The value is the index.</summary>
/// <param name="buildList">Makes the open list, whose rows call <see cref="Choose"/>. The theme supplies it.</param>
public sealed class Dropdown(Func<Dropdown, Widget> buildList) : ValueControl<int>(0)
{
    private Widget? open;
    private Widget? list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = [];

    public string Selected => Options.Count > 0 ? Options[Value] : "";

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    internal void Close()
    {
        open?.Destroy();
        if (World.Current.UI.OpenList == this)
        {
            World.Current.UI.OpenList = null;
        }
    }

    protected override void OnDisable() => Close();

    // A drop-down can be moving, as on a page that slides in: the list keeps to it, and so ends up where it rests.
    protected override void OnAfterFrame()
    {
        if (open.Exists())
        {
            Place();
        }
    }

    private protected override int Limit(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    // The list goes on top of the whole canvas, clear of any mask, and a click beside it closes it.
    private protected override void Click()
    {
        var outside = Widget.For(new Button(), "Outside").Fill().Blocking();
        outside.Clicked.Bind(Close);
        list = buildList(this).Wide(this.Widget.Size.X);
        open = new Widget("Open list").Fill().With(outside, list);
        open.SetParent(GetInParents<Canvas>()!.Node);
        World.Current.UI.OpenList = this;
        Place();
    }

    private void Place()
    {
        open!.UpdateLayout();
        var place = this.Widget.ScreenRect;
        bool fitsBelow = place.Min.Y > list!.Size.Y * Canvas.Scale;
        list.Pivot = fitsBelow ? Anchor.Top : Anchor.Bottom;
        list.AnchoredPosition = open.FromScreen(place.PointAt(fitsBelow ? Anchor.Bottom : Anchor.Top));
    }
}
