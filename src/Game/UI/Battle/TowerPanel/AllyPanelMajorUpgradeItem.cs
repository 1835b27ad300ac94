/*
 * Draws one ally major upgrade and passes its clicks to the ally panel. SetLocked, SetUnlocked and
 * SetBought store the state and redraw through UpdateUi, which picks the visible button from state
 * and level. A purchase paid in gold can put a confirmation over the row:
 * ShowMajorUpgradeConfirmButton opens it and disables the buy buttons, and confirming calls the
 * panel's DoUpgrade. Buying itself is left to the panel; this class only reports upgradeIndex.
 */
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>One ally major path (0 heavy, 1 ranged): its world's icon, level, price and the add, upgrade, locked or completed button.</summary>
public class AllyPanelMajorUpgradeItem : MonoBehaviour
{
    /// <summary>
    /// Sent to the panel's Upgrade and DoUpgrade, so it must match the path this row shows.
    /// </summary>
    public int upgradeIndex;
    public Image? upgradeImage;
    public Image? frameImage;
    public Image? upgradeFillImage;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public Sprite? boughtSprite;
    public Text? nameText;
    public Text? levelText;
    public Text? priceText;
    public Text? lockedText;
    public Button? addButton;
    public Button? upgradeButton;
    public Button? lockedButton;
    public Button? completedButton;
    public GameObject? confirmGoldSpendHolder;
    public Text? confirmGoldSpendText;
    /// <summary>
    /// The outer index is the world's set and the inner one the upgrade's level.
    /// </summary>
    public SpriteArray[] upgradeSprites = Array.Empty<SpriteArray>();
    public FeedbackPlayer? upgradeAnimation;
    public Sprite? blueUpgradeButtonSprite;
    public Sprite? greenUpgradeButtonSprite;
    public Sprite? goldUpgradeButtonSprite;
    public int level;
    public UpgradeState state;
    /// <summary>
    /// A one-time flag: ShowMajorUpgradeConfirmButton sets it and the next UpdateUi clears it, so
    /// the confirmation outlives exactly one redraw.
    /// </summary>
    public bool keepConfirmGoldSpendButtonVisible;

    public UpgradeState GetState() => state;

    /// <summary>World 0 and 1 share the first set; a missing level takes the set's last icon.</summary>
    public void SetSprite(int timeline, int upgrade)
    {
        // World 3 uses set 2, for example.
        int set = timeline > 0 ? timeline - 1 : 0;
        // A missing or empty set leaves the current icon in place; the count check also protects
        // the last-element access below.
        if (upgradeImage == null || set >= upgradeSprites.Length || upgradeSprites[set] == null || upgradeSprites[set].sprites.Count == 0)
        {
            return;
        }
        List<Sprite?> sprites = upgradeSprites[set].sprites;
        upgradeImage.sprite = upgrade >= 0 && upgrade < sprites.Count ? sprites[upgrade] : sprites[^1];
    }

    public void SetLevel(int newLevel, int maxLevel)
    {
        level = newLevel;
        if (levelText != null)
        {
            levelText.text = string.Format(CultureInfo.InvariantCulture, "Level {0}/{1}", newLevel, maxLevel);
        }
        if (upgradeFillImage != null)
        {
            // Level 1 of 4 fills 0.25; the cast avoids integer division, and a maximum of 0 gives
            // an empty fill.
            upgradeFillImage.fillAmount = maxLevel > 0 ? (float)newLevel / maxLevel : 0f;
        }
        // The swap happens only when a buy button is already on, so a locked or completed row does
        // not gain one. Reading activeSelf makes this work even while the whole panel is hidden.
        bool addShown = addButton != null && addButton.gameObject.activeSelf;
        bool upgradeShown = upgradeButton != null && upgradeButton.gameObject.activeSelf;
        if (addShown || upgradeShown)
        {
            // Going from level 0 to 1 replaces the add button with the upgrade button.
            Show(addButton, newLevel == 0);
            Show(upgradeButton, newLevel > 0);
        }
    }

    public void SetLocked() => SetState(UpgradeState.Locked);

    public void SetUnlocked() => SetState(UpgradeState.Unlocked);

    public void SetBought() => SetState(UpgradeState.Completed);

    private void SetState(UpgradeState s)
    {
        // Stored before the redraw, because UpdateUi reads the state to choose buttons and
        // colours.
        state = s;
        UpdateUi();
    }

    public void SetName(string name)
    {
        if (nameText != null)
        {
            nameText.text = name;
        }
    }

    public void SetLockedText(string text)
    {
        if (lockedText != null)
        {
            lockedText.text = text;
        }
    }

    public void SetPrice(int energy, int gold)
    {
        if (priceText == null)
        {
            return;
        }
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        // The text is built from the price and the current balances, with 0 for a missing game or
        // player, so it needs another call when energy or gold changes.
        priceText.text = TextHelpers.GetAllyCampUpgradePriceText(energy, gold, game != null ? game.Energy : 0, p != null ? p.GoldCoins : 0);
    }

