/*
 * Draws the super upgrade page for the shown tower and carries out its purchase.
 * UpdateSuperUpgrade puts the page in one of three states (bought, refused by the limit per tower
 * type, or still open), then closes any gold question and refreshes the price. A click on the buy
 * button goes straight to DoSuperUpgrade, or first opens a question when the early price includes
 * gold; answering yes leads to the same DoSuperUpgrade. Prices and the purchase itself come from
 * TowerPanelServices.Neighbours, the limit from the GameController.
 */
using System.Collections;
using System.Globalization;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The super upgrade page: open once both open paths are complete, one super tower per kind.</summary>
public partial class TowerPanel
{
    public const string OnlyOneSuperText = "Only one Super upgraded tower per type is allowed per level!";
    public const string SuperLimitAlert = "You can only super upgrade one of each type of tower per battle! (but you can super upgrade multiple different types of towers)";

    public Image? superUpgradeImage;
    public Image? superUpgradeImageFrame;
    public Image? superUpgradePartialFill;
    /// <summary>
    /// Indexed by the tower's SpecialAbbilities, so nine entries are needed to give each value from
    /// 0 to 8 its own picture.
    /// </summary>
    public Sprite?[] superUpgradePartialFillSprites = Array.Empty<Sprite?>();
    public GameObject? superUpgradeLockedImage;
    public GameObject? superUpgradeCompletedPath1;
    public GameObject? superUpgradeCompletedPath2;
    public GameObject? superUpgradeCompletedPath3;
    public GameObject? superUpgradeCompletedInnerFrame;
    public GameObject? superUpgradeCompletedOuterFrame;
    public Text? superUpgradeNameText;
    public Text? superUpgradePriceText;
    public Text? superUpgradeDescriptionText;
    /// <summary>
    /// After a redraw with a tower set, exactly one of this button, superUpgradeButtonLocked and
    /// superUpgradeButtonBought is active.
    /// </summary>
    public CustomButton? superUpgradeButton;
    public Text? superUpgradeButtonText;
    public GameObject? superUpgradeButtonLocked;
    public GameObject? superUpgradeButtonBought;
    public GameObject? superUpgradeConfirmButtonHolder;
    public Text? superUpgradeConfirmText;

    /// <summary>
    /// Reads the limiter flag at the index of the tower's number. No tower, no controller or a
    /// number outside the array counts as not reached.
    /// </summary>
    public bool IsSuperLimitReached()
    {
        GameController game = GameController.Instance;
        return tower != null && game != null && tower.towerNum >= 0 && tower.towerNum < game.superUpgradeLimiter.Length
            && game.superUpgradeLimiter[tower.towerNum];
    }

