namespace Verrow;

/// <summary>How a popup comes or goes. One that fades either way fades both ways; every other slides.</summary>
public enum PopupAnim
{
    None,
    SlideIn,
    SlideOut,
    FadeIn,
    FadeOut,
}
