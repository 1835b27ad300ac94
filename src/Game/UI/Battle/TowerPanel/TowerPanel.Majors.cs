/*
 * Draws the grid of major upgrades and the details of the selected one. UpdateMajorUpgrades puts
 * each item in a bought, next, locked or hidden state, then calls UpdateSelectedMajorTexts, which
 * ends in UpdateMajorUpgradePrice. The selection field ties them together: clicks and
 * AutoSelectMajorUpgrade set it and the drawing methods read it, so it has to be set before a
 * redraw. upgradeStatus holds how many levels of a path are bought, which makes it the index of
 * the next level to buy as well.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The major upgrade page: three paths of four levels, the selected level's texts and prices.</summary>
public partial class TowerPanel
{
    public const string SpendGoldText = "Spend <sprite=2>{0} for this upgrade?";

    public TowerPanelMajorUpgradeItem?[] majorUpgradesPath1 = new TowerPanelMajorUpgradeItem?[4];
    public TowerPanelMajorUpgradeItem?[] majorUpgradesPath2 = new TowerPanelMajorUpgradeItem?[4];
    public TowerPanelMajorUpgradeItem?[] majorUpgradesPath3 = new TowerPanelMajorUpgradeItem?[4];
    public TowerPanelSelectedMajorUpgradeItem? selectedUpgradeGraphic;
    public GameObject?[] lockedByTowerLevelObjects = new GameObject?[3];
    public TowerPanelMajorUpgradeFillBar?[] majorUpgradeFillBars = new TowerPanelMajorUpgradeFillBar?[3];
    public Text? majorUpgradeNameText;
    public Text? majorUpgradePriceText;
    public Text? majorUpgradeDescriptionText;
    public CustomButton? majorUpgradeButton;
    public Text? majorUpgradeButtonText;
    public GameObject? majorUpgradeButtonLocked;
    public GameObject? majorUpgradeButtonBought;
    public GameObject? majorUpgradeConfirmButtonHolder;
    public Text? majorUpgradeConfirmText;
    public Image? majorUpgradeDescBackground;
    public Sprite? majorUpgradeDescBackgroundSpriteComplete;
    public Sprite? majorUpgradeDescBackgroundSpriteNotComplete;
    public FeedbackPlayer?[] majorUpgradeRowLockAnimations = new FeedbackPlayer?[3];
    public GameObject? textUpgradeLocked;
    public GameObject? textTwoPaths;
    public Sprite? blueUpgradeButtonSprite;
    public Sprite? greenUpgradeButtonSprite;
    public Sprite? goldUpgradeButtonSprite;

    private Vector2Int selection;

    // The tower level the grid was last drawn for.
    private int gridLevel;

    /// <summary>x the major path 0-2, y the level index 0-3.</summary>
    public Vector2Int selectedMajorUpgrade
    {
        get => selection;
        // Setting it does not redraw the page or call Remember, both of which MajorUpgradeClick
        // does.
        set => selection = value;
    }

    /// <summary>
    /// An index other than 0 or 1 falls through to the third path, so a bad index does not throw
    /// but reads the wrong row.
    /// </summary>
    public TowerPanelMajorUpgradeItem?[] MajorPath(int i) => i switch
    {
        0 => majorUpgradesPath1,
        1 => majorUpgradesPath2,
        _ => majorUpgradesPath3,
    };

    /// <summary>The shown tower's level this battle, 1 to 4 (a kind whose level was never worked out counts as 1).</summary>
    public int TowerLevel()
    {
        GameController game = GameController.Instance;
        // A missing tower or controller, or a number outside the table, gives 1. A stored 0 is
        // raised to 1 by the clamp below, so callers can use the result as a level count without
        // further checks.
        int level = tower != null && game != null && tower.towerNum >= 0 && tower.towerNum < game.towerLevels.Length ? game.towerLevels[tower.towerNum] : 1;
        return Math.Clamp(level, 1, 4);
    }

    /// <summary>Daily challenge, or before the level that opens gold for upgrades is won.</summary>
    public static bool IsSpendingGoldLocked()
    {
        if (WaveServices.DailyChallenge.IsDailyChallange)
        {
            return true;
        }
        PlayerData? p = GameController.Player;
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        int gate = content != null ? content.FeatureUnlocksByLevelScriptableObject.canSpendGoldForTowerUpgrades : 0;
        // Gold opens with the first star on the gate level. Missing player data keeps it locked,
        // and missing content makes level 0 the gate.
        return p == null || p.GetCampaignStar(gate) < 1;
    }

    public void UpdateUpgradesUi()
    {
        UpdateMajorUpgrades();
        UpdateSuperUpgrade();
        UpdateMinorUpgrades();
    }

    /// <summary>
    /// Refreshes prices and what can be afforded without redrawing the grid. Towers without minors
    /// skip the last step.
    /// </summary>
    public void UpdateUpgradePrices()
    {
        UpdateMajorUpgradePrice();
        UpdateSuperUpgradePrice();
        if (tower != null && !tower.noMinors)
        {
            UpdateMinorUpgradePrice();
        }
    }

    public void UpdateMajorUpgrades()
    {
        if (tower == null)
        {
            return;
        }
        int level = TowerLevel();
        gridLevel = level;
        TowerNumArray? entry = CatalogueEntry(tower.towerNum);
        for (int k = 0; k < lockedByTowerLevelObjects.Length; k++)
        {
            // Marker k stays on until the tower reaches level k + 2. At level 2, marker 0 is off
            // (2 < 2 is false) while markers 1 and 2 are on.
            SetActive(lockedByTowerLevelObjects[k], level < k + 2);
        }
        for (int i = 0; i < 3; i++)
        {
            int s = tower.upgradeStatus[i];
            bool locked = tower.upgradePathLocked[i];
            if (majorUpgradeFillBars[i] != null)
            {
                majorUpgradeFillBars[i]!.SetUpgradeLevel(s, level);
            }
            TowerPanelMajorUpgradeItem?[] path = MajorPath(i);
            for (int j = 0; j < path.Length; j++)
            {
                TowerPanelMajorUpgradeItem? item = path[j];
                if (item == null)
                {
                    continue;
                }
                UpgradeArray? upgrade = Level(entry, i, j);
                PictureOf(item.upgradeImage, upgrade != null ? upgrade.icon : null);
                item.stopPulseAnim();
                bool selected = selection.x == i && selection.y == j;
                if (selected && selectedUpgradeGraphic != null)
                {
                    // The highlight is given its item here and its state in the branches below,
                    // which must set the same state on the item and the highlight or the two will
                    // disagree.
                    selectedUpgradeGraphic.SetUpgradeItem(item);
                }
                if (locked)
                {
                    // The path lock is tested first: on a locked path all items show the lock
                    // icon, bought ones and those beyond the tower level included, whereas an open
                    // path hides the latter.
                    item.Show();
                    item.SetLockedWithLockIcon();
                    if (selected && selectedUpgradeGraphic != null)
                    {
                        selectedUpgradeGraphic.SetLocked();
                    }
                }
                else if (j >= level && j >= s)
                {
                    // Not bought and beyond the tower level. With tower level 2 and one level
                    // bought, index 0 is bought, 1 is next, and 2 and 3 are hidden. A bought level
                    // stays visible even if the tower level is lower.
                    item.Hide();
                }
                else
                {
                    item.Show();
                    if (j < s)
                    {
                        item.SetBought();
                    }
                    else if (j == s)
                    {
                        item.SetUnlocked();
                    }
                    else
                    {
                        item.SetLocked();
                    }
                    if (selected && selectedUpgradeGraphic != null)
                    {
                        if (j < s)
                        {
                            selectedUpgradeGraphic.SetBought();
                        }
                        else if (j == s)
                        {
                            selectedUpgradeGraphic.SetUnlocked();
                        }
                        else
                        {
                            selectedUpgradeGraphic.SetLocked();
                        }
                    }
                }
            }
        }
        // Closes an open gold confirmation, which could otherwise name the price of an earlier
        // selection. It also switches the highlight object back on before UpdateGraphic runs.
        HideMajorConfirmation();
        if (selectedUpgradeGraphic != null)
        {
            selectedUpgradeGraphic.UpdateGraphic();
        }
        UpdateSelectedMajorTexts(entry);
    }

    private void UpdateSelectedMajorTexts(TowerNumArray? entry)
    {
        if (tower == null)
        {
            return;
        }
        // x is clamped because it indexes the tower's arrays directly. y is left as it is, since
        // Level checks its bounds and gives null outside them.
        int x = Math.Clamp(selection.x, 0, 2);
        int y = selection.y;
        int s = tower.upgradeStatus[x];
        bool pathLocked = tower.upgradePathLocked[x];
        UpgradeArray? upgrade = Level(entry, x, y);
        if (majorUpgradeNameText != null)
        {
            majorUpgradeNameText.text = upgrade != null ? upgrade.name : "";
        }
        if (majorUpgradeDescriptionText != null)
        {
            majorUpgradeDescriptionText.text = upgrade != null ? Description(upgrade.description, upgrade.simpleDescription) : "";
        }
        if (tower.towerRange != null)
        {
            // Only a level not yet bought, with a positive rangePreview, shows a preview.
            // SetPreviewActive runs in the other case too, which clears the preview left by the
            // previous selection.
            bool preview = upgrade != null && upgrade.rangePreview > 0f && y >= s;
            if (preview)
            {
                tower.towerRange.UpdatePreview(new Vector2Int(x, y));
            }
            tower.towerRange.SetPreviewActive(preview);
        }
        // Only levels past the next one are dimmed. With one level bought, indices 0 and 1 have
        // the normal colour and 2 and 3 the dimmed one.
        Color textColor = s < y ? ColorHelpers.DimmedTowerUpgradeText : ColorHelpers.NormalTowerUpgradeText;
        if (majorUpgradeNameText != null)
        {
            majorUpgradeNameText.color = textColor;
            majorUpgradeNameText.fontStyle = y < s ? FontStyles.Underline : FontStyles.Normal;
        }
        if (majorUpgradeDescriptionText != null)
        {
            majorUpgradeDescriptionText.color = textColor;
        }
        if (majorUpgradeDescBackground != null)
        {
            majorUpgradeDescBackground.sprite = y < s ? majorUpgradeDescBackgroundSpriteComplete : majorUpgradeDescBackgroundSpriteNotComplete;
        }
        // The buy, locked and bought objects exclude each other. On an open path a bought level
        // shows the bought one and the next level the buy button; a locked path or a level further
        // on shows the locked one. The two reason texts are set only in that last case, where
        // pathLocked picks between them.
        if (!pathLocked && y <= s)
        {
            bool bought = y < s;
            SetActive(majorUpgradeButton != null ? majorUpgradeButton.gameObject : null, !bought);
            SetActive(majorUpgradeButtonLocked, false);
            SetActive(majorUpgradeButtonBought, bought);
        }
        else
        {
            SetActive(majorUpgradeButton != null ? majorUpgradeButton.gameObject : null, false);
            SetActive(majorUpgradeButtonLocked, true);
            SetActive(majorUpgradeButtonBought, false);
            SetActive(textTwoPaths, pathLocked);
            SetActive(textUpgradeLocked, !pathLocked);
        }
        UpdateMajorUpgradePrice();
    }

    public void UpdateMajorUpgradePrice()
    {
        if (tower == null)
        {
            return;
        }
        TowerNumArray? entry = CatalogueEntry(tower.towerNum);
        int x = Math.Clamp(selection.x, 0, 2);
        int y = selection.y;
        // Without catalogue data for the selection, the price text and the button keep what they
        // showed before.
        if (entry == null || entry.abilityNum.Length == 0 || Level(entry, x, y) == null)
        {
            return;
        }
        if (y < tower.upgradeStatus[x])
        {
            SetText(majorUpgradePriceText, "");
            return;
        }
        // Levels before the next one have returned above, so a false value here means a level
        // further on, which cannot be bought yet and gets a dimmed price.
        bool next = y == tower.upgradeStatus[x];
        int energy = TowerController.BattleEnergy;
        int full = tower.GetMajorUpgradeFullPrice(x, y, out _);
        if (majorUpgradePriceText != null)
        {
            majorUpgradePriceText.color = next ? Color.white : ColorHelpers.DimmedTowerUpgradeText;
            // The gold arguments are zero here: this text gives the full price in energy, while
            // any gold share appears on the button further down.
            majorUpgradePriceText.text = TextHelpers.GetAbilityBuyPriceText(full, 0, 0, energy, 0, 0, false);
        }
        if (IsSpendingGoldLocked())
        {
            SetButtonText(majorUpgradeButtonText, "Upgrade", 35f);
            if (majorUpgradeButton != null && majorUpgradeButton.gameObject.activeSelf)
            {
                // While gold is locked the full energy price is the only way to pay, so the button
                // waits until that much energy is there.
                majorUpgradeButton.interactable = energy >= full;
            }
            return;
        }
        (int e, int gold) = tower.GetMajorUpgradeEarlyPrice(x, y, out _);
        // The early price splits into energy e and gold. When the gold part is down to zero there
        // is nothing left to confirm, so a confirmation still open is closed and the button offers
        // a plain upgrade.
        if (gold <= 0)
        {
            SetButtonText(majorUpgradeButtonText, "Upgrade", 35f);
            SetButtonSprite(majorUpgradeButton, blueUpgradeButtonSprite);
            HideMajorConfirmation();
        }
        else
        {
            PlayerData? p = GameController.Player;
            // Missing player data counts as owning no gold.
            string price = TextHelpers.GetAbilityBuyPriceText(e, 0, gold, energy, 0, p != null ? p.GoldCoins : 0, !next);
            SetButtonText(majorUpgradeButtonText, price, 40f);
            SetButtonSprite(majorUpgradeButton, goldUpgradeButtonSprite);
        }
    }

    /// <summary>-1 takes the first open, unfinished path; the level is the next to buy, kept under the tower level.</summary>
    public void AutoSelectMajorUpgrade(int pathIndex)
    {
        if (tower == null)
        {
            return;
        }
        int path = pathIndex;
        if (path < 0)
        {
            path = 0;
            for (int i = 0; i < 3; i++)
            {
                // A status of 4 means all four levels are bought. If each path is either locked or
                // finished, path 0 stands.
                if (!tower.upgradePathLocked[i] && tower.upgradeStatus[i] != 4)
                {
                    path = i;
                    break;
                }
            }
        }
        int level = TowerLevel();
        int y = 0;
        if (!tower.upgradePathLocked[path])
        {
            // There is no index 4, so a finished path selects 3. The tower level then caps the
            // result: two levels bought at tower level 2 gives index 1, the last one the grid
            // shows. A locked path keeps index 0.
            y = Math.Min(tower.upgradeStatus[path], 3);
            if (y >= level)
            {
                y = level - 1;
            }
        }
        selection = new Vector2Int(path, Math.Max(0, y));
        Remember(tower, selection);
    }

    public void MajorUpgradeClick(Vector2Int upgradeIndex)
    {
        // A click on a locked path is ignored without a sound, although AutoSelectMajorUpgrade can
        // still land on one.
        if (tower == null || upgradeIndex.x < 0 || upgradeIndex.x > 2 || tower.upgradePathLocked[upgradeIndex.x])
        {
            return;
        }
        MenuFeedback.Click();
        selection = upgradeIndex;
        Remember(tower, selection);
        UpdateUi(false);
    }
}
