/*
 * Offers the sign-in providers and passes the player's choice on. Wire, run once through
 * SignInPanel, ties each button to a handler; the handlers reach the provider controllers through
 * SignInUi.Accounts, or the main menu's controller for e-mail. SetAvailableProvidersPanel decides
 * which buttons show and opens the picker.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>The provider picker: game services (when present), e-mail, social network or a guest account.</summary>
public sealed class SelectProviderToLoginUIController : SignInPanel
{
    public GameObject? SelectAvailableProvidersToLoginPanel;
    public Button? SelectGooglePlayProviderButton;
    public Button? SelectAppleProviderButton;
    public Button? SelectEmailProviderButton;
    public Button? SelectFacebookProviderButton;
    public Button? SelectAnonymousProviderButton;

    protected override void Wire()
    {
        // OnClick skips a null button and adds without removing, so the run-once guard in
        // SignInPanel is what prevents double sign-ins per click.
        SignInUi.OnClick(SelectGooglePlayProviderButton, SignInGamesPlatform);
        SignInUi.OnClick(SelectAppleProviderButton, SignInApple);
        SignInUi.OnClick(SelectEmailProviderButton, SelectEmail);
        SignInUi.OnClick(SelectFacebookProviderButton, SignInFacebook);
        SignInUi.OnClick(SelectAnonymousProviderButton, SignInGuestMode);
    }

    public void SignInFacebook()
    {
        MenuFeedback.Click();
        ShowMenuSpinner();
        // The null-conditional covers the whole chain: with no cloud manager, Accounts is null and
        // SignIn is not called.
        SignInUi.Accounts?.FacebookController.SignIn();
    }

    public void SignInGuestMode()
    {
        MenuFeedback.Click();
        ShowMenuSpinner();
        SignInUi.Accounts?.GuestController.SignIn();
    }

    /// <summary>Shows the picker; the game-services button only when they answered, never the Apple one here.</summary>
    public void SetAvailableProvidersPanel(bool isGooglePlayExist)
    {
        SignInUi.Show(SelectGooglePlayProviderButton, isGooglePlayExist);
        SignInUi.Show(SelectAvailableProvidersToLoginPanel, true);
        SignInUi.Show(SelectAppleProviderButton, false);
    }

    /// <summary>
    /// Hands over directly; the click sound and spinner that the Facebook and guest handlers start
    /// are not started here.
    /// </summary>
    private static void SignInGamesPlatform() => SignInUi.Accounts?.GooglePlayController.SignInWithGooglePlayGames();

    private static void SignInApple() => SignInUi.Accounts?.SignInWithApple();

    /// <summary>
    /// E-mail needs typed input first, so this switches panels instead of starting a sign-in.
    /// </summary>
    private static void SelectEmail() => SignInUi.Menu(controller => controller.SelectEmailToLoginPanel());

    private static void ShowMenuSpinner() => SignInUi.Menu(controller => controller.ShowSpinner());
}
