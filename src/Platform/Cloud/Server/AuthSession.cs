namespace Revoduvev.Platform.Cloud.Server;

/// <summary>A sign-in's answer: the random session token the client keeps, and the account.</summary>
public sealed record AuthSession(string SessionToken, CloudUser User);
