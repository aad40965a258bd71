namespace Skarnvel.Art.Theme;

/// <summary>Small adjustments to the kit's pieces. Each hands back what it was given.</summary>
public static class KitExtensions
{
    extension(Button button)
    {
        /// <summary>The text on its face.</summary>
        public Label Label => button.GetInChildren<Label>()!;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Sets the gap between the children of a row, column or grid.</summary>
    public static T Spaced<T>(this T entity, float gap)
        where T : Entity
    {
        entity.Require<LayoutGroup>().Gap = gap;
        return entity;
    }

    public static T Pad<T>(this T entity, float all)
        where T : Entity => entity.Pad(all, all);

    public static T Pad<T>(this T entity, float sides, float topAndBottom)
        where T : Entity
    {
        entity.Require<LayoutGroup>().Padding = new(sides, topAndBottom);
        return entity;
    }

    /// <summary>Sets the <see cref="Anchor"/> that a text, or the children of a container, keep to.</summary>
    public static T Aligned<T>(this T entity, Vector2 anchor)
        where T : Entity
    {
        entity.Get<Label>()?.Alignment = anchor;
        entity.Get<LayoutGroup>()?.Alignment = anchor;
        return entity;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Gives a text the halo that keeps it readable straight over a scene.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Shadow = Palette.Night.WithAlpha(0.6f);
        return label;
    }

    /// <summary>Fills a bar or a dial, and lets it run out evenly.</summary>
    public static Tween Drain(this Image bar, float seconds)
    {
        bar.KillTweens();
        bar.FillAmount = 1;
        return bar.TweenFill(0, seconds).Eased(Ease.Linear);
    }

    public static Button WithKey(this Button button, params Key[] keys)
    {
        button.Keys = keys;
        return button;
    }

    /// <summary>Binds a handler in the layout.</summary>
    public static Button OnClick(this Button button, Action handler)
    {
        button.Clicked.Bind(handler);
        return button;
    }

    /// <summary>
    /// Keeps the screen's press effect and click sound off a button, such as one that covers the screen.
    /// </summary>
    public static Button Plain(this Button button) => button.With(new PlainButton());

    /// <summary>Shows a <see cref="Kit.Tab"/> as the chosen one, or as one of the others.</summary>
    public static void ShowChosen(this Button tab, bool chosen)
    {
        tab.Require<Image>().Color = chosen ? Palette.Stone.Shaded(1.2f) : Palette.Raised;
        foreach (var child in tab.Node.Children)
        {
            child.Get<Graphic>()?.Color = chosen ? Palette.Ink : Palette.Text;
        }
    }
}
