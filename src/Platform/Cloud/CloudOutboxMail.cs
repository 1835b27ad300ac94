namespace Revoduvev.Platform.Cloud;

/// <summary>
/// A mail the local cloud would have sent: a verification ("verifyEmail") or a password reset
/// ("resetPassword") with its one-time code. The developer scene opens <see cref="Link"/>.
/// </summary>
public sealed record CloudOutboxMail(string Kind, string To, string Code, DateTimeOffset SentAt)
{
    public const string VerifyEmail = "verifyEmail";
    public const string ResetPassword = "resetPassword";

    public string Link => $"revoduvev-cloud://action?mode={Kind}&code={Uri.EscapeDataString(Code)}";
}
