/*
 * Names the modes that SceneManager's load methods accept and sceneLoaded reports.
 */
namespace Revoduvev.Engine.SceneManagement;

public enum LoadSceneMode
{
    Single,
    Additive,
}
