using System.Text;
using Revoduvev.Engine.Skia;

namespace Revoduvev.Tools.Content;

/// <summary>
/// Takes the map pictures the game's picture tool saved (`--scene MapPictures`) into the assets:
/// each map as a small JPEG inside an SVG (assets/Art/MapPictures/MapN.svg, the art set's format)
/// and the contact sheet as docs/maps.png.
/// </summary>
public static class MapPictureImport
{
    public const int Width = 256, Height = 144;

    public static int Run(string dataFolder, string root)
    {
        string folder = Directory.Exists(Path.Combine(dataFolder, "MapPictures")) ? Path.Combine(dataFolder, "MapPictures") : dataFolder;
        string target = Path.Combine(root, "assets", "Art", "MapPictures");
        Directory.CreateDirectory(target);
        int count = 0;
        foreach (string png in Directory.EnumerateFiles(folder, "Map*.png").Order(StringComparer.Ordinal))
        {
            byte[]? jpeg = SkiaPictureSheet.SmallJpeg(png, Width, Height, 72);
            if (jpeg == null)
            {
                Console.Error.WriteLine($"{png} could not be read; skipped.");
                continue;
            }
            string name = Path.GetFileNameWithoutExtension(png);
            File.WriteAllText(Path.Combine(target, name + ".svg"), Svg(name, jpeg));
            count++;
        }
        string sheet = Path.Combine(folder, "all.png");
        if (File.Exists(sheet))
        {
            Directory.CreateDirectory(Path.Combine(root, "docs"));
            File.Copy(sheet, Path.Combine(root, "docs", "maps.png"), overwrite: true);
        }
        Console.WriteLine($"pictures: {count} map pictures taken from {folder}{(File.Exists(sheet) ? ", and the contact sheet" : "")}.");
        return count > 0 ? 0 : 1;
    }

    private static string Svg(string name, byte[] jpeg)
    {
        var sb = new StringBuilder();
        // The 16:9 photograph is squeezed into the art set's 256 px square; the game draws it back at 16:9 (Size).
        sb.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" viewBox=\"0 0 256 256\" width=\"256\" height=\"256\">\n");
        sb.Append($"  <!-- Battle map {name[3..]} as the map picture tool photographed it, drawn at 16:9. -->\n");
        sb.Append("  <image x=\"0\" y=\"0\" width=\"256\" height=\"256\" preserveAspectRatio=\"none\" xlink:href=\"data:image/jpeg;base64,");
        sb.Append(Convert.ToBase64String(jpeg));
        sb.Append("\"/>\n</svg>\n");
        return sb.ToString();
    }
}