    public void UpdateSuperUpgrade()
    {
        if (tower == null)
        {
            return;
        }
        // A number without a catalogue entry falls back to a blank SuperUpgrade, so the reads
        // below need no null test.
        SuperUpgrade super = CatalogueEntry(tower.towerNum)?.superUpgrade ?? new SuperUpgrade();
        PictureOf(superUpgradeImage, super.icon);
        SetText(superUpgradeNameText, super.name);
        SetText(superUpgradeDescriptionText, Description(super.description, super.simpleDescription));
        bool done = tower.isSuperUpgraded;
        SetActive(superUpgradeCompletedInnerFrame, done);
        SetActive(superUpgradeCompletedOuterFrame, done);
        SetActive(superUpgradePartialFill != null ? superUpgradePartialFill.gameObject : null, !done);
        GameObject? buy = superUpgradeButton != null ? superUpgradeButton.gameObject : null;
        // Bought is tested before the limit, so a tower that has its super upgrade shows as bought
        // even while the flag of its type is set.
        if (done)
        {
            SetActive(superUpgradePriceText != null ? superUpgradePriceText.gameObject : null, false);
            SetSuperColor(Color.white);
            SetStyle(superUpgradeNameText, FontStyles.Underline);
            PathMarkers(true);
            SetActive(superUpgradeLockedImage, false);
            SetActive(buy, false);
            SetActive(superUpgradeButtonLocked, false);
            SetActive(superUpgradeButtonBought, true);
        }
        else
        {
            int bought = tower.SpecialAbbilities;
            // A value outside the array leaves the sprite shown before.
            if (superUpgradePartialFill != null && bought >= 0 && bought < superUpgradePartialFillSprites.Length)
            {
                superUpgradePartialFill.sprite = superUpgradePartialFillSprites[bought];
            }
            SetStyle(superUpgradeNameText, FontStyles.Normal);
            if (IsSuperLimitReached())
            {
                SetActive(superUpgradePriceText != null ? superUpgradePriceText.gameObject : null, false);
                PathMarkers(false);
                SetActive(superUpgradeLockedImage, true);
                // Overwrites the catalogue description set above, so it has to come after it.
                SetText(superUpgradeDescriptionText, OnlyOneSuperText);
                SetSuperColor(ColorHelpers.DisabledColor);
                SetActive(buy, false);
                SetActive(superUpgradeButtonLocked, true);
                SetActive(superUpgradeButtonBought, false);
            }
            else
            {
                PathMarkers(true);
                SetActive(superUpgradeLockedImage, false);
                SetActive(superUpgradePriceText != null ? superUpgradePriceText.gameObject : null, true);
                // Eight matches two paths at level 4, the level PathMarkers takes as complete.
                // Paths at 4 and 3 make 7, and the page stays locked.
                bool ready = bought == 8;
                SetSuperColor(ready ? Color.white : ColorHelpers.DisabledColor);
                SetActive(buy, ready);
                SetActive(superUpgradeButtonLocked, !ready);
                SetActive(superUpgradeButtonBought, false);
                if (ready && tower.towerRange != null)
                {
                    // A rangePreview of 0 or less switches the preview off. A positive one is
                    // first updated from the current selection and then shown.
                    bool preview = super.rangePreview > 0f;
                    if (preview)
                    {
                        tower.towerRange.UpdatePreview(selection);
                    }
                    tower.towerRange.SetPreviewActive(preview);
                }
            }
        }
        HideSuperConfirmation();
        // Runs last because the price code reads whether the buy button is active, which the
        // branches above decide.
        UpdateSuperUpgradePrice();
    }

    /// <summary>Marker k shows when path k is complete (by rule), or none.</summary>
    private void PathMarkers(bool byRule)
    {
        GameObject?[] markers = { superUpgradeCompletedPath1, superUpgradeCompletedPath2, superUpgradeCompletedPath3 };
        for (int k = 0; k < 3; k++)
        {
            // Level 4 ends a path, so an upgradeStatus of 4, 2, 4 lights the first and third
            // markers.
            SetActive(markers[k], byRule && tower != null && tower.upgradeStatus[k] == 4);
        }
    }

    private void SetSuperColor(Color c)
    {
        if (superUpgradeImage != null)
        {
            superUpgradeImage.color = c;
        }
        if (superUpgradeImageFrame != null)
        {
            superUpgradeImageFrame.color = c;
        }
    }

    private static void SetStyle(Text? text, FontStyles style)
    {
        if (text != null)
        {
            text.fontStyle = style;
        }
    }

