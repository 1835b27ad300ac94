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
        var groups = new SortedDictionary<long, (int Count, double Pixels, int Textured, int Breaks)>();
        double pixels = 0;
        int breaks = 0;
        object? lastTexture = null;
        bool first = true;
        var textures = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            double area = Area(c);
            pixels += area;
            long layer = (c.SortKey >> 40) - 1024;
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
            bool broke = first || !ReferenceEquals(texture, lastTexture);
            breaks += broke ? 1 : 0;
            groups.TryGetValue(layer, out var g);
            groups[layer] = (g.Count + 1, g.Pixels + area, g.Textured + (c.Shape == DrawShape.Texture ? 1 : 0), g.Breaks + (broke ? 1 : 0));
            first = false;
            lastTexture = texture;
        }
        double screen = (double)screenWidth * screenHeight;
        var names = Engine.Rendering.SortingLayer.layers.ToDictionary(l => (long)l.value, l => l.name);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  draw list: {commands.Length} commands covering {pixels / screen:F1} screens of pixels, {textures.Count} textures and fonts, {breaks} texture switches"));
        Console.WriteLine("    by texture: " + string.Join(", ", textures.OrderByDescending(t => t.Value).Select(t => $"{Named(t.Key)} {t.Value}")));
        foreach ((long layer, var g) in groups)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"    layer {(names.TryGetValue(layer, out string? name) ? name : layer.ToString(CultureInfo.InvariantCulture))}: {g.Count} commands ({g.Textured} textured), {g.Pixels / screen:F2} screens, {g.Breaks} texture switches"));
        }
    }

    private static readonly Dictionary<(string, float), string> fontKeys = new();

    /// <summary>Each font size is its own glyph texture in the window.</summary>
    private static string FontKey(Font? font, float size)
    {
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
