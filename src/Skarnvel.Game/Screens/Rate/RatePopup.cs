using Skarnvel.Services.Review;

namespace Verrow;

/// <summary>What both rate screens do: ask for a review, and pay a bonus for the asking.</summary>
public abstract class RatePopup : PopupBase
{
    public const int BonusRate = 5000;

    public static string AppID_iOS => data.appID_ios;

    public static string Bundle_Android => data.bundle_android;

    /// <summary>The service may answer after the screen has closed.</summary>
    public static void RequestReview(Action<bool> onDone) => Platform.Review.RequestFlow(request =>
    {
        if (request.Ticket is not { } ticket)
        {
            Log.Error("Handle error when loading review prompt");
            onDone(false);
            return;
        }

        Platform.Review.LaunchFlow(ticket, error =>
        {
            onDone(error == ReviewError.NoError);
            Log.Info($"LaunchReviewFlow: {error == ReviewError.NoError}, done: {true}, error: {request.Error}");
        });
    });

    /// <summary>Shows the rating sheet or, failing that, the game's page in the store.</summary>
    protected static void Rate() => RequestReview(shown =>
    {
        if (!shown)
        {
            Platform.StorePages.Open(Bundle_Android);
        }
    });

    protected static Widget Bonus() => Kit.Pill(
        Kit.Caption("Bonus"), Kit.Icon(Emblems.Cash, 64), Kit.Heading($"+{BonusRate}").Tinted(Palette.Accent)).Tall(88);
}
