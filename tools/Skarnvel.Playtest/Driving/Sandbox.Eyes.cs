/*
 * Reads the live UI tree for what is on show, as texts, as controls and as a printable dump. Shown
 * walks the visible nodes, and TextsOf and ControlsOf filter that walk. FieldNames uses reflection
 * to map nodes to the component fields that hold them, so FindControls can match a control by
 * field name for Click. Results aren't cached, so a polled query sees each new frame.
 */
using System.Reflection;
using System.Text;

namespace Skarnvel.Playtest.Driving;

// What a player can see.
public partial class Sandbox
{
    /// <summary>The texts on show, back to front.</summary>
    public IEnumerable<string> Texts => World.UI.Canvases.SelectMany(canvas => TextsOf(canvas.Node));

    /// <summary>The active widgets that take presses, back to front.</summary>
    public IEnumerable<Widget> Controls => World.UI.Canvases.SelectMany(canvas => ControlsOf(canvas.Node));

    /// <summary>Whether some text on show contains this, in any case.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void Expect(string text) => Until(() => Shows(text), ClickPatienceSeconds, $"the text \"{text}\"");

    /// <summary>The open screens with their texts and controls.</summary>
    public string Dump()
    {
        var dump = new StringBuilder();
        var names = FieldNames();
        foreach (var canvas in World.UI.Canvases)
        {
            // Active is enough here, so a screen that is still animating is listed too, unlike in
            // IsOpen. A canvas with no active screen is dumped whole.
            var screens = canvas.AllInChildren<PopupBase>().Where(screen => screen.Node.IsActive).Select(s => s.Node);
            foreach (var node in screens.DefaultIfEmpty(canvas.Node))
            {
                // Labels a control by field name, then by its first text, then by widget name. A
                // node that no field holds gives an empty lookup result, not an error.
                var controls = ControlsOf(node).Select(control =>
                    (names[control].FirstOrDefault() ?? TextsOf(control).FirstOrDefault() ?? control.Name)
                    + (control.Get<Control>() is { IsUsable: false } ? " (disabled)" : ""));
                dump.AppendLine(node.Name)
                    .AppendLine($"  texts: {string.Join(" | ", TextsOf(node))}")
                    .AppendLine($"  buttons: {string.Join(", ", controls)}");
            }
        }

        return dump.ToString();
    }

    /// <summary>The active controls that go by a name or show a text, front to back.</summary>
    public IEnumerable<Widget> FindControls(string nameOrText)
    {
        var names = FieldNames();
        // Names must match exactly, but a whole text matches in any case: "buy" finds a button
        // reading "BUY", not one held as "btnBuy". The reversal puts the frontmost first, which
        // Click relies on when several match.
        return Controls.Reverse().Where(control =>
            names[control].Append(control.Name).Contains(nameOrText)
            || TextsOf(control).Contains(nameOrText, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>
    /// An inactive node, or one whose group has zero alpha, hides its whole subtree. Parents come
    /// before their children, which gives the back-to-front order.
    /// </summary>
    private static IEnumerable<Node> Shown(Node node) => node.IsActive && node.Get<WidgetGroup>() is not { Alpha: 0 }
        ? node.Children.SelectMany(Shown).Prepend(node)
        : [];

    private static IEnumerable<string> TextsOf(Node root) => Shown(root)
        .Select(node => node.Get<Label>() is { Enabled: true } label ? label.Text : "")
        .Where(text => text.Length > 0);

    private static IEnumerable<Widget> ControlsOf(Node root) =>
        Shown(root).OfType<Widget>().Where(widget => widget.Get<IPressHandler>() is not null);

    /// <summary>
    /// GetFields leaves out a base class's private fields, so each level is read separately, up to
    /// the first type from Node's own assembly.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null || type.Assembly == typeof(Node).Assembly
        ? []
        : type.GetFields(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    /// <summary>The names under which the game's components hold each node.</summary>
    private ILookup<Node, string> FieldNames() => (
        from canvas in World.UI.Canvases
        from node in Shown(canvas.Node)
        from component in node.Components
        from field in FieldsOf(component.GetType())
        let held = field.GetValue(component) as Entity
        where held?.Node is not null
        select (held.Node, field.Name)).ToLookup(pair => pair.Node, pair => pair.Name);
}
