/*
 * Turns pointer, wheel and key input into calls on the handler components of nodes, made through
 * Send. A press remembers two targets, found by walking up from the widget that was hit: one for
 * the press and one for a drag. Moves may start the drag, and a release or cancel clears both.
 * Moves and draws only mark the hover as stale; UpdateHover then looks again and sends exit and
 * enter.
 */
namespace Skarnvel.Engine.UI;

public sealed partial class UISystem
{
    private const float DragThresholdPixels = 10;

    /// <summary>
    /// Outside the window, so nothing is hit until the pointer first moves.
    /// </summary>
    private Vector2 position = new(-1);
    private Vector2 pressPosition;
    private Node? pressed;
    private Node? dragged;
    private Node? hovered;
    private bool isDragging;
    private bool hoverIsStale;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The drop-down whose list is open, which Escape closes before anything else.</summary>
    internal Dropdown? OpenList { get; set; }

    /// <summary>Whether a press at this pixel would reach that widget's handlers.</summary>
    public bool Reaches(Widget widget, Vector2 pixels) => NearestWith<IPressHandler>(HitTest(pixels)) == widget;

    internal void MovePointer(Vector2 to)
    {
        var pointer = new PointerEvent(to, to - position);
        (position, hoverIsStale) = (to, true);
        // The distance counts from the press, not from the last move. The move that passes 10
        // pixels sends both OnBeginDrag and OnDrag, with the same delta.
        if (dragged is not null && !isDragging && Vector2.Distance(to, pressPosition) > DragThresholdPixels)
        {
            isDragging = true;
            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
        }

        if (isDragging)
        {
            Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
        }
    }

    internal void PressPointer()
    {
        // The two targets may differ: if the widget hit hears only presses, a drag goes to the
        // nearest ancestor that hears drags.
        var hit = HitTest(position);
        (pressed, dragged, pressPosition) = (NearestWith<IPressHandler>(hit), NearestWith<IDragHandler>(hit), position);
        if (Focus is { } field && field.Node != pressed)
        {
            field.EndEditing();
        }

        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(new(position)));
    }

    internal void ReleasePointer()
    {
        var target = pressed;
        // Settled before CancelPress clears the fields it reads. A drag rules out the click unless
        // the pressed node is itself the one dragged, and the pointer must still reach that node.
        bool isClick = target is Widget widget && (!isDragging || dragged == target) && Reaches(widget, position);
        CancelPress();
        if (isClick)
        {
            Send<IPressHandler>(target, handler => handler.OnPointerClick(new(position)));
        }
    }

    /// <summary>Ends a press or a drag without a click.</summary>
    internal void CancelPress()
    {
        // The fields are cleared before any handler runs, so a handler that calls back into this
        // does not end the same press twice.
        var (wasPressed, wasDragged) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging) = (null, null, false);
        Send<IPressHandler>(wasPressed, handler => handler.OnPointerUp(new(position)));
        Send<IDragHandler>(wasDragged, handler => handler.OnEndDrag(new(position)));
    }

    internal void TurnWheel(float notches) =>
        Send<IWheelHandler>(NearestWith<IWheelHandler>(HitTest(position)), handler => handler.OnWheel(notches));

    /// <summary>A key clicks the topmost button that has it, if the pointer could click that button now.</summary>
    internal void PressKey(Key key)
    {
        // Its list covers what it likes, even the middle of the screen, and so no button of the list would do.
        if (key == Key.Escape && OpenList.Exists())
        {
            OpenList.Close();
            return;
        }

        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (ButtonFor(key, canvases[i].Node) is { } button)
            {
                ClickWithoutPointer(button.Widget);
                return;
            }
        }
    }

    /// <summary>True when a text field took the key.</summary>
    internal bool EditText(Key key) => Focus?.Edit(key) ?? false;

    internal void Type(string text) => Focus?.Insert(text);

    internal void UpdateHover()
    {
        if (!hoverIsStale)
        {
            return;
        }

        hoverIsStale = false;
        // TopmostAt does not update the layout as HitTest would, so this looks at widgets where
        // the last layout left them.
        var now = NearestWith<IHoverHandler>(TopmostAt(position));
        if (now != hovered)
        {
            Send<IHoverHandler>(hovered, handler => handler.OnPointerExit(new(position)));
            Send<IHoverHandler>(hovered = now, handler => handler.OnPointerEnter(new(position)));
        }
    }

    /// <summary>
    /// Leaves the fields of the pointer's own press alone, so one in progress carries on.
    /// </summary>
    private static void ClickWithoutPointer(Widget widget)
    {
        var pointer = new PointerEvent(widget.ScreenRect.Center);
        Send<IPressHandler>(widget, handler => handler.OnPointerDown(pointer));
        Send<IPressHandler>(widget, handler => handler.OnPointerUp(pointer));
        Send<IPressHandler>(widget, handler => handler.OnPointerClick(pointer));
    }

    private static Node? NearestWith<T>(Node? node)
        where T : class => node is null || node.Get<T>() is not null ? node : NearestWith<T>(node.Parent);

    /// <summary>
    /// Does nothing for a null node. It does not ask whether the node is active, which lets
    /// OnPointerUp reach a widget switched off since the press. Each component is checked just
    /// before its call, so one that an earlier handler disabled is passed over.
    /// </summary>
    private static void Send<T>(Node? node, Action<T> call)
    {
        foreach (var component in node?.Components ?? [])
        {
            if (component is T handler and Component { Enabled: true, IsDestroyed: false })
            {
                Log.Guard(handler, call);
            }
        }
    }

    private Button? ButtonFor(Key key, Node node)
    {
        if (!node.IsActive)
        {
            return null;
        }

        // Last child first and the node itself after them, the reverse of the drawing order, so
        // the topmost button wins.
        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            if (ButtonFor(key, node.Children[i]) is { } found)
            {
                return found;
            }
        }

        if (node.Get<Button>() is not { IsUsable: true } button || Array.IndexOf(button.Keys, key) < 0)
        {
            return null;
        }

        // The centre is worked out before Reaches updates the layout for itself, so without this
        // it could come from an old layout.
        UpdateLayout();
        return Reaches(button.Widget, button.Widget.ScreenRect.Center) ? button : null;
    }
}
