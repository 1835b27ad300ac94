namespace Revoduvev.Platform.Cloud;

/// <summary>A pushed message: its title, body and data pairs.</summary>
public sealed record CloudMessage(string? Title, string? Body, IReadOnlyDictionary<string, string> Data);
