using Standfast.Engine.Services;

namespace Standfast.Desktop.Services;

/// <summary>There is no store page to rate on the desktop, so the review dialog is a word of thanks.</summary>
public sealed class DesktopReview(Container container) : IReviewService
{
    /// <summary>The step of the review that fails, if any.</summary>
    public ReviewError Failure { get; set; }

    public async Task<ReviewRequest> RequestAsync()
    {
        await Wait.NextFrame.AsTask();
        return Failure == ReviewError.RequestFailed ? new ReviewRequest(Failure, null) : new ReviewRequest(ReviewError.None, new ReviewTicket());
    }

    public async Task<ReviewError> LaunchAsync(ReviewTicket ticket)
    {
        await Wait.NextFrame.AsTask();
        return Failure == ReviewError.LaunchFailed ? Failure : await container.OpenCard<ThankYouCard>().Answer;
    }
}
