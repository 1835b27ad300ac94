namespace Revoduvev.Platform.Review;

/// <summary>The store's permission to show one review flow; it is used once.</summary>
public sealed record ReviewTicket(Guid Id, DateTime IssuedUtc);
