using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>
/// The battle's way to the shell: the alert banner, and scene changes through the loading screen
/// (straight to the scene when no loading screen is listening, as in a scene started on its own).
/// </summary>
public sealed class ShellAppShell : IAppShell
{
    public void displayAlert(string textToAlert, float timeToAlert)
    {
        DisplayNotificatinController banner = DisplayNotificatinController.Instance;
        if (banner != null)
        {
            banner.displayAlert(textToAlert, timeToAlert);
        }
        else
        {
            Debug.LogWarning("Alert: " + textToAlert);
        }
    }

    public void changeScene(string scene, float time)
    {
        if (EngineObject.FindObjectOfType<LoadingScreenUi>() != null)
        {
            GameCommunicationManager.RaiseChangeScene(scene, time);
            return;
        }
        string? target = SceneManager.IsRegistered(scene) ? scene : SceneManager.RegisteredNames.FirstOrDefault(n => n != SceneNames.Battle);
        if (target == null)
        {
            Debug.LogError($"No scene to go to instead of '{scene}'.");
            return;
        }
        Time.timeScale = 1f;
        SceneManager.LoadScene(target);
    }
}
