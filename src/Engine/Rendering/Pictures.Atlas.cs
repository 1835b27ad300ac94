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

    /// <summary>One rasterization at a time: the vector library is not known to be safe on two threads at once.</summary>
    private static readonly object rasterGate = new();

    /// <summary>
    /// Rasterizes a picture once per size and copies it onto a page. A big picture keeps its own
    /// texture and is drawn by a worker meanwhile; the first read of its pixels waits for it.
    /// </summary>
    private static Placed? Place(string name, string path, int w, int h)
    {
        var key = new ImageKey(name, w, h);
        if (images.TryGetValue(key, out Placed placed) && placed.Texture != null)
        {
            return placed;
        }
        if (w > OwnTextureSize || h > OwnTextureSize)
        {
            placed = new Placed(DrawnByWorker(name, path, w, h), 0, 0, OnPage: false);
            images[key] = placed;
            return placed;
        }
        Texture2D? picture;
        try
        {
            lock (rasterGate)
            {
                picture = Rasterizer!.Rasterize(path, w, h);
            }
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
        placed = PutOnPage(picture);
        images[key] = placed;
        return placed;
    }

    private static Texture2D DrawnByWorker(string name, string path, int w, int h)
    {
        IPictureRasterizer rasterizer = Rasterizer!;
        Task<byte[]?> drawing = Task.Run(() =>
        {
            Texture2D? picture;
            lock (rasterGate)
            {
                picture = rasterizer.Rasterize(path, w, h);
            }
            return picture == null || picture.width != w || picture.height != h ? null : picture.Pixels;
        });
        return new Texture2D(w, h, drawing, failed =>
        {
            Report(name, "the file could not be drawn");
            PaintChecker(failed);
        })
        { name = name };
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
                    lock (rasterGate)
                    {
                        rasterizer.Rasterize(any, 8, 8);
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Only a head start: the real pictures report their own trouble.
            }
        });
    }

    private static Placed PutOnPage(Texture2D picture)
    {
        foreach ((Texture2D page, ShelfPacker packer) in pages)
        {
            if (packer.TryPack(picture.width, picture.height, out int x, out int y))
            {
                Blit(picture, page, x, y);
                return new Placed(page, x, y, OnPage: true);
            }
        }
        var fresh = new Texture2D(PageSize, PageSize) { name = $"Picture atlas {pages.Count}" };
        var freshPacker = new ShelfPacker(PageSize, PageSize, Padding);
        pages.Add((fresh, freshPacker));
        if (!freshPacker.TryPack(picture.width, picture.height, out int fx, out int fy))
        {
            Debug.LogError("A picture did not fit on an empty atlas page.");
        }
        Blit(picture, fresh, fx, fy);
        return new Placed(fresh, fx, fy, OnPage: true);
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
