using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.SceneManagement;

namespace Revoduvev.Game.App.Widgets;

/// <summary>
/// Keeps one input event system: after a scene loads with two or more, the ones that belong to
/// the scene (not kept across scene changes) are removed.
/// </summary>
public class SingleEventSystem : MonoBehaviour
{
    public static SingleEventSystem? instance;

    /// <summary>Makes the hidden lasting holder once per run.</summary>
    public static SingleEventSystem Ensure()
    {
        if (instance != null && IsAlive(instance))
        {
            return instance;
        }
        var go = new GameObject("SingleEventSystem");
        DontDestroyOnLoad(go);
        instance = go.AddComponent<SingleEventSystem>();
        return instance;
    }

    public override void OnEnable() => SceneManager.sceneLoaded += OnSceneLoaded;

    public override void OnDisable() => SceneManager.sceneLoaded -= OnSceneLoaded;

    public void OnSceneLoaded(Scene scene, LoadSceneMode mode) => RemoveExtraEventSystems();

    /// <summary>With two or more event systems, removes every one outside the lasting objects.</summary>
    public static void RemoveExtraEventSystems()
    {
        EventSystem[] systems = FindObjectsOfType<EventSystem>();
        if (systems.Length < 2)
        {
            return;
        }
        foreach (EventSystem system in systems)
        {
            if (!IsLasting(system.gameObject))
            {
                Destroy(system.gameObject);
            }
        }
    }

    /// <summary>Objects kept across scene changes live in the engine's own scene of that name.</summary>
    private static bool IsLasting(GameObject go) => go.scene.name == LastingSceneName && go.scene.buildIndex < 0;

    private const string LastingSceneName = "DontDestroyOnLoad";
}
