/// <summary>A cell of the older garage's strips.</summary>
public sealed class UICustomItem : Component
{
    public Image Thumb = null!;
    public Label Id = null!;

    private Node Lock = null!, Choose = null!;

    public static UICustomItem Create(Action onChoose)
    {
        var cell = new UICustomItem();
        return Kit.Clickable(Kit.Card(
                cell.Thumb = Kit.Picture(null, 196, 130),
                cell.Id = Kit.Caption(),
                cell.Lock = Kit.Icon(Icons.Lock, 36).Pin(Anchor.TopRight, 12, 12).Node,
                cell.Choose = Kit.Highlight().Node))
            .OnClick(onChoose).With(new EffectButtonClick()).Node.Add(cell);
    }

    public void SetUp(string place, bool isOwned)
    {
        Id.Text = place;
        Lock.SetActive(!isOwned);
    }

    public void SetChooseUI(bool isChoose) => Choose.SetActive(isChoose);
}
