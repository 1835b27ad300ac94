/*
 * Draws and buys the three minor upgrades and picks the page the panel scrolls to. Minor item i is
 * path i + 3 in the tower's arrays and in the catalogue, because 0-2 are the majors.
 * UpdateMinorUpgrades sets names, pictures and states and leaves prices to
 * UpdateMinorUpgradePrice, which also runs alone through UpdateUpgradePrices. A purchase goes
 * through MinorUpgradeButtonClick, which lets the tower decide and then redraws the panel.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>The minor upgrade page: damage, fire rate and range, open once eight major levels are bought.</summary>
public partial class TowerPanel
{
    public AllyAndTowerPanelMinorUpgradeItem?[] minorUpgrades = new AllyAndTowerPanelMinorUpgradeItem?[3];

    /// <summary>The three minor items' names by tower number.</summary>
    public static string[] MinorNames(int towerNum) => towerNum switch
    {
        2 => new[] { "EMP Damage", "Gen Rate", "Range" },
        4 or 7 or 16 or 19 => new[] { "Damage", "Reload Time", "Range" },
        6 => new[] { "Cold Damage", "Tick Rate", "Reload Time" },
        9 => new[] { "Fire Damage", "Tick Rate", "Reload Time" },
        24 => new[] { "Poison Damage", "Tick Rate", "Reload Time" },
        _ => new[] { "Damage", "Fire Rate", "Range" },
    };

    /// <summary>
    /// The test is eight or more, so the page stays open if the count goes past eight.
    /// </summary>
    public bool MinorPageOpen => tower != null && !tower.noMinors && tower.SpecialAbbilities >= 8;

    public void UpdateMinorUpgrades()
    {
        if (tower == null)
        {
            return;
        }
        bool open = MinorPageOpen;
        if (horizontalScroll != null)
        {
            // Comes before the early return, so that a closed page is switched off as well.
            horizontalScroll.SetMinorUpgradesPanelActive(open);
        }
        if (!open)
        {
            return;
        }
        // The flags go by position, not by label: for tower 6, noRangeMinor hides the item named
        // "Reload Time".
        bool[] hidden = { tower.noDamageMinor, tower.noFireRateMinor, tower.noRangeMinor };
        string[] names = MinorNames(tower.towerNum);
        TowerNumArray? entry = CatalogueEntry(tower.towerNum);
        for (int i = 0; i < 3; i++)
        {
            AllyAndTowerPanelMinorUpgradeItem? item = minorUpgrades[i];
            if (item == null)
            {
                continue;
            }
            item.gameObject.SetActive(!hidden[i]);
            item.UpgradeName = names[i];
            // The picture comes from the path's level 0 entry whatever level has been reached.
            UpgradeArray? first = Level(entry, i + 3, 0);
            PictureOf(item.upgradeImage, first != null ? first.icon : null);
            int level = tower.upgradeStatus[i + 3];
            int max = MaxMinor(i + 3);
            item.SetLevel(level, max);
            // Tested before the lock, so an item at its maximum shows as bought even when its path
            // is locked.
            if (level >= max)
            {
                item.SetBought();
            }
            else if (tower.upgradePathLocked[i + 3])
            {
                item.SetLocked();
            }
            else
            {
                item.SetUnlocked();
                UpdateMinorUpgradePrice();
            }
        }
    }

    public void UpdateMinorUpgradePrice()
    {
        if (tower == null)
        {
            return;
        }
        TowerNumArray? entry = CatalogueEntry(tower.towerNum);
        int energy = TowerController.BattleEnergy;
        for (int i = 0; i < 3; i++)
        {
            AllyAndTowerPanelMinorUpgradeItem? item = minorUpgrades[i];
            int index = i + 3;
            if (item == null || Level(entry, index, 0) == null || tower.upgradePathLocked[index])
            {
                continue;
            }
            int price = tower.GetMinorUpgradePrice(index, out _);
            item.SetPrice(price);
            bool belowMax = tower.upgradeStatus[index] < MaxMinor(index);
            // belowMax is passed twice: inside the first argument it keeps a finished item from
            // counting as affordable, however much energy there is, and the second lets the item
            // tell "finished" from "too expensive".
            item.SetCanAfford(energy >= price && belowMax, belowMax);
        }
    }

    /// <summary>Buys one minor level (3-5); the panel refreshes either way.</summary>
    public bool MinorUpgradeButtonClick(int choice)
    {
        if (tower == null)
        {
            return false;
        }
        // Expects the tower's own path index, 3 to 5, not the item's position 0 to 2. The sounds
        // follow only a successful purchase.
        bool bought = tower.TryUpgradeTower(choice);
        if (bought)
        {
            MenuFeedback.Click();
            MenuFeedback.Sound("towerMinorUpgrade");
        }
        UpdateUi(false);
        return bought;
    }

    /// <summary>The visible page: minors once super upgraded, the super page once eight levels are bought, else the majors.</summary>
    public int PageToShow()
    {
        if (tower == null)
        {
            return 0;
        }
        if (tower.isSuperUpgraded && !tower.noMinors)
        {
            return 2;
        }
        // A super upgraded tower without minors reaches this line too, and gets page 1 only at a
        // count of exactly eight.
        return tower.SpecialAbbilities == 8 ? 1 : 0;
    }

    public void AutoSelectPanel()
    {
        if (horizontalScroll != null)
        {
            horizontalScroll.ShowPanel(PageToShow());
        }
    }

    public void AutoSelectPanelAfterOneFrame() => StartCoroutine(AutoSelectLater());

    private System.Collections.IEnumerator AutoSelectLater()
    {
        yield return null;
        // The page is chosen after the wait, from the tower shown by then and not the one shown at
        // the call.
        AutoSelectPanel();
    }

    /// <summary>
    /// Without a container, or with an index past its table, the maximum is 0. UpdateMinorUpgrades
    /// then shows the item as bought, and UpdateMinorUpgradePrice marks it as not affordable.
    /// </summary>
    private static int MaxMinor(int index)
    {
        abilityContainer? c = abilityContainer.Current;
        return c != null && index < c.maxUpgradesMinorAbil.Length ? c.maxUpgradesMinorAbil[index] : 0;
    }

    private void ResetItemAnimations()
    {
        for (int i = 0; i < 3; i++)
        {
            foreach (TowerPanelMajorUpgradeItem? item in MajorPath(i))
            {
                if (item != null)
                {
                    item.ResetAnimation();
                }
            }
            if (i < majorUpgradeRowLockAnimations.Length && majorUpgradeRowLockAnimations[i] != null)
            {
                majorUpgradeRowLockAnimations[i]!.RestoreInitialValues();
            }
            if (minorUpgrades[i] != null)
            {
                minorUpgrades[i]!.ResetUpgradeAnimation();
            }
        }
    }
}
