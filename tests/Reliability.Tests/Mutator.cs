using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// Damaged copies of a valid input, reproducible from a seed: text cuts, splices and junk (what a
/// torn write or a bad disk leaves), and changes inside the JSON that still parse (a value of the
/// wrong type, a null, a number out of range, a key twice, nesting past any sensible depth).
/// </summary>
public sealed class Mutator(int seed)
{
    // No raw lone surrogate: every input arrives as bytes or as JSON, and neither can carry one (an escaped one, yes).
    private static readonly string[] Junk = ["\"", "{", "}", "[", "]", ",", ":", "\\", "\\u", "\\ud800", "\\udc00\\ud800", "\0", "\n", "null", "-", "1e999", "\uFFFD", "é"];

    private static readonly string[] Values =
    [
        "null", "true", "false", "0", "-1", "2147483648", "-2147483649", "9223372036854775808", "1e308", "-1e308", "0.5", "1e999",
        "\"\"", "\"x\"", "\"\\ud800\"", "\"-1\"", "[]", "{}", "[null]", "{\"\":null}", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]",
    ];

    private readonly Random random = new(seed);

    public string Mutate(string text)
    {
        int changes = 1 + random.Next(3);
        for (int i = 0; i < changes; i++)
        {
            text = random.Next(3) == 0 ? Textual(text) : Structural(text);
        }
        return text;
    }

    /// <summary>A copy of the text's bytes with some of them changed, for inputs that are not text.</summary>
    public byte[] MutateBytes(byte[] bytes)
    {
        byte[] copy = [.. bytes];
        int changes = 1 + random.Next(8);
        for (int i = 0; i < changes && copy.Length > 0; i++)
        {
            copy[random.Next(copy.Length)] = (byte)random.Next(256);
        }
        return random.Next(4) == 0 ? copy[..random.Next(copy.Length + 1)] : copy;
    }

    private string Textual(string text)
    {
        int at = text.Length == 0 ? 0 : random.Next(text.Length);
        int span = Math.Min(text.Length - at, 1 + random.Next(40));
        return random.Next(5) switch
        {
            0 => text[..at],
            1 => text.Remove(at, span),
            2 => text.Insert(at, Junk[random.Next(Junk.Length)]),
            3 => text.Insert(at, text.Substring(at, span)),
            _ => text.Length == 0 ? text : text.Remove(at, 1).Insert(at, ((char)random.Next(32, 127)).ToString()),
        };
    }

    private string Structural(string text)
    {
        JsonNode? root;
        List<(JsonNode Parent, object Key)> places = [];
        try
        {
            root = JsonNode.Parse(text);
            Collect(root, places);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            // Not JSON any more, or a key twice (which the tree cannot hold): damage the text instead.
            return Textual(text);
        }
        if (places.Count == 0)
        {
            return Values[random.Next(Values.Length)];
        }
        var (parent, key) = places[random.Next(places.Count)];
        JsonNode? current = parent is JsonObject o ? o[(string)key] : ((JsonArray)parent)[(int)key];
        // Half the changes keep the value's kind (what a record that parses can still get wrong), half break it.
        string value = random.Next(2) == 0 ? SameKind(current) : Values[random.Next(Values.Length)];
        if (random.Next(6) == 0 && parent is JsonObject && key is string name)
        {
            // A key written twice: only text can hold that.
            string written = root!.ToJsonString();
            string member = JsonSerializer.Serialize(name) + ":";
            int found = written.IndexOf(member, StringComparison.Ordinal);
            return found < 0 ? written : written.Insert(found, member + value + ",");
        }
        JsonNode? replacement = JsonNode.Parse(value);
        switch (parent)
        {
            case JsonObject obj:
                obj[(string)key] = replacement;
                break;
            case JsonArray array:
                array[(int)key] = replacement;
                break;
        }
        try
        {
            return root!.ToJsonString();
        }
        catch (InvalidOperationException)
        {
            return text;
        }
    }

    private static readonly string[] Numbers = ["0", "-1", "1", "-2147483648", "2147483647", "9223372036854775807", "-9223372036854775808", "1000000", "99", "255", "64", "65"];
    private static readonly string[] Texts = ["\"\"", "\" \"", "\"x\"", "\"-1\"", "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\"", "\"<color=red>\"", "\"\\u0000\""];

    /// <summary>A value of the same JSON kind as <paramref name="node"/>: an edge number, an odd text, an array cut short or grown.</summary>
    private string SameKind(JsonNode? node)
    {
        switch (node?.GetValueKind())
        {
            case JsonValueKind.Number:
                return Numbers[random.Next(Numbers.Length)];
            case JsonValueKind.String:
                return Texts[random.Next(Texts.Length)];
            case JsonValueKind.True:
            case JsonValueKind.False:
                return node.GetValueKind() == JsonValueKind.True ? "false" : "true";
            case JsonValueKind.Array:
                JsonArray array = node.AsArray();
                if (array.Count == 0 || random.Next(3) == 0)
                {
                    return "[]";
                }
                string item = array[random.Next(array.Count)]?.ToJsonString() ?? "null";
                int count = random.Next(2) == 0 ? random.Next(array.Count) : array.Count + 1 + random.Next(200);
                return "[" + string.Join(",", Enumerable.Repeat(item, count)) + "]";
            case JsonValueKind.Object:
                return "{}";
            default:
                return "null";
        }
    }

    private void Collect(JsonNode? node, List<(JsonNode, object)> places)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var (name, child) in obj)
                {
                    places.Add((obj, name));
                    Collect(child, places);
                }
                break;
            case JsonArray array:
                for (int i = 0; i < array.Count; i++)
                {
                    places.Add((array, i));
                    Collect(array[i], places);
                }
                break;
        }
    }
}
