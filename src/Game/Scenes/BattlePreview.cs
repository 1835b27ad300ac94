using Revoduvev.Engine.SceneManagement;

namespace Revoduvev.Game.Scenes;

/// <summary>
/// Developer scenes "Preview-KIND" that open a battle on the third campaign level and add a component
/// that, once the battle has settled, brings up what is to be looked at.
/// </summary>
public static class BattlePreview
{
    /// <summary>Frames the battle takes to start before a preview acts on it.</summary>
    public const int SettleFrames = 20;

    public static void Register<T>(IEnumerable<string> kinds, Action<T, string> setKind) where T : MonoBehaviour
    {
        foreach (string k in kinds)
        {
            string captured = k;
            SceneManager.Register("Preview-" + k, () =>
            {
                // The third campaign level: past the first battle's lesson.
                Revoduvev.Engine.Storage.PlayerPrefs.SetInt("levelSelect", 3);
                BattleScene.Build();
                setKind(new GameObject(typeof(T).Name).AddComponent<T>(), captured);
            });
        }
    }
}
