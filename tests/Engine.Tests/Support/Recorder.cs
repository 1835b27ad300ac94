/*
 * Records lifecycle calls of test objects as "Id.Call" entries in one static log, so that the
 * order across several objects can be compared. The log is shared by all instances and is not
 * cleared here, so old entries stay until a test removes them. Make builds an object whose Id is
 * set before its first call.
 */
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Tests.Support;

/// <summary>A behaviour that writes each lifecycle call it receives to a shared log.</summary>
public class Recorder : MonoBehaviour
{
    public static readonly List<string> Log = new();

    public string Id = "";

    /// <summary>
    /// Runs after the entry is written, so whatever it triggers is logged behind "Awake".
    /// </summary>
    public Action<Recorder>? OnAwakeDo;

    public Action<Recorder>? OnDisableDo;

    private void Write(string what) => Log.Add($"{Id}.{what}");

    public override void Awake()
    {
        Write("Awake");
        OnAwakeDo?.Invoke(this);
    }

    public override void OnEnable() => Write("OnEnable");
    public override void Start() => Write("Start");
    public override void Update() => Write("Update");
    public override void LateUpdate() => Write("LateUpdate");
    public override void OnDisable()
    {
        Write("OnDisable");
        OnDisableDo?.Invoke(this);
    }

    public override void OnDestroy() => Write("OnDestroy");

    public static GameObject Make(string id, bool active = true, Transform? parent = null)
    {
        var go = new GameObject(id);
        // Inactive while the component is added: Awake logs Id, so it must not run before Id is
        // set. To use OnAwakeDo, pass active false, set it, then activate.
        go.SetActive(false);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.AddComponent<Recorder>().Id = id;
        go.SetActive(active);
        return go;
    }
}
