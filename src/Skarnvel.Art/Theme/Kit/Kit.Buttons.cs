namespace Skarnvel.Art.Theme;

public static partial class Kit
{
    private const float ButtonHeight = 80;

    /// <summary>
    /// How every control that is shown but cannot be used is drawn, a button, a toggle or a slider alike: greyed
    /// between ink and the dimmed stone, with its shape and its words kept. The world takes it at boot.
    /// </summary>
    public static Greying Disabled { get; } = new(Palette.Ink, Palette.Unusable);

    /// <summary>The one main action of a screen.</summary>
    public static Button PrimaryButton(string text, Sprite? icon = null) =>
        PrimaryButton(Face(Heading(text), icon, Palette.Ink));

    /// <summary>
    /// The main action, with a face of its own such as a price. Its text should be <see cref="Palette.Ink"/>.
    /// </summary>
    public static Button PrimaryButton(params IEnumerable<Entity> face) =>
        Plate(Palette.Accent, new Color(0.98f, 0.84f, 0.52f), face).Tall(96).Pad(60, 0);

    /// <summary>An action that matters but is not the main one, on stone.</summary>
    public static Button SecondaryButton(string text, Sprite? icon = null) =>
        Plate(Palette.Stone.Shaded(1.12f), new Color(0.8f, 0.8f, 0.8f), Face(Figure(text), icon, Palette.Ink));

    /// <summary>Any other action, on glass.</summary>
    public static Button Button(string text, Sprite? icon = null) => Button(Face(Figure(text), icon, Palette.Text));

    public static Button Button(params IEnumerable<Entity> face) =>
        Plate(Palette.Raised, new Color(0.66f, 0.66f, 0.68f), face).With(Slanted(Plates.BlockRim, Palette.Hairline));

    public static Button IconButton(Sprite icon) => Button(Icon(icon).Tinted(Palette.Text)).Pad(26, 0);

    public static Button CloseButton() =>
        IconButton(Icons.Close).Tall(68).Pad(20, 0).Named("Close").WithKey(Key.Escape);

    public static Button BackButton() => IconButton(Icons.Back).Named("Back").WithKey(Key.Escape);

    /// <summary>Makes any widget, such as a card, a button.</summary>
    public static Button Clickable(Entity face) => face.Blocking().Node.Add(new Button());

    /// <summary>One of a row of tabs; <see cref="KitExtensions.ShowChosen"/> lights it.</summary>
    public static Button Tab(string text, Sprite? icon = null) => Button(text, icon).Tall(68);

    private static Button Plate(Color color, Color footTint, IEnumerable<Entity> face)
    {
        var plate = Slanted(Plates.Block, color);
        plate.FarTint = footTint;
        return Clickable(Row(face).Named("Button").Tall(ButtonHeight).Pad(40, 0).Spaced(14).With(plate));
    }

    private static IEnumerable<Entity> Face(Label text, Sprite? icon, Color color) =>
        icon is null ? [text.Tinted(color)] : [Icon(icon, text.FontSize + 4).Tinted(color), text.Tinted(color)];
}
