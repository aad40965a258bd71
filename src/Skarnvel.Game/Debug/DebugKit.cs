using ZR_Library.DEBUG;

namespace Verrow;

/// <summary>The pieces that the testers' pages share.</summary>
internal static class DebugKit
{
    // Canvas orders, all above the game's own.
    public const int PanelOrder = 100;
    public const int SampleOrder = 101;
    public const int ConsoleOrder = 102;

    private const float ControlHeight = 64;
    private const string BesideName = "Beside";

    /// <summary>Covers the game: a title and the header's controls, then the body in the rest.</summary>
    public static Widget Window(string title, Entity body, params IEnumerable<Entity> header) => Kit.Layers(
        Kit.Dim(0.9f),
        Kit.Panel(Kit.Row([Kit.Marked(Kit.Heading(title)), Kit.Spacer(), .. header]).Stretch(), body.Grow().Stretch())
            .Pad(32, 24).Fill(Kit.Margin))
        .Named(title).Fill();

    public static Widget Section(string title, params IEnumerable<Entity> rows) =>
        Kit.Card([Kit.Figure(title).Tinted(Palette.Accent), .. rows]).Named(title).Aligned(Anchor.TopLeft).Stretch();

    /// <summary>Sections side by side, sharing the width equally unless one asks for more.</summary>
    public static Widget Beside(params IEnumerable<Entity> sections) =>
        Kit.Row(sections.Select(section => section.Grow(MathF.Max(section.Widget.Grow, 1)).Stretch()))
            .Named(BesideName).Stretch();

    /// <summary>
    /// Stands the sections of every page below a node one above another. A section with a scrolling text shares
    /// the height left over; any other keeps its own, so that none of its controls is cut off.
    /// </summary>
    public static void StackSections(Node root)
    {
        foreach (var stack in root.AllInChildren<StackLayout>().Where(stack => stack.Node.Name == BesideName))
        {
            (stack.Vertical, stack.Alignment) = (true, Anchor.Top);
            foreach (var section in stack.Node.Children.OfType<Widget>())
            {
                section.Grow = section.AllInChildren<ScrollView>().Any() ? section.Grow : 0;
            }
        }
    }

    public static Widget Line(params IEnumerable<Entity> items) =>
        Kit.Row(items).Aligned(Anchor.Left).Spaced(12).Stretch();

    public static Widget Reading(string name, out Label value) =>
        Line(Kit.Caption(name).Aligned(Anchor.Left).Wide(250), value = Kit.Report("----").Grow());

    /// <summary>Takes the rest of its section, and scrolls a text of any length.</summary>
    public static ScrollView Scrolled(Label text) => Kit.ScrollColumn(Kit.Column(text).Pad(10, 4)).Grow().Stretch();

    public static Button Command(string text) => Kit.Button(text).Tall(ControlHeight).Pad(28, 0);

    public static Button Command(string text, Action action) => Command(text).OnClick(action);

    public static TextField Placement(string text)
    {
        var field = Kit.TextField("Placement");
        field.Value = text;
        return field;
    }

    /// <summary>Pages of which one shows at a time, with a row of tabs above them or a column beside them.</summary>
    public static Widget Tabs(bool beside, params (string Name, Widget Page)[] pages)
    {
        var switcher = new SelectPanels
        {
            BtnsParent = beside ? Kit.Column().Aligned(Anchor.Top).Spaced(4).Wide(260) : Kit.Row().Spaced(4),
            PanelsParent = Kit.Layers(pages.Select(entry => entry.Page.Fill().Inactive())).Grow().Stretch(),
        };
        switcher.BtnsParent.Stretch().With(pages.Select((entry, order) =>
            Kit.Tab(entry.Name).Pad(0).Stretch().Grow(beside ? 0 : 1).OnClick(() => switcher.Select(order))));
        return (beside ? Kit.Row() : Kit.Column()).With(switcher, switcher.BtnsParent, switcher.PanelsParent);
    }
}
