/*
 * Draws simple shapes pixel by pixel and keeps each finished sprite under a text key, so a later
 * request with the same parameters gets the same object. Each drawn shape is described by a signed
 * distance in pixels, negative inside and positive outside, which Coverage turns into an opacity
 * for a smooth edge. Callers share the sprites, so a change to one shows wherever it is used.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Generated interface pictures (rounded frames, circles, a check mark) for widgets that have no
/// drawn art yet. Made once per set of parameters and kept.
/// </summary>
public static class UISprites
{
    private static readonly Dictionary<string, Sprite> cache = new();

    /// <summary>A white square, the shape behind flat radial fills.</summary>
    public static Sprite WhiteSquare => Cached("white", () =>
    {
        Texture2D t = Texture2D.Solid(64, 64, Color.white);
        return new Sprite(t, new Rect(0f, 0f, 64f, 64f), new Vector2(0.5f, 0.5f));
    });

    /// <summary>A nine-slice rounded frame: <paramref name="fill"/> inside a <paramref name="border"/> line.</summary>
    public static Sprite RoundedFrame(Color fill, Color border, int radius = 18, int borderWidth = 3)
    {
        const int size = 96;
        // Each parameter that alters the picture must be in the key, or a call with another value
        // would get the earlier picture.
        return Cached($"frame:{fill.ToHex()}{Alpha(fill)}:{border.ToHex()}{Alpha(border)}:{radius}:{borderWidth}", () =>
        {
            var t = new Texture2D(size, size);
            float half = size / 2f;
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    // Adding 0.5 measures from the pixel's centre, relative to the middle of the
                    // texture.
                    float d = RoundedBoxDistance(x + 0.5f - half, y + 0.5f - half, half, half, radius);
                    float outer = Coverage(d);
                    // The same shape shrunk by the border width. With width 3, a pixel at distance
                    // -1 gives 0 and is pure border, and one at -10 gives 1 and is pure fill.
                    float inner = Coverage(d + borderWidth);
                    Color c = Color.Lerp(border, fill, inner);
                    c.a *= outer;
                    t.SetPixel(x, y, c);
                }
            }
            // The margin must hold the whole rounded corner so that it does not stretch: radius 18
            // and border 3 give 24, leaving 48 of the 96 pixels to stretch.
            float slice = Math.Max(radius, borderWidth) + 6f;
            return new Sprite(t, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f), 100f, new Vector4(slice, slice, slice, slice));
        });
    }

    /// <summary>A filled circle with a soft edge.</summary>
    public static Sprite Circle(Color color, int size = 64) => Cached($"circle:{color.ToHex()}{Alpha(color)}:{size}", () =>
    {
        var t = new Texture2D(size, size);
        float half = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - half;
                float dy = y + 0.5f - half;
                Color c = color;
                c.a *= Coverage(MathF.Sqrt(dx * dx + dy * dy) - half);
                t.SetPixel(x, y, c);
            }
        }
        return new Sprite(t, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f));
    });

    /// <summary>A check mark drawn as two thick strokes.</summary>
    public static Sprite Checkmark(Color color, int size = 64) => Cached($"check:{color.ToHex()}{Alpha(color)}:{size}", () =>
    {
        var t = new Texture2D(size, size);
        var a = new Vector2(size * 0.2f, size * 0.52f);
        var b = new Vector2(size * 0.42f, size * 0.74f);
        var c = new Vector2(size * 0.8f, size * 0.28f);
        float width = size * 0.07f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The nearer of the two strokes counts, which joins them at b. Subtracting the
                // width makes it a half-thickness: size 64 gives 4.48, so strokes are about 9
                // pixels thick with round ends.
                float d = MathF.Min(SegmentDistance(p, a, b), SegmentDistance(p, b, c)) - width;
                Color px = color;
                px.a *= Coverage(d);
                t.SetPixel(x, y, px);
            }
        }
        return new Sprite(t, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f));
    });

    /// <summary>
    /// Alpha as two hex digits for the key: 0.5 becomes 127.5, rounds to 128 and gives "80". Alphas
    /// that round to the same step share one sprite.
    /// </summary>
    private static string Alpha(Color c) => ((int)MathF.Round(c.a * 255f)).ToString("X2");

    private static Sprite Cached(string key, Func<Sprite> make)
    {
        // The maker runs only when the key is new or its entry is null.
        if (!cache.TryGetValue(key, out Sprite? s) || s == null)
        {
            s = make();
            cache[key] = s;
        }
        return s;
    }

    /// <summary>
    /// A ramp one pixel wide across the edge: distance -0.5 or less gives 1, 0 gives 0.5, and 0.5
    /// or more gives 0.
    /// </summary>
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    /// <summary>
    /// Measures to a box shrunk by r, then takes r off to round the corners. With half sizes 48 and
    /// r 18, the centre gives -30 - 18 = -48, the middle of a side 18 - 18 = 0, and the square
    /// corner about 25.5 - 18 = 7.5, which is outside.
    /// </summary>
    private static float RoundedBoxDistance(float px, float py, float hx, float hy, float r)
    {
        float qx = MathF.Abs(px) - (hx - r);
        float qy = MathF.Abs(py) - (hy - r);
        float outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    /// <summary>
    /// Projects p onto the line and clamps to the ends, so points beyond an end measure to that
    /// end. The points a and b must differ, as the squared length is the divisor.
    /// </summary>
    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.sqrMagnitude);
        return (p - (a + ab * t)).magnitude;
    }
}
