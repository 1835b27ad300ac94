/*
 * Drives the sign-in screens by invoking their buttons and typing into their fields, while the
 * local cloud answers behind them. A test usually starts at the provider picker, clicks through a
 * provider, waits for the hub to record the outcome and then reads which panels are visible. The
 * hub's record grows until it is cleared, so a test clears it or counts in it to tell a new event
 * from an earlier one. Clicks return before the cloud has answered, which is why checks on the
 * outcome follow a wait.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Tests.Online;

/// <summary>The main menu's sign-in screens driven through their buttons against the local cloud.</summary>
public class SignInScreensTests : OnlineTestBase
{
    private readonly MainMenuSigninController flow;

    public SignInScreensTests()
    {
        flow = SignInScreensBuilder.Build();
    }

    private SignInWithEmailUIController EmailPanel => flow.SignInWithEmailUIController!;

    private SelectProviderToLoginUIController Picker => flow.SelectProviderPanelUIController!;

    private static bool Shown(GameObject? target) => target != null && target.activeInHierarchy;

    /// <summary>
    /// Lets buttons and other components be checked through the game object that carries them.
    /// </summary>
    private static bool Shown(Component? target) => target != null && target.gameObject.activeInHierarchy;

    /// <summary>Nobody signed in and no game services: the start raises only the picker.</summary>
    private void StartAtThePicker()
    {
        // The failed answer has to be queued before the start, because the start's own
        // game-services sign-in takes it. Clearing the hub at the end keeps the start's events
        // from satisfying a later wait.
        Dialog.Enqueue(Revoduvev.Platform.Cloud.SignInDialogResult.Failed("no game services"));
        StartUp(relay: false);
        WaitFor("Initialized:False");
        Settle();
        Hub.Clear();
    }

    /// <summary>
    /// Goes through the picker each time, as a player would, and returns without waiting. The
    /// caller waits for the event it expects.
    /// </summary>
    private void SignInWithEmail(string email, string password)
    {
        Picker.SelectEmailProviderButton!.onClick.Invoke();
        EmailPanel.EmailInputField!.text = email;
        EmailPanel.PasswordInputField!.text = password;
        EmailPanel.SignInButton!.onClick.Invoke();
    }

    [Fact]
    public void WithoutGameServicesThePickerOffersTheOtherProviders()
    {
        StartAtThePicker();
        Assert.True(Shown(Picker.SelectAvailableProvidersToLoginPanel));
        Assert.False(Shown(Picker.SelectGooglePlayProviderButton));
        Assert.False(Shown(Picker.SelectAppleProviderButton));
        Assert.True(Shown(Picker.SelectEmailProviderButton) && Shown(Picker.SelectAnonymousProviderButton));
    }

    [Fact]
    public void AMalformedAddressIsRefusedBeforeAnyCall()
    {
        StartAtThePicker();
        SignInWithEmail("not-an-address", "secret-1");
        // Gives a call that should not have been made the time to leave an event, so that the
        // empty hub below means something.
        Settle();
        Assert.Equal(SignInWithEmailUIController.BadlyFormatted, EmailPanel.MessageText!.text);
        Assert.False(Shown(flow.SpinnerLoading));
        Assert.Empty(Hub.Events);
    }

    [Fact]
    public void TheFourthWrongPasswordSignsOutAndTheRightOneThenLoadsThePlayer()
    {
        // The address is verified up front, so the right password at the end leads to a load and
        // not to the verification panel.
        MakeVerifiedEmailAccount("known@example.com", "secret-1");
        StartAtThePicker();

        for (int attempt = 1; attempt <= 3; attempt++)
        {
            SignInWithEmail("known@example.com", "wrong-password");
            // The hub is not cleared between attempts, so the count adds up: the second attempt
            // waits for 2, and the first attempt's event cannot satisfy it.
            WaitUntil(() => Hub.Count("Error:ErrorInvalidPassword") == attempt, "wrong password " + attempt);
            Assert.Equal(MainMenuSigninController.WrongPassword, EmailPanel.MessageText!.text);
            Assert.True(Shown(EmailPanel.ResetPasswordButton));
            Assert.True(Shown(EmailPanel.SignInWithEmailPanel));
            Assert.False(Hub.Saw("Reset"));
        }

        SignInWithEmail("known@example.com", "wrong-password");
        WaitUntil(() => Hub.Count("Error:ErrorInvalidPassword") == 4, "the fourth wrong password");
        // The first three failures keep the e-mail panel open for another try. The fourth raises
        // the reset, returns to the picker and sets the count back to 0, so the player has a full
        // set of tries again.
        Assert.True(Hub.Saw("Reset"));
        Assert.False(Shown(EmailPanel.SignInWithEmailPanel));
        Assert.True(Shown(Picker.SelectAvailableProvidersToLoginPanel));
        Assert.Equal(0, flow.passwordCount);

        // Drops the events of the failed attempts, so the single SetReferences below belongs to
        // the successful sign-in.
        Hub.Clear();
        SignInWithEmail("known@example.com", "secret-1");
        WaitFor("PlayerLoaded");
        Assert.Single(Hub.Events, e => e.StartsWith("SetReferences", StringComparison.Ordinal));
        Assert.False(Shown(EmailPanel.SignInWithEmailPanel));
        Assert.False(Shown(flow.SpinnerLoading));
        Assert.True(PlayerDataManager.Instance.IsPlayerInit);
    }

    [Fact]
    public void AGuestIsSignedInFromThePickerAndLoaded()
    {
        StartAtThePicker();
        Picker.SelectAnonymousProviderButton!.onClick.Invoke();
        // Checked without a wait, because the click itself must raise the spinner before the cloud
        // answers.
        Assert.True(Shown(flow.SpinnerLoading));
        WaitFor("PlayerLoaded");
        Assert.False(Shown(Picker.SelectAvailableProvidersToLoginPanel));
        Assert.False(Shown(flow.SpinnerLoading));
        Assert.True(User!.IsAnonymous);
    }

    [Fact]
    public void ASignUpAsksForVerificationAndTheNextStartShowsTheStartUpPanel()
    {
        StartAtThePicker();
        // The address has no account yet, so the same button that signs in creates one here and
        // has the verification mail sent.
        SignInWithEmail("new@example.com", "secret-1");
        WaitFor("VerificationSent");
        Assert.True(Shown(flow.VerificationEmailPanel!.VerificationEmailPanel));
        Assert.Equal(MainMenuSigninController.VerificationSent, flow.VerificationEmailPanel.MessageText!.text);

        // The account and its session outlast the restart, so the next start finds a user whose
        // address is still unverified.
        RestartGame(relay: false);
        WaitFor("Error:EmailIsNotVerifiedOnStartGame");
        VerificationPanelOnStartGame atStart = flow.VerificationPanelControllerStartGame!;
        Assert.True(Shown(atStart.VerificationEmailPanel));

        // Without the address and password typed, the e-mail panel comes back with the address in it.
        EmailPanel.EmailInputField!.text = "";
        atStart.CompleteVerification!.onClick.Invoke();
        Assert.False(Shown(atStart.VerificationEmailPanel));
        Assert.True(Shown(EmailPanel.SignInWithEmailPanel));
        Assert.Equal("new@example.com", EmailPanel.EmailInputField.text);
    }

    [Fact]
    public void RemovingTheOnlyProviderDeletesTheAccountAndLeadsToThePicker()
    {
        StartAtThePicker();
        SignInWithEmail("new@example.com", "secret-1");
        WaitFor("VerificationSent");
        // The button that deletes the account sits on the start-up panel, which a second start
        // with the unverified address brings up.
        RestartGame(relay: false);
        WaitFor("Error:EmailIsNotVerifiedOnStartGame");

        flow.VerificationPanelControllerStartGame!.DeleteAccount!.onClick.Invoke();
        WaitFor("Deleted");
        // The game initializes again after the deletion, and the picker is checked once that has
        // happened.
        WaitFor("Initialized:True");
        Assert.Null(User);
        Assert.True(Shown(Picker.SelectAvailableProvidersToLoginPanel));
    }

    [Fact]
    public void AFailedLoadOffersARetryThatLoadsThePlayer()
    {
        StartAtThePicker();
        PlayerLoadRetryPanel retry = PlayerLoadRetryPanel.Create();
        // Set after the start so that the start does not use it up. One database call fails, which
        // breaks the guest's first load, and the retry then meets a working database.
        Manager.app!.Faults.FailNext(Revoduvev.Platform.Cloud.CloudService.Database, 1);

        Picker.SelectAnonymousProviderButton!.onClick.Invoke();
        WaitUntil(() => retry.IsShown, "the retry panel");
        Assert.False(PlayerDataManager.Instance.IsPlayerInit);
        Assert.False(Hub.Saw("PlayerLoaded"));

        retry.RetryButton!.onClick.Invoke();
        // The panel must hide within the click, before the second load has finished.
        Assert.False(retry.IsShown);
        WaitFor("PlayerLoaded");
        Assert.True(PlayerDataManager.Instance.IsPlayerInit);
    }
}
