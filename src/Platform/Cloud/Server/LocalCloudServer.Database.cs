using System.Data.Common;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

// The realtime database: reads, writes and value listeners, each checked against the rules.
public sealed partial class LocalCloudServer
{
    /// <summary>How much larger than the cap a value's text may be: indented small numbers run to several times their stored size.</summary>
    private const int RawTextAllowance = 8;

    private readonly List<NodeListener> _listeners = [];
    private readonly Timer? _externalWrites;
    private long _dataVersion;

    public Task<string?> GetNodeAsync(string? session, string path) => Run(() =>
    {
        var target = CloudPath.Parse(path);
        return Store.Read(c =>
        {
            var uid = ResolveUidOrNull(c, session);
            if (!CloudRules.CanRead(uid, target))
            {
                throw Denied(target);
            }
            return ReadCapped(c, target);
        });
    });

    public Task SetNodeAsync(string? session, string path, string? json) => Run(() =>
    {
        var target = CloudPath.Parse(path);
        // The cap counts the stored (compact) form; the text as sent only bounds the parsing.
        if (json != null && Encoding.UTF8.GetByteCount(json) > (long)_options.MaxNodeBytes * RawTextAllowance)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.NodeTooLarge);
        }
        var value = JsonTree.Parse(json);
        var isText = value is JsonValue v && v.GetValueKind() == JsonValueKind.String;
        var textLength = isText ? value!.GetValue<string>().Length : 0;
        Store.Write(c =>
        {
            var uid = ResolveUidOrNull(c, session);
            var exists = target.Root == CloudRules.PlayerNamesRoot && CloudStore.ReadNode(c, target) != null;
            if (!CloudRules.CanWrite(uid, target, exists, isText, textLength))
            {
                throw Denied(target);
            }
            var owner = target.Root == CloudRules.PlayerNamesRoot ? uid : null;
            if (owner != null)
            {
                CountNamePush(c, owner);
            }
            CloudStore.WriteNode(c, target, value, owner, _options.MaxNodeBytes);
        });
        NotifyChanged(target);
    });

    public IDisposable ListenNode(string? session, string path, Action<string?, CloudException?> onChange)
    {
        var listener = new NodeListener(this, onChange);
        try
        {
            listener.Path = CloudPath.Parse(path);
            listener.Session = session;
            var uid = Store.Read(c => ResolveUidOrNull(c, session));
            if (!CloudRules.CanRead(uid, listener.Path))
            {
                throw Denied(listener.Path);
            }
        }
        catch (CloudException e)
        {
            Task.Run(() => onChange(null, e));
            return listener;
        }
        lock (_listeners)
        {
            _listeners.Add(listener);
        }
        listener.Schedule();
        return listener;
    }

    /// <summary>Lets listeners on the written branch read the node again, in order per listener.</summary>
    internal void NotifyChanged(CloudPath written)
    {
        NodeListener[] hit;
        lock (_listeners)
        {
            hit = _listeners.Where(l => l.Path.Overlaps(written)).ToArray();
        }
        foreach (var listener in hit)
        {
            listener.Schedule();
        }
    }

    /// <summary>
    /// Another process (the admin tool) writing the file tells this server nothing: when the
    /// file's data version moved, every listener reads its node again and hears it if it changed.
    /// </summary>
    internal void PollExternalWrites()
    {
        NodeListener[] all;
        lock (_listeners)
        {
            all = _listeners.ToArray();
        }
        if (all.Length == 0)
        {
            return;
        }
        long version;
        try
        {
            version = ReadDataVersion();
        }
        catch (Exception e) when (e is ObjectDisposedException or InvalidOperationException or System.Data.Common.DbException)
        {
            return;
        }
        if (Interlocked.Exchange(ref _dataVersion, version) == version)
        {
            return;
        }
        foreach (var listener in all)
        {
            listener.Schedule(onlyIfChanged: true);
        }
    }

    /// <summary>SQLite's count of commits by other connections to the file.</summary>
    private long ReadDataVersion() => Store.ReadOnWriter(c => Convert.ToInt64(CloudStore.Scalar(c, "PRAGMA data_version")));

    private void NotifyDeletedUser(string uid)
    {
        NodeListener[] hit;
        lock (_listeners)
        {
            hit = _listeners.Where(l => l.Path.Depth < 2 || l.Path[1] == uid || l.Path.Root == CloudRules.PlayerNamesRoot).ToArray();
        }
        foreach (var listener in hit)
        {
            listener.Schedule();
        }
    }

    /// <summary>
    /// A node's JSON as a reader gets it. One over the cap (stored under a larger one) is refused
    /// as a save of it would be, so a player never plays on a document that can no longer be saved.
    /// </summary>
    private string? ReadCapped(DbConnection c, CloudPath path)
    {
        var node = CloudStore.ReadNode(c, path);
        if (node == null)
        {
            return null;
        }
        var json = JsonTree.Write(node);
        if (Encoding.UTF8.GetByteCount(json) > _options.MaxNodeBytes)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.NodeTooLarge);
        }
        return json;
    }

    /// <summary>Counts a push to the names list inside the write's transaction; one past the rate is refused.</summary>
    private void CountNamePush(DbConnection c, string uid)
    {
        CloudStore.Lock(c, "names:" + uid);
        var now = NowMs;
        var windowStart = now - (long)_options.NamePushWindow.TotalMilliseconds;
        CloudStore.Execute(c, "DELETE FROM name_pushes WHERE uid = $uid AND at_ms <= $start", ("$uid", uid), ("$start", windowStart));
        var recent = Convert.ToInt64(CloudStore.Scalar(c, "SELECT COUNT(*) FROM name_pushes WHERE uid = $uid", ("$uid", uid)));
        if (recent >= _options.MaxNamePushes)
        {
            Log("A push to the names list was refused: over the rate.");
            throw new CloudException(CloudErrorCode.TooManyRequests, CloudErrorTexts.TooManyRequests);
        }
        CloudStore.Execute(c, "INSERT INTO name_pushes(uid, at_ms) VALUES($uid, $now)", ("$uid", uid), ("$now", now));
    }

    private CloudException Denied(CloudPath path)
    {
        Log($"Database access refused at root '{path.Root}'.");
        return new CloudException(CloudErrorCode.PermissionDenied, CloudErrorTexts.PermissionDenied);
    }

    private void Remove(NodeListener listener)
    {
        lock (_listeners)
        {
            _listeners.Remove(listener);
        }
    }

    private sealed class NodeListener(LocalCloudServer server, Action<string?, CloudException?> onChange) : IDisposable
    {
        private readonly Lock _gate = new();
        private Task _tail = Task.CompletedTask;
        private bool _disposed;
        private bool _delivered;
        private string? _last;

        public CloudPath Path { get; set; } = CloudPath.Parse("_");

        public string? Session { get; set; }

        /// <summary>Reads the node again and delivers it; a look for outside writes delivers only a changed value.</summary>
        public void Schedule(bool onlyIfChanged = false)
        {
            lock (_gate)
            {
                if (!_disposed)
                {
                    _tail = _tail.ContinueWith(_ => Deliver(onlyIfChanged), TaskScheduler.Default);
                }
            }
        }

        public void Dispose()
        {
            lock (_gate)
            {
                _disposed = true;
            }
            server.Remove(this);
        }

        private void Deliver(bool onlyIfChanged)
        {
            string? json;
            try
            {
                json = server.Store.Read(c =>
                {
                    var uid = ResolveUidOrNull(c, Session);
                    if (!CloudRules.CanRead(uid, Path))
                    {
                        throw server.Denied(Path);
                    }
                    return server.ReadCapped(c, Path);
                });
            }
            catch (CloudException e)
            {
                Invoke(null, e);
                return;
            }
            catch (Exception e) when (e is ObjectDisposedException or InvalidOperationException or DbException)
            {
                // The server is shutting down; nobody is left to tell.
                return;
            }
            if (onlyIfChanged && _delivered && json == _last)
            {
                return;
            }
            _delivered = true;
            _last = json;
            Invoke(json, null);
        }

        private void Invoke(string? json, CloudException? error)
        {
            lock (_gate)
            {
                if (_disposed)
                {
                    return;
                }
            }
            try
            {
                onChange(json, error);
            }
            catch (Exception e)
            {
                server.Log($"A value listener threw {e.GetType().Name}.");
            }
        }
    }
}
