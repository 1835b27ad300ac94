namespace Revoduvev.Engine.Core;

/// <summary>
/// The engine's process-wide state: the loaded scenes, the per-frame lists and the lifecycle
/// rules. Game code reaches it through <see cref="EngineObject"/>, <see cref="GameObject"/> and
/// <see cref="SceneManagement.SceneManager"/>; the frame loop drives it.
/// </summary>
internal static partial class World
{
    private static Scene activeScene = CreateDefaultScene();
    private static Scene? dontDestroyScene;
    private static Scene? buildingScene;
    private static int deferDepth;
    private static readonly List<GameObject> pendingActivation = new();

    internal static Scene ActiveScene => activeScene;

    private static Scene CreateDefaultScene() => new("Untitled", -1) { isLoaded = true };

    internal static Scene DontDestroyScene => dontDestroyScene ??= new Scene("DontDestroyOnLoad", -1) { isLoaded = true };

    /// <summary>The scene a new root object joins: the one being built, else the active one.</summary>
    internal static Scene SceneForNewObjects() => buildingScene ?? activeScene;

    internal static IEnumerable<Scene> LoadedScenes()
    {
        yield return activeScene;
        if (dontDestroyScene != null)
        {
            yield return dontDestroyScene;
        }
    }

    internal static void RegisterNewRoot(GameObject go) => SceneForNewObjects().AddRoot(go);

    internal static bool IsDeferring => deferDepth > 0;

    /// <summary>
    /// Holds back Awake and OnEnable while a hierarchy is assembled (templates, scene builders),
    /// then runs them once the whole hierarchy stands, as loading a saved object would.
    /// </summary>
    internal static DeferScope Defer()
    {
        deferDepth++;
        return new DeferScope();
    }

    internal readonly struct DeferScope : IDisposable
    {
        public void Dispose()
        {
            deferDepth--;
            if (deferDepth == 0)
            {
                FlushPendingActivation();
            }
        }
    }

    /// <summary>Asks for Awake/OnEnable of a hierarchy once the current deferral ends.</summary>
    internal static void QueueActivation(GameObject go)
    {
        if (IsDeferring)
        {
            pendingActivation.Add(go);
        }
        else if (go.activeInHierarchy)
        {
            ActivateTree(go);
        }
    }

    private static void FlushPendingActivation()
    {
        while (pendingActivation.Count > 0)
        {
            List<GameObject> batch = Snapshot<GameObject>.Rent(pendingActivation);
            pendingActivation.Clear();
            for (int i = 0; i < batch.Count; i++)
            {
                GameObject go = batch[i];
                if (!go.isDestroyed && go.activeInHierarchy)
                {
                    ActivateTree(go);
                }
            }
            Snapshot<GameObject>.Return(batch);
        }
    }

    /// <summary>Replaces the active scene by an empty new one (used by scene loading).</summary>
    internal static Scene BeginScene(string name, int buildIndex)
    {
        var scene = new Scene(name, buildIndex);
        activeScene = scene;
        buildingScene = scene;
        return scene;
    }

    internal static void EndSceneBuild(Scene scene)
    {
        scene.isLoaded = true;
        buildingScene = null;
    }

    /// <summary>Destroys everything (with callbacks) and starts from an empty scene; for tests and shutdown.</summary>
    internal static void Reset()
    {
        foreach (Scene scene in LoadedScenes().ToArray())
        {
            foreach (GameObject root in scene.RootsSnapshot())
            {
                DestroyImmediate(root);
            }
        }
        activeScene = CreateDefaultScene();
        dontDestroyScene = null;
        buildingScene = null;
        deferDepth = 0;
        pendingActivation.Clear();
        ClearFrameLists();
    }
}
