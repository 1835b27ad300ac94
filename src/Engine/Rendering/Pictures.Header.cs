/*
 * Reads the root element of an SVG file, so that Build knows a picture's size, border and pivot
 * before anything is rasterized. ReadHeader settles the size first because the border is checked
 * against it, and Numbers and Length turn the attribute text into floats. A rejected file gives
 * null and a message, which Build passes to Report before it falls back to a placeholder.
 */
using System.Globalization;
using System.Xml;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

public static partial class Pictures
{
    /// <summary>
    /// What the root element of an SVG file says about the picture: its size (the viewBox, else
    /// width and height), its nine-slice border (<c>data-border="left,bottom,right,top"</c> in
    /// viewBox units) and its pivot (<c>data-pivot="x,y"</c>, 0..1 from the bottom left).
    /// </summary>
    internal readonly record struct SvgHeader(float Width, float Height, Vector4 Border, Vector2? Pivot);

    /// <summary>Reads the root element only; null (with <paramref name="error"/>) when it is not a usable SVG.</summary>
    internal static SvgHeader? ReadHeader(string path, out string? error)
    {
        error = null;
        try
        {
            // Ignoring the DTD lets files with a DOCTYPE load, where the default setting would
            // throw.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };
            using XmlReader reader = XmlReader.Create(path, settings);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
            {
                error = "the root element is not <svg>";
                return null;
            }
            float w = 0f, h = 0f;
            string? viewBox = reader.GetAttribute("viewBox");
            if (viewBox != null)
            {
                // The order is min x, min y, width, height, and the first two are not used: "0 0
                // 64 32" gives 64 x 32. A malformed viewBox is an error even if width and height
                // are present.
                float[]? vb = Numbers(viewBox, 4);
                if (vb == null)
                {
                    error = $"viewBox \"{viewBox}\" is not four numbers";
                    return null;
                }
                w = vb[2];
                h = vb[3];
            }
            else
            {
                w = Length(reader.GetAttribute("width"));
                h = Length(reader.GetAttribute("height"));
            }
            // A missing or unreadable length arrives here as 0. Build divides by both sizes, so
            // zero must not get through.
            if (w <= 0f || h <= 0f)
            {
                error = "it has no size (give a viewBox)";
                return null;
            }
            Vector4 border = default;
            string? borderText = reader.GetAttribute("data-border");
            if (borderText != null)
            {
                float[]? b = Numbers(borderText, 4);
                // Opposite sides may meet but not overlap: at width 64, left 32 and right 32 pass,
                // while 40 and 32 fail.
                if (b == null || b.Any(v => v < 0f) || b[0] + b[2] > w || b[1] + b[3] > h)
                {
                    error = $"data-border \"{borderText}\" must be four sizes (left,bottom,right,top) inside the picture";
                    return null;
                }
                border = new Vector4(b[0], b[1], b[2], b[3]);
            }
            // Null stays distinct from (0, 0), so that Build can fall back to the centre.
            Vector2? pivot = null;
            string? pivotText = reader.GetAttribute("data-pivot");
            if (pivotText != null)
            {
                float[]? p = Numbers(pivotText, 2);
                if (p == null)
                {
                    error = $"data-pivot \"{pivotText}\" must be two numbers";
                    return null;
                }
                pivot = new Vector2(p[0], p[1]);
            }
            return new SvgHeader(w, h, border, pivot);
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }

    private static float[]? Numbers(string text, int count)
    {
        // Dropping empty entries makes "0, 0" two parts, not three.
        string[] parts = text.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != count)
        {
            return null;
        }
        var values = new float[count];
        for (int i = 0; i < count; i++)
        {
            // The invariant culture keeps the dot as decimal point on every machine; TryParse
            // accepts NaN and infinity, hence the finite check.
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
            {
                return null;
            }
        }
        return values;
    }

    /// <summary>
    /// Accepts plain numbers and px, so "64px" gives 64, while "100%" gives 0 and counts as no
    /// size.
    /// </summary>
    private static float Length(string? text)
    {
        if (text == null)
        {
            return 0f;
        }
        string t = text.Trim();
        if (t.EndsWith("px", StringComparison.Ordinal))
        {
            t = t[..^2];
        }
        return float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;
    }
}
