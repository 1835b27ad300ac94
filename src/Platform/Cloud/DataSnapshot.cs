using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>A node's value as read: its raw JSON text, with number text exactly as stored.</summary>
public sealed class DataSnapshot
{
    private readonly JsonNode? _value;

    internal DataSnapshot(string? key, string? rawJson)
        : this(key, JsonTree.Parse(rawJson))
    {
    }

    private DataSnapshot(string? key, JsonNode? value)
    {
        Key = key;
        _value = value;
    }

    public string? Key { get; }

    public bool Exists => _value != null;

    /// <summary>The value as JSON text, or null when the node holds nothing.</summary>
    public string? GetRawJsonValue() => _value == null ? null : JsonTree.Write(_value);

    /// <summary>A copy of the value to walk; changing it changes nothing in the database.</summary>
    public JsonNode? Value => _value?.DeepClone();

    public bool HasChild(string path) => Child(path).Exists;

    public DataSnapshot Child(string path)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var node = JsonTree.Navigate(_value, segments);
        return new DataSnapshot(segments.Length == 0 ? Key : segments[^1], node?.DeepClone());
    }
}
