namespace Skarnvel.Services.Review;

/// <summary>A review service that shows no sheet and sends nothing anywhere.</summary>
public sealed class LocalReview : StandIn, IReviewService
{
    private int tickets;

    public void RequestFlow(Action<ReviewRequest> done) =>
        Answer(() => done(new(++tickets)), () => done(new(null, ReviewError.RequestFailed)));

    public void LaunchFlow(int ticket, Action<ReviewError> done) =>
        Answer(() => done(ReviewError.NoError), () => done(ReviewError.LaunchFailed));
}
