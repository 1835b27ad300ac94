/*
 * Draws the upgrade cards of the selected camp and carries out the purchases made on them. Indices
 * 0 and 1 mean the major paths and 2 upward the minor ones, so minor card k stands at k + 2 in the
 * spawner's status array. A press enters at Upgrade, may stop there to ask for gold, and otherwise
 * goes on to DoUpgrade, where AllyBase decides and UpdateUi redraws. The price-only methods are
 * split from the full redraws because energy changes need nothing more. The second camp's unlock
 * and the auto-send switch follow the same pattern of act, then redraw.
 */
using Revoduvev.Game.Allies;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.UI.Battle.AllyPanel;

// The two major paths and the four minor upgrades: their states, prices and purchases.
public partial class AllyPanel
{
    /// <summary>
    /// Taken from AllyBase so that the cards and the builder's sprite lists end at the same level
    /// as the purchase rules.
    /// </summary>
    public const int MaxMajorLevel = AllyBase.MaxMajorLevel;

    /// <summary>
    /// Picks one of three looks for a path card: locked, buyable or bought out. A buyable card
    /// names the troop of the next level, v + 1; a finished one names the troop it has reached, v.
    /// </summary>
    public void UpdateMajorUpgrade(int i)
    {
        AllyBase camps = AllyBase.Instance;
        allySpawnController spawner = allySpawnController.Instance;
        if (i < 0 || i >= majorUpgradeItems.Length || camps == null || spawner == null)
        {
            return;
        }
        AllyPanelMajorUpgradeItem item = majorUpgradeItems[i];
        int v = spawner.UpgradeStatus(selectedCamp)[i];
        item.SetSprite(spawner.allyTimeline, v);
        item.SetLevel(v, MaxMajorLevel);
        // The lock is tested before the level, so a locked path is given no price here, whatever
        // its level.
        if (camps.IsUpgradeLocked(i, selectedCamp))
        {
            item.SetLocked();
            item.SetLockedText("");
            if (v > 0)
            {
                item.SetName(AllyName(spawner, i, v + 1));
            }
        }
        else if (v < MaxMajorLevel)
        {
            item.SetName(AllyName(spawner, i, v + 1));
            item.SetUnlocked();
            // Must follow SetUnlocked, because the price update reads the card's state and may
            // change it again.
            UpdateMajorUpgradePrice(i);
        }
        else
        {
            item.SetBought();
            item.SetName(AllyName(spawner, i, v));
        }
    }

    /// <summary>The troop of a path at a level: heavy entries follow the world's basic troop, ranged ones four further.</summary>
    public static string AllyName(allySpawnController spawner, int path, int level)
    {
        // With a timelineOffset of 10, level 2 gives entry 12 on path 0 and entry 16 on path 1. A
        // missing entry yields an empty name instead of failing.
        AllyArray? entry = spawner.Entry(spawner.timelineOffset + level + (path == 1 ? 4 : 0));
        return entry != null ? entry.allyName : "";
    }

    public void UpdateMajorUpgradePrice(int i)
    {
        AllyBase camps = AllyBase.Instance;
        if (i < 0 || i >= majorUpgradeItems.Length || camps == null)
        {
            return;
        }
        AllyPanelMajorUpgradeItem item = majorUpgradeItems[i];
        // With gold spending locked, the whole price is shown in energy and the gold confirmation
        // plays no part.
        if (TowerPanel.TowerPanel.IsSpendingGoldLocked())
        {
            int full = camps.GetMajorUpgradeFullPrice(i, selectedCamp);
            item.SetPrice(full, 0);
            // No gold can fill a gap here, so energy alone moves the card between its two states.
            // With a full price of 500, an unlocked card locks at 499 energy and a locked one
            // opens at 500; a card in another state is left as it is.
            if (item.GetState() == UpgradeState.Unlocked && Energy < full)
            {
                item.SetLocked();
            }
            else if (item.GetState() == UpgradeState.Locked && Energy >= full)
            {
                item.SetUnlocked();
            }
            return;
        }
        (int energy, int gold) = EarlyPrice(camps.GetMajorUpgradeFullPrice(i, selectedCamp));
        item.SetPrice(energy, gold);
        // A gold part above zero brings the gold button. Once it falls to zero the regular button
        // returns, and an open confirmation is closed because there is no gold left to confirm.
        if (gold > 0)
        {
            item.SetGoldButton();
        }
        else
        {
            item.SetRegularButton();
            item.HideMajorUpgradeConfirmButton();
        }
    }

