using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Desktop.Demo;

/// <summary>Pictures drawn in code for the engine demo, so it needs no content files.</summary>
internal static class DemoTextures
{
    /// <summary>A soft-edged disc with a darker outline, white so renderers can tint it.</summary>
    public static Sprite Disc(int size, float pixelsPerUnit)
    {
        var t = new Texture2D(size, size);
        float r = size * 0.5f;
        float outline = MathF.Max(1.5f, size * 0.04f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                float alpha = Mathf.Clamp01(r - d);
                float shade = d > r - outline ? 0.55f : 1f;
                t.SetPixel(x, y, new Color(shade, shade, shade, alpha));
            }
        }
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), pixelsPerUnit);
    }

    /// <summary>A barrel: a long bar with its pivot at the left end, so it turns about the unit's centre.</summary>
    public static Sprite Barrel(float pixelsPerUnit)
    {
        var t = Texture2D.Solid(48, 12, new Color(0.85f, 0.85f, 0.85f, 1f));
        for (int x = 0; x < 48; x++)
        {
            t.SetPixel(x, 0, Color.gray);
            t.SetPixel(x, 11, Color.gray);
        }
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, 48, 12), new Vector2(0f, 0.5f), pixelsPerUnit);
    }

    /// <summary>An arrow pointing right, to show flipping.</summary>
    public static Sprite Arrow(float pixelsPerUnit)
    {
        const int w = 64;
        const int h = 40;
        var t = new Texture2D(w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float fromMiddle = MathF.Abs(y + 0.5f - h * 0.5f);
                bool shaft = x < 36 && fromMiddle < 7f;
                bool head = x >= 36 && fromMiddle < (w - x) * (h * 0.5f) / (w - 36);
                // The top half is lighter so a vertical flip shows too.
                float shade = y < h / 2 ? 1f : 0.7f;
                t.SetPixel(x, y, shaft || head ? new Color(shade, shade, shade, 1f) : Color.clear);
            }
        }
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), pixelsPerUnit);
    }

    /// <summary>Two-tone squares for a tiled ground.</summary>
    public static Sprite Checker(int size, Color a, Color b)
    {
        var t = new Texture2D(size, size);
        int half = size / 2;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                t.SetPixel(x, y, (x < half) ^ (y < half) ? a : b);
            }
        }
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), size);
    }

    /// <summary>A dark panel with a gold frame, cut as nine slices with 24 px borders.</summary>
    public static Sprite Panel()
    {
        const int size = 96;
        const int border = 24;
        var fill = new Color(0.14f, 0.17f, 0.22f, 0.92f);
        var gold = new Color(0.85f, 0.68f, 0.3f, 1f);
        var t = new Texture2D(size, size);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int edge = Math.Min(Math.Min(x, y), Math.Min(size - 1 - x, size - 1 - y));
                t.SetPixel(x, y, edge < 4 ? gold : edge < 6 ? Color.black : fill);
            }
        }
        t.Apply();
        return Sprite.Create(t, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 96f, new Vector4(border, border, border, border));
    }
}
