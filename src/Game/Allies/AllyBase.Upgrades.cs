/*
 * Sells and grants upgrades for the two ally camps. A purchase enters through TryUpgradeAllyCamp,
 * which applies the lock rules and hands over to the major (index 0 and 1) or minor (2 to 5) path;
 * these check price and cap, charge the player, and then call GiveMajorUpgrade or
 * GiveMinorUpgrade. Those two take no payment, so levels can also be granted directly. Upgrade
 * levels are kept in the spawner's status array, while the camp's picture level moves separately
 * through ChangeBaseLevel.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Allies;

/// <summary>Camp upgrades: the lock rules, the major and minor purchases, their prices, the super upgrade and the level steps.</summary>
public partial class AllyBase
{
    public const int SuperUpgradePrice = 10000;
    /// <summary>
    /// Applies to each major path. It matches the price rows, where path 0 uses entries 1 to 4 and
    /// path 1 entries 5 to 8, so a higher cap would make path 0 read the rows of path 1.
    /// </summary>
    public const int MaxMajorLevel = 4;
    public const string PathClosedAlert = "Upgrade path closed!";
    public const string MaxUpgradeAlert = "Max upgrade reached!";

    /// <summary>At most one major path passes level 1, and a camp owns at most two minor upgrade types.</summary>
    public bool IsUpgradeLocked(int upgradeIndex, AllyCamp allyCamp)
    {
        allySpawnController? s = Spawner;
        if (s == null)
        {
            // Without a spawner there are no levels to judge, so the upgrade counts as locked and
            // TryUpgradeAllyCamp stops here.
            return true;
        }
        int[] status = s.UpgradeStatus(allyCamp);
        // Levels 1 and 1 leave both paths open. Once path 1 reaches 2, path 0 is locked if it
        // already has a level, but may still go from 0 to 1. Path 1 itself stays open, since path
        // 0 is below 2.
        return upgradeIndex switch
        {
            0 => status[0] > 0 && status[1] >= 2,
            1 => status[0] >= 2 && status[1] > 0,
            >= 2 and <= 5 => IsMinorUpgradeLocked(status, upgradeIndex),
            _ => throw new ArgumentOutOfRangeException(nameof(upgradeIndex), upgradeIndex, "camp upgrade indices are 0 to 5"),
        };
    }

    /// <summary>
    /// Counts the other minor types the camp owns, leaving out the asked one so that an owned type
    /// can still be raised. With types 2 and 4 owned, type 3 sees two others and is locked, while
    /// type 2 sees one and stays open.
    /// </summary>
    public static bool IsMinorUpgradeLocked(int[] status, int upgradeIndex)
    {
        int others = 0;
        for (int k = 2; k <= 5; k++)
        {
            if (k != upgradeIndex && status[k] > 0)
            {
                others++;
            }
        }
        return others >= 2;
    }

    /// <summary>
    /// The caps are indexed by the same 2 to 5 as the status array, with no shift. A missing
    /// spawner reads as maxed out.
    /// </summary>
    public bool IsMaxMinorUpgradeReached(AllyCamp allyCamp, int upgradeIndex)
    {
        allySpawnController? s = Spawner;
        return s == null || s.UpgradeStatus(allyCamp)[upgradeIndex] >= s.stats.maxUpgradesMinorAbil[upgradeIndex];
    }

    public bool TryUpgradeAllyCamp(int upgradeIndex, AllyCamp allyCamp)
    {
        if (IsUpgradeLocked(upgradeIndex, allyCamp))
        {
            upgradePathLocked();
            return false;
        }
        bool bought = upgradeIndex >= 2 ? TryUpgradeMinor(upgradeIndex, allyCamp) : TryUpgradeMajor(upgradeIndex, allyCamp);
        // The event follows payment and the level step, so listeners already see the new level.
        if (bought)
        {
            OnUpgradedCamp?.Invoke();
        }
        return bought;
    }

    /// <summary>The cost of the troop the next path level brings, from block 0 under the random-world timeline.</summary>
    public int GetMajorUpgradeFullPrice(int upgradeIndex, AllyCamp allyCamp)
    {
        allySpawnController? s = Spawner;
        if (s == null)
        {
            return 0;
        }
        int[] status = s.UpgradeStatus(allyCamp);
        // The switch binds tighter than the plus, so the timeline offset is added to the chosen
        // row. With offset 0, path 1 at level 2 reads entry 7, the price of its third level.
        int entry = s.timelineOffset + upgradeIndex switch
        {
            0 => status[0] + 1,
            1 => status[1] + 5,
            _ => 0,
        };
        AllyArray? a = s.Entry(entry);
        return a != null ? a.upgradeCost : 0;
    }

    public (int energy, int gold) GetMajorUpgradeEarlyPrice(int upgradeIndex, AllyCamp allyCamp) =>
        PriceHelpers.GetEarlyPriceEnergy(GetMajorUpgradeFullPrice(upgradeIndex, allyCamp));

    public int GetAllyCampSuperUpgradeFullPrice() => SuperUpgradePrice;

    public (int energy, int gold) GetAllyCampSuperUpgradeEarlyPrice() => PriceHelpers.GetEarlyPriceEnergy(SuperUpgradePrice);

    /// <summary>
    /// Checks the cap, the energy and the gold before anything is charged, so a refused purchase
    /// leaves the player's balance and the camp unchanged.
    /// </summary>
    private bool TryUpgradeMajor(int choice, AllyCamp allyCamp)
    {
        allySpawnController? s = Spawner;
        GameController game = GameController.Instance;
        if (s == null || game == null)
        {
            return false;
        }
        int[] status = s.UpgradeStatus(allyCamp);
        // Has to come before the price: at level 4, path 0 would look up entry 5, which belongs to
        // path 1.
        if (status[choice] >= MaxMajorLevel)
        {
            maxUpgradeReached();
            return false;
        }
        (int energyPart, int goldPart) = PriceHelpers.GetEarlyPriceEnergy(GetMajorUpgradeFullPrice(choice, allyCamp), game.Energy);
        if (game.Energy < energyPart)
        {
            notEnoughEnergy();
            return false;
        }
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = manager != null ? manager.Player : null;
        // A price with no gold part skips this test, so it can be paid without a player profile.
        // Otherwise a missing profile, too few coins or the daily challenge refuses the purchase.
        if (goldPart > 0 && (p == null || p.GoldCoins < goldPart || SpendingGoldLocked()))
        {
            ShowShopPacks?.Invoke();
            OnNotEnoughGold();
            return false;
        }
        game.addEnergy(-energyPart);
        if (goldPart > 0 && manager != null && p != null)
        {
            p.GoldCoins -= goldPart;
            manager.PlayerSaveCoins();
            BattleAnalytics.Log("spend_gold_battle_upgrade", ("goldSpent", goldPart));
        }
        if (manager != null && p != null)
        {
            p.campUpgrades++;
            manager.SaveValue("campUpgrades", p.campUpgrades);
        }
        GiveMajorUpgrade(allyCamp, choice, game.waveTimer);
        allyMajorUpgrades++;
        UpgradeBaseAnim(allyCamp);
        // Read after GiveMajorUpgrade has raised the entry, so the logged number is the level just
        // reached.
        BattleAnalytics.Log("ally_camp_upgrade", ("campUpgradePath", choice + 1), ("campUpgradeNum", status[choice]));
        return true;
    }

    /// <summary>One path level without payment (bought, given by the level, or restored): the level step and the first-upgrade time.</summary>
    public void GiveMajorUpgrade(AllyCamp allyCamp, int choice, float clock)
    {
        allySpawnController? s = Spawner;
        // Path indices other than 0 and 1 are ignored. The level cap is not tested here, so
        // callers that grant levels must respect it themselves.
        if (s == null || choice < 0 || choice > 1)
        {
            return;
        }
        int[] status = s.UpgradeStatus(allyCamp);
        int before = status[choice];
        // The new level is written nowhere else, so this relies on UpgradeStatus handing out the
        // spawner's own array.
        status[choice]++;
        ChangeBaseLevel(allyCamp);
        bool left = allyCamp == AllyCamp.Left;
        // The clock is stored on the step from 0 to 1, separately for each camp and path; later
        // levels keep that first time. The test on path 1 below does the same through the level
        // held before the step.
        if (choice == 0 && status[0] == 1)
        {
            if (left)
            {
                s.leftHeavy1stUpgradeTime = clock;
            }
            else
            {
                s.rightHeavy1stUpgradeTime = clock;
            }
        }
        if (choice == 1 && before == 0)
        {
            if (left)
            {
                s.leftRanged1stUpgradeTime = clock;
            }
            else
            {
                s.rightRanged1stUpgradeTime = clock;
            }
        }
    }

    /// <summary>
    /// Minor levels cost energy alone. Price and cap are tested first, then the energy is taken and
    /// the level granted.
    /// </summary>
    private bool TryUpgradeMinor(int choice, AllyCamp allyCamp)
    {
        allySpawnController? s = Spawner;
        GameController game = GameController.Instance;
        if (s == null || game == null)
        {
            return false;
        }
        int price = GetMinorUpgradePrice(choice, allyCamp);
        if (game.Energy < price)
        {
            return false;
        }
        if (IsMaxMinorUpgradeReached(allyCamp, choice))
        {
            maxUpgradeReached();
            return false;
        }
        game.addEnergy(-price);
        PlayerDataManager? manager = PlayerDataManager.Instance;
        // The profile's running total is left alone in flying platform mode, while this battle's
        // allyMinorUpgrades still rises below.
        if (!game.flyingPlatformMode && manager != null && manager.Player != null)
        {
            manager.Player.totalAMinorUpgrades++;
            manager.SaveValue("totalAMinorUpgrades", manager.Player.totalAMinorUpgrades);
        }
        GiveMinorUpgrade(allyCamp, choice);
        allyMinorUpgrades++;
        if (allyCamp == AllyCamp.Left)
        {
            UpgradeBaseLeftMinorAnim(choice);
        }
        else
        {
            UpgradeBaseRightMinorAnim(choice);
        }
        BattleAnalytics.Log("ally_camp_upgrade", ("campUpgradePath", choice + 1), ("campUpgradeNum", s.UpgradeStatus(allyCamp)[choice] + 1));
        return true;
    }

    public int GetMinorUpgradePrice(int choice, AllyCamp allyCamp)
    {
        allySpawnController? s = Spawner;
        // The price grows linearly with the level already owned: a base of 100 and an increase of
        // 50 would make the third level, bought at level 2, cost 200.
        return s == null ? 0 : s.stats.minorUpgradeBaseCost + s.stats.minorUpgradeCostIncrease * s.UpgradeStatus(allyCamp)[choice];
    }

    /// <summary>One minor level without payment: spawn time shortens the camp's intervals, the others raise the strength of later troops.</summary>
    public void GiveMinorUpgrade(AllyCamp allyCamp, int choice)
    {
        allySpawnController? s = Spawner;
        if (s == null || choice < 2 || choice > 5)
        {
            return;
        }
        int[] status = s.UpgradeStatus(allyCamp);
        status[choice]++;
        // Each camp owns three neighbouring slots in spawnTimes and upgradeMultipliers: the left
        // camp 0 to 2, the right camp 3 to 5.
        int b = (int)allyCamp * 3;
        if (choice == 5)
        {
            for (int i = b; i < b + 3; i++)
            {
                // Shortening compounds on the current interval, so this must run once per level
                // gained: a rate of 0.9 leaves 0.81 of the interval after two levels.
                s.spawnTimes[i] *= s.upgradeIncreaseRate[3];
            }
            // Falling through would write slot b + 3, which for the left camp is the right camp's
            // first multiplier.
            return;
        }
        // Recomputed from the level instead of compounded: a rate of 0.1 at level 3 gives 1.3.
        // Choice 4 for the right camp lands in slot 3 + 4 - 2 = 5.
        s.upgradeMultipliers[b + choice - 2] = s.upgradeIncreaseRate[choice - 2] * status[choice] + 1f;
    }

    /// <summary>The super upgrade: reserve troops from now on and a level step.</summary>
    public void PerformSuperUpgrade(string side, bool animate)
    {
        // Takes no payment. The level step does not look at the flag, so call this once per camp.
        AllyAnalytics.LogText("super_upgrade_camp", "superUpgradeCampRightOrLeft", side);
        AllyCamp camp = allySpawnController.CampOf(side);
        if (camp == AllyCamp.Left)
        {
            SuperUpgradeLeft = true;
        }
        else
        {
            SuperUpgradeRight = true;
        }
        ChangeBaseLevel(camp);
        if (animate)
        {
            UpgradeBaseAnim(camp);
        }
    }

    public void PerformSuperUpgradeRight() => ChangeRightBaseLevel();

    public void ChangeLeftBaseLevel() => ChangeBaseLevel(AllyCamp.Left);

    public void ChangeRightBaseLevel() => ChangeBaseLevel(AllyCamp.Right);

    /// <summary>One level step, unless the camp's level pictures are exhausted.</summary>
    private void ChangeBaseLevel(AllyCamp camp)
    {
        if (camp == AllyCamp.Left)
        {
            // Levels index the picture list from 0, so three pictures allow levels 0 to 2. At
            // level 2 the test reads 3 <= 3 and the step is dropped, although the upgrade that
            // asked for it still counts.
            if (allyBaseDataSO.baseSpritesLeft.Count <= baseLevelLeft + 1)
            {
                return;
            }
            // Goes through the property, not the field, because its setter raises the event that
            // redraws the camp.
            BaseLevelLeft = baseLevelLeft + 1;
        }
        else
        {
            if (allyBaseDataSO.baseSpritesRight.Count <= baseLevelRight + 1)
            {
                return;
            }
            BaseLevelRight = baseLevelRight + 1;
        }
        AfterLevelStep(camp);
    }

    private void UpgradeBaseAnim(AllyCamp camp)
    {
        if (camp == AllyCamp.Left)
        {
            UpgradeBaseLeftAnim();
        }
        else
        {
            UpgradeBaseRightAnim();
        }
    }

    /// <summary>Gold may not pay for battle upgrades in the daily challenge (the ally panel also gates it).</summary>
    private static bool SpendingGoldLocked() => WaveServices.DailyChallenge.IsDailyChallange;

    public void upgradePathLocked() => Alert(PathClosedAlert);

    public void maxUpgradeReached() => Alert(MaxUpgradeAlert);

    public void notEnoughEnergy() => Alert("Not enough Energy!");

    public void OnNotEnoughGold() => Alert("Not enough Gold!");

    private static void Alert(string text)
    {
        // The warning effect is optional; the text reaches the shell even without an effects
        // controller.
        App.effectsController fx = App.effectsController.Instance;
        if (fx != null)
        {
            fx.fx("warningAlert");
        }
        BattleServices.Shell.displayAlert(text, 4f);
    }
}
