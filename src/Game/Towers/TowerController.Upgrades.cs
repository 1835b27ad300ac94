/*
 * Sells upgrades on a placed tower, paid in battle energy and, for major levels, also in gold.
 * TryUpgradeTower screens the choice and hands it to the major or minor method, which checks level
 * cap and price, applies the effect and then calls performUpgrade to pay and count. The two halves
 * share the savings field: the caller must set it to the discount before performUpgrade, which
 * credits it to a supply depot and clears it. Levels and closed paths sit in upgradeStatus and
 * upgradePathLocked under the same index, and lockPaths derives the second from the first after
 * each purchase.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Buying upgrades on a placed tower: three major paths of up to four levels (the kind's effects)
/// and three minors (damage, fire rate, range). Majors may be bought early with gold; minors never.
/// A refused purchase changes nothing but shows its alert.
/// </summary>
public partial class TowerController
{
    public const string upgradePathLockedAlert = "Upgrade Path Closed!";
    public const string maxUpgradeReached = "Max Upgrade Reached!";
    public const string notEnoughEnergy = "Not enough Energy!";
    public const string OnNotEnoughGold = "Not enough Gold!";

    /// <summary>The panel's upgrade buttons: 0..2 the major paths, 3..5 the minors.</summary>
    public bool TryUpgradeTower(int choice)
    {
        // The bound comes from upgradeStatus but also guards the upgradePathLocked lookup below;
        // both arrays are created with six entries, so keep their lengths equal.
        if (choice < 0 || choice >= upgradeStatus.Length)
        {
            Debug.LogError($"Upgrade choice {choice} of {towerName} is not a path.");
            return false;
        }
        if (upgradePathLocked[choice])
        {
            Alert(upgradePathLockedAlert);
            return false;
        }
        if (AbilitySlots().Length == 0)
        {
            Alert(maxUpgradeReached);
            return false;
        }
        return choice > 2 ? TryUpgradeMinorPath(choice) : TryUpgradeMajorPath(choice);
    }

    /// <summary>
    /// Expects a choice of 0..2 that has passed TryUpgradeTower's checks; called directly, it would
    /// not notice a closed path.
    /// </summary>
    public bool TryUpgradeMajorPath(int choice)
    {
        if (upgradeStatus[choice] >= MajorPathLevels(choice))
        {
            Alert(maxUpgradeReached);
            return false;
        }
        (int energy, int gold) = GetMajorUpgradePriceForCurrentUpgradeStatus(choice, out int discount);
        // Energy is tested before gold, so a player short of both sees only the energy alert.
        if (BattleEnergy < energy)
        {
            Alert(notEnoughEnergy);
            return false;
        }
        PlayerData? player = GameController.Player;
        // Without a player the purse counts as 0, which still lets a level with a gold price of 0
        // through.
        int coins = player != null ? player.GoldCoins : 0;
        if (coins < gold)
        {
            TowerNeighbours.Current.ShowPanelPacks();
            Alert(OnNotEnoughGold);
            return false;
        }
        // Every refusal lies above this point; from here on the effect is applied and the price is
        // taken.
        AddSpecialAbbilities();
        // The kind's effect sees the level before it is counted.
        specificTowerUpgrade((choice + 1) + "," + (upgradeStatus[choice] + 1));
        // performUpgrade takes no discount argument, so the amount travels in this field and must
        // be set before the call.
        savings = discount;
        performUpgrade(energy, gold, choice);
        PlayFeedback(towerAnimationHolder != null ? towerAnimationHolder.majorUpgradeAnimation : null);
        return true;
    }

    /// <summary>
    /// Expects 3..5. With noMinors set, or too little energy, it returns false with no alert, so
    /// the caller learns of it only from the result.
    /// </summary>
    public bool TryUpgradeMinorPath(int choice)
    {
        if (noMinors)
        {
            return false;
        }
        if (upgradeStatus[choice] >= MaxMinorLevel(choice))
        {
            Alert(maxUpgradeReached);
            return false;
        }
        int price = GetMinorUpgradePrice(choice, out int discount);
        if (BattleEnergy < price)
        {
            return false;
        }
        savings = discount;
        // Runs while upgradeStatus still holds the old level, because performUpgrade raises it
        // afterwards.
        ApplyMinorUpgrades(choice);
        performUpgrade(price, 0, choice);
        if (towerAnimationHolder != null)
        {
            towerAnimationHolder.SetMinorUpgradeSprite(choice);
            PlayFeedback(towerAnimationHolder.minorUpgradeAnimation);
        }
        return true;
    }

    /// <summary>Pays for a level, credits a depot's savings, counts the level and closes the third path.</summary>
    public void performUpgrade(int energy, int gold, int choice)
    {
        GameController game = GameController.Instance;
        if (game != null)
        {
            game.addEnergy(-energy);
        }
        // Adds the discounted energy price actually charged; gold is not part of this sum.
        spentOnTower += energy;
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = GameController.Player;
        if (gold > 0 && player != null)
        {
            player.GoldCoins -= gold;
            if (manager != null)
            {
                manager.PlayerSaveCoins();
            }
            BattleAnalytics.Log("spend_gold_battle_upgrade", ("goldSpent", gold));
        }
        // Logged before the count goes up, hence the + 1: buying the third level of choice 0
        // reports path 1, level 3.
        BattleAnalytics.Log("tower_upgrade", ("towerUpgradeTowerNum", towerNum), ("towerUpgradePath", choice + 1), ("towerUpgradeNum", upgradeStatus[choice] + 1));
        // Must come before the reset below, since CreditSavings reads the field.
        CreditSavings();
        savings = 0;
        // Index 4 also feeds TurnFactor, so a second level there makes a frame's blend the frame
        // time × 9.
        upgradeStatus[choice] += 1;
        if (game != null)
        {
            if (choice <= 2)
            {
                game.towerMajorUpgrades += 1;
            }
            else
            {
                game.towerMinorUpgrades += 1;
            }
        }
        if (player != null && (game == null || !game.flyingPlatformMode))
        {
            RecordUpgrade(player, manager, choice);
        }
        // Has to follow the increment: the level just bought may be the one that starts a second
        // path.
        lockPaths();
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.UpdateSellTowerTextAndButton(0);
        }
    }

    /// <summary>Two major paths started close the third, and likewise for the minors; never reopened.</summary>
    public virtual void lockPaths()
    {
        // With major levels 2, 0, 1 the result is index 1; with only one path started it is -1 and
        // nothing closes.
        int major = TowerPrices.LockedByTwoOfThree(upgradeStatus, 0);
        if (major >= 0)
        {
            upgradePathLocked[major] = true;
        }
        int minor = TowerPrices.LockedByTwoOfThree(upgradeStatus, 3);
        if (minor >= 0)
        {
            upgradePathLocked[minor] = true;
        }
    }

    /// <summary>The discount goes to the depot in range that saved the most so far (the first of equals).</summary>
    private void CreditSavings()
    {
        if (savings <= 0)
        {
            return;
        }
        SupplyDepotTower? best = null;
        foreach (SupplyDepotTower depot in SupplyDepotTowerInRange)
        {
            // The strict comparison keeps the earlier depot on a tie: with 40, 70 and 70 saved,
            // the second one is credited.
            if (depot != null && (best == null || depot.energySaved > best.energySaved))
            {
                best = depot;
            }
        }
        if (best != null)
        {
            best.energySaved += savings;
            // A depot that has been credited with savings loses its full-refund sale.
            best.SellForFullRefund = false;
        }
    }

    /// <summary>
    /// Majors are counted per tower kind in the player's array for that path, minors in one total
    /// for all kinds that is saved at once.
    /// </summary>
    private void RecordUpgrade(PlayerData player, PlayerDataManager? manager, int choice)
    {
        int[]? counts = choice switch
        {
            0 => player.path1Upgrades,
            1 => player.path2Upgrades,
            2 => player.path3Upgrades,
            _ => null,
        };
        if (counts != null)
        {
            // A tower number outside the array is left uncounted, and the return below still keeps
            // it out of the minor total.
            if (towerNum >= 0 && towerNum < counts.Length)
            {
                counts[towerNum] += 1;
            }
            return;
        }
        player.totalTMinorUpgrades += 1;
        if (manager != null)
        {
            manager.SaveValue("totalTMinorUpgrades", player.totalTMinorUpgrades);
        }
    }

    private static void PlayFeedback(Engine.Tweening.FeedbackPlayer? feedback)
    {
        if (feedback != null)
        {
            // Stopping first lets a quick second purchase restart the effect while the previous
            // one is still playing.
            feedback.StopFeedbacks();
            feedback.PlayFeedbacks();
        }
    }

    /// <summary>The purchase alerts: the banner for 4 seconds and the warning sound.</summary>
    private static void Alert(string text)
    {
        BattleServices.Shell.displayAlert(text, 4f);
        MenuFeedback.Sound(MenuFeedback.WarningAlert);
    }
}
