namespace Revoduvev.Platform.Store;

/// <summary>One purchase as the store reports it; <see cref="OrderId"/> names its receipt (null when none was written).</summary>
public sealed record StorePurchase(string ProductId, string ProductName, string? OrderId);
