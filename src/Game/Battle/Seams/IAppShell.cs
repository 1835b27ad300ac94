namespace Revoduvev.Game.Battle.Seams;

/// <summary>What the battle asks of the application shell: the alert banner and scene changes.</summary>
public interface IAppShell
{
    void displayAlert(string textToAlert, float timeToAlert);

    /// <summary>Leaves the battle for the named scene through the loading screen.</summary>
    void changeScene(string scene, float time);
}
