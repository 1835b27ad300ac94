/*
 * Shows one powerup entry's picture, texts and amount; PowerupsTab pushes the selected model in
 * through SetRightPanel on selection and again on a count change, because the panel subscribes to
 * nothing itself.
 */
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
        DescriptionFields.Show(ItemImage, model.SpriteItem, Heading, model.Heading, Description, model.Description);
        DescriptionFields.SetAmount(AmountText, model.Amount);
    }
}
