/// <summary>Grows a button while the pointer is over it.</summary>
public sealed class UiHoverHandler : Component, IHoverHandler
{
    private const float Seconds = 0.5f;

    public Button button = null!;
    public float hoverScale = 1.05f;
    public float NonHoverScale = 1;

    public void OnPointerEnter(PointerEvent pointer) => button.Node.TweenScale(hoverScale, Seconds);

    public void OnPointerExit(PointerEvent pointer) => button.Node.TweenScale(NonHoverScale, Seconds);
}
