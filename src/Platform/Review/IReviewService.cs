namespace Revoduvev.Platform.Review;

/// <summary>
/// The store's in-app review: first a ticket, then the flow launched with it. Whether the flow
/// really shows anything is the store's decision; the game only learns of errors.
/// </summary>
public interface IReviewService
{
    Task<ReviewTicketResult> RequestReviewFlowAsync();

    /// <summary>Runs the flow to its end; the error's name, or null when there was none.</summary>
    Task<string?> LaunchReviewFlowAsync(ReviewTicket ticket);
}
