/*
 * Turns a failed sign-in or provider lookup into an enum value by searching the exception's
 * message for known fragments, and tests whether a string has the shape of an e-mail address. Both
 * parsers walk a table from the top and stop at the first fragment found. Null, empty or
 * unrecognised input does not throw: the parsers fall back to a catch-all value and the address
 * check answers false.
 */
using System.Text.RegularExpressions;
using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>Classifies the sign-in service's failures by their exact texts, and checks e-mail addresses.</summary>
public static class FirebaseHelpers
{
    public static readonly string emailPattern = @"^[a-zA-Z0-9._%+-]+@[a-zA-Z0-9.-]+\.[a-zA-Z]{2,}$";

    // Tested in this order: the first text the message contains decides.
    private static readonly (string Text, AuthErrorType Error)[] AuthErrors =
    [
        (CloudErrorTexts.InvalidEmail, AuthErrorType.ErrorInvalidEmailFormat),
        (CloudErrorTexts.WeakPassword, AuthErrorType.ErrorPasswordTooShort),
        (CloudErrorTexts.EmailAlreadyInUse, AuthErrorType.ErrorEmailAlreadyInUse),
        (CloudErrorTexts.UserNotFound, AuthErrorType.ErrorUserNotFound),
        (CloudErrorTexts.WrongPassword, AuthErrorType.ErrorInvalidPassword),
        (CloudErrorTexts.UserDisabled, AuthErrorType.EmailAccountDisabled),
        (CloudErrorTexts.TooManyAttempts, AuthErrorType.EmailManyFailedLoginAttempts),
        (CloudErrorTexts.UnusualActivity, AuthErrorType.EmailUnusualActivity),
        ("An account already exists with the same email address but different", AuthErrorType.AccountAlreadyExistWithSameEmailFacebook),
        (CloudErrorTexts.RequiresRecentLogin, AuthErrorType.OperationIsSensitiveLogin),
        (CloudErrorTexts.CredentialAlreadyInUse, AuthErrorType.CreditionalIsUsedByOtherAccount),
    ];

    private static readonly (string Text, FetchProvidersErrorType Error)[] FetchErrors =
    [
        ("Network error", FetchProvidersErrorType.NetworkError),
        ("Invalid email format", FetchProvidersErrorType.InvalidEmailFormat),
        ("No providers found", FetchProvidersErrorType.ProvidersNotFound),
        ("Internal server error", FetchProvidersErrorType.InternalServerError),
    ];

    /// <summary>
    /// Must stay below emailPattern: static initializers run in textual order, so placed above it
    /// this would receive null and the type would fail to initialize.
    /// </summary>
    private static readonly Regex EmailRegex = new(emailPattern, RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    public static AuthErrorType ParseAuthError(Exception? exception)
    {
        // The outer message is what gets searched; inner exceptions are not unwrapped.
        string? message = exception?.Message;
        if (string.IsNullOrEmpty(message))
        {
            return AuthErrorType.EmailUnknownError;
        }
        foreach ((string text, AuthErrorType error) in AuthErrors)
        {
            if (message.Contains(text, StringComparison.Ordinal))
            {
                return error;
            }
        }
        return AuthErrorType.EmailUnknownError;
    }

    public static FetchProvidersErrorType ParseFetchProvidersError(Exception? exception)
    {
        string? message = exception?.Message;
        if (string.IsNullOrEmpty(message))
        {
            return FetchProvidersErrorType.Unknown;
        }
        foreach ((string text, FetchProvidersErrorType error) in FetchErrors)
        {
            // Ordinal search is case-sensitive, so "Network error: timed out" gives NetworkError
            // while "network error" ends as Unknown.
            if (message.Contains(text, StringComparison.Ordinal))
            {
                return error;
            }
        }
        return FetchProvidersErrorType.Unknown;
    }

    public static bool IsValidEmail(string? email)
    {
        if (string.IsNullOrEmpty(email))
        {
            return false;
        }
        try
        {
            return EmailRegex.IsMatch(email);
        }
        catch (RegexMatchTimeoutException)
        {
            // A match that runs past the one-second limit counts as an invalid address instead of
            // throwing to the caller.
            return false;
        }
    }
}