    /// <summary>A major path asks for gold confirmation first; a minor one buys at once.</summary>
    public void Upgrade(int upgradeIndex)
    {
        AllyBase camps = AllyBase.Instance;
        if (camps == null)
        {
            return;
        }
        if (upgradeIndex is 0 or 1)
        {
            MenuFeedback.Sound("towerMajorUpgrade");
            (_, int gold) = EarlyPrice(camps.GetMajorUpgradeFullPrice(upgradeIndex, selectedCamp));
            // The gold part is worked out again at the press, so the confirmation asks for what is
            // missing now and not for the amount last drawn.
            if (gold > 0 && upgradeIndex < majorUpgradeItems.Length)
            {
                majorUpgradeItems[upgradeIndex].ShowMajorUpgradeConfirmButton(gold);
                return;
            }
        }
        DoUpgrade(upgradeIndex);
    }

    /// <summary>
    /// Buys without asking. TryUpgradeAllyCamp applies the rules and reports success; the
    /// animation, sounds and tutorial event here depend on its answer.
    /// </summary>
    public void DoUpgrade(int upgradeIndex)
    {
        AllyBase camps = AllyBase.Instance;
        if (camps == null)
        {
            return;
        }
        bool bought = camps.TryUpgradeAllyCamp(upgradeIndex, selectedCamp);
        // Runs after a refused purchase too, and before the animation, so the card already shows
        // its new level when it plays.
        UpdateUi(false);
        if (!bought)
        {
            return;
        }
        Tutorial.TutorialItemUpgradeAllyCamp.RaiseOnUpgradedCamp();
        if (upgradeIndex is 0 or 1)
        {
            if (upgradeIndex < majorUpgradeItems.Length)
            {
                majorUpgradeItems[upgradeIndex].PlayUpgradeAnimation();
            }
            return;
        }
        MenuFeedback.Click();
        // Turns the status index back into a card position: 4 plays the animation of card 2. An
        // index without a card still counts as bought but animates nothing.
        int k = upgradeIndex - 2;
        if (k >= 0 && k < minorUpgradeItems.Length)
        {
            minorUpgradeItems[k].PlayUpgradeAnimation();
        }
        MenuFeedback.Sound("towerMinorUpgrade");
    }

    public void UpdateMinorUpgradesUi()
    {
        AllyBase camps = AllyBase.Instance;
        allySpawnController spawner = allySpawnController.Instance;
        if (camps == null || spawner == null)
        {
            return;
        }
        int[] status = spawner.UpgradeStatus(selectedCamp);
        // Stops at the shorter of the two arrays: four cards need six status entries, and cards
        // beyond the entries stay untouched.
        for (int k = 0; k < minorUpgradeItems.Length && k + 2 < status.Length; k++)
        {
            AllyAndTowerPanelMinorUpgradeItem item = minorUpgradeItems[k];
            int index = k + 2;
            int max = MinorMax(spawner, index);
            item.SetLevel(status[index], max);
            item.SetPrice(camps.GetMinorUpgradePrice(index, selectedCamp));
            if (camps.IsUpgradeLocked(index, selectedCamp))
            {
                item.SetLocked();
            }
            else if (status[index] < max)
            {
                item.SetUnlocked();
            }
            else
            {
                item.SetBought();
            }
        }
        // Comes last because SetCanAfford works on top of the state chosen in the loop.
        UpdateMinorUpgradePrices();
    }

