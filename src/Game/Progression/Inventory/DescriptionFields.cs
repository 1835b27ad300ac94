using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>Fills the picture, heading, description and count of an inventory tab's description; a missing field is passed over.</summary>
public static class DescriptionFields
{
    public static void Show(Image? image, Sprite? sprite, Text? heading, string headingText, Text? description, string descriptionText)
    {
        if (image != null)
        {
            image.sprite = sprite;
        }
        SetText(heading, headingText);
        SetText(description, descriptionText);
    }

    public static void SetAmount(Text? text, int amount) => SetText(text, amount.ToString("N0", CultureInfo.CurrentCulture));

    public static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}
