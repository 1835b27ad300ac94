/*
 * Holds the message texts that cloud failures carry, as compile-time constants. They pair with
 * CloudErrorCode only loosely: several texts, such as the session-expired and password-too-long
 * ones, have no code of the same name. CloudFaultSetting and CloudFaults use the network text as
 * the default for injected failures. An assembly that uses a constant gets its value copied in
 * when compiled, so a changed text reaches it only after a rebuild.
 */
namespace Revoduvev.Platform.Cloud;

/// <summary>
/// Error texts of the cloud services. The game classifies failures by searching these texts in
/// the exception message, so each must stay exactly as written.
/// </summary>
public static class CloudErrorTexts
{
    public const string InvalidEmail = "The email address is badly formatted.";
    /// <summary>
    /// The 6 is only part of the text; changing it here moves no limit.
    /// </summary>
    public const string WeakPassword = "Password should be at least 6 characters.";
    public const string EmailAlreadyInUse = "The email address is already in use by another account.";
    public const string UserNotFound = "There is no user record corresponding to this identifier. The user may have been deleted.";
    /// <summary>
    /// Covers two cases, a wrong password and an account that has none.
    /// </summary>
    public const string WrongPassword = "The password is invalid or the user does not have a password.";
    public const string UserDisabled = "The user account has been disabled by an administrator.";
    /// <summary>
    /// Ends in the same sentence as TooManyRequests, so a search must use the opening words to tell
    /// them apart.
    /// </summary>
    public const string TooManyAttempts = "Too many unsuccessful login attempts. Please try again later.";
    public const string UnusualActivity = "We have blocked all requests from this device due to unusual activity. Try again later.";
    public const string AccountExistsWithDifferentCredential = "An account already exists with the same email address but different sign-in credentials. Sign in using a provider associated with this email address.";
    public const string RequiresRecentLogin = "This operation is sensitive and requires recent authentication. Log in again before retrying this request.";
    public const string CredentialAlreadyInUse = "This credential is already associated with a different user account.";

    // The provider lookup is classified by its own texts ("Invalid email format", "Network error").
    public const string FetchProvidersInvalidEmail = "Invalid email format: " + InvalidEmail;
    /// <summary>
    /// Also the message of an injected fault unless its setting supplies another, so simulated
    /// outages match the same "Network error" search.
    /// </summary>
    public const string Network = "Network error: the cloud service could not be reached.";

    public const string ProviderAlreadyLinked = "User has already been linked to the given provider.";
    public const string NoSuchProvider = "User was not linked to an account with the given provider.";
    public const string InvalidCredential = "The supplied auth credential is malformed or has expired.";
    public const string SessionExpired = "The user's credential is no longer valid. The user must sign in again.";
    public const string InvalidActionCode = "The action code is invalid. This can happen if the code is malformed, expired, or has already been used.";
    public const string NoEmailOnAccount = "The user has no email address to send a verification to.";
    public const string PasswordTooLong = "The password is too long.";
    public const string NotSignedIn = "No user is currently signed in.";
    public const string AppleNotSupported = "Apple sign-in is not available on this platform.";
    public const string PermissionDenied = "Permission denied.";
    public const string InvalidPath = "Invalid path: segments must be letters, digits, '-' or '_'.";
    public const string InvalidJson = "The value is not valid JSON.";
    public const string NodeTooLarge = "The node exceeds the maximum allowed size.";
    public const string FileTooLarge = "The file exceeds the maximum allowed size.";
    public const string FileNotFound = "Object does not exist at location.";
    /// <summary>
    /// The upper-case prefix is part of the searchable message, as in InvalidArgument below.
    /// </summary>
    public const string FunctionNotFound = "NOT_FOUND: no such function.";
    public const string TooManyRequests = "Too many requests. Please try again later.";
    public const string InvalidArgument = "INVALID_ARGUMENT: the function was given a bad argument.";
}
