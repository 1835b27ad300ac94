using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Engine.Tweening;

/// <summary>A list of listeners a feedback player calls when it starts or completes.</summary>
[Serializable]
public sealed class FeedbackEvent
{
    // Replaced whole on each change, never edited: an invoke walks the array it started with, so a
    // listener added or removed during the calls counts from the next invoke, and nothing is
    // copied per call. Null while empty, as nearly every player's events stay.
    private Action[]? listeners;

    public int ListenerCount => listeners?.Length ?? 0;

    public void AddListener(Action listener) => listeners = listeners == null ? [listener] : [.. listeners, listener];

    public void RemoveListener(Action listener)
    {
        int index = listeners == null ? -1 : Array.IndexOf(listeners, listener);
        if (index < 0)
        {
            return;
        }
        if (listeners!.Length == 1)
        {
            listeners = null;
            return;
        }
        var rest = new Action[listeners.Length - 1];
        Array.Copy(listeners, rest, index);
        Array.Copy(listeners, index + 1, rest, index, rest.Length - index);
        listeners = rest;
    }

    public void RemoveAllListeners() => listeners = null;

    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        Action[]? current = listeners;
        if (current == null)
        {
            return;
        }
        foreach (Action listener in current)
        {
            try
            {
                listener();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