    /// <summary>
    /// Works with two prices: the full one in energy and hardware goes on the price label, the
    /// early one, which can include gold, decides the caption and sprite of the button.
    /// </summary>
    public void UpdateSuperUpgradePrice()
    {
        if (tower == null)
        {
            return;
        }
        ITowerPanelNeighbours n = TowerPanelServices.Neighbours;
        (int energy, int hardware) = n.GetSuperUpgradeFullPrice(tower);
        PlayerData? p = GameController.Player;
        // What the player owns is read afresh on each call; without a player, hardware and gold
        // count as 0.
        int haveEnergy = TowerController.BattleEnergy;
        int haveHardware = p != null ? p.AlienHardware : 0;
        int haveGold = p != null ? p.GoldCoins : 0;
        SetText(superUpgradePriceText, TextHelpers.GetAbilityBuyPriceText(energy, hardware, 0, haveEnergy, haveHardware, 0, false));
        // With gold locked the early price is not asked for. The button keeps its plain caption
        // and follows energy alone: 900 against a price of 1000 disables it, exactly 1000 enables
        // it.
        if (IsSpendingGoldLocked())
        {
            SetButtonText(superUpgradeButtonText, "Upgrade", 40f);
            if (superUpgradeButton != null && superUpgradeButton.gameObject.activeSelf)
            {
                superUpgradeButton.interactable = haveEnergy >= energy;
            }
            return;
        }
        (int e, int h, int gold) = n.GetSuperUpgradeEarlyPrice(tower);
        // No gold part means there is nothing to confirm, so a question still open is closed along
        // with the return to the green button.
        if (gold <= 0)
        {
            SetButtonText(superUpgradeButtonText, "Upgrade", 40f);
            HideSuperConfirmation();
            SetButtonSprite(superUpgradeButton, greenUpgradeButtonSprite);
        }
        else
        {
            SetButtonText(superUpgradeButtonText, TextHelpers.GetAbilityBuyPriceText(e, h, gold, haveEnergy, haveHardware, haveGold, false), 35f);
            SetButtonSprite(superUpgradeButton, goldUpgradeButtonSprite);
        }
    }

    /// <summary>
    /// Asks for the early price again at the moment of the click instead of relying on the caption
    /// drawn earlier.
    /// </summary>
    public void SuperUpgradeButtonClick()
    {
        MenuFeedback.Click();
        if (tower == null)
        {
            return;
        }
        (int _, int _, int gold) = TowerPanelServices.Neighbours.GetSuperUpgradeEarlyPrice(tower);
        if (gold <= 0 || IsSpendingGoldLocked())
        {
            DoSuperUpgrade();
            return;
        }
        SetActive(superUpgradeConfirmButtonHolder, true);
        if (superUpgradeButton != null)
        {
            // Only the component is switched off, so the button stays visible behind the question
            // but is out of use until HideSuperConfirmation enables it again.
            superUpgradeButton.enabled = false;
        }
        SetText(superUpgradeConfirmText, string.Format(CultureInfo.InvariantCulture, SpendGoldText, gold));
    }

    public void SuperUpgradeConfirmGoldButtonClick()
    {
        MenuFeedback.Click();
        // Closing first gives the buy button back whether or not the purchase then goes through.
        HideSuperConfirmation();
        DoSuperUpgrade();
    }

    public void SuperUpgradeHideGoldButtonClick()
    {
        MenuFeedback.Click();
        HideSuperConfirmation();
    }

    /// <summary>
    /// Undoes both steps of opening the question. It has no effect when none is open, which lets
    /// redraws call it freely.
    /// </summary>
    private void HideSuperConfirmation()
    {
        SetActive(superUpgradeConfirmButtonHolder, false);
        if (superUpgradeButton != null)
        {
            superUpgradeButton.enabled = true;
        }
    }

    /// <summary>
    /// Both the direct click and the confirmed one end here, so the bought and limit checks are
    /// repeated against the present state rather than the one the page was drawn with.
    /// </summary>
    public void DoSuperUpgrade()
    {
        if (tower == null || tower.isSuperUpgraded)
        {
            return;
        }
        if (IsSuperLimitReached())
        {
            // A refused super upgrade was not tried: the forced super upgrade lesson waits on.
            MenuFeedback.Alert(SuperLimitAlert, 9f);
            return;
        }
        // The page is redrawn only after a purchase that went through.
        if (TowerPanelServices.Neighbours.TryPerformSuperUpgrade(tower))
        {
            StartCoroutine(RefreshNextFrame());
        }
        // Raised after a failed attempt too; only the early returns above skip it.
        TowerPanelServices.Neighbours.RaiseOnSuperUpgradeTower();
    }
}
