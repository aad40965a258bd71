namespace Verrow;

/// <summary>A card in one of the garage's rows: a picture, a name, a lock, and a frame when it is in focus.</summary>
public abstract class GarageCell : Component
{
    private Image thumb = null!;
    private Label txtName = null!;
    private Entity icLock = null!, bgSelected = null!;

    /// <summary>Gives each row to its cell; the cells are copied from the template the first time.</summary>
    public static void Fill<TCell, TRow>(Node holder, TCell template, List<TRow> rows, Action<TCell, TRow> show)
        where TCell : GarageCell
    {
        for (int i = 0; i < rows.Count; i++)
        {
            show(i < holder.Children.Length ? holder.Children[i].Require<TCell>() : template.Copy(holder), rows[i]);
        }
    }

    public abstract void OnSelected();

    protected Widget BuildCard(float width, float height) => Kit.Card(
            Kit.Picture(null, 0, 0).Grow().Stretch().As(out thumb),
            txtName = Kit.Caption().Tinted(Palette.Text).Stretch(),
            icLock = Kit.Icon(Icons.Lock, 30).Tinted(Palette.Muted).Pin(Anchor.TopRight, 10, 10),
            bgSelected = Kit.Highlight())
        .Sized(width, height).Pad(10).Spaced(0).Blocking()
        .With(this, new Button().OnClick(OnSelected), new EffectButtonClick { scaleDownAmount = 0.95f });

    protected void Show(string name, Sprite picture, bool owned, bool inFocus)
    {
        (Node.Name, txtName.Text, thumb.Sprite) = (name, name, picture);
        thumb.Color = Color.White.Shaded(owned || inFocus ? 1 : 0.62f);
        icLock.SetActive(!owned);
        bgSelected.SetActive(inFocus);
    }
}