    public void UpdateMinorUpgradePrices()
    {
        AllyBase camps = AllyBase.Instance;
        allySpawnController spawner = allySpawnController.Instance;
        if (camps == null || spawner == null)
        {
            return;
        }
        int[] status = spawner.UpgradeStatus(selectedCamp);
        for (int k = 0; k < minorUpgradeItems.Length && k + 2 < status.Length; k++)
        {
            int index = k + 2;
            int price = camps.GetMinorUpgradePrice(index, selectedCamp);
            AllyAndTowerPanelMinorUpgradeItem item = minorUpgradeItems[k];
            item.SetPrice(price);
            // A locked card gets its price but no affordability mark. The second argument below
            // tells the card whether a level is left to buy, so a finished upgrade differs from
            // one that is merely too dear.
            if (!camps.IsUpgradeLocked(index, selectedCamp))
            {
                item.SetCanAfford(Energy >= price, status[index] < MinorMax(spawner, index));
            }
        }
    }

    /// <summary>
    /// An index past the table gives 0. An upgrade at level 0 then already fails the "status &lt;
    /// max" test and, unless locked, is drawn as bought.
    /// </summary>
    private static int MinorMax(allySpawnController spawner, int index) =>
        index < spawner.stats.maxUpgradesMinorAbil.Length ? spawner.stats.maxUpgradesMinorAbil[index] : 0;

    public void UpdateUnlockRightCampPrice()
    {
        allySpawnController spawner = allySpawnController.Instance;
        int cost = spawner != null ? spawner.costToUnlock2ndCamp : 0;
        if (unlockSecondCampPriceText != null)
        {
            // The invariant culture keeps the grouping the same on every device: 12500 reads
            // "12,500".
            unlockSecondCampPriceText.text = "<sprite=0> " + cost.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        }
        if (unlockRightCampText != null)
        {
            // Energy equal to the cost is enough, so the text turns to the warning colour only
            // below it.
            unlockRightCampText.color = Energy < cost ? ColorHelpers.InsufficientResourcesColor : Color.white;
        }
    }

    public void UnlockSecondCampButtonClick()
    {
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner == null)
        {
            return;
        }
        // The result is not checked here. The redraw below reads secondCampUnlocked afresh, so the
        // locked view goes only if the spawner did unlock the camp.
        spawner.unlock2ndCamp();
        MenuFeedback.Click();
        MenuFeedback.Sound("unlock2ndCamp");
        if (IsShown())
        {
            UpdateUi(false);
        }
    }

    /// <summary>Keeps the camp's switch in the player's settings; a full camp goes at once.</summary>
    public void ToggleAutoSend()
    {
        MenuFeedback.Click();
        // A missing toggle counts as switched off.
        bool on = autoSendToggle != null && autoSendToggle.toggle != null && autoSendToggle.toggle.isOn;
        var p = GameController.Player;
        if (p != null)
        {
            p.UserSettings ??= new Data.GameSettings();
            // Each camp has its own setting, stored as 1 or 0 to match the test in IsSettingOn.
            if (selectedCamp == AllyCamp.Left)
            {
                p.UserSettings.AutosendAllies = on ? 1 : 0;
            }
            else
            {
                p.UserSettings.AutosendAlliesRightCamp = on ? 1 : 0;
            }
            Data.PlayerDataManager? manager = Data.PlayerDataManager.Instance;
            if (manager != null)
            {
                manager.SavePlayerSettings(p.UserSettings);
            }
        }
        AutoSendEffect?.Invoke();
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner != null)
        {
            // Placed after the setting is stored, so that code reading it from here on sees the
            // new value.
            spawner.AutoSendIfEnabled(selectedCamp);
        }
    }

    /// <summary>The HUD's auto-send glow, redrawn after the switch changes (nothing until the HUD draws one).</summary>
    public static Action? AutoSendEffect { get; set; }

    /// <summary>
    /// Shows a stored setting without raising the toggle's change event, so that opening the panel
    /// is not taken for a press by the player. The images are refreshed by hand for the same
    /// reason.
    /// </summary>
    private void SetAutoSendToggleSilently(bool on)
    {
        if (autoSendToggle == null || autoSendToggle.toggle == null)
        {
            return;
        }
        autoSendToggle.toggle.SetIsOnWithoutNotify(on);
        autoSendToggle.UpdateImages();
    }
}
