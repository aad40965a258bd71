/*
 * Lays the kit's widgets out on one page inside a world of its own and saves the frame. Inputs and
 * Cards build the two parts, taking hold of some widgets through As so that their state can be set
 * once the tree stands. The sandbox must exist before the canvas is spawned, and its step must
 * come before the picture. The size settings are ignored, and an exception logged by that step
 * fails the exhibit.
 */
using Skarnvel.Art.Theme;
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Gallery;

/// <summary>The kit's pieces on one sheet, for whoever lays out a screen or changes the theme.</summary>
internal sealed class KitGallery : IGalleryArea
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("kit.png", (path, _) =>
        {
            using var sandbox = new Sandbox();
            sandbox.World.UI.DisabledLook = Kit.Disabled;
            Canvas.Create("Kit").With(Kit.Page("The kit", Kit.BackButton(), Kit.Row(Inputs(), Cards().Grow()))).Spawn();
            sandbox.Step();
            Pictures.SaveFrame(path);
        }) { IsStudy = true },
    ];

    /// <summary>
    /// The disabled slider and toggle get values too, 0.4 and on, so that the sheet shows how a
    /// control that is set looks when it cannot be used.
    /// </summary>
    private static Widget Inputs()
    {
        var panel = Kit.Panel(
            Kit.Row(Kit.Marked(Kit.Title("Settings")), Kit.Spacer(), Kit.CloseButton()).Stretch(),
            Kit.Divider(),
            Kit.Entry(Icons.Music, "Slider", Kit.Slider().As(out var slider)),
            Kit.Entry(Icons.Music, "Slider, disabled", Kit.Slider().As(out var offSlider)),
            Kit.Entry(Icons.Vibrate, "Toggle", Kit.Toggle(), Kit.Toggle().As(out var toggle)),
            Kit.Entry(Icons.Vibrate, "Toggle, disabled", Kit.Toggle().As(out var offToggle)),
            Kit.Entry(Icons.Monitor, "Dropdown", Kit.Dropdown("High", "Low")),
            Kit.Entry(Icons.User, "Text field", Kit.TextField("Your name")),
            Kit.Paragraph("A paragraph wraps at its width, and may <color=#F8DC57>pick out</color> a few of its words.")
                .Stretch(),
            Kit.Row(
                Kit.Button("Garage", Icons.Home),
                Kit.SecondaryButton("Claim", Icons.Video),
                Kit.PrimaryButton("Race", Icons.Flag)));
        (slider.Value, toggle.Value, offSlider.Value, offToggle.Value) = (0.7f, true, 0.4f, true);
        (offSlider.Interactable, offToggle.Interactable) = (false, false);
        return panel;
    }

    private static Widget Cards()
    {
        var sheet = Kit.Column(
            Kit.Row(Kit.Tab("Chosen").As(out var chosen), Kit.Tab("Other"), Kit.PrimaryButton("Off").As(out var off)),
            Kit.Row(
                Kit.Pill(Kit.Icon(Emblems.Cash, 52), Kit.Figure("12,500")),
                Kit.Tag("New", Palette.Good),
                Kit.KeyCap("W"),
                Kit.Dial(96).As(out var dial)),
            Kit.ScrollRow(Kit.Row(Enumerable.Range(0, 6).Select(Card))).Tall(380).Stretch());
        chosen.ShowChosen(true);
        (off.Interactable, dial.FillAmount) = (false, 0.65f);
        return sheet;
    }

    /// <summary>
    /// Indices 0 to 5 come from Cards, and the cash pile cycles through 1, 2, 3, 1, 2, 3.
    /// </summary>
    private static Widget Card(int index)
    {
        var card = Kit.Card(
            Kit.Picture(Emblems.CashPile(index % 3 + 1), 240, 180),
            Kit.Caption("Caption"),
            Kit.Figure("Figure"),
            Kit.Bar(200).As(out var bar));
        // The divisor is the number of cards that Cards asks for, so the bars climb from 1/6 to
        // full; a seventh card would pass 1.
        bar.FillAmount = (index + 1) / 6f;
        // The second card alone is highlighted, so it stands between plain ones.
        return index == 1 ? card.With(Kit.Highlight()) : card;
    }
}
