using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Engine.SceneManagement;

/// <summary>
/// Scenes are builders registered by name. Loading replaces the active scene at the end of the
/// frame: the old scene's objects get OnDisable and OnDestroy before the new scene's objects wake;
/// objects kept with DontDestroyOnLoad survive.
/// </summary>
public static class SceneManager
{
    private sealed record Registration(string Name, int BuildIndex, Action Builder);

    private static readonly List<Registration> registry = new();
    private static PendingLoad? pending;

    private sealed class PendingLoad
    {
        public required Registration Scene;
        public required AsyncOperation Operation;
        public int FramesLoading;
    }

    /// <summary>Frames an asynchronous load takes to reach 0.9 (the rest waits for activation).</summary>
    public static int AsyncLoadFrames { get; set; } = 3;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;
    public static event Action<Scene, Scene>? activeSceneChanged;

    public static int sceneCountInBuildSettings => registry.Count;

    public static int sceneCount => 1;

    /// <summary>Registers (or replaces) the builder of a scene; the builder creates the scene's objects.</summary>
    public static void Register(string name, Action builder)
    {
        int existing = registry.FindIndex(r => r.Name == name);
        if (existing >= 0)
        {
            registry[existing] = registry[existing] with { Builder = builder };
            return;
        }
        registry.Add(new Registration(name, registry.Count, builder));
    }

    public static bool IsRegistered(string name) => registry.Any(r => r.Name == name);

    public static IReadOnlyList<string> RegisteredNames => registry.Select(r => r.Name).ToArray();

    public static Scene GetActiveScene() => World.ActiveScene;

    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) => Request(Find(sceneName), allowDeferred: true);

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Request(Find(buildIndex), allowDeferred: true);

    /// <summary>Loads over a few frames; with allowSceneActivation false it holds at 0.9 until allowed.</summary>
    public static AsyncOperation LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) => RequestAsync(Find(sceneName));

    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => RequestAsync(Find(buildIndex));

    private static Registration? Find(string name)
    {
        Registration? r = registry.FirstOrDefault(x => x.Name == name);
        if (r == null)
        {
            Debug.LogError($"Scene '{name}' couldn't be loaded because it has not been registered.");
        }
        return r;
    }

    private static Registration? Find(int index)
    {
        if (index < 0 || index >= registry.Count)
        {
            Debug.LogError($"Scene with build index {index} couldn't be loaded because it has not been registered.");
            return null;
        }
        return registry[index];
    }

    private static void Request(Registration? scene, bool allowDeferred)
    {
        if (scene == null)
        {
            return;
        }
        pending = new PendingLoad { Scene = scene, Operation = new AsyncOperation(), FramesLoading = int.MaxValue };
    }

    private static AsyncOperation RequestAsync(Registration? scene)
    {
        var op = new AsyncOperation();
        if (scene == null)
        {
            op.Complete();
            return op;
        }
        pending = new PendingLoad { Scene = scene, Operation = op, FramesLoading = 0 };
        return op;
    }

    /// <summary>Called by the frame loop at the end of each frame.</summary>
    internal static void ProcessPending()
    {
        if (pending == null)
        {
            return;
        }
        PendingLoad load = pending;
        if (load.FramesLoading != int.MaxValue)
        {
            load.FramesLoading++;
            float frames = Math.Max(1, AsyncLoadFrames);
            load.Operation.progress = Math.Min(0.9f, 0.9f * load.FramesLoading / frames);
            if (load.FramesLoading < frames || !load.Operation.allowSceneActivation)
            {
                return;
            }
        }
        pending = null;
        Activate(load.Scene);
        load.Operation.Complete();
    }

    /// <summary>Builds a scene right now (the first scene at start-up; tests).</summary>
    public static void LoadSceneImmediate(string sceneName)
    {
        Registration? scene = Find(sceneName);
        if (scene != null)
        {
            pending = null;
            Activate(scene);
        }
    }

    private static void Activate(Registration registration)
    {
        // Building a scene holds the loop for a while: show the frame drawn last (the loading screen) first.
        Loop.FrameLoop.Renderer?.Present();
        Scene old = World.ActiveScene;
        foreach (GameObject root in old.RootsSnapshot())
        {
            World.DestroyImmediate(root);
        }
        old.isLoaded = false;
        sceneUnloaded?.Invoke(old);

        Scene scene = World.BeginScene(registration.Name, registration.BuildIndex);
        using (World.Defer())
        {
            try
            {
                registration.Builder();
            }
            catch (Exception ex)
            {
                Debug.LogError($"Building the scene '{registration.Name}' failed: {ex}");
            }
            World.EndSceneBuild(scene);
            foreach (GameObject root in scene.RootsSnapshot())
            {
                World.QueueActivation(root);
            }
        }
        Time.MarkLevelLoaded();
        activeSceneChanged?.Invoke(old, scene);
        sceneLoaded?.Invoke(scene, LoadSceneMode.Single);
    }

    internal static void Reset()
    {
        pending = null;
    }
}
