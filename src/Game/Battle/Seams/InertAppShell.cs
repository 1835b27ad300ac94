using Revoduvev.Engine.SceneManagement;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>
/// The shell's stand-in until the loading screen and the alert banner exist: the alert is logged
/// and the scene is loaded directly; a scene that is not registered gives the first one that is.
/// </summary>
public sealed class InertAppShell : IAppShell
{
    public void displayAlert(string textToAlert, float timeToAlert) => Debug.LogWarning("Alert: " + textToAlert);

    public void changeScene(string scene, float time)
    {
        string? target = SceneManager.IsRegistered(scene)
            ? scene
            : SceneManager.RegisteredNames.FirstOrDefault(n => n != "Battle");
        if (target == null)
        {
            Debug.LogError($"No scene to go to instead of '{scene}'.");
            return;
        }
        Time.timeScale = 1f;
        SceneManager.LoadScene(target);
    }
}
