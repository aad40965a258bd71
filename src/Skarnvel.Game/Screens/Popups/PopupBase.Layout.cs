namespace Verrow;

public abstract partial class PopupBase
{
    /// <summary>
    /// Makes a screen: laid out, the size of the window, inactive, with the press effect on its buttons.
    /// </summary>
    public static T Create<T>()
        where T : PopupBase, new()
    {
        var screen = Widget.For(new T()).Fill().Inactive();
        screen.BuildLayout();
        foreach (var button in screen.AllInChildren<Button>().Where(button => button.Get<PlainButton>() is null))
        {
            button.GetOrAdd<EffectButtonClick>();
        }

        foreach (var list in screen.AllInChildren<ScrollView>())
        {
            list.GetOrAdd<TouchBlocker>();
        }

        return screen;
    }

    /// <summary>
    /// Adds the screen's widgets and sets how it animates. No hook has run, and there is no profile yet.
    /// </summary>
    protected abstract void BuildLayout();

    protected void Add(params IEnumerable<Entity> widgets) => Node.With(widgets);

    /// <summary>For a layout: the screen fades where it stands.</summary>
    protected void Fades() =>
        (animationIn, animationOut, positionStart) =
            (PopupAnim.FadeIn, PopupAnim.FadeOut, MoveDirection.ParentPosition);

    /// <summary>For a layout: the screen slides in from this edge, and out to it.</summary>
    protected void SlidesFrom(MoveDirection edge) => positionStart = positionOut = edge;
}
