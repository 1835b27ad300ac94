namespace Revoduvev.Platform.Cloud;

/// <summary>One sign-in provider of an account; <see cref="Email"/> is the address that provider knows, if any.</summary>
public sealed record CloudProviderInfo(string ProviderId, string? Email);
