using System.Globalization;
using Revoduvev.Engine.UI;
using static Revoduvev.Game.Core.Enums;

namespace Revoduvev.Game.Progression.Inventory;

/// <summary>The powerups tab's description of the selected entry.</summary>
public class PowerUpDescriptionPanel : MonoBehaviour
{
    public PowerupItemsType PowerUpType;
    public Image? ItemImage;
    public Text? Heading;
    public Text? AmountText;
    public Text? Description;

    public void SetRightPanel(PowerupModel model)
    {
        PowerUpType = model.PowerUpType;
        if (ItemImage != null)
        {
            ItemImage.sprite = model.SpriteItem;
        }
        if (Heading != null)
        {
            Heading.text = model.Heading;
        }
        if (Description != null)
        {
            Description.text = model.Description;
        }
        if (AmountText != null)
        {
            AmountText.text = model.Amount.ToString("N0", CultureInfo.CurrentCulture);
        }
    }
}
