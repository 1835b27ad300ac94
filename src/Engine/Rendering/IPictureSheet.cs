namespace Revoduvev.Engine.Rendering;

/// <summary>Lays saved pictures out in one image, row by row, each scaled into its cell.</summary>
public interface IPictureSheet
{
    /// <summary>Writes the sheet as a PNG; false (logged) when it cannot be written. Missing pictures leave their cell empty.</summary>
    bool Write(IReadOnlyList<string> pictures, int columns, int cellWidth, int cellHeight, string path);
}
