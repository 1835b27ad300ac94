/*
 * Holds a colour as four floats, blends it and converts it to and from hex text. Channels are not
 * clamped on construction or by the operators, so sums and products may leave 0 to 1; ToHex clamps
 * at the point of output. Both text entry points end in the span parser, which reports failure by
 * returning false and leaving white in the result.
 */
using System.Globalization;

namespace Revoduvev.Engine.Mathematics;

/// <summary>An RGBA colour with channels from 0 to 1.</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color white => new(1f, 1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f, 1f);
    public static Color red => new(1f, 0f, 0f, 1f);
    public static Color green => new(0f, 1f, 0f, 1f);
    public static Color blue => new(0f, 0f, 1f, 1f);
    /// <summary>
    /// Not pure (1, 1, 0): ToHex gives FFEB04 for it.
    /// </summary>
    public static Color yellow => new(1f, 0.92156863f, 0.015686275f, 1f);
    public static Color cyan => new(0f, 1f, 1f, 1f);
    public static Color magenta => new(1f, 0f, 1f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1f);
    public static Color grey => gray;
    public static Color clear => new(0f, 0f, 0f, 0f);

    public static Color Lerp(Color a, Color b, float t)
    {
        // Clamping keeps the blend between the two ends; t = 2 returns b, up to rounding.
        t = Mathf.Clamp01(t);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA" (the '#' optional).</summary>
    public static bool TryParseHtmlString(string? text, out Color color)
    {
        if (text == null)
        {
            color = white;
            return false;
        }
        return TryParseHtmlString(text.AsSpan(), out color);
    }

    /// <summary>As the text form, read in place (rich text tags are parsed whenever a text is laid out).</summary>
    public static bool TryParseHtmlString(ReadOnlySpan<char> text, out Color color)
    {
        // Set before any check, so every failing return hands back white.
        color = white;
        if (text.IsEmpty)
        {
            return false;
        }
        // The scoped modifier lets this span later point at the stack buffer below; without it
        // that assignment would not compile.
        scoped ReadOnlySpan<char> hex = text[0] == '#' ? text[1..] : text;
        Span<char> doubled = stackalloc char[8];
        // Short forms repeat each digit: "F80" becomes "FF8800". Four digits work as well, the
        // last being alpha, so "F80C" becomes "FF8800CC". Eight characters of buffer cover the
        // longer case.
        if (hex.Length == 3 || hex.Length == 4)
        {
            for (int i = 0; i < hex.Length; i++)
            {
                doubled[2 * i] = hex[i];
                doubled[(2 * i) + 1] = hex[i];
            }
            hex = doubled[..(hex.Length * 2)];
        }
        // At most eight hex digits reach the parser, so the value fits a uint without overflow.
        if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }
        if (hex.Length == 6)
        {
            // Six digits carry no alpha, so the colour moves up one byte and full opacity fills
            // the lowest: FF8800 becomes FF8800FF, the layout the unpacking below expects.
            value = (value << 8) | 0xFF;
        }
        color = new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Unreadable text gives white without any signal; call TryParseHtmlString where a failure must
    /// be told apart from real white.
    /// </summary>
    public static Color FromHex(string hex) => TryParseHtmlString(hex, out Color c) ? c : white;

    /// <summary>
    /// Writes six digits without '#' and drops alpha, so parsing the result gives an opaque colour.
    /// Channels are clamped first, which keeps each at two digits; 0.5 becomes 127.5, rounds to 128
    /// and prints as 80.
    /// </summary>
    public readonly string ToHex() =>
        $"{(int)MathF.Round(Mathf.Clamp01(r) * 255):X2}{(int)MathF.Round(Mathf.Clamp01(g) * 255):X2}{(int)MathF.Round(Mathf.Clamp01(b) * 255):X2}";

    public static Color operator *(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
    /// <summary>
    /// Scales alpha along with the colour channels; follow with WithAlpha to dim a colour but keep
    /// its opacity.
    /// </summary>
    public static Color operator *(Color a, float f) => new(a.r * f, a.g * f, a.b * f, a.a * f);
    public static Color operator +(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    /// <summary>
    /// Exact comparison without tolerance, also behind ==, so a computed colour can differ from a
    /// constant by rounding alone.
    /// </summary>
    public readonly bool Equals(Color other) => r.Equals(other.r) && g.Equals(other.g) && b.Equals(other.b) && a.Equals(other.a);
    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", r, g, b, a);
}
