using System.Text.RegularExpressions;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>What the server accepts as an address and a password.</summary>
public static partial class EmailRules
{
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 1024;
    public const int MaxEmailLength = 254;

    public static bool IsValidEmail(string? email) =>
        !string.IsNullOrEmpty(email) && email.Length <= MaxEmailLength && Pattern().IsMatch(email);

    public static void RequireEmail(string? email, string message = CloudErrorTexts.InvalidEmail)
    {
        if (!IsValidEmail(email))
        {
            throw new CloudException(CloudErrorCode.InvalidEmail, message);
        }
    }

    public static void RequirePassword(string? password)
    {
        if (password == null || password.Length < MinPasswordLength)
        {
            throw new CloudException(CloudErrorCode.WeakPassword, CloudErrorTexts.WeakPassword);
        }
        if (password.Length > MaxPasswordLength)
        {
            throw new CloudException(CloudErrorCode.WeakPassword, CloudErrorTexts.PasswordTooLong);
        }
    }

    // \z, not $: '$' also matches before a final line break, which would let "a@b.cc\n" be a second account.
    [GeneratedRegex(@"\A[a-zA-Z0-9._%+-]+@[a-zA-Z0-9.-]+\.[a-zA-Z]{2,}\z", RegexOptions.None, matchTimeoutMilliseconds: 200)]
    private static partial Regex Pattern();
}
