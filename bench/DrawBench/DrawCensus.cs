/*
 * Turns a finished draw list into console figures, without drawing anything. Print walks the
 * commands once in list order, because a texture switch only exists between neighbours, and totals
 * them by sorting layer. PrintPictures makes its own pass over the textured commands alone and
 * groups them by layer, texture and source size. Covered pixels are estimates from each shape's
 * geometry, with no clipping to the screen and no allowance for overlap. The only state kept
 * between calls is the cache of font labels, whose string instances stand in for font textures
 * when commands are compared.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.DrawBench;

/// <summary>
/// What one frame's draw list asks of the renderer: commands, the pixels they cover (a software
/// rasterizer's cost is mostly filling them) and the batch breaks (a change of texture, font or
/// clip flushes the renderer's batch), by sorting layer.
/// </summary>
public static class DrawCensus
{
    public static void Print(DrawList list, int screenWidth, int screenHeight)
    {
        ReadOnlySpan<DrawCommand> commands = list.Commands;
        var groups = new SortedDictionary<long, (int Count, double Pixels, int Textured, int Breaks, double Texels, double TexturedPixels)>();
        double pixels = 0;
        int breaks = 0;
        object? lastTexture = null;
        bool first = true;
        // Keyed by object identity, so two textures with equal contents count apart, and font
        // labels count together only because FontKey returns one instance for each key.
        var textures = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            double area = Area(c);
            pixels += area;
            // The sorting layer sits above bit 40, stored with 1024 added so that layers below
            // zero still sort first: a key whose upper part is 1027 is layer 3, and 1023 is layer
            // -1.
            long layer = (c.SortKey >> 40) - 1024;
            // Shapes without a texture or font give null, so a run of rectangles, lines and
            // circles counts as one batch.
            object? texture = c.Shape switch
            {
                DrawShape.Texture => c.Texture,
                DrawShape.Text => FontKey(c.Font, c.FontSize),
                _ => null,
            };
            if (texture != null)
            {
                textures[texture] = textures.GetValueOrDefault(texture) + 1;
            }
            // The first command always opens a batch, even an untextured one, whose null would
            // otherwise equal the initial lastTexture. The break is charged to the layer of the
            // command that causes it, not to the one before.
            bool broke = first || !ReferenceEquals(texture, lastTexture);
            breaks += broke ? 1 : 0;
            // A layer met for the first time leaves g at all zeros, so the sums below need no
            // separate case.
            groups.TryGetValue(layer, out var g);
            bool textured = c.Shape == DrawShape.Texture;
            groups[layer] = (g.Count + 1, g.Pixels + area, g.Textured + (textured ? 1 : 0), g.Breaks + (broke ? 1 : 0),
                g.Texels + (textured ? Math.Abs(c.Source.width * c.Source.height) : 0), g.TexturedPixels + (textured ? area : 0));
            first = false;
            lastTexture = texture;
        }
        // Widened before multiplying, which makes the divisions below fractional: 1,382,400
        // covered pixels at 1280x720 print as 1.5 screens.
        double screen = (double)screenWidth * screenHeight;
        var names = Engine.Rendering.SortingLayer.layers.ToDictionary(l => (long)l.value, l => l.name);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  draw list: {commands.Length} commands covering {pixels / screen:F1} screens of pixels, {textures.Count} textures and fonts, {breaks} texture switches"));
        Console.WriteLine("    by texture: " + string.Join(", ", textures.OrderByDescending(t => t.Value).Select(t => $"{Named(t.Key)} {t.Value}")));
        foreach ((long layer, var g) in groups)
        {
            // Texels a pixel compares source area with covered area: a 64x64 source drawn at 32x32
            // gives 4096 / 1024 = 4.0, a picture shrunk to a quarter of its area. It is left out
            // where no textured pixels are covered, which also avoids dividing by zero.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"    layer {(names.TryGetValue(layer, out string? name) ? name : layer.ToString(CultureInfo.InvariantCulture))}: {g.Count} commands ({g.Textured} textured), {g.Pixels / screen:F2} screens, {g.Breaks} texture switches{(g.TexturedPixels > 0 ? $", {g.Texels / g.TexturedPixels:F1} texels a pixel" : "")}"));
        }
    }

    /// <summary>The textured commands of the most covering sorting layers by picture: count, texels, pixels covered and the share of them that shows something.</summary>
    public static void PrintPictures(DrawList list)
    {
        var byPicture = new Dictionary<(long Layer, object? Texture, float W, float H), (int Count, double Pixels, double Opaque)>();
        foreach (DrawCommand c in list.Commands)
        {
            if (c.Shape != DrawShape.Texture || c.Texture == null)
            {
                continue;
            }
            // Sizes are made positive and rounded, so mirrored quads and equally large cells of
            // one sheet fall into the same group.
            var key = (c.SortKey >> 40, (object?)c.Texture, MathF.Round(MathF.Abs(c.Source.width)), MathF.Round(MathF.Abs(c.Source.height)));
            byPicture.TryGetValue(key, out var g);
            double area = Math.Abs(c.Width * c.Height);
            // The visible share is weighted by covered area: 100 pixels half shown and 300 fully
            // shown give 350 of 400, or 88 %.
            byPicture[key] = (g.Count + 1, g.Pixels + area, g.Opaque + area * Shown(c.Texture, c.Source));
        }
        foreach (var (key, g) in byPicture.OrderByDescending(p => p.Value.Pixels).Take(25))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"      layer {key.Layer - 1024} {((Texture2D)key.Texture!).name} {key.W}x{key.H}: {g.Count} quads, {g.Pixels / g.Count:F0} pixels each, {g.Pixels:F0} in all, {g.Opaque / Math.Max(1, g.Pixels) * 100:F0} % show something"));
        }
    }

    /// <summary>
    /// Share of the source rectangle's texels whose alpha is not zero, from 0 to 1. It reads every
    /// texel of the rectangle on each call, so its cost grows with the source size.
    /// </summary>
    private static double Shown(Texture2D texture, Engine.Mathematics.Rect source)
    {
        byte[] pixels = texture.Pixels;
        // A negative width or height marks a flipped source, so the ends are put in order first;
        // the loops then clamp them to the texture.
        int x0 = (int)MathF.Min(source.x, source.x + source.width), x1 = (int)MathF.Max(source.x, source.x + source.width);
        int y0 = (int)MathF.Min(source.y, source.y + source.height), y1 = (int)MathF.Max(source.y, source.y + source.height);
        int shown = 0, all = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(texture.height, y1); y++)
        {
            for (int x = Math.Max(0, x0); x < Math.Min(texture.width, x1); x++)
            {
                all++;
                shown += pixels[(y * texture.width + x) * 4 + 3] != 0 ? 1 : 0;
            }
        }
        // A rectangle that is empty or wholly outside the texture has no texels to count and gives
        // 0.
        return all == 0 ? 0 : (double)shown / all;
    }

    private static readonly Dictionary<(string, float), string> fontKeys = new();

    /// <summary>Each font size is its own glyph texture in the window.</summary>
    private static string FontKey(Font? font, float size)
    {
        // The exact size is the key while the label rounds it, so sizes 12.2 and 12.4 are counted
        // as two textures under the same printed name.
        var key = (font?.name ?? "Default", size);
        if (!fontKeys.TryGetValue(key, out string? name))
        {
            name = $"font {key.Item1} {size:F0}";
            fontKeys[key] = name;
        }
        return name;
    }

    private static string Named(object texture) => texture switch
    {
        Texture2D t => $"{t.name} ({t.width}x{t.height})",
        _ => texture.ToString() ?? "?",
    };

    /// <summary>
    /// Estimated pixels a command fills. Width serves as the radius for circles, outlines count as
    /// their length times a thickness of at least one pixel, and a triangle is half the cross
    /// product of two edges. Text takes 0.6 of a square em for each character: 10 characters at
    /// size 20 give 10 * 400 * 0.6 = 2400.
    /// </summary>
    private static double Area(in DrawCommand c) => c.Shape switch
    {
        DrawShape.Circle => Math.PI * c.Width * c.Width,
        DrawShape.CircleLines => 2 * Math.PI * c.Width * Math.Max(1f, c.Thickness),
        DrawShape.Line => Math.Sqrt((c.X2 - c.X) * (c.X2 - c.X) + (c.Y2 - c.Y) * (c.Y2 - c.Y)) * Math.Max(1f, c.Thickness),
        DrawShape.Triangle => Math.Abs((c.X2 - c.X) * (c.Y3 - c.Y) - (c.Y2 - c.Y) * (c.X3 - c.X)) / 2,
        DrawShape.RectangleLines => 2 * (Math.Abs(c.Width) + Math.Abs(c.Height)) * Math.Max(1f, c.Thickness),
        DrawShape.Text => (c.Text?.Length ?? 0) * c.FontSize * c.FontSize * 0.6,
        _ => Math.Abs(c.Width * c.Height),
    };
}
