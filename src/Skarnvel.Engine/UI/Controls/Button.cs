namespace Skarnvel.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> for a press and release on its widget, or for one of its keys.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    public Key[] Keys { get; set; } = [];

    protected internal override void OnCopied()
    {
        base.OnCopied();
        Clicked.RemoveAdded();
    }

    private protected override void Click() => Clicked.Raise();
}
