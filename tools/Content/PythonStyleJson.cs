/*
 * Turns a JsonNode tree into text whose layout depends only on the tree and the two options, not
 * on the machine's culture or line ending. The public Write starts a recursive walk that appends
 * to one shared StringBuilder; numbers with a fraction go through Fraction, and keys and text
 * through String. Properties keep the order they have in the JsonObject, so a caller that reorders
 * them changes the file.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Content;

/// <summary>
/// Writes JSON laid out one value per line with an indent of <c>indent</c> spaces per level, whole
/// numbers as integers and fractions with at least one decimal ("3.0"), text outside ASCII escaped:
/// the layout the committed content files have always had.
/// </summary>
public static class PythonStyleJson
{
    /// <summary>
    /// The text ends in exactly one line feed. With the default indent, {"a":[1]} puts "a" after
    /// one space, 1 after two, and the closing brackets after one and none.
    /// </summary>
    public static string Write(JsonNode node, int indent = 1, bool asciiOnly = true)
    {
        var sb = new StringBuilder();
        Write(sb, node, 0, indent, asciiOnly);
        sb.Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Writes a value from the current position: the caller has already placed the indent or the
    /// key before it, and adds the comma and line break after it. Only closing brackets are
    /// indented here, at the container's own depth.
    /// </summary>
    private static void Write(StringBuilder sb, JsonNode? node, int depth, int indent, bool ascii)
    {
        switch (node)
        {
            case null:
                sb.Append("null");
                break;
            case JsonObject obj when obj.Count == 0:
                sb.Append("{}");
                break;
            case JsonObject obj:
                sb.Append("{\n");
                int i = 0;
                foreach ((string key, JsonNode? value) in obj)
                {
                    sb.Append(' ', (depth + 1) * indent);
                    String(sb, key, ascii);
                    sb.Append(": ");
                    Write(sb, value, depth + 1, indent, ascii);
                    // JSON allows no comma after the last entry, so the count decides between a
                    // comma and a bare line break.
                    sb.Append(++i < obj.Count ? ",\n" : "\n");
                }
                sb.Append(' ', depth * indent).Append('}');
                break;
            case JsonArray arr when arr.Count == 0:
                sb.Append("[]");
                break;
            case JsonArray arr:
                sb.Append("[\n");
                for (int k = 0; k < arr.Count; k++)
                {
                    sb.Append(' ', (depth + 1) * indent);
                    Write(sb, arr[k], depth + 1, indent, ascii);
                    sb.Append(k + 1 < arr.Count ? ",\n" : "\n");
                }
                sb.Append(' ', depth * indent).Append(']');
                break;
            // The int test must come before the double test: a parsed 3 reads as either, and would
            // otherwise come out as 3.0. A parsed 3.0 is refused as int and keeps its fraction.
            case JsonValue v when v.TryGetValue(out int n):
                sb.Append(n.ToString(CultureInfo.InvariantCulture));
                break;
            case JsonValue v when v.TryGetValue(out double d):
                sb.Append(Fraction(d));
                break;
            case JsonValue v when v.TryGetValue(out bool b):
                sb.Append(b ? "true" : "false");
                break;
            case JsonValue v when v.TryGetValue(out string? s):
                String(sb, s, ascii);
                break;
            // Null was handled by the first case, so node is set here. A value that reads as none
            // of the four types stops the run instead of being written in a guessed form.
            default:
                throw new InvalidOperationException($"cannot write {node.GetType().Name}");
        }
    }

    /// <summary>The shortest text that reads back as <paramref name="d"/>, always with a decimal point.</summary>
    public static string Fraction(double d)
    {
        // 3 becomes "3.0" and 0.1 stays as it is. Text with an exponent, such as 1E+20, is already
        // no integer in form and gets no ".0".
        string text = d.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    private static void String(StringBuilder sb, string s, bool ascii)
    {
        sb.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (c < 0x20 || (ascii && c > 0x7E))
                    {
                        sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        sb.Append(c);
                    }
                    break;
            }
        }
        sb.Append('"');
    }
}
