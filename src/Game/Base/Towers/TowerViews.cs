using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The small writes the tower screens make to widgets a scene may leave out.</summary>
internal static class TowerViews
{
    public static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    public static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null)
        {
            obj.SetActive(shown);
        }
    }

    /// <summary>A sprite the scene may leave out leaves the image as it is.</summary>
    public static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.sprite = sprite;
        }
    }

    /// <summary>A catalogue picture; a name the art lacks leaves the image as it is (logged when <paramref name="warn"/>).</summary>
    public static void SetIcon(Image? image, string picture, bool warn = false)
    {
        if (image == null || string.IsNullOrEmpty(picture))
        {
            return;
        }
        if (Pictures.Exists(picture))
        {
            image.sprite = Pictures.GetSprite(picture);
        }
        else if (warn)
        {
            Debug.LogWarning($"The tower screens have no picture '{picture}'.");
        }
    }
}
