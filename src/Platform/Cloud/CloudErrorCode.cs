namespace Revoduvev.Platform.Cloud;

/// <summary>What went wrong in a cloud call. The game reads the message text; the code is for our own tests and tools.</summary>
public enum CloudErrorCode
{
    Unknown,
    Network,
    InvalidEmail,
    WeakPassword,
    EmailAlreadyInUse,
    UserNotFound,
    WrongPassword,
    UserDisabled,
    TooManyAttempts,
    AccountExistsWithDifferentCredential,
    RequiresRecentLogin,
    CredentialAlreadyInUse,
    ProviderAlreadyLinked,
    NoSuchProvider,
    InvalidCredential,
    InvalidActionCode,
    NotSignedIn,
    NotSupported,
    PermissionDenied,
    InvalidPath,
    InvalidData,
    TooLarge,
    NotFound,
    InvalidArgument,
    TooManyRequests,
}
