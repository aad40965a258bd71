namespace Skarnvel.Engine.UI;

/// <summary>One line of text that the player types.</summary>
/// <param name="label">Shows the text, from the left.</param>
/// <param name="caret">A child of the label, anchored at its left.</param>
public sealed class TextField(Label label, Widget caret) : ValueControl<string>("")
{
    private const float BlinkSeconds = 0.5f;

    private int cursor;

    public int MaxLength { get; set; } = 64;

    /// <summary>Enter was pressed, or the field lost the keyboard.</summary>
    public Signal<string> EditingEnded { get; } = new();

    public bool HasFocus => World.Current.UI.Focus == this;

    public void Focus()
    {
        World.Current.UI.Focus = this;
        cursor = Value.Length;
    }

    internal void EndEditing()
    {
        World.Current.UI.Focus = null;
        EditingEnded.Raise(Value);
    }

    internal void Insert(string typed)
    {
        foreach (char letter in typed)
        {
            if (Value.Length < MaxLength && !char.IsControl(letter) && !char.IsSurrogate(letter))
            {
                cursor = Math.Min(cursor, Value.Length);
                Value = Value.Insert(cursor++, letter.ToString());
            }
        }
    }

    /// <summary>Takes every key but Enter and Escape, which end the editing and go on to the buttons.</summary>
    internal bool Edit(Key key)
    {
        cursor = Math.Min(cursor, Value.Length);
        switch (key)
        {
            case Key.Enter or Key.Escape:
                EndEditing();
                return false;
            case Key.Backspace when cursor > 0:
                Value = Value.Remove(--cursor, 1);
                break;
            case Key.Delete when cursor < Value.Length:
                Value = Value.Remove(cursor, 1);
                break;
            case Key.Left or Key.Right:
                cursor = Math.Clamp(cursor + (key == Key.Left ? -1 : 1), 0, Value.Length);
                break;
            case Key.Home or Key.End:
                cursor = key == Key.Home ? 0 : Value.Length;
                break;
        }

        return true;
    }

    protected override void OnAfterFrame()
    {
        caret.SetActive(HasFocus && (long)(Time.UnscaledNow / BlinkSeconds) % 2 == 0);
        if (HasFocus)
        {
            caret.AnchoredPosition = new(label.WidthOf(cursor), 0);
        }
    }

    protected override void OnDisable()
    {
        if (HasFocus)
        {
            World.Current.UI.Focus = null;
        }
    }

    private protected override string Limit(string value) => value ?? "";

    private protected override void Press(PointerEvent pointer) => Focus();
}
