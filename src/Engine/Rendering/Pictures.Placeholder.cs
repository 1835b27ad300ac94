using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

public static partial class Pictures
{
    private const int CheckerCell = 8;

    /// <summary>The stand-in for a picture that can't be shown: a magenta and black checker in a thin white frame, at the size asked for.</summary>
    private static Sprite Placeholder(string name, int w, int h, Vector2 pivot, float ppu)
    {
        var t = new Texture2D(w, h) { name = $"Placeholder {name}", Smooth = false };
        PaintChecker(t);
        return new Sprite(t, new Rect(0, 0, w, h), pivot, ppu) { name = name, IsPlaceholder = true };
    }

    private static void PaintChecker(Texture2D t)
    {
        int w = t.width;
        int h = t.height;
        byte[] px = t.Pixels;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool frame = x == 0 || y == 0 || x == w - 1 || y == h - 1;
                bool magenta = ((x / CheckerCell) + (y / CheckerCell)) % 2 == 0;
                int i = (y * w + x) * 4;
                px[i] = frame || magenta ? (byte)255 : (byte)0;
                px[i + 1] = frame ? (byte)255 : (byte)0;
                px[i + 2] = frame || magenta ? (byte)255 : (byte)0;
                px[i + 3] = 255;
            }
        }
    }
}
