namespace Revoduvev.Engine.UI;

/// <summary>A widget's event with a value (a toggle's state, a slider's value, a field's text); see <see cref="UIEvent"/>.</summary>
[Serializable]
public class UIEvent<T>
{
    private List<Action<T>> persistent = new();

    [NonSerialized]
    private List<Action<T>> runtime = new();

    public void AddListener(Action<T> call) => runtime.Add(call);

    public void RemoveListener(Action<T> call) => runtime.Remove(call);

    public void RemoveAllListeners() => runtime.Clear();

    public void AddPersistentListener(Action<T> call) => persistent.Add(call);

    public int GetPersistentEventCount() => persistent.Count;

    public void Invoke(T value)
    {
        foreach (Action<T> call in persistent.ToArray())
        {
            UIEventCalls.Run(() => call(value));
        }
        foreach (Action<T> call in runtime.ToArray())
        {
            UIEventCalls.Run(() => call(value));
        }
    }

    /// <summary>Gives a widget's copy the build-time listeners only.</summary>
    internal void CopyPersistentInto(UIEvent<T> copy) => copy.persistent = new List<Action<T>>(persistent);
}
