using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App;

/// <summary>
/// The pictures of the battle maps (assets/Art/MapPictures, named by a level's `MapSprite`) where the
/// interface shows them. Their SVG squeezes a 16:9 photograph of the battlefield into the art set's
/// square, so they are drawn at 16:9.
/// </summary>
public static class MapPictureFrame
{
    public const int Width = 384;
    public const int Height = 216;

    /// <summary>A picture filling <paramref name="rect"/>, keeping its proportions; no taps.</summary>
    public static Image Build(RectTransform rect)
    {
        Image image = rect.gameObject.AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// Shows <paramref name="picture"/> in <paramref name="image"/> and shows or hides
    /// <paramref name="holder"/> (the image's own object when null) by whether the picture exists.
    /// </summary>
    public static void Show(Image? image, string? picture, GameObject? holder = null)
    {
        if (image == null)
        {
            return;
        }
        bool exists = !string.IsNullOrEmpty(picture) && Pictures.Exists(picture);
        image.sprite = exists ? Pictures.GetSprite(picture!, Width, Height) : null;
        (holder != null ? holder : image.gameObject).SetActive(exists);
    }
}
