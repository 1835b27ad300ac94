using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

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

    /// <summary>A tower's picture and frame: full colour while owned, dimmed (picture faded, frame grey) while not.</summary>
    public static void SetOwnedLook(Image? picture, Image? frame, bool owned)
    {
        if (picture != null)
        {
            picture.color = owned ? ColorHelpers.ActiveColor : ColorHelpers.DisableColorTransparency;
        }
        if (frame != null)
        {
            frame.color = owned ? ColorHelpers.ActiveColor : ColorHelpers.DisabledColor;
        }
    }

    /// <summary>The ammunition (its box hidden for a kind without) and the three stat-dot lines of a tower's details.</summary>
    public static void SetAmmoAndDots(GameObject? ammoBackground, Text? ammo, int ammoNum, (Text? Text, int Dots) damage, (Text? Text, int Dots) range, (Text? Text, int Dots) fireRate)
    {
        SetShown(ammoBackground, ammoNum > 0);
        if (ammoNum > 0)
        {
            SetText(ammo, ammoNum.ToString(System.Globalization.CultureInfo.CurrentCulture));
        }
        SetText(damage.Text, TowerIndexTexts.Dots(damage.Dots));
        SetText(range.Text, TowerIndexTexts.Dots(range.Dots));
        SetText(fireRate.Text, TowerIndexTexts.Dots(fireRate.Dots));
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
