/*
 * Compares the console's revision with the one last drawn at each update, and rebuilds all rows
 * when they differ.
 */
namespace Verrow;

/// <summary>Lists the console's lines, and follows the newest unless it has been scrolled back.</summary>
public sealed class LogView : Component
{
    /// <summary>
    /// Revisions start at 0, so -1 matches none and makes the first update draw.
    /// </summary>
    private int shownRevision = -1;

    public static LogView Create() =>
        Kit.ScrollColumn(Kit.Column().Pad(10, 4).Spaced(6)).Grow().Stretch().Node.Add(new LogView());

    protected override void OnUpdate()
    {
        var console = LogConsole.Instance;
        if (!console.Exists() || console.Revision == shownRevision)
        {
            return;
        }

        var list = Require<ScrollView>();
        // Measured before the rows are replaced, while the offset still tells where the reader
        // was.
        bool follows = shownRevision < 0 || list.Offset >= list.Range - 1;
        // Noted before the lines are copied: a line logged in between is at worst drawn twice
        // over, not missed.
        shownRevision = console.Revision;
        list.Content.DestroyChildren();
        list.Content.With(console.Lines().Select(RowOf));
        if (follows)
        {
            // The range covers the new rows only after a layout, so it is read after this.
            World.Current.UI.UpdateLayout();
            list.Offset = list.Range;
        }
    }

    private static Label RowOf((LogLevel Level, string Text) line) => Kit.Report(line.Text).Tinted(line.Level switch
    {
        LogLevel.Info => Palette.Text,
        LogLevel.Warning => Palette.Accent,
        _ => Palette.Bad,
    });
}
