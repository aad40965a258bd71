/*
 * Shows one fill as a poster on the service's shared screen. The screen passes the passing time to
 * Play, whose running total drives the zoom, the count-down and the reward, and the poster's close
 * button closes the screen and leads to Finish.
 */
namespace Skarnvel.Services.Ads;

/// <summary>A house interstitial, app-open ad or rewarded video.</summary>
internal sealed class LocalFullScreenAd : LocalAd, IFullScreenAd
{
    private const float VideoSeconds = 5;
    private const float InterstitialSeconds = 2;

    private readonly LocalAdService service;
    private readonly AdFormat format;
    private bool wasShown;
    private float watched;

    public LocalFullScreenAd(LocalAdService service, AdFormat format, AdFill fill) =>
        (this.service, this.format, Fill) = (service, format, fill);

    public event Action<AdError>? FailedToShow;

    public bool CanShow => !wasShown && !IsDestroyed;

    public void Show(Action<Reward>? onReward = null)
    {
        var poster = new AdvertPoster(Fill!.Advert, RaiseClicked, () => service.Screen.Close(() => Finish(onReward)));
        // TryOpen comes last because it puts the poster up; it runs only once the other checks
        // have passed.
        var refusal = !CanShow ? AdError.AlreadyShown
            : service.Health != ServiceHealth.Working ? AdError.Unreachable
            : service.Screen.TryOpen(poster.Root, seconds => Play(poster, seconds)) ? null
            : AdError.ScreenBusy;
        // A refused attempt also uses the ad up, so another try needs a new load.
        wasShown = true;
        if (refusal is not null)
        {
            StandIn.Notify(() => FailedToShow?.Invoke(refusal));
        }
    }

    private void Play(AdvertPoster poster, float seconds)
    {
        // Opening and impression are reported once, at the first frame in which time passes.
        if (watched == 0 && seconds > 0)
        {
            RaiseOpened();
            RaiseImpression(Fill!);
        }

        poster.Animate(watched += seconds);
        if (format == AdFormat.Rewarded)
        {
            poster.ShowRewardProgress(watched, VideoSeconds);
        }
        else
        {
            // An interstitial holds back its close button for two seconds; an app-open ad has it
            // at once.
            poster.CountDown(format == AdFormat.Interstitial ? InterstitialSeconds - watched : 0);
        }
    }

    private void Finish(Action<Reward>? onReward)
    {
        // A video closed after 3 of its 5 seconds pays nothing.
        if (format == AdFormat.Rewarded && watched >= VideoSeconds)
        {
            Log.Guard(new Reward("Reward", 1), onReward);
        }

        RaiseClosed();
    }
}
