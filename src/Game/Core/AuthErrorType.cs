/*
 * Gives each sign-in failure reason a fixed number, so reordering the members changes no value.
 */
namespace Revoduvev.Game.Core;

/// <summary>Why a sign-in flow failed; carried by <see cref="FirebaseCommunicationManager.OnAuthError"/>.</summary>
public enum AuthErrorType
{
    /// <summary>
    /// The values run from 0 to 18 without gaps; a new reason can take 19 without renumbering the
    /// others.
    /// </summary>
    ErrorInvalidEmailFormat = 0,
    ErrorPasswordTooShort = 1,
    ErrorEmailAlreadyInUse = 2,
    ErrorUserNotFound = 3,
    ErrorInvalidPassword = 4,
    EmailAccountDisabled = 5,
    EmailManyFailedLoginAttempts = 6,
    EmailUnusualActivity = 7,
    EmailIsNotValidate = 8,
    EmailUnknownError = 9,
    AccountAlreadyExistWithSameEmailFacebook = 10,
    EmailAcccountIsNotLoaded = 11,
    OperationIsSensitiveLogin = 12,
    CreditionalIsUsedByOtherAccount = 13,
    EmailIsNotVerifiedOnStartGame = 14,
    UserDoesntExist = 15,
    UnknownFacebook = 16,
    AppleUnknownError = 17,
    ApplePlatformNotSupported = 18,
}
