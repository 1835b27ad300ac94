namespace Revoduvev.Game.App;

/// <summary>
/// The size the map pictures (assets/Art/MapPictures) are drawn at: their SVG squeezes a 16:9
/// photograph of the battlefield into the art set's square, so they are asked for at 16:9.
/// </summary>
public static class MapPictureSize
{
    public const int Width = 384;
    public const int Height = 216;
}
