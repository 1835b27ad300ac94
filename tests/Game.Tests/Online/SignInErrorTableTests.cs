/*
 * Passes account-operation failures straight to the sign-in controller and checks what the screens
 * then show. xUnit creates the class anew for each case, so every case starts from screens the
 * constructor has just built. The theory opens the e-mail panel and raises the spinner before the
 * error, so that what the error changes can be seen. Alerts are read back from the log by their
 * "ALERT: " prefix, not from a panel.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Core;
using Revoduvev.Game.Online.SignIn;
using Revoduvev.Game.Tests.App;

namespace Revoduvev.Game.Tests.Online;

/// <summary>What each failure of an account operation does to the sign-in screens.</summary>
public class SignInErrorTableTests : ShellTestBase
{
    private readonly MainMenuSigninController flow;

    public SignInErrorTableTests()
    {
        // Built after the base has emptied the engine.
        flow = SignInScreensBuilder.Build();
    }

    /// <summary>
    /// A target under an inactive parent counts as hidden, and so does a null one.
    /// </summary>
    private static bool Shown(GameObject? target) => target != null && target.activeInHierarchy;

    /// <summary>
    /// The columns after the error are the e-mail panel's message, the alert text or null, the
    /// reset button and the provider picker. ErrorInvalidPassword, for example, expects its
    /// message, no alert, the reset button shown and the picker hidden. An empty message beside an
    /// alert means the alert alone carries the text.
    /// </summary>
    [Theory]
    [InlineData(AuthErrorType.ErrorInvalidEmailFormat, "The email address is badly formatted.", null, false, false)]
    [InlineData(AuthErrorType.ErrorPasswordTooShort, "Create stronger password", null, false, false)]
    [InlineData(AuthErrorType.ErrorUserNotFound, "User doesnt exist!!!", null, false, true)]
    [InlineData(AuthErrorType.ErrorInvalidPassword, "The password or email is invalid!", null, true, false)]
    [InlineData(AuthErrorType.EmailManyFailedLoginAttempts, "Too many unsuccessful login attempts. Please try again later.", null, false, false)]
    [InlineData(AuthErrorType.EmailUnusualActivity, "We detect unusal activity on this device", null, true, false)]
    [InlineData(AuthErrorType.CreditionalIsUsedByOtherAccount, "", "Oops! This user is already linked to another account.", false, false)]
    [InlineData(AuthErrorType.AppleUnknownError, "", "An unknown error occurred.", false, false)]
    [InlineData(AuthErrorType.ApplePlatformNotSupported, "Not supported on this platform.", null, false, false)]
    [InlineData(AuthErrorType.EmailUnknownError, "An unknown error occurred.", null, false, false)]
    [InlineData(AuthErrorType.UnknownFacebook, "An unknown error occurred.", null, false, false)]
    [InlineData(AuthErrorType.EmailAccountDisabled, "", null, false, true)]
    public void EachErrorShowsItsMessage(AuthErrorType error, string message, string? alert, bool resetButton, bool picker)
    {
        SignInWithEmailUIController email = flow.SignInWithEmailUIController!;
        email.OpenPanel();
        flow.ShowSpinner();

        flow.HandleAuthError(error);

        Assert.False(Shown(flow.SpinnerLoading));
        Assert.Equal(message, email.MessageText!.text);
        Assert.Equal(resetButton, Shown(email.ResetPasswordButton!.gameObject));
        Assert.Equal(picker, Shown(flow.SelectProviderPanelUIController!.SelectAvailableProvidersToLoginPanel));
        // Counting all alerts first catches an extra one with a different text, which the match
        // below would miss.
        Assert.Equal(alert == null ? 0 : 1, Logged("ALERT: ").Length);
        if (alert != null)
        {
            Assert.Single(Logged("ALERT: " + alert));
        }
        // The disabled account replaces the e-mail panel with its own, while ErrorUserNotFound
        // raises the picker and leaves the e-mail panel open.
        Assert.Equal(error == AuthErrorType.EmailAccountDisabled, Shown(flow.AccountDisabled));
        Assert.Equal(error != AuthErrorType.EmailAccountDisabled, Shown(email.SignInWithEmailPanel));
    }

    [Fact]
    public void AnAddressInUseKeepsTheSpinnerWhileTheSignInRuns()
    {
        // Unlike the errors in the table, this one must leave the spinner up when the call
        // returns.
        flow.ShowSpinner();
        flow.HandleAuthError(AuthErrorType.ErrorEmailAlreadyInUse);
        Assert.True(Shown(flow.SpinnerLoading));
    }

    [Fact]
    public void AFailedSocialLoginAlertsAndFreesThePicker()
    {
        flow.StartGame(false);
        flow.ShowSpinner();
        flow.HandleFacebookLoginError();
        Assert.False(Shown(flow.SpinnerLoading));
        Assert.Single(Logged("ALERT: " + MainMenuSigninController.SocialLoginError));
        Assert.True(Shown(flow.SelectProviderPanelUIController!.SelectAvailableProvidersToLoginPanel));
    }

    [Fact]
    public void RestartingOutsideTheFirstSceneDoesNothing()
    {
        // Half speed is neither stopped nor normal, so a restart that set the scale to 0 or 1
        // would show. The scale is static and outlives the test, hence the return to 1 at the end.
        Time.timeScale = 0.5f;
        flow.RestartScene();
        Assert.Equal(0.5f, Time.timeScale);
        Time.timeScale = 1f;
    }
}