    /// <summary>
    /// Both buttons get the sprite although at most one is normally visible, so the look is still
    /// right when SetLevel swaps them.
    /// </summary>
    public void SetGoldButton()
    {
        SetSprite(addButton, goldUpgradeButtonSprite);
        SetSprite(upgradeButton, goldUpgradeButtonSprite);
    }

    public void SetRegularButton()
    {
        SetSprite(addButton, blueUpgradeButtonSprite);
        SetSprite(upgradeButton, greenUpgradeButtonSprite);
    }

    public void ShowMajorUpgradeConfirmButton(int price)
    {
        if (confirmGoldSpendHolder != null)
        {
            confirmGoldSpendHolder.SetActive(true);
        }
        // The buy buttons stay visible but stop reacting, so the purchase cannot be started again
        // behind the open confirmation.
        SetEnabled(false);
        if (confirmGoldSpendText != null)
        {
            confirmGoldSpendText.text = string.Format(CultureInfo.InvariantCulture, TowerPanel.SpendGoldText, price);
        }
        keepConfirmGoldSpendButtonVisible = true;
    }

    public void HideMajorUpgradeConfirmButton()
    {
        if (confirmGoldSpendHolder != null)
        {
            confirmGoldSpendHolder.SetActive(false);
        }
        // Closing always gives the buy buttons back, whether the player declined or a redraw
        // closed the confirmation.
        SetEnabled(true);
    }

    /// <summary>Buttons by state, icon and frame, then the confirmation closes unless one redraw was asked to keep it.</summary>
    public void UpdateUi()
    {
        UpdateBuyButtons();
        if (upgradeImage != null)
        {
            upgradeImage.color = state == UpgradeState.Locked ? ColorHelpers.DisabledColor : Color.white;
        }
        if (state == UpgradeState.Unlocked)
        {
            SetFrame(unlockedSprite);
            Show(priceText, true);
        }
        else if (state == UpgradeState.Locked)
        {
            SetFrame(lockedSprite);
            Show(priceText, false);
        }
        // Clearing the flag before returning means the redraw after this one closes the
        // confirmation.
        if (keepConfirmGoldSpendButtonVisible)
        {
            keepConfirmGoldSpendButtonVisible = false;
            return;
        }
        HideMajorUpgradeConfirmButton();
    }

    public void UpdateBuyButtons()
    {
        switch (state)
        {
            case UpgradeState.Locked:
                ShowButton(true, false, false, false);
                break;
            case UpgradeState.Completed:
                ShowButton(false, true, false, false);
                break;
            default:
                // The unlocked case: level 0 offers add and any higher level offers upgrade, so
                // the level should be current before this runs.
                ShowButton(false, false, level == 0, level > 0);
                break;
        }
    }

    public void ShowButton(bool locked, bool completed, bool add, bool upgrade)
    {
        Show(lockedButton, locked);
        Show(completedButton, completed);
        Show(addButton, add);
        Show(upgradeButton, upgrade);
    }

    public void ButtonClick()
    {
        MenuFeedback.Click();
        // The panel decides what the click does; the redraw comes second so that it shows the
        // result.
        AllyPanelUpgradeButtonHandler.Panel.Upgrade(upgradeIndex);
        AllyPanelUpgradeButtonHandler.Panel.UpdateUi(false);
    }

    public void ConfirmGoldSpendClick()
    {
        MenuFeedback.Click();
        // Goes to DoUpgrade instead of Upgrade, since the player has now answered the question.
        AllyPanelUpgradeButtonHandler.Panel.DoUpgrade(upgradeIndex);
    }

    public void HideGoldSpendClick()
    {
        MenuFeedback.Click();
        HideMajorUpgradeConfirmButton();
    }

    public void PlayUpgradeAnimation()
    {
        if (upgradeAnimation != null)
        {
            upgradeAnimation.PlayFeedbacks();
        }
    }

    public void ResetAnimation()
    {
        // Rolls back only a running animation, so the row is not left in a half-played pose.
        if (upgradeAnimation != null && upgradeAnimation.IsPlaying)
        {
            upgradeAnimation.StopFeedbacks();
            upgradeAnimation.RestoreInitialValues();
        }
    }

    /// <summary>
    /// Changes the components' enabled flag, not their visibility, which ShowButton and SetLevel
    /// control.
    /// </summary>
    private void SetEnabled(bool enabled)
    {
        if (addButton != null)
        {
            addButton.enabled = enabled;
        }
        if (upgradeButton != null)
        {
            upgradeButton.enabled = enabled;
        }
    }

    private void SetFrame(Sprite? sprite)
    {
        if (frameImage != null)
        {
            frameImage.sprite = sprite;
        }
    }

    private static void SetSprite(Button? button, Sprite? sprite)
    {
        // A missing sprite, or a button whose target graphic is not an Image, keeps its present
        // look; SetFrame, by contrast, assigns even null.
        if (button != null && sprite != null && button.targetGraphic is Image image)
        {
            image.sprite = sprite;
        }
    }

    private static void Show(Component? c, bool shown)
    {
        if (c != null)
        {
            c.gameObject.SetActive(shown);
        }
    }
}
