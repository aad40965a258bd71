using Verrow;

/// <summary>A sector of the older wheel: the prize's icon and amount.</summary>
public sealed class UISpinItem : Component
{
    private Image Thumb = null!;
    private Label Value = null!;

    /// <summary>A sector, reaching from the wheel's middle to its prize near the rim.</summary>
    public static Widget Create(float reach)
    {
        var item = new UISpinItem();
        return Kit.Layers(Kit.Column(item.Thumb = Kit.Icon(null, 84), item.Value = Kit.Heading()).Spaced(0)
            .Pin(Anchor.Center, y: reach)).Add(item).Widget;
    }

    /// <summary>Odd sectors are written in black and even ones in white, for the wheel's alternating paint.</summary>
    public void Setup(RewardModel row)
    {
        (Thumb.Sprite, Value.Text) = (row.Icon.ToSprite(), $"{row.Value}");
        (Value.Color, Value.Shadow) = row.ID % 2 == 1 ? (Color.Black, Color.White) : (Color.White, Color.Black);
    }
}
