namespace Revoduvev.Game.Core;

/// <summary>
/// Singleton base that never hands out none: when <see cref="instance"/> is asked for and no object
/// of the type is loaded, a temporary one ("Temp Instance of " + type name) is created. The
/// instance survives scene changes; a duplicate is reported as information and removed at once.
/// </summary>
public abstract class MonoSingletonDestroy<T> : MonoBehaviour where T : MonoSingletonDestroy<T>
{
    private static T? m_Instance;
    private static bool _isInitialized;

    /// <summary>Set when the accessor had to create the instance.</summary>
    public static bool isTemporaryInstance { get; set; }

    public static T instance
    {
        get
        {
            if (m_Instance == null)
            {
                m_Instance = FindObjectOfType<T>();
                if (m_Instance == null)
                {
                    Debug.LogWarning("No instance of " + typeof(T).Name + ", a temporary one is created.");
                    isTemporaryInstance = true;
                    m_Instance = new GameObject("Temp Instance of " + typeof(T).Name, typeof(T)).GetComponent<T>();
                    if (m_Instance == null)
                    {
                        Debug.LogError("Problem during the creation of " + typeof(T).Name);
                    }
                }
            }
            // Creating the object usually woke it, which already ran Init.
            if (!_isInitialized && m_Instance != null)
            {
                _isInitialized = true;
                m_Instance.Init();
            }
            return m_Instance!;
        }
    }

    public override void Awake()
    {
        if (m_Instance == null)
        {
            m_Instance = (T)this;
        }
        else if (m_Instance != this)
        {
            Debug.Log("Another instance of " + typeof(T).Name + " is already exist! Destroying self...");
            DestroyImmediate(this);
            return;
        }
        if (_isInitialized)
        {
            return;
        }
        DontDestroyOnLoad(gameObject);
        _isInitialized = true;
        m_Instance.Init();
    }

    public override void OnApplicationQuit()
    {
        m_Instance = null;
    }

    /// <summary>One-time set-up of the type; runs once per process.</summary>
    public virtual void Init()
    {
    }
}
