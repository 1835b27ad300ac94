/*
 * Fills one upgrade row of a tower popup from either kind of upgrade record. Both SetUpgrade
 * overloads format a price, hand the texts and icon to Fill, and then let SetIsSuperUpgrade choose
 * the frame. Unassigned text and frame references are skipped, so a prefab may leave some of them
 * out.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>One upgrade entry of the tower popups: icon, name, description and price; the super upgrade in its larger frame.</summary>
public class TowerLevelUpItem : MonoBehaviour
{
    public const float SuperFrameScale = 1.2f;

    public Image? upgradeImage;
    public Image? upgradeFrame;
    public GameObject? backgroundFrameObject;
    public Text? upgradeNameText;
    public Text? upgradeDescriptionText;
    public Text? upgradePriceText;
    public Sprite? normalFrameSprite;
    public Sprite? superUpgradeFrameSprite;

    public void SetUpgrade(UpgradeArray upgrade)
    {
        // A cost of 250 becomes "<sprite=0>250"; the invariant culture keeps the number format
        // independent of the device's language.
        Fill(upgrade.name, upgrade.description, string.Format(CultureInfo.InvariantCulture, "<sprite=0>{0}", upgrade.cost), upgrade.icon);
        SetIsSuperUpgrade(false);
    }

    public void SetUpgrade(SuperUpgrade superUpgrade)
    {
        // Two costs share one label: energy 300 and hardware 2 read "<sprite=0>300 <sprite=1>2".
        Fill(superUpgrade.name, superUpgrade.description,
            string.Format(CultureInfo.InvariantCulture, "<sprite=0>{0} <sprite=1>{1}", superUpgrade.EnergyCost, superUpgrade.HardwareCost), superUpgrade.icon);
        SetIsSuperUpgrade(true);
    }

    public void SetIsSuperUpgrade(bool b)
    {
        if (upgradeFrame != null)
        {
            // The scale is absolute and written for both cases, so a row that changes from super
            // to normal returns to 1.
            float s = b ? SuperFrameScale : 1f;
            upgradeFrame.transform.localScale = new Vector3(s, s, s);
            upgradeFrame.sprite = b ? superUpgradeFrameSprite : normalFrameSprite;
        }
        if (backgroundFrameObject != null)
        {
            backgroundFrameObject.SetActive(b);
        }
    }

    private void Fill(string name, string description, string price, string icon)
    {
        if (upgradeNameText != null)
        {
            upgradeNameText.text = name;
        }
        if (upgradeDescriptionText != null)
        {
            // Only the description has its icon placeholders replaced; name and price are written
            // as given.
            upgradeDescriptionText.text = TextHelpers.GetTextWithIcons(description, true);
        }
        if (upgradePriceText != null)
        {
            upgradePriceText.text = price;
        }
        PopupPictures.Set(upgradeImage, icon);
    }
}
