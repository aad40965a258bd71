/*
 * Builds the dialog in which the player buys or cancels. It only reports the choice through the
 * two callbacks: removing the sheet and recording the purchase are left to them, as LocalStore
 * does in Close.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Store;

/// <summary>The local store's question to the player.</summary>
internal static class StoreSheet
{
    public static Widget Build(StoreProduct product, Action onBuy, Action onCancel)
    {
        // The panel is recoloured after the dialog is built, and is looked up by its node name, so
        // that name must stay the same.
        var sheet = Dialog(product, onBuy, onCancel);

        // The platform's own sheet is solid: no word of the game's beneath it shows through.
        sheet.Node.Find("Panel")!.Require<Image>().Color = Palette.Glass.WithAlpha(1);
        return sheet;
    }

    /// <summary>
    /// Escape is bound to the Cancel button, so the key and a click run the same callback.
    /// </summary>
    private static Widget Dialog(StoreProduct product, Action onBuy, Action onCancel) => Kit.Dialog(
        "Store",
        Kit.Row(
            Kit.Picture(product.Picture, 256, 192),
            Kit.Column(
                    Kit.Heading(product.Title),
                    Kit.Title(product.Price).Tinted(Palette.Accent),
                    Kit.Caption(product.Type == ProductType.NonConsumable ? "Yours to keep" : "Delivered at once"))
                .Aligned(Anchor.Left).Spaced(2).Grow()).Spaced(36),
        Kit.Pill(
            Kit.Icon(Icons.Info, 36).Tinted(Palette.Good),
            Kit.Body("This is a pretend store. No money is charged.")).Tall(68),
        Kit.Row(
            Kit.Button("Cancel").Tall(96).Grow().WithKey(Key.Escape).OnClick(onCancel),
            Kit.PrimaryButton("Buy").Grow().OnClick(onBuy)));
}
