using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>
/// A path in the database. Reads and writes go to the server with the current session, which
/// checks them against the rules; every task completes on the caller's context.
/// </summary>
public sealed partial class DatabaseReference
{
    private readonly CloudDatabaseClient _client;
    private readonly string[] _segments;

    internal DatabaseReference(CloudDatabaseClient client, string[] segments)
    {
        _client = client;
        _segments = segments;
    }

    /// <summary>The last path segment; null for the root.</summary>
    public string? Key => _segments.Length == 0 ? null : _segments[^1];

    public string Path => string.Join('/', _segments);

    public DatabaseReference Child(string path) =>
        new(_client, [.. _segments, .. path.Split('/', StringSplitOptions.RemoveEmptyEntries)]);

    /// <summary>A new child under a fresh, time-ordered key (the write is made by setting it).</summary>
    public DatabaseReference Push() => Child(SecureTokens.NewPushKey(_client.Time.GetUtcNow()));

    /// <summary>Accepted and ignored: every read goes to the server.</summary>
    public void KeepSynced(bool keepSynced)
    {
    }

    public Task<DataSnapshot> GetValueAsync()
    {
        var session = _client.Auth.Session;
        return CallerContext.Run(async () =>
        {
            await _client.Faults.ApplyAsync(CloudService.Database).ConfigureAwait(false);
            var json = await _client.Server.GetNodeAsync(session, Path).ConfigureAwait(false);
            return new DataSnapshot(Key, json);
        });
    }

    /// <summary>Replaces the node with the JSON text; null or "null" removes it.</summary>
    public Task SetRawJsonValueAsync(string? json)
    {
        var session = _client.Auth.Session;
        return CallerContext.Run(async () =>
        {
            await _client.Faults.ApplyAsync(CloudService.Database).ConfigureAwait(false);
            await _client.Server.SetNodeAsync(session, Path, json).ConfigureAwait(false);
        });
    }

    /// <summary>Sets a plain value (number, bool, text, array, list, record); null removes the node.</summary>
    public Task SetValueAsync(object? value) => SetRawJsonValueAsync(ToJson(value));

    public Task RemoveValueAsync() => SetRawJsonValueAsync(null);

    public override string ToString() => "/" + Path;

    internal static string? ToJson(object? value) => value switch
    {
        null => null,
        JsonNode node => JsonTree.Write(node),
        _ => JsonSerializer.Serialize(value, value.GetType()),
    };
}
