namespace Revoduvev.Game.Core;

/// <summary>
/// Base of the per-scene controllers of which one instance may exist (the battle, base and menu
/// controllers). The first instance to wake becomes <see cref="Instance"/> and runs <see cref="Init"/>
/// (once per type for the whole process); a later one logs an error and removes itself at once.
/// The instance goes with its scene; the next scene's object takes its place.
/// A subclass that overrides <see cref="Awake"/> without calling the base is never stored at
/// creation: it is found by the <see cref="Instance"/> search and its Init never runs.
/// </summary>
public abstract class MonoSingleton<T> : MonoBehaviour where T : MonoSingleton<T>
{
    private static T? instance;
    private static bool isInitialized;

    /// <summary>A plain stored flag; nothing sets it.</summary>
    public static bool IsTemporaryInstance { get; set; }

    /// <summary>
    /// The instance of <typeparamref name="T"/>; when none is stored, the loaded scenes are searched
    /// (never created, Init not called). May be none: callers outside the owning scene test it with == null.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                instance = FindObjectOfType<T>();
            }
            return instance!;
        }
    }

    public override void Awake()
    {
        if (instance == null)
        {
            instance = (T)this;
        }
        else if (instance != this)
        {
            Debug.LogError("Another instance of " + typeof(T).Name + " is already exist! Destroying self...");
            DestroyImmediate(this);
            return;
        }
        if (isInitialized)
        {
            return;
        }
        isInitialized = true;
        instance.Init();
    }

    public override void OnApplicationQuit()
    {
        instance = null;
    }

    /// <summary>One-time set-up of the type; runs once per process.</summary>
    public virtual void Init()
    {
    }
}
