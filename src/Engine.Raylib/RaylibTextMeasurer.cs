using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Revoduvev.Engine.Raylib;

/// <summary>
/// Real text sizes from the font files, the same the renderer draws with. Works without a
/// window (font files load on the CPU); when no font can be loaded at all it estimates.
/// </summary>
public sealed class RaylibTextMeasurer : ITextMeasurer
{
    private readonly RaylibFonts fonts;

    public RaylibTextMeasurer(RaylibFonts fonts)
    {
        this.fonts = fonts;
    }

    public Vector2 Measure(string text, Font? font, float fontSize, float spacing)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f)
        {
            return new Vector2(0f, fontSize > 0f ? fontSize : 0f);
        }
        if (!fonts.TryGet(font, fontSize, out Raylib_cs.Font rlFont))
        {
            return new Vector2(text.Length * fontSize * 0.55f + (text.Length - 1) * spacing, fontSize);
        }
        System.Numerics.Vector2 size = RL.MeasureTextEx(rlFont, text, fontSize, spacing);
        return new Vector2(size.X, size.Y);
    }
}
