namespace Revoduvev.Engine.UI;

/// <summary>
/// A widget's event. Listeners given at build time (<see cref="AddPersistentListener"/>, the
/// game's wiring of buttons to methods) are kept apart from those added at run time
/// (<see cref="AddListener"/>): <see cref="RemoveAllListeners"/> removes only the run-time ones.
/// Copies of a widget keep the build-time listeners, rebound to the copy's objects, and start with
/// no run-time listeners.
/// </summary>
[Serializable]
public class UIEvent
{
    private List<Action> persistent = new();

    [NonSerialized]
    private List<Action> runtime = new();

    public void AddListener(Action call) => runtime.Add(call);

    public void RemoveListener(Action call) => runtime.Remove(call);

    /// <summary>Removes the run-time listeners; build-time ones stay.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    public void AddPersistentListener(Action call) => persistent.Add(call);

    public int GetPersistentEventCount() => persistent.Count;

    /// <summary>Build-time listeners first, then run-time ones, each on its own (one failing does not stop the rest).</summary>
    public void Invoke()
    {
        foreach (Action call in persistent.ToArray())
        {
            UIEventCalls.Run(call);
        }
        foreach (Action call in runtime.ToArray())
        {
            UIEventCalls.Run(call);
        }
    }

    /// <summary>Gives a widget's copy the build-time listeners only.</summary>
    internal void CopyPersistentInto(UIEvent copy) => copy.persistent = new List<Action>(persistent);
}
