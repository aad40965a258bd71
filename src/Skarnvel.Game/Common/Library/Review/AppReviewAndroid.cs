using Skarnvel.Services.Review;
using Verrow;
using ZR_Library.Common;

namespace ZR_Library.IAR;

/// <summary>Asks the review service for its sheet. The caller learns nothing of the outcome.</summary>
public static class AppReviewAndroid
{
    public static void ShowReview()
    {
        // Coming back from the sheet is no occasion for an ad.
        ZR_SETUP.OpenAdAction = EOAAction.RATE;
        DDOL.Instance.StartRoutine(RequestReviewPlayStore());
    }

    public static IEnumerator<Wait> RequestReviewPlayStore()
    {
        ReviewRequest? request = null;
        Platform.Review.RequestFlow(answer => request = answer);
        yield return Wait.Until(() => request is not null);
        if (request!.Ticket is not { } ticket)
        {
            Log.Error($"{request.Error}");
            yield break;
        }

        ReviewError? launch = null;
        Platform.Review.LaunchFlow(ticket, answer => launch = answer);
        yield return Wait.Until(() => launch is not null);
        if (launch == ReviewError.NoError)
        {
            Log.Info("Complete review!");
        }
        else
        {
            Log.Error($"{launch}");
        }
    }
}
