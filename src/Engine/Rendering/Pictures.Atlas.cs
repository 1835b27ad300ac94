using System.Runtime.CompilerServices;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.Rendering;

public static partial class Pictures
{
    public const int PageSize = 2048;

    /// <summary>
    /// Pictures wider or taller than this (screen backgrounds, maps) keep their own texture: on a
    /// page they would push the small sprites drawn together in a frame onto other pages, and
    /// every change of page between two sprites costs a batch.
    /// </summary>
    public const int OwnTextureSize = PageSize / 2;

    /// <summary>Free pixels around each picture on a page, filled with copies of its edge so smooth sampling does not bleed.</summary>
    public const int Padding = 2;

    private static readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = new();

    /// <summary>The atlas pages made so far.</summary>
    public static IReadOnlyList<Texture2D> Pages => pages.Select(p => p.Texture).ToArray();

    /// <summary>
    /// Rasterizes a picture once per size, on a worker: the program goes on building its screen while
    /// its pictures are drawn side by side. A small picture gets its place on a page at once and is
    /// copied there when the page's pixels are first read; a big one keeps its own texture, whose first
    /// read waits for it. Pictures no one shows are drawn all the same, but no one waits for them.
    /// </summary>
    private static Placed Place(string name, string path, int w, int h)
    {
        var key = new ImageKey(name, w, h);
        if (images.TryGetValue(key, out Placed placed))
        {
            return placed;
        }
        if (w > OwnTextureSize || h > OwnTextureSize)
        {
            placed = new Placed(DrawnByWorker(name, path, w, h), 0, 0, Failed: null);
        }
        else
        {
            IPictureRasterizer rasterizer = Rasterizer!;
            placed = OnPage(name, Task.Run(() => rasterizer.Rasterize(path, w, h)), w, h);
        }
        images[key] = placed;
        return placed;
    }

    private static Texture2D DrawnByWorker(string name, string path, int w, int h)
    {
        IPictureRasterizer rasterizer = Rasterizer!;
        Task<byte[]?> drawing = Task.Run(() =>
        {
            Texture2D? picture = rasterizer.Rasterize(path, w, h);
            return picture == null || picture.width != w || picture.height != h ? null : picture.Pixels;
        });
        return new Texture2D(w, h, drawing, failed =>
        {
            Report(name, "the file could not be drawn");
            PaintChecker(failed);
        })
        { name = name };
    }

    /// <summary>Keeps the picture's place on a page; the worker's pixels are copied in before the page is read.</summary>
    private static Placed OnPage(string name, Task<Texture2D?> drawing, int w, int h)
    {
        (Texture2D page, int x, int y) = Reserve(w, h);
        var failed = new StrongBox<bool>();
        page.AddPendingPart(target =>
        {
            if (Finished(name, drawing, w, h) is Texture2D picture)
            {
                Blit(picture, target, x, y);
            }
            else
            {
                failed.Value = true;
            }
        });
        return new Placed(page, x, y, failed);
    }

    /// <summary>The worker's picture, or null after reporting why there is none.</summary>
    private static Texture2D? Finished(string name, Task<Texture2D?> drawing, int w, int h)
    {
        Texture2D? picture;
        try
        {
            picture = drawing.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Report(name, $"drawing it failed: {e.Message}");
            return null;
        }
        if (picture == null || picture.width != w || picture.height != h)
        {
            Report(name, picture == null ? "the file could not be drawn" : "it was drawn at the wrong size");
            return null;
        }
        return picture;
    }

    /// <summary>
    /// Starts the vector library on a worker (loading it and compiling its code takes a good part
    /// of a second) so that the first picture the program draws does not wait for it.
    /// </summary>
    public static void WarmUp()
    {
        IPictureRasterizer? rasterizer = Rasterizer;
        string art = Folder;
        if (rasterizer == null || !Directory.Exists(art))
        {
            return;
        }
        Task.Run(() =>
        {
            try
            {
                string? any = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories).FirstOrDefault();
                if (any != null)
                {
                    rasterizer.Rasterize(any, 8, 8);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Only a head start: the real pictures report their own trouble.
            }
        });
    }

    /// <summary>A free place for a w x h picture on the first page with room, opening a page when none has.</summary>
    private static (Texture2D Page, int X, int Y) Reserve(int w, int h)
    {
        foreach ((Texture2D page, ShelfPacker packer) in pages)
        {
            if (packer.TryPack(w, h, out int x, out int y))
            {
                return (page, x, y);
            }
        }
        var fresh = new Texture2D(PageSize, PageSize) { name = $"Picture atlas {pages.Count}" };
        var freshPacker = new ShelfPacker(PageSize, PageSize, Padding);
        pages.Add((fresh, freshPacker));
        if (!freshPacker.TryPack(w, h, out int fx, out int fy))
        {
            Debug.LogError("A picture did not fit on an empty atlas page.");
        }
        return (fresh, fx, fy);
    }

    /// <summary>
    /// The fully transparent columns and rows along each edge (left, bottom, right, top) of the
    /// w x h picture at (x, y), less one texel each, for <see cref="Sprite.clearEdges"/>. A picture
    /// with nothing drawn is all edge.
    /// </summary>
    internal static Vector4 ClearEdges(Texture2D texture, int x, int y, int w, int h)
    {
        byte[] pixels = texture.Pixels;
        int stride = texture.width * 4;
        int left = w, right = -1, top = h, bottom = -1;
        for (int row = 0; row < h; row++)
        {
            int at = (y + row) * stride + x * 4 + 3;
            for (int col = 0; col < w; col++, at += 4)
            {
                if (pixels[at] != 0)
                {
                    left = Math.Min(left, col);
                    right = Math.Max(right, col);
                    top = Math.Min(top, row);
                    bottom = Math.Max(bottom, row);
                }
            }
        }
        if (right < 0)
        {
            return new Vector4(w, 0f, 0f, h);
        }
        return new Vector4(Math.Max(0, left - 1), Math.Max(0, h - 2 - bottom), Math.Max(0, w - 2 - right), Math.Max(0, top - 1));
    }

    /// <summary>Copies the picture to (x, y) and extends its edge pixels into the padding.</summary>
    internal static void Blit(Texture2D source, Texture2D page, int x, int y)
    {
        int w = source.width;
        int h = source.height;
        byte[] src = source.Pixels;
        byte[] dst = page.Pixels;
        int stride = page.width * 4;
        for (int row = -Padding; row < h + Padding; row++)
        {
            int sy = Math.Clamp(row, 0, h - 1);
            int ty = y + row;
            if (ty < 0 || ty >= page.height)
            {
                continue;
            }
            int left = Math.Max(0, x - Padding);
            int right = Math.Min(page.width, x + w + Padding);
            for (int tx = left; tx < right; tx++)
            {
                int sx = Math.Clamp(tx - x, 0, w - 1);
                Buffer.BlockCopy(src, (sy * w + sx) * 4, dst, ty * stride + tx * 4, 4);
            }
        }
        page.Apply();
    }
}
