namespace Skarnvel.Engine.UI;

/// <summary>
/// Something that the player works. It lights up under the pointer, and dulls when it cannot be used.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private const float HoverLight = 0.13f;
    private const float PressLight = -0.2f;

    private bool isHovered;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Off for a control that shows in a way of its own that it cannot be used; otherwise it is drawn greyed, in the
    /// world's <see cref="UISystem.DisabledLook"/>.
    /// </summary>
    public bool DullsWhenDisabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Enabled and interactable, as is every group above it.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && GroupsAllow(Node);

    internal bool IsGreyed => !Interactable && DullsWhenDisabled;

    internal float Light => !Interactable ? 0
        : IsPressed ? PressLight
        : isHovered && IsUsable ? HoverLight
        : 0;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        if (IsPressed)
        {
            Press(pointer);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Click();
        }
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => isHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => isHovered = false;

    private protected virtual void Press(PointerEvent pointer)
    {
    }

    private protected virtual void Click()
    {
    }

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.Get<WidgetGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));
}
