namespace Revoduvev.Tools.Content;

/// <summary>One generated file: its path under the repository root (forward slashes) and its text.</summary>
public sealed record ContentFile(string Path, string Text);
