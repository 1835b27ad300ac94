/*
 * Draws one minor upgrade row in a locked, unlocked or bought look. SetPrice and SetLevel store
 * their numbers as well as showing them, and the state methods read the stored numbers back when
 * they redraw. Call those two first, then a state method, then SetCanAfford, because each later
 * step overwrites parts of the earlier ones. Unassigned references are skipped throughout.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>One minor upgrade: name, price, level with a circular fill, and the plus button.</summary>
public class AllyAndTowerPanelMinorUpgradeItem : MonoBehaviour
{
    /// <summary>
    /// Goes into "Upgrade X" and "X Fully Upgraded", so it must be set before a state method runs;
    /// changing it alone redraws nothing.
    /// </summary>
    public string UpgradeName = "";
    public Text? upgradeText;
    public Text? upgradePriceText;
    public Text? upgradeLevelText;
    public Image? upgradeImage;
    public Image? upgradeRadialFill;
    public Image? frameImage;
    public Image? PlusButtonFrame;
    public Sprite? EnabledPlusButton;
    public Sprite? DisabledPlusButton;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public Sprite? completedSprite;
    public Button? upgradeButton;
    public GameObject? upgradeCompletedCheckbox;
    public FeedbackPlayer? upgradeAnimation;
    /// <summary>
    /// Last value given to SetLevel, kept so that SetUnlocked and SetBought can write the level
    /// again after SetLocked replaced it with "Locked".
    /// </summary>
    public int upgradeLevel;
    public int upgradePrice;

    public void SetLocked()
    {
        SetText(upgradeText, "Upgrade " + UpgradeName, ColorHelpers.DisabledColor);
        Show(upgradePriceText, false);
        // This shares its label with the level number, so a SetLevel call after this one would
        // overwrite "Locked".
        SetText(upgradeLevelText, "Locked", ColorHelpers.DisabledColor);
        SetFrame(lockedSprite);
        Tint(upgradeImage, ColorHelpers.DisabledColor);
        Show(upgradeRadialFill, false);
        Show(upgradeButton, false);
        ShowObject(upgradeCompletedCheckbox, false);
    }

    public void SetUnlocked()
    {
        SetText(upgradeText, "Upgrade " + UpgradeName, Color.white);
        Show(upgradePriceText, true);
        // The null colour keeps the tint that SetCanAfford last gave the price.
        SetText(upgradePriceText, PriceText(upgradePrice), null);
        SetText(upgradeLevelText, LevelText(upgradeLevel), Color.white);
        // This resets the frame to the affordable look; SetCanAfford has to follow when the player
        // is short of energy.
        SetFrame(unlockedSprite);
        Tint(upgradeImage, Color.white);
        Show(upgradeRadialFill, true);
        Show(upgradeButton, true);
        ShowObject(upgradeCompletedCheckbox, false);
    }

    public void SetBought()
    {
        SetText(upgradeText, UpgradeName + " Fully Upgraded", ColorHelpers.FullyUpgradedColor);
        Show(upgradePriceText, false);
        // The stored level is shown, not a maximum, so SetLevel must already have received the
        // final level.
        SetText(upgradeLevelText, LevelText(upgradeLevel), ColorHelpers.FullyUpgradedColor);
        SetFrame(completedSprite);
        Tint(upgradeImage, Color.white);
        Show(upgradeRadialFill, true);
        Show(upgradeButton, false);
        ShowObject(upgradeCompletedCheckbox, true);
    }

    public void SetPrice(int price)
    {
        upgradePrice = price;
        SetText(upgradePriceText, PriceText(price), null);
    }

    public void SetLevel(int level, int maxLevel)
    {
        upgradeLevel = level;
        SetText(upgradeLevelText, LevelText(level), null);
        if (upgradeRadialFill != null)
        {
            // Level 2 of 5 fills 0.4; the cast prevents integer division, which would give 0, and
            // a maximum of 0 leaves the ring empty instead of dividing by zero.
            upgradeRadialFill.fillAmount = maxLevel > 0 ? (float)level / maxLevel : 0f;
        }
    }

    /// <summary>At the maximum only the price colour follows; below it the frame, plus button and button do too.</summary>
    public void SetCanAfford(bool canAfford, bool isNotMaxLevel)
    {
        if (upgradePriceText != null)
        {
            upgradePriceText.color = canAfford ? Color.white : ColorHelpers.InsufficientResourcesColor;
        }
        // Stopping here keeps the completed frame that SetBought chose.
        if (!isNotMaxLevel)
        {
            return;
        }
        SetFrame(canAfford ? unlockedSprite : lockedSprite);
        if (PlusButtonFrame != null)
        {
            PlusButtonFrame.sprite = canAfford ? EnabledPlusButton : DisabledPlusButton;
        }
        if (upgradeButton != null)
        {
            upgradeButton.interactable = canAfford;
        }
    }

    public void PlayUpgradeAnimation()
    {
        if (upgradeAnimation != null)
        {
            upgradeAnimation.PlayFeedbacks();
        }
    }

    public void ResetUpgradeAnimation()
    {
        // Only a running animation is stopped and rolled back, so the row does not stay frozen in
        // a half-played pose.
        if (upgradeAnimation != null && upgradeAnimation.IsPlaying)
        {
            upgradeAnimation.StopFeedbacks();
            upgradeAnimation.RestoreInitialValues();
        }
    }

    public static string PriceText(int price) => string.Format(CultureInfo.InvariantCulture, "<sprite=0/>{0}", price);

    /// <summary>
    /// Level 3 reads "Lv. 3".
    /// </summary>
    public static string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "Lv. {0}", level);

    private void SetFrame(Sprite? sprite)
    {
        if (frameImage != null)
        {
            frameImage.sprite = sprite;
        }
    }

    /// <summary>
    /// A null colour changes the words and leaves the label's current colour alone.
    /// </summary>
    private static void SetText(Text? text, string value, Color? color)
    {
        if (text == null)
        {
            return;
        }
        text.text = value;
        if (color.HasValue)
        {
            text.color = color.Value;
        }
    }

    private static void Tint(Image? image, Color color)
    {
        if (image != null)
        {
            image.color = color;
        }
    }

    /// <summary>
    /// Switches the component's whole game object, so its children appear and disappear with it.
    /// </summary>
    private static void Show(Component? c, bool shown)
    {
        if (c != null)
        {
            c.gameObject.SetActive(shown);
        }
    }

    private static void ShowObject(GameObject? go, bool shown)
    {
        if (go != null)
        {
            go.SetActive(shown);
        }
    }
}
