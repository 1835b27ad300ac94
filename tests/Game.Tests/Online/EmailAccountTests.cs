/*
 * Runs the email account flows against the test cloud: sign-up, sign-in, password reset, linking,
 * unlinking and loading another account. Requests return no result, so each test waits for the
 * text of the hub event that answers it, then inspects the current user. Mail lands in an outbox,
 * and applying its code plays the part of opening the link. Where no answer is expected, Settle
 * lets pending work finish before the recorded events are compared.
 */
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online;

public sealed class EmailAccountTests : OnlineTestBase
{
    /// <summary>
    /// Looked up on each use instead of being held in a field, so tests reach it after their
    /// start-up call.
    /// </summary>
    private EmailAuthController Email => Manager.AuthManager.EmailController;

    [Fact]
    public void SignUpSendsAVerificationTheOutboxLinkVerifiesAndTheSameButtonThenSignsIn()
    {
        StartSignedOut();

        Email.SignInNewUserWithEmail("new@example.com", "secret-1");
        WaitFor("VerificationSent");
        Assert.Equal(["VerificationSent"], Hub.Results);
        CloudOutboxMail mail = Assert.Single(Outbox(CloudOutboxMail.VerifyEmail));
        Assert.Equal("new@example.com", mail.To);
        string userId = User!.UserId;

        // The address is still unverified here, so the right password alone is not enough.
        Email.ValidateEmailAdress("new@example.com", "secret-1");
        WaitFor("Error:EmailIsNotValidate");

        Await(Auth.ApplyActionCodeAsync(mail.Code));
        Email.ValidateEmailAdress("new@example.com", "secret-1");
        WaitFor("Success:SuccessValidateEmail");
        // The success event does not mean the player and the link flags are ready, so both are
        // awaited before the flags are compared.
        WaitUntil(() => PlayerDataManager.Instance.IsPlayerInit, "the player's load");
        WaitUntil(() => Manager.IsEmailLinked, "the link flags");
        Assert.Equal((false, true, false, false), LinkFlags);

        Manager.AuthManager.SignOutUser();
        Assert.Null(User);
        // Drops the events of the first sign-in, so the record covers only the second round.
        Hub.Clear();

        // The screens answer "already in use" by signing in with the same address and password.
        Email.SignInNewUserWithEmail("new@example.com", "secret-1");
        WaitFor("Error:ErrorEmailAlreadyInUse");
        Email.CheckAndSignInWithEmail("new@example.com", "secret-1");
        WaitFor("Success:SuccessSignInUser");
        // The same id shows that the sign-in reached the existing account and did not make a new
        // one.
        Assert.Equal(userId, User!.UserId);
    }

    /// <summary>
    /// One row for each cause: a password of 5 characters, an address without "@", and an address
    /// that the test registers beforehand.
    /// </summary>
    [Theory]
    [InlineData("new@example.com", "12345", "Error:ErrorPasswordTooShort")]
    [InlineData("not-an-address", "secret-1", "Error:ErrorInvalidEmailFormat")]
    [InlineData("taken@example.com", "secret-1", "Error:ErrorEmailAlreadyInUse")]
    public void ARefusedSignUpIsClassified(string email, string password, string expected)
    {
        MakeVerifiedEmailAccount("taken@example.com", "secret-1");
        StartSignedOut();

        Email.SignInNewUserWithEmail(email, password);
        WaitFor(expected);
        // Gives late events time to arrive, so the comparison also proves that nothing follows the
        // refusal and that no user is left signed in.
        Settle();
        Assert.Equal([expected], Hub.Results);
        Assert.Null(User);
    }

    [Fact]
    public void AWrongPasswordIsReportedAndAnAddressWithoutAPasswordGetsNoAnswer()
    {
        MakeVerifiedEmailAccount("known@example.com", "secret-1");
        StartSignedOut();

        Email.CheckAndSignInWithEmail("known@example.com", "wrong-password");
        WaitFor("Error:ErrorInvalidPassword");

        // No event answers an unknown address, so there is nothing to wait for. After settling,
        // the record still holds just the earlier wrong-password error.
        Email.CheckAndSignInWithEmail("nobody@example.com", "secret-1");
        Settle();
        Assert.Equal(["Error:ErrorInvalidPassword"], Hub.Results);
        Assert.Null(User);
    }

