using Verrow;

/// <summary>A map or a time of day in the older chooser, with the level or the cash that opens it.</summary>
public sealed class UIItemMap : Component
{
    private const float LockShade = 0.5f;

    private Label Name = null!, txtLevel = null!, txtPrice = null!, Extra = null!;
    private Image Thumb = null!;
    private Button ButtonBuy = null!;
    private Node Choose = null!, LockBG = null!;
    private MapModel? curMap;
    private TimeMap? curTime;
    private Action<UIConfirmBuyTheme> describe = null!;

    public static UIItemMap Create()
    {
        var cell = new UIItemMap();
        return Kit.Clickable(Kit.Card(
                (cell.Thumb = Kit.Photo(null)).Grow().Stretch().With(
                    cell.LockBG = Widget.For(new Image { Color = Palette.Night.WithAlpha(LockShade) }, "LockBG").Fill().Node,
                    Kit.Pill(Kit.Icon(Icons.Lock, 36), cell.txtLevel = Kit.Figure()),
                    cell.ButtonBuy = Kit.Button(Kit.Icon(Emblems.Cash), cell.txtPrice = Kit.Figure())
                        .Pin(Anchor.Top, y: Kit.Gap).OnClick(cell.OnBuy)),
                Kit.Row(cell.Name = Kit.Figure(), cell.Extra = Kit.Figure().Tinted(Palette.Good).Inactive()),
                cell.Choose = Kit.Highlight().Node))
            .Pad(12).OnClick(cell.OnChoose).Node.Add(cell);
    }

    public void SetUp(MapModel map)
    {
        (curMap, Name.Text, Thumb.Sprite, describe) =
            (map, map.Name, Thumbs.Of((MAP_TYPE)(map.ID - 1), MAP_TIME.NOON), dialog => dialog.SetUpUi(map));
        SetExtra();
        SetLock(map.Unlock, map.UnlockType, map.Price);
    }

    public void SetUp(int mapId, TimeMap time)
    {
        (curTime, Name.Text, describe) = (time, time.Name, dialog => dialog.SetUpUi(time));
        Thumb.Sprite = Thumbs.Of((MAP_TYPE)(mapId - 1), (MAP_TIME)(time.ID - 1));
        Extra.SetActive(true);
        SetExtra();
        SetLock(time.Unlock, time.UnlockType, time.Price);
    }

    public void SetChoose(bool on) => Choose.SetActive(on);

    /// <summary>Chooses the map or the time of day that the cell shows.</summary>
    public void OnChoose()
    {
        var chooser = UIManager.Instance.GetUI<UISelectEndless>();
        if (curMap is not null)
        {
            chooser.OnSelectMap(curMap.ID);
        }
        else if (curTime is not null)
        {
            chooser.OnSelectTime(curTime.ID);
        }
    }

    /// <summary>The extra share of the reward that a time of day pays; a map's cell has none.</summary>
    public void SetExtra()
    {
        if (curTime is null)
        {
            return;
        }

        Extra.SetActive(curTime.ExtraPercent != 0);
        Extra.Text = $"+{curTime.ExtraPercent}%";
    }

    /// <summary>Its button shows only on a locked item that is priced in cash.</summary>
    public void OnBuy()
    {
        describe(UIManager.Instance.GetUI<UIConfirmBuyTheme>());
        UIManager.Instance.ShowPopup<UIConfirmBuyTheme>(hideAll: false);
    }

    private void SetLock(bool isOpen, CURRENCY_TYPE gate, int price)
    {
        LockBG.SetActive(!isOpen);
        (txtLevel.Text, txtPrice.Text) = ($"PLAYER LV.{price}", $"{price}");
        txtLevel.Node.Parent!.SetActive(!isOpen && gate == CURRENCY_TYPE.USER_LEVEL);
        ButtonBuy.SetActive(!isOpen && gate == CURRENCY_TYPE.CASH);
    }
}
