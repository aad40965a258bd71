namespace Skarnvel.Engine.UI;

/// <summary>Settings that everything below a widget inherits.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through all of it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
