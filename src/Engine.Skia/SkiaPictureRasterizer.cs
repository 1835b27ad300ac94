/*
 * Renders an SVG on the CPU in three steps: Svg.Skia records the file as a picture, a canvas draws
 * it scaled into a bitmap, and the bitmap's rows are copied into a texture. A size or picture with
 * nothing to draw gives null, as does a native library that fails to load; other exceptions reach
 * the caller.
 */
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Revoduvev.Engine.Skia;

/// <summary>
/// Draws SVG files with Svg.Skia into straight-alpha RGBA textures, stretched to the size asked
/// for. Works without a window or GPU. A file that can't be read or parsed throws, and the
/// picture registry reports it. Install it with <c>Pictures.Rasterizer = new SkiaPictureRasterizer()</c>.
/// </summary>
public sealed class SkiaPictureRasterizer : IPictureRasterizer
{
    /// <summary>
    /// Limits the native failure to one log entry per instance; later calls still try again and
    /// return null.
    /// </summary>
    private bool reportedNative;

    public Texture2D? Rasterize(string svgPath, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return null;
        }
        try
        {
            using var svg = new SKSvg();
            using (FileStream stream = File.OpenRead(svgPath))
            {
                svg.Load(stream);
            }
            SKPicture? picture = svg.Picture;
            if (picture == null)
            {
                return null;
            }
            SKRect bounds = picture.CullRect;
            if (bounds.Width <= 0 || bounds.Height <= 0)
            {
                return null;
            }
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                // Skia applies the latest transform to points first, so the picture's corner moves
                // to the origin before scaling. With bounds from 10 to 60 and width 100, the scale
                // is 2, and x = 10 lands on 0, x = 60 on 100.
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
            var texture = new Texture2D(width, height) { name = Path.GetFileNameWithoutExtension(svgPath) };
            ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
            int rowBytes = width * 4;
            for (int y = 0; y < height; y++)
            {
                // The bitmap's stride may exceed the four bytes per pixel, so source rows step by
                // RowBytes while the texture's rows are packed tightly.
                pixels.Slice(y * bitmap.RowBytes, rowBytes).CopyTo(texture.Pixels.AsSpan(y * rowBytes, rowBytes));
            }
            return texture;
        }
        catch (Exception e) when (e is TypeInitializationException or DllNotFoundException or EntryPointNotFoundException)
        {
            if (!reportedNative)
            {
                reportedNative = true;
                Debug.LogError($"The picture library could not start ({e.GetBaseException().Message}); pictures show as placeholders.");
            }
            return null;
        }
    }
}
