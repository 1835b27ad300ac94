namespace Revoduvev.Game.Online.Account;

/// <summary>The e-mail panels' one check before an account call: the address first, then the password.</summary>
public static class EmailPanelCheck
{
    public const string InvalidEmail = "Email address is invalid";
    public const string MissingPassword = "Password field missing";

    /// <summary>The message for the panel, or null when the call may go.</summary>
    public static string? Problem(string email, string password) =>
        !email.Contains('@', StringComparison.Ordinal) ? InvalidEmail
        : string.IsNullOrEmpty(password) ? MissingPassword
        : null;
}
