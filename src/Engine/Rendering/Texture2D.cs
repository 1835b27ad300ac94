using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.Rendering;

/// <summary>
/// A picture in memory as RGBA bytes, rows from the top. The window backend uploads it on first
/// use and again after <see cref="Apply"/>; headless, it stays a block of bytes. A texture can
/// be made before its pixels, which a worker draws meanwhile, and parts of it can be left to
/// workers (<see cref="AddPendingPart"/>): the first read of <see cref="Pixels"/> waits for them.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private byte[] pixels;
    private Task<byte[]?>? pending;
    private Action<Texture2D>? onFailed;
    private List<Action<Texture2D>>? parts;

    public Texture2D(int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        }
        this.width = width;
        this.height = height;
        this.pixels = pixels ?? new byte[width * height * 4];
        if (this.pixels.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel data does not match the texture size.", nameof(pixels));
        }
    }

    /// <summary>
    /// A texture whose pixels <paramref name="drawing"/> delivers later (RGBA, top row first). If it
    /// fails or delivers the wrong size, the pixels start transparent and <paramref name="failed"/>
    /// may paint them (on the thread that first reads them).
    /// </summary>
    public Texture2D(int width, int height, Task<byte[]?> drawing, Action<Texture2D>? failed = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        }
        this.width = width;
        this.height = height;
        pixels = Array.Empty<byte>();
        pending = drawing;
        onFailed = failed;
    }

    public int width { get; }

    public int height { get; }

    /// <summary>RGBA, 4 bytes a pixel, top row first.</summary>
    public byte[] Pixels
    {
        get
        {
            if (pending != null)
            {
                Finish();
            }
            if (parts != null)
            {
                FinishParts();
            }
            return pixels;
        }
    }

    /// <summary>True while the pixels, or a part of them, are still being drawn.</summary>
    public bool IsPending => pending != null || parts != null;

    /// <summary>
    /// Leaves a part of the pixels to work still going on (a picture a worker is drawing into its place
    /// on an atlas page): <paramref name="finish"/> runs on the thread that next reads <see cref="Pixels"/>,
    /// before the read, in the order the parts were added; it may read and change the pixels.
    /// </summary>
    public void AddPendingPart(Action<Texture2D> finish)
    {
        (parts ??= new List<Action<Texture2D>>()).Add(finish);
    }

    /// <summary>Finishes every pending part now (a read of <see cref="Pixels"/> does the same).</summary>
    public void FinishPending() => _ = Pixels;

    private void FinishParts()
    {
        // Taken first: a part that reads the pixels must not run the parts again.
        List<Action<Texture2D>> waiting = parts!;
        parts = null;
        foreach (Action<Texture2D> finish in waiting)
        {
            finish(this);
        }
    }

    private void Finish()
    {
        Task<byte[]?> drawing = pending!;
        pending = null;
        byte[]? drawn = null;
        try
        {
            drawn = drawing.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Diagnostics.Debug.LogError($"Texture '{name}' could not be drawn: {e.Message}");
        }
        if (drawn != null && drawn.Length == width * height * 4)
        {
            pixels = drawn;
            return;
        }
        pixels = new byte[width * height * 4];
        Action<Texture2D>? failed = onFailed;
        onFailed = null;
        failed?.Invoke(this);
    }

    /// <summary>Bumped by <see cref="Apply"/> so the backend knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Smooth (bilinear) sampling; off for pixel-exact pictures.</summary>
    public bool Smooth { get; set; } = true;

    public void SetPixel(int x, int y, Mathematics.Color c)
    {
        int i = (y * width + x) * 4;
        Pixels[i] = ToByte(c.r);
        Pixels[i + 1] = ToByte(c.g);
        Pixels[i + 2] = ToByte(c.b);
        Pixels[i + 3] = ToByte(c.a);
    }

    public Mathematics.Color GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Mathematics.Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void Apply() => Version++;

    private static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);

    /// <summary>A solid texture (placeholders, flat fills).</summary>
    public static Texture2D Solid(int width, int height, Mathematics.Color color)
    {
        var t = new Texture2D(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                t.SetPixel(x, y, color);
            }
        }
        return t;
    }
}
