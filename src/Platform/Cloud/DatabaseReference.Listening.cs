/*
 * Keeps the value handlers of one reference and feeds them from a single server listener.
 * ValueChanged edits _handlers under _listenGate and opens or closes _listening as the list fills
 * and empties. OnServerChange copies the list under the same lock, then posts one shared event
 * argument to the handlers outside it.
 */
namespace Revoduvev.Platform.Cloud;

// Value listeners: the first handler opens the server listener, the last one closes it.
// Each handler is called on the context it was added from.
public sealed partial class DatabaseReference
{
    private readonly Lock _listenGate = new();
    private readonly List<(EventHandler<ValueChangedEventArgs> Handler, SynchronizationContext? Context)> _handlers = [];
    private IDisposable? _listening;

    public event EventHandler<ValueChangedEventArgs>? ValueChanged
    {
        add
        {
            if (value == null)
            {
                return;
            }
            lock (_listenGate)
            {
                // Added before the listener opens, so a first value that arrives at once finds
                // this handler in the list.
                _handlers.Add((value, SynchronizationContext.Current));
                _listening ??= _client.Server.ListenNode(_client.Auth.Session, Path, OnServerChange);
            }
        }
        remove
        {
            IDisposable? closing = null;
            lock (_listenGate)
            {
                // The last match goes, as with ordinary events: after adding A, B, A, removing A
                // leaves A, B.
                var index = _handlers.FindLastIndex(h => h.Handler == value);
                if (index >= 0)
                {
                    _handlers.RemoveAt(index);
                }
                if (_handlers.Count == 0)
                {
                    closing = _listening;
                    _listening = null;
                }
            }
            // Disposed after the lock is released, so closing does not hold up OnServerChange or
            // another add.
            closing?.Dispose();
        }
    }

    private void OnServerChange(string? json, CloudException? error)
    {
        (EventHandler<ValueChangedEventArgs> Handler, SynchronizationContext? Context)[] handlers;
        lock (_listenGate)
        {
            handlers = [.. _handlers];
        }
        var args = error == null ? new ValueChangedEventArgs(new DataSnapshot(Key, json), null) : new ValueChangedEventArgs(null, error);
        foreach (var (handler, context) in handlers)
        {
            CallerContext.Post(context, () => handler(this, args));
        }
    }
}
