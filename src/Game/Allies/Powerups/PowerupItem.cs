using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>One entry of the powerups panel: its button, its count and the holder behind the count.</summary>
public class PowerupItem : MonoBehaviour
{
    public PowerupType powerupType;
    public Button? button;
    public Text? numberText;
    public Image? numberHolderImage;
    public Sprite? numberHolderSprite;
    public Sprite? numberHolderSpriteDisabled;
    public Sprite? numberHolderSpriteCampaign;
    public PowerupsPanel? panel;

    /// <summary>The entry was pressed: the panel uses its kind.</summary>
    public void ButtonClick()
    {
        PowerupsPanel? p = panel != null ? panel : PowerupsPanel.Current;
        if (p != null)
        {
            p.activatePowerup(powerupType);
        }
    }

    /// <summary>A free entry with none left is hidden; otherwise the count shows on its normal or empty holder.</summary>
    public void SetNumber(int number)
    {
        bool campaign = PowerupsPanel.AreCampaignPowerupsActive;
        if (campaign && number == 0)
        {
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        if (numberHolderImage != null)
        {
            numberHolderImage.sprite = number != 0 ? (campaign ? numberHolderSpriteCampaign : numberHolderSprite) : numberHolderSpriteDisabled;
        }
        if (numberText != null)
        {
            numberText.text = number.ToString("N0", CultureInfo.CurrentCulture);
        }
    }

    public void SetInteractable(bool interactable)
    {
        if (button != null)
        {
            button.interactable = interactable;
        }
    }

    public void SetCampaignGraphics(bool isCampaign)
    {
        if (numberHolderImage != null)
        {
            numberHolderImage.sprite = isCampaign ? numberHolderSpriteCampaign : numberHolderSprite;
        }
    }
}
