/*
 * Passes each call through one null-checked helper to the menu screen, which itself checks the
 * sign-in before it reveals a widget.
 */
namespace Revoduvev.Game.App.Menu;

/// <summary>Relays the intro animation's events to the main menu screen.</summary>
public class MainMenuStartAnimationController : MonoBehaviour
{
    public MainMenuUIController? mainMenuUiController;

    /// <summary>
    /// Reveals the holder of the new-game and resume buttons, not a backdrop.
    /// </summary>
    public void ActivateBlackBackground() => Relay(c => c.ActivateBlackBackground());

    public void ActivateCoins() => Relay(c => c.ActivateCoins());

    public void ActivateExperianceMenu() => Relay(c => c.ActivateExperianceMenu());

    /// <summary>
    /// CutScene 0 shows new game; any other value, or missing settings, shows resume.
    /// </summary>
    public void ActivateNewGameOrResume() => Relay(c => c.ActivateNewGameOrResume());

    public void ActivateMassMessageSystem() => Relay(c => c.ActivateMassMessageSystem());

    public void ActivateLogo() => Relay(c => c.ActivateLogo());

    public void CheckIsUserSignedIn() => Relay(c => c.CheckIsUserSignedIn());

    private void Relay(Action<MainMenuUIController> call)
    {
        // Without a screen the event is dropped, not queued.
        if (mainMenuUiController != null)
        {
            call(mainMenuUiController);
        }
    }
}
