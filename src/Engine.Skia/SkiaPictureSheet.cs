/*
 * Decodes saved pictures and redraws them at new sizes on an in-memory surface. Write fills a grid
 * row by row, encodes it as PNG and logs file errors, returning false. SmallJpeg works separately
 * on one picture and hands back bytes without writing a file.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Rendering;
using SkiaSharp;

namespace Revoduvev.Engine.Skia;

/// <summary>Contact sheets and small copies of saved PNG pictures, drawn with SkiaSharp.</summary>
public sealed class SkiaPictureSheet : IPictureSheet
{
    public bool Write(IReadOnlyList<string> pictures, int columns, int cellWidth, int cellHeight, string path)
    {
        if (columns <= 0 || cellWidth <= 0 || cellHeight <= 0)
        {
            return false;
        }
        // Rounds up so a partly filled last row counts: 7 pictures in 3 columns give (7 + 2) / 3 =
        // 3 rows. An empty list still gets one row, which keeps the surface height above zero.
        int rows = Math.Max(1, (pictures.Count + columns - 1) / columns);
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(columns * cellWidth, rows * cellHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
            SKCanvas canvas = surface.Canvas;
            canvas.Clear(new SKColor(0x1A, 0x1F, 0x26));
            using var paint = new SKPaint { IsAntialias = true };
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            for (int i = 0; i < pictures.Count; i++)
            {
                if (!File.Exists(pictures[i]))
                {
                    // The index still advances, so a missing picture leaves its cell as background
                    // and the others keep their places.
                    continue;
                }
                using SKImage? image = SKImage.FromEncodedData(pictures[i]);
                if (image == null)
                {
                    continue;
                }
                // Leaves a 2 pixel margin on each side and stretches the picture to the rest,
                // whatever its proportions. With 3 columns and 100 x 80 cells, picture 4 sits at
                // column 1, row 1: left 102, top 82, size 96 x 76.
                var cell = SKRect.Create(i % columns * cellWidth + 2, i / columns * cellHeight + 2, cellWidth - 4, cellHeight - 4);
                canvas.DrawImage(image, cell, sampling, paint);
            }
            // The full path gives a bare file name a folder too, the current directory.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            using SKImage sheet = surface.Snapshot();
            using SKData data = sheet.Encode(SKEncodedImageFormat.Png, 100);
            using FileStream file = File.Create(path);
            // File.Create runs only after drawing and encoding, so an exception in those steps
            // leaves an older sheet untouched.
            data.SaveTo(file);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogError($"The picture sheet {path} could not be written: {ex.Message}");
            return false;
        }
    }

    /// <summary>The picture at <paramref name="path"/> scaled to <paramref name="width"/> x <paramref name="height"/> as JPEG bytes; null when it can't be read.</summary>
    public static byte[]? SmallJpeg(string path, int width, int height, int quality)
    {
        using SKImage? image = File.Exists(path) ? SKImage.FromEncodedData(path) : null;
        if (image == null)
        {
            return null;
        }
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), null);
        using SKImage small = surface.Snapshot();
        using SKData data = small.Encode(SKEncodedImageFormat.Jpeg, quality);
        // Copies the bytes into a managed array, which outlives the native data disposed on
        // return.
        return data.ToArray();
    }
}
