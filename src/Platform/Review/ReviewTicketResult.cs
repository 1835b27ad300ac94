namespace Revoduvev.Platform.Review;

/// <summary>A ticket, or the name of the error that stopped the store from giving one.</summary>
public readonly record struct ReviewTicketResult(ReviewTicket? Ticket, string? Error)
{
    public static ReviewTicketResult Failed(string error) => new(null, error);
}
