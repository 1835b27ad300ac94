using System.Data.Common;
using System.Text;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

// The JSON tree on rows: a shared root is one row; any other root keeps one row per child key,
// so a user's nodes, a board's entries and the name records can be found and ranked in SQL.
public sealed partial class CloudStore
{
    public static JsonNode? ReadNode(DbConnection c, CloudPath path)
    {
        if (CloudRules.IsSingleDocumentRoot(path.Root))
        {
            return JsonTree.Navigate(ReadRow(c, path.Root, ""), path.Segments.Skip(1));
        }
        if (path.Depth == 1)
        {
            var all = new JsonObject();
            using var command = Command(c, "SELECT key, json FROM nodes WHERE root = $root ORDER BY id", ("$root", path.Root));
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                all[reader.GetString(0)] = JsonTree.Parse(reader.GetString(1));
            }
            return all.Count == 0 ? null : all;
        }
        return JsonTree.Navigate(ReadRow(c, path.Root, path[1]), path.Segments.Skip(2));
    }

    /// <summary>Writes a value (null removes) inside the caller's transaction; refuses rows over <paramref name="maxBytes"/>.</summary>
    public static void WriteNode(DbConnection c, CloudPath path, JsonNode? value, string? owner, int maxBytes)
    {
        // A copy: the tree below is taken apart and attached, and a transaction tried again must start from the value as given.
        value = value?.DeepClone();
        if (CloudRules.IsSingleDocumentRoot(path.Root))
        {
            var doc = JsonTree.SetAt(ReadRow(c, path.Root, ""), path.Segments.Skip(1).ToArray(), value);
            StoreRow(c, path.Root, "", doc, owner, maxBytes);
            return;
        }
        if (path.Depth == 1)
        {
            Execute(c, "DELETE FROM nodes WHERE root = $root", ("$root", path.Root));
            if (value is JsonObject children)
            {
                foreach (var (key, child) in children.ToArray())
                {
                    if (!CloudPath.TryParse(key, out _))
                    {
                        throw new CloudException(CloudErrorCode.InvalidPath, CloudErrorTexts.InvalidPath);
                    }
                    children.Remove(key);
                    StoreRow(c, path.Root, key, child, owner, maxBytes);
                }
            }
            else if (value != null)
            {
                throw new CloudException(CloudErrorCode.InvalidData, CloudErrorTexts.InvalidJson);
            }
            return;
        }
        var row = JsonTree.SetAt(ReadRow(c, path.Root, path[1]), path.Segments.Skip(2).ToArray(), value);
        StoreRow(c, path.Root, path[1], row, owner, maxBytes);
    }

    private static JsonNode? ReadRow(DbConnection c, string root, string key)
    {
        // A write reads a row to change it: no other write may change it in between.
        Lock(c, "node:" + root + "/" + key);
        var json = Scalar(c, "SELECT json FROM nodes WHERE root = $root AND key = $key", ("$root", root), ("$key", key)) as string;
        return JsonTree.Parse(json);
    }

    private static void StoreRow(DbConnection c, string root, string key, JsonNode? value, string? owner, int maxBytes)
    {
        if (value == null)
        {
            Execute(c, "DELETE FROM nodes WHERE root = $root AND key = $key", ("$root", root), ("$key", key));
            return;
        }
        var json = JsonTree.Write(value);
        if (Encoding.UTF8.GetByteCount(json) > maxBytes)
        {
            throw new CloudException(CloudErrorCode.TooLarge, CloudErrorTexts.NodeTooLarge);
        }
        // The upsert keeps the row id, which the boards use to keep ties in arrival order.
        Execute(
            c,
            """
            INSERT INTO nodes(root, key, json, owner) VALUES($root, $key, $json, $owner)
            ON CONFLICT(root, key) DO UPDATE SET json = excluded.json, owner = COALESCE(nodes.owner, excluded.owner)
            """,
            ("$root", root), ("$key", key), ("$json", json), ("$owner", owner));
    }
}
