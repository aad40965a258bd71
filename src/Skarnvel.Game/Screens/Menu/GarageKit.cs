namespace Verrow;

/// <summary>The pieces that the menu, the customise screen and the upgrade screen have in common.</summary>
public static class GarageKit
{
    public const float ActionWidth = 540;
    public const float ActionHeight = 104;

    /// <summary>From the foot of the window to the main action.</summary>
    public const float FootMargin = 36;

    public static Button RaceButton() => MainAction(
        Kit.Title("RACE").Tinted(Palette.Ink), Kit.Icon(Icons.Flag, 58).Tinted(Palette.Ink)).WithKey(Key.Enter);

    /// <summary>It has no key: Enter means "race", and must never spend money.</summary>
    public static Button BuyButton(out Label price, params IEnumerable<Image> currencies) =>
        MainAction([Kit.Heading("BUY").Tinted(Palette.Ink), .. currencies, price = Kit.Title().Tinted(Palette.Ink)]);

    /// <summary>The way back and the screen's name, below the top bar.</summary>
    public static Widget Header(string title, Button back) => Kit.Row(back, Kit.Title(title).Shadowed())
        .Spaced(28).Pin(Anchor.TopLeft, Kit.Margin, Kit.TopBarHeight + Kit.Gap);

    /// <summary>Darkens the floor under the controls at the foot.</summary>
    public static Image FootShade() => Kit.Scrim().Dock(Anchor.Bottom, 300);

    private static Button MainAction(params IEnumerable<Entity> face) =>
        Kit.PrimaryButton(face).Sized(ActionWidth, ActionHeight);
}
