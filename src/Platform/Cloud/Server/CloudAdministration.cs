using System.Text;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The developer's maintenance entry point on the server's store: shared content, storage
/// files, the user list. Not reachable through <see cref="ICloudServer"/>, so no player's
/// client can do any of this.
/// </summary>
public sealed class CloudAdministration : ICloudAdministration
{
    private readonly CloudStore _store;
    private readonly LocalCloudServer? _server;
    private readonly CloudServerOptions _options;
    private readonly bool _ownsStore;

    /// <summary>Opens the store file itself (the command-line tool).</summary>
    public CloudAdministration(CloudServerOptions options)
    {
        _options = options;
        _store = CloudStore.Open(options);
        _ownsStore = true;
    }

    /// <summary>Works on a running embedded server, so its listeners hear the changes.</summary>
    public CloudAdministration(LocalCloudServer server)
    {
        _server = server;
        _options = server.Options;
        _store = server.Store;
    }

    /// <summary>Writes shared content (the shared nodes and the hall of fame); null removes it.</summary>
    public void SetSharedNode(string path, string? json)
    {
        var target = CloudPath.Parse(path);
        if (!CloudRules.IsSingleDocumentRoot(target.Root))
        {
            throw new CloudException(CloudErrorCode.PermissionDenied, $"'{target.Root}' is not a shared node.");
        }
        if (json != null && Encoding.UTF8.GetByteCount(json) > _options.MaxNodeBytes)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.NodeTooLarge);
        }
        var value = JsonTree.Parse(json);
        _store.Write(c => CloudStore.WriteNode(c, target, value, null, _options.MaxNodeBytes));
        _server?.NotifyChanged(target);
    }

    /// <summary>Writes a shared node only when the store has none; true when it was written.</summary>
    public bool SetSharedNodeIfAbsent(string path, string json)
    {
        var target = CloudPath.Parse(path);
        if (!CloudRules.IsSingleDocumentRoot(target.Root))
        {
            throw new CloudException(CloudErrorCode.PermissionDenied, $"'{target.Root}' is not a shared node.");
        }
        if (Encoding.UTF8.GetByteCount(json) > _options.MaxNodeBytes)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.NodeTooLarge);
        }
        var value = JsonTree.Parse(json);
        // Read and write in one transaction, so a node written meanwhile is never replaced.
        var written = _store.Write(c =>
        {
            if (CloudStore.ReadNode(c, target) != null)
            {
                return false;
            }
            CloudStore.WriteNode(c, target, value, null, _options.MaxNodeBytes);
            return true;
        });
        if (written)
        {
            _server?.NotifyChanged(target);
        }
        return written;
    }

    /// <summary>Writes any node past the rules, e.g. a player's document of an older save version; null removes it.</summary>
    public void SetNode(string path, string? json)
    {
        var target = CloudPath.Parse(path);
        if (json != null && Encoding.UTF8.GetByteCount(json) > _options.MaxNodeBytes)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.NodeTooLarge);
        }
        var value = JsonTree.Parse(json);
        _store.Write(c => CloudStore.WriteNode(c, target, value, null, _options.MaxNodeBytes));
        _server?.NotifyChanged(target);
    }

    public string? GetNode(string path)
    {
        var target = CloudPath.Parse(path);
        var node = _store.Read(c => CloudStore.ReadNode(c, target));
        return node == null ? null : JsonTree.Write(node);
    }

    public void UploadFile(string path, byte[] data)
    {
        var normalized = StoragePath.Normalize(path);
        if (data.Length > _options.MaxFileBytes)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.FileTooLarge);
        }
        _store.Write(c => CloudStore.Execute(
            c,
            "INSERT INTO files(path, data, updated_ms) VALUES($path, $data, $now) ON CONFLICT(path) DO UPDATE SET data = excluded.data, updated_ms = excluded.updated_ms",
            ("$path", normalized), ("$data", data), ("$now", _options.Time.GetUtcNow().ToUnixTimeMilliseconds())));
    }

    /// <summary>Stores a file only when none is stored under its path; true when it was stored.</summary>
    public bool UploadFileIfAbsent(string path, byte[] data)
    {
        var normalized = StoragePath.Normalize(path);
        if (data.Length > _options.MaxFileBytes)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.FileTooLarge);
        }
        return _store.Write(c => CloudStore.Execute(
            c,
            "INSERT INTO files(path, data, updated_ms) VALUES($path, $data, $now) ON CONFLICT(path) DO NOTHING",
            ("$path", normalized), ("$data", data), ("$now", _options.Time.GetUtcNow().ToUnixTimeMilliseconds())) > 0);
    }

    public IReadOnlyList<CloudUser> ListUsers() => _store.Read(c =>
    {
        var ids = new List<string>();
        using (var command = CloudStore.Command(c, "SELECT uid FROM users ORDER BY created_ms, uid"))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                ids.Add(reader.GetString(0));
            }
        }
        return (IReadOnlyList<CloudUser>)ids.Select(id => LocalCloudServer.LoadUser(c, id)!).ToList();
    });

    public bool SetUserDisabled(string uid, bool disabled) =>
        _store.Write(c => CloudStore.Execute(c, "UPDATE users SET disabled = $d WHERE uid = $uid", ("$d", disabled ? 1 : 0), ("$uid", uid)) > 0);

    public void Dispose()
    {
        if (_ownsStore)
        {
            _store.Dispose();
        }
    }
}
