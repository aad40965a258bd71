namespace Skarnvel.Services.Review;

/// <summary>How a call to the review service ended.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The answer to a request: a ticket to launch the sheet with, or none and the reason.</summary>
public sealed record ReviewRequest(int? Ticket, ReviewError Error = ReviewError.NoError);

/// <summary>The store's rating sheet. A launch that succeeds does not mean that the player rated.</summary>
public interface IReviewService
{
    public void RequestFlow(Action<ReviewRequest> done);

    public void LaunchFlow(int ticket, Action<ReviewError> done);
}
