namespace Revoduvev.Engine.Rendering;

/// <summary>
/// Turns an SVG file into pixels. The engine has no vector renderer of its own; the program
/// installs one in <see cref="Pictures.Rasterizer"/>.
/// </summary>
public interface IPictureRasterizer
{
    /// <summary>The picture drawn to fill <paramref name="width"/> x <paramref name="height"/> pixels; null when the file can't be drawn.</summary>
    Texture2D? Rasterize(string svgPath, int width, int height);
}
