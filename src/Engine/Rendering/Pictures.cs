using System.Runtime.CompilerServices;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// The game's pictures by name: "Towers/rifle_base" is assets/Art/Towers/rifle_base.svg,
/// rasterized on first use at its viewBox size times <see cref="Scale"/>, packed into shared
/// atlas pages and kept. A missing or broken picture gives a magenta and black checker sprite
/// (<see cref="Sprite.IsPlaceholder"/>) and logs once per name. Main thread only.
/// </summary>
public static partial class Pictures
{
    private static readonly Dictionary<SpriteKey, Sprite> sprites = new();
    private static readonly Dictionary<ImageKey, Placed> images = new();
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private static string? folder;
    private static float scale = 1f;
    private static bool reportedNoRasterizer;

    /// <summary>Draws the SVG files; set by the program at start-up. Without one every picture is a placeholder.</summary>
    public static IPictureRasterizer? Rasterizer { get; set; }

    /// <summary>
    /// On for a run that shows nothing (headless): a sprite's pixels are drawn the first time they are
    /// asked for, so pictures no one draws are never rasterized. Size, pivot and border are known at once.
    /// </summary>
    public static bool DrawOnDemand { get; set; }

    /// <summary>The folder of the SVG files; defaults to the assets folder's Art.</summary>
    public static string Folder
    {
        get => folder ?? Path.Combine(Application.assetsPath, "Art");
        set
        {
            folder = value;
            Clear();
        }
    }

    /// <summary>
    /// Pixels per viewBox unit. Above 1 pictures are drawn finer for big windows; sprites keep their
    /// world size because their pixels per unit grow with it. Applies to pictures loaded after the change.
    /// </summary>
    public static float Scale
    {
        get => scale;
        set
        {
            float next = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 4f) : 1f;
            if (next != scale)
            {
                scale = next;
                sprites.Clear();
            }
        }
    }

    /// <summary>The sprite of <paramref name="name"/> at its own size.</summary>
    public static Sprite GetSprite(string name, float pixelsPerUnit = 100f, Vector2? pivot = null) =>
        GetSprite(name, 0, 0, pixelsPerUnit, pivot);

    /// <summary>
    /// The sprite of <paramref name="name"/> drawn to <paramref name="width"/> x <paramref name="height"/>
    /// (before <see cref="Scale"/>; 0 = the viewBox size). The pivot defaults to the file's data-pivot, else the centre.
    /// </summary>
    public static Sprite GetSprite(string name, int width, int height, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        var key = new SpriteKey(name, width, height, pixelsPerUnit, pivot);
        if (sprites.TryGetValue(key, out Sprite? cached) && cached != null)
        {
            return cached;
        }
        Sprite sprite = Build(name, width, height, pixelsPerUnit, pivot);
        sprites[key] = sprite;
        return sprite;
    }

    /// <summary>True when the SVG file of <paramref name="name"/> exists.</summary>
    public static bool Exists(string name) => PathOf(name, out _) is string path && File.Exists(path);

    /// <summary>Forgets every sprite, atlas page and report (tests; a change of folder).</summary>
    public static void Clear()
    {
        sprites.Clear();
        images.Clear();
        pages.Clear();
        reported.Clear();
        reportedNoRasterizer = false;
    }

    private static Sprite Build(string name, int width, int height, float pixelsPerUnit, Vector2? pivot)
    {
        float ppu = (pixelsPerUnit <= 0f ? 100f : pixelsPerUnit) * scale;
        string? path = PathOf(name, out string? pathError);
        SvgHeader? header = null;
        string? error = pathError;
        if (path != null && !File.Exists(path))
        {
            error = $"no file {path}";
        }
        else if (path != null)
        {
            header = ReadHeader(path, out error);
        }

        int w = Pixels(width > 0 ? width : header?.Width ?? 64f);
        int h = Pixels(height > 0 ? height : header?.Height ?? 64f);
        Vector2 usedPivot = pivot ?? header?.Pivot ?? new Vector2(0.5f, 0.5f);
        if (header is not SvgHeader svg || path == null)
        {
            Report(name, error ?? "it could not be read");
            return Placeholder(name, w, h, usedPivot, ppu);
        }
        if (Rasterizer == null)
        {
            if (!reportedNoRasterizer)
            {
                reportedNoRasterizer = true;
                Debug.LogWarning("No picture rasterizer is installed: pictures show as placeholders.");
            }
            return Placeholder(name, w, h, usedPivot, ppu);
        }
        float bx = w / svg.Width;
        float by = h / svg.Height;
        var border = new Vector4(svg.Border.x * bx, svg.Border.y * by, svg.Border.z * bx, svg.Border.w * by);
        if (DrawOnDemand)
        {
            Sprite later = Sprite.Deferred(new Vector2(w, h), usedPivot, ppu, border, () => Drawn(name, path, w, h, usedPivot, ppu, border));
            later.name = name;
            return later;
        }
        return Drawn(name, path, w, h, usedPivot, ppu, border);
    }

    private static Sprite Drawn(string name, string path, int w, int h, Vector2 pivot, float ppu, Vector4 border)
    {
        Placed p = Place(name, path, w, h);
        var rect = new Rect(p.X, p.Y, w, h);
        if (p.Failed is not StrongBox<bool> failed)
        {
            return new Sprite(p.Texture, rect, pivot, ppu, border) { name = name };
        }
        // Its place on the page is known, its pixels come from a worker: the first use waits for them.
        Sprite sprite = Sprite.Deferred(new Vector2(w, h), pivot, ppu, border, () =>
        {
            p.Texture.FinishPending();
            return failed.Value
                ? Placeholder(name, w, h, pivot, ppu)
                : new Sprite(p.Texture, rect, pivot, ppu, border) { name = name, clearEdges = ClearEdges(p.Texture, p.X, p.Y, w, h) };
        });
        sprite.name = name;
        return sprite;
    }

    private static int Pixels(float size) => Math.Max(1, (int)MathF.Round(size * scale));

    /// <summary>The file of a picture name; names are relative, so "..", rooted paths and odd characters are refused.</summary>
    private static string? PathOf(string name, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name) || name.Contains('\\') || name.Contains(':') ||
            name.Split('/').Any(part => part is "" or "." or ".."))
        {
            error = "the name is not a picture path inside the art folder";
            return null;
        }
        return Path.Combine(Folder, name + ".svg");
    }

    private static void Report(string name, string why)
    {
        if (reported.Add(name))
        {
            Debug.LogError($"Picture \"{name}\" can't be shown ({why}); a placeholder stands in.");
        }
    }

    private readonly record struct SpriteKey(string Name, int Width, int Height, float PixelsPerUnit, Vector2? Pivot);

    private readonly record struct ImageKey(string Name, int Width, int Height);

    /// <summary>Where a picture lies; on a page, <paramref name="Failed"/> says (once the page is finished) whether it could be drawn.</summary>
    private readonly record struct Placed(Texture2D Texture, int X, int Y, StrongBox<bool>? Failed);
}
