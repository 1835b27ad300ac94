namespace Revoduvev.Game.Core;

/// <summary>
/// Base of the long-lived managers (player state, content container, cloud). Like
/// <see cref="MonoSingleton{T}"/>, but the first instance survives scene changes, a duplicate is
/// reported as information with its object's name, and quitting keeps the stored instance.
/// </summary>
public abstract class MonoSingletonDontDestroyOnLoad<T> : MonoBehaviour where T : MonoSingletonDontDestroyOnLoad<T>
{
    private static T? instance;
    private static bool isInitialized;

    /// <summary>A plain stored flag; nothing sets it.</summary>
    public static bool IsTemporaryInstance { get; set; }

    /// <summary>The instance; searched in the loaded scenes when none is stored. May be none.</summary>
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
            Debug.Log("Another instance of " + typeof(T).Name + " is already exist! Destroying self..." + name);
            DestroyImmediate(this);
            return;
        }
        if (isInitialized)
        {
            return;
        }
        // Only the first instance of the process is kept across scenes.
        DontDestroyOnLoad(gameObject);
        isInitialized = true;
        instance.Init();
    }

    /// <summary>One-time set-up of the type; runs once per process.</summary>
    public virtual void Init()
    {
    }
}