    [Fact]
    public void APasswordResetMailsTheKnownAddressOnlyAndReportsNothing()
    {
        MakeVerifiedEmailAccount("known@example.com", "secret-1");
        StartSignedOut();

        Email.ResetPassword("known@example.com");
        Email.ResetPassword("nobody@example.com");
        Settle();

        // Both requests stay silent, so the hub does not reveal which address has an account. The
        // difference shows only in the outbox.
        Assert.Empty(Hub.Events);
        CloudOutboxMail mail = Assert.Single(Outbox(CloudOutboxMail.ResetPassword));
        Assert.Equal("known@example.com", mail.To);

        // The mailed code is what permits the new password, and the sign-in below proves that it
        // took effect.
        Await(Auth.ConfirmPasswordResetAsync(mail.Code, "new-secret"));
        Email.CheckAndSignInWithEmail("known@example.com", "new-secret");
        WaitFor("Success:SuccessSignInUser");
    }

    [Fact]
    public void AGuestLinksAnAddressWhichThenNeedsItsVerification()
    {
        MakeVerifiedEmailAccount("taken@example.com", "secret-1");
        StartSignedOut();
        Manager.AuthManager.GuestController.SignIn();
        WaitFor("Success:SuccessSignGuestFirebase");
        string guest = User!.UserId;
        Hub.Clear();

        // A refused link must leave the guest signed in, because the next attempt builds on the
        // same session.
        Manager.AuthManager.LinkWithEmail("taken@example.com", "secret-1");
        WaitFor("Error:ErrorEmailAlreadyInUse");

        Manager.AuthManager.LinkWithEmail("guest@example.com", "secret-1");
        WaitFor("VerificationSent");
        // Linking adds a password to the guest's own account, so the id, and what is stored under
        // it, stays the same.
        Assert.Equal(guest, User!.UserId);
        Assert.Equal("guest@example.com", Assert.Single(Outbox(CloudOutboxMail.VerifyEmail), m => m.To == "guest@example.com").To);
        Assert.True(User.HasProvider(CloudProviderIds.Password));
    }

    [Fact]
    public void UnlinkingTheAddressTakesTheSocialAddressOnTheMainThread()
    {
        StartSignedOut();
        Manager.AuthManager.GuestController.SignIn();
        WaitFor("Success:SuccessSignGuestFirebase");
        Manager.AuthManager.LinkWithEmail("guest@example.com", "secret-1");
        WaitFor("VerificationSent");
        // The dialog's answer has to be queued before the link call that consumes it.
        Dialog.Enqueue(SignInDialogResult.Success("social-1", "social@example.com"));
        Manager.AuthManager.LinkWithFacebook();
        WaitFor("Success:SuccessLinkWithFacebook");
        // Leaves the unlink event as the sole record, which the Single on the threads below relies
        // on.
        Hub.Clear();

        Manager.AuthManager.UnlinkEmail();
        WaitFor("Unlinked");

        // The event must come on the test's own thread, which acts as the main thread here.
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(Hub.Threads));
        Assert.Equal("social@example.com", User!.Email);
        Assert.False(User.HasProvider(CloudProviderIds.Password));
        Assert.NotEmpty(Logged("Provider unlinked successfully."));
    }

    [Fact]
    public void LoadingAnotherEmailAccountNeedsAPasswordAccountAtThatAddress()
    {
        MakeVerifiedEmailAccount("other@example.com", "secret-1");
        // A second client gives the social-only address an account that has a social provider but
        // no password. It is signed out and disposed before the game under test starts.
        using (CloudClient device = OtherDevice())
        {
            Dialog.Enqueue(SignInDialogResult.Success("social-9", "social-only@example.com"));
            Await(device.Auth.SignInWithCredentialAsync(Await(device.ProviderLogin.LogInAsync(CloudProviderIds.Social)).Credential!));
            device.Auth.SignOut();
        }
        StartUp();
        WaitFor("Success:SuccesSignInGooglePlayUser");
        Hub.Clear();

        // An account exists at this address, but without a password it is reported as not found.
        Email.LoadAccountFromEmail("social-only@example.com", "secret-1");
        WaitFor("Error:ErrorUserNotFound");

        Email.LoadAccountFromEmail("other@example.com", "secret-1");
        WaitFor("Success:SuccessLoadEmailAccount");
        Assert.Equal("other@example.com", User!.Email);
    }
}
