using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// Reading and writing inside a stored JSON document. Values parsed here keep their original
/// number text, so a 64-bit tick count is never rounded through a double.
/// </summary>
public static class JsonTree
{
    public const int MaxDepth = 64;

    private static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };
    // A key twice has no reading in a tree by path: refused, so no stored node ever holds one.
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = MaxDepth, AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions WriteOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = MaxDepth };

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Parses client JSON; the literal null gives null. Throws <see cref="CloudException"/> on bad
    /// text, which includes a lone surrogate, raw or escaped: no stored text can hold one.
    /// </summary>
    public static JsonNode? Parse(string? json)
    {
        if (json == null)
        {
            return null;
        }
        try
        {
            StrictUtf8.GetByteCount(json);
            var node = JsonNode.Parse(json, NodeOptions, DocumentOptions);
            if (node != null)
            {
                // Escapes are only decoded on writing: write once so a bad one fails here.
                Write(node);
            }
            return node;
        }
        catch (Exception e) when (e is JsonException or EncoderFallbackException or InvalidOperationException)
        {
            throw new CloudException(CloudErrorCode.InvalidData, CloudErrorTexts.InvalidJson);
        }
    }

    /// <summary>Compact JSON text; a tree deeper than <see cref="MaxDepth"/> or holding text that cannot be written raises the cloud's error.</summary>
    public static string Write(JsonNode node)
    {
        try
        {
            return node.ToJsonString(WriteOptions);
        }
        catch (InvalidOperationException)
        {
            throw new CloudException(CloudErrorCode.InvalidData, CloudErrorTexts.InvalidJson);
        }
    }

    public static JsonNode? Navigate(JsonNode? node, IEnumerable<string> path)
    {
        foreach (var segment in path)
        {
            node = node switch
            {
                JsonObject obj => obj.TryGetPropertyValue(segment, out var child) ? child : null,
                JsonArray array when int.TryParse(segment, out var i) && i >= 0 && i < array.Count => array[i],
                _ => null,
            };
            if (node == null)
            {
                return null;
            }
        }
        return node;
    }

    /// <summary>
    /// Puts <paramref name="value"/> at <paramref name="path"/> below <paramref name="root"/> and
    /// answers the new root. A null value removes the child; a non-object on the way is replaced
    /// by an object, as a tree by path has no other reading.
    /// </summary>
    public static JsonNode? SetAt(JsonNode? root, IReadOnlyList<string> path, JsonNode? value)
    {
        if (path.Count == 0)
        {
            return value;
        }
        if (root is JsonArray array && int.TryParse(path[0], out var index) && index >= 0 && index < array.Count)
        {
            var item = array[index];
            array[index] = null;
            array[index] = SetAt(item, path.Skip(1).ToArray(), value);
            return array;
        }
        var obj = root as JsonObject;
        if (obj == null)
        {
            if (value == null)
            {
                return root;
            }
            obj = new JsonObject();
        }
        obj.TryGetPropertyValue(path[0], out var current);
        obj.Remove(path[0]);
        var updated = SetAt(current, path.Skip(1).ToArray(), value);
        if (updated != null)
        {
            obj[path[0]] = updated;
        }
        return obj;
    }
}
