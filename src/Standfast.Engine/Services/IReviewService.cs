namespace Standfast.Engine.Services;

/// <summary>The store's dialog for rating the game: ask for leave to show it, then show it.</summary>
public interface IReviewService
{
    Task<ReviewRequest> RequestAsync();

    /// <summary>Ends when the dialog has closed.</summary>
    Task<ReviewError> LaunchAsync(ReviewTicket ticket);
}

/// <summary>The answer to a request: a ticket, or why there is none.</summary>
public sealed record ReviewRequest(ReviewError Error, ReviewTicket? Ticket);

/// <summary>The store's leave to show its review dialog.</summary>
public sealed class ReviewTicket;

/// <summary>How a step of the review ended.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
