/*
 * Pins how failure messages become error types, and which email addresses are accepted. The
 * parsers are static and decide by the message text, so the tests need neither engine nor cloud
 * and feed them tables of texts with expected results. Sign-in failures and provider lookups have
 * separate parsers, and the same text can mean different things to each.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Online;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online;

public sealed class FirebaseHelpersTests
{
    /// <summary>
    /// Texts are searched for inside the message, with exact case and punctuation: a missing full
    /// stop or a lower-case first letter already gives EmailUnknownError. Network and
    /// AppleNotSupported have no sign-in type of their own and end there too. Since the first text
    /// tested wins, reordering the tests in the parser changes the last two rows.
    /// </summary>
    [Theory]
    [InlineData(CloudErrorTexts.InvalidEmail, AuthErrorType.ErrorInvalidEmailFormat)]
    [InlineData(CloudErrorTexts.WeakPassword, AuthErrorType.ErrorPasswordTooShort)]
    [InlineData(CloudErrorTexts.EmailAlreadyInUse, AuthErrorType.ErrorEmailAlreadyInUse)]
    [InlineData(CloudErrorTexts.UserNotFound, AuthErrorType.ErrorUserNotFound)]
    [InlineData(CloudErrorTexts.WrongPassword, AuthErrorType.ErrorInvalidPassword)]
    [InlineData(CloudErrorTexts.UserDisabled, AuthErrorType.EmailAccountDisabled)]
    [InlineData(CloudErrorTexts.TooManyAttempts, AuthErrorType.EmailManyFailedLoginAttempts)]
    [InlineData(CloudErrorTexts.UnusualActivity, AuthErrorType.EmailUnusualActivity)]
    [InlineData(CloudErrorTexts.AccountExistsWithDifferentCredential, AuthErrorType.AccountAlreadyExistWithSameEmailFacebook)]
    [InlineData(CloudErrorTexts.RequiresRecentLogin, AuthErrorType.OperationIsSensitiveLogin)]
    [InlineData(CloudErrorTexts.CredentialAlreadyInUse, AuthErrorType.CreditionalIsUsedByOtherAccount)]
    [InlineData(CloudErrorTexts.Network, AuthErrorType.EmailUnknownError)]
    [InlineData(CloudErrorTexts.AppleNotSupported, AuthErrorType.EmailUnknownError)]
    [InlineData("", AuthErrorType.EmailUnknownError)]
    // One character off is not the service's text.
    [InlineData("The email address is badly formatted", AuthErrorType.EmailUnknownError)]
    [InlineData("the password is invalid or the user does not have a password.", AuthErrorType.EmailUnknownError)]
    // Two texts in one message: the one tested first wins, whatever their order in the message.
    [InlineData(CloudErrorTexts.CredentialAlreadyInUse + " " + CloudErrorTexts.WrongPassword, AuthErrorType.ErrorInvalidPassword)]
    [InlineData(CloudErrorTexts.UserDisabled + " " + CloudErrorTexts.InvalidEmail, AuthErrorType.ErrorInvalidEmailFormat)]
    public void ParseAuthErrorFindsTheServicesExactTextsInTheirOrder(string message, AuthErrorType expected)
    {
        // The code is Unknown for each row, so nothing but the text can decide the result.
        Assert.Equal(expected, FirebaseHelpers.ParseAuthError(new CloudException(CloudErrorCode.Unknown, message)));
        // A failed task's aggregate carries the inner text in its own message.
        Assert.Equal(expected, FirebaseHelpers.ParseAuthError(new AggregateException(new CloudException(CloudErrorCode.Unknown, message))));
    }

    /// <summary>
    /// Null is a permitted argument and does not throw.
    /// </summary>
    [Fact]
    public void ParseAuthErrorOfNoFailureIsUnknown() => Assert.Equal(AuthErrorType.EmailUnknownError, FirebaseHelpers.ParseAuthError(null));

    /// <summary>
    /// This parser knows its own invalid-email text. The sign-in one gives Unknown here, while
    /// Network, unknown to the sign-in parser, has a type.
    /// </summary>
    [Theory]
    [InlineData(CloudErrorTexts.Network, FetchProvidersErrorType.NetworkError)]
    [InlineData(CloudErrorTexts.FetchProvidersInvalidEmail, FetchProvidersErrorType.InvalidEmailFormat)]
    [InlineData("No providers found", FetchProvidersErrorType.ProvidersNotFound)]
    [InlineData("Internal server error", FetchProvidersErrorType.InternalServerError)]
    [InlineData(CloudErrorTexts.InvalidEmail, FetchProvidersErrorType.Unknown)]
    [InlineData("", FetchProvidersErrorType.Unknown)]
    public void ParseFetchProvidersErrorFindsItsTexts(string message, FetchProvidersErrorType expected) =>
        Assert.Equal(expected, FirebaseHelpers.ParseFetchProvidersError(new CloudException(CloudErrorCode.Unknown, message)));

    [Theory]
    [InlineData("player.one+tag@example.co", true)]
    [InlineData("a1.b2@mail.example.com", true)]
    [InlineData("player@example.c", false)]
    [InlineData("player@example", false)]
    [InlineData("player example@example.com", false)]
    [InlineData("@example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void IsValidEmailMatchesTheWholeAddress(string? email, bool valid) => Assert.Equal(valid, FirebaseHelpers.IsValidEmail(email));
}
