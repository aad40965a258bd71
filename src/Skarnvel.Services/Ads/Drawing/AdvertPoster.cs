using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads;

/// <summary>An advert over the whole window: its picture drifts closer, with a count-down and a close button.</summary>
public sealed class AdvertPoster
{
    private const float ZoomPerSecond = 0.012f;
    private const float MostZoom = 1.15f;

    private readonly Image picture;
    private readonly Label status;
    private readonly Button close;
    private readonly Image progress;

    public AdvertPoster(Advert advert, Action onClick, Action onClose) => Root = Kit.Layers(
        Kit.Dim(strength: 1),
        picture = Kit.Photo(advert.Picture).Fill(),
        Kit.Scrim().Dock(Anchor.Bottom, 640),
        AdvertViews.Credit(advert).Pin(Anchor.TopLeft, Kit.Margin, Kit.Margin),
        Kit.Row(Kit.Pill(status = Kit.Figure()).Inactive(), close = Kit.CloseButton().Named("CloseAd").OnClick(onClose))
            .Pin(Anchor.TopRight, Kit.Margin, Kit.Margin),
        Kit.Column(Kit.Icon(advert.Icon, 132), Kit.Banner(advert.Headline).Shadowed(), Kit.Body(advert.Body).Shadowed())
            .Aligned(Anchor.Left).Spaced(0).Pin(Anchor.BottomLeft, 2 * Kit.Margin, 2 * Kit.Margin),
        Kit.PrimaryButton(advert.CallToAction).Named("AdAction").OnClick(onClick)
            .Pin(Anchor.BottomRight, 2 * Kit.Margin, 2 * Kit.Margin),
        progress = Kit.Bar().Dock(Anchor.Bottom, 12).Inactive()).Named("Advert").Fill();

    public Widget Root { get; }

    /// <summary>Poses it for the seconds that it has been up.</summary>
    public void Animate(float seconds) => picture.Scaled(MathF.Min(1 + seconds * ZoomPerSecond, MostZoom));

    /// <summary>Shows the seconds left, and the close button once there are none.</summary>
    public void CountDown(float secondsLeft)
    {
        Say(secondsLeft > 0 ? $"{MathF.Ceiling(secondsLeft)}" : "");
        close.SetActive(secondsLeft <= 0);
    }

    /// <summary>For a video, which can be closed at any time but pays only at its end.</summary>
    public void ShowRewardProgress(float watched, float length)
    {
        Say(watched < length ? $"Reward in {MathF.Ceiling(length - watched)}" : "Reward earned");
        close.Keys = watched < length ? [Key.Escape] : [Key.Escape, Key.Enter];
        progress.SetActive(true);
        progress.FillAmount = watched / length;
    }

    private void Say(string text)
    {
        status.Text = text;
        status.Node.Parent!.SetActive(text.Length > 0);
    }
}
