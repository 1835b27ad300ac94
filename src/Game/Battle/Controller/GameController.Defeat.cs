/*
 * Ends a battle whose lives are gone, along one of two paths. Defeat normally counts a loss, saves
 * the player's counters, refunds hardware outside endless and opens a defeat screen; an endless
 * battle with a star goes to EndlessDefeatCountsAsWon instead and is booked as a victory. Both
 * paths share isShownDefeatScreen, which ShowDefeatScreenWithOffers sets, so a later loss in the
 * same battle skips the offers. RestartWave clears the defeat flag, which lets Defeat run in full
 * again after a continue.
 */
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The defeat: the counters, the hardware refund and the defeat screen with or without a continue.</summary>
public partial class GameController
{
    public const string SaveAlliesHint = "HINT: Try saving some allies for the last wave to help defeat the boss!";

    /// <summary>The part of <see cref="totalHardwareSpentThisBattle"/> already refunded by an earlier defeat.</summary>
    public int hardwareSpentRefunded;

    /// <summary>
    /// SaveByName looks these names up by reflection as public PlayerData fields, so each must
    /// match its field exactly: a misspelt or renamed one is skipped without an error and that
    /// counter is not saved.
    /// </summary>
    private static readonly string[] EndlessWinCounters =
    {
        "victories", "towerSaleProceeds", "path1Upgrades", "path2Upgrades", "path3Upgrades", "superUpgrades",
        "alliesSpawnedRanged", "alliesSpawnedHeavy", "alliesSpawnedBase", "livesLost", "timesPlaced", "kills",
        "enemiesKilledArray", "alliesDead", "towersEnergyGenerated", "projectilesFired", "alliesEnergyGenerated",
        "troopsSentToFuture",
    };

    /// <summary>
    /// Differs from the endless list in holding "defeats" in place of "victories", matching the
    /// counter that Defeat raises.
    /// </summary>
    private static readonly string[] DefeatCounters =
    {
        "superUpgrades", "alliesSpawnedRanged", "alliesSpawnedHeavy", "alliesSpawnedBase", "livesLost", "timesPlaced",
        "path1Upgrades", "path2Upgrades", "path3Upgrades", "towerSaleProceeds", "towersEnergyGenerated",
        "projectilesFired", "defeats", "kills", "enemiesKilledArray", "alliesDead", "alliesEnergyGenerated",
        "troopsSentToFuture",
    };

    /// <summary>Nothing while lives are left or once the defeat is set.</summary>
    public void Defeat()
    {
        if (lives > 0 || defeat)
        {
            return;
        }
        StopFrameRateAveraging();
        bool daily = WaveServices.DailyChallenge.IsDailyChallange;
        if (daily)
        {
            BattleAnalytics.Log("dailyTrialDefeat");
        }
        // Tested before any loss is booked, so this path never touches the defeats counter or the
        // defeat flag.
        if (EndlessProper && endlessStars >= 1)
        {
            EndlessDefeatCountsAsWon();
            return;
        }
        timerSeasonPoints();
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = Player;
        if (manager != null && p != null)
        {
            // Raised before SaveByName, which writes whatever value the field holds at that
            // moment.
            p.defeats += 1;
            SaveByName(DefeatCounters);
            manager.PlayerSaveExperiance();
            manager.PlayerSaveCoins();
            manager.PlayerSaveAlienHardware();
            if (!endless)
            {
                RefundHardware(p, manager);
                // The hint appears only when the final wave of level 4 is lost with no star yet
                // recorded for that level.
                if (gameLevel == 4 && finalWave && p.GetCampaignStar(4) == 0)
                {
                    BattleServices.Shell.displayAlert(SaveAlliesHint, 7f);
                }
            }
        }
        defeat = true;
        Debug.Log($"Defeat on level {gameLevel} at wave {waveNum + 1}.");
        // Reported after the flag is set, so listeners to Ended already find BattleEnded true.
        BattleOutcome.Report(BattleResult.Defeat, this);
        // Offers are left out in the daily challenge, after they have been shown once, and in
        // endless modes from Hard upwards.
        if (daily || isShownDefeatScreen || (endless && endlessMode >= (int)Core.Enums.Trials.Hard))
        {
            OutcomeServices.Popups.defeatPanelUI();
        }
        else
        {
            ShowDefeatScreenWithOffers();
        }
        DeleteSavedMaps();
    }

    /// <summary>
    /// Half of the hardware spent since the last refund (rounded down), so a second defeat after a
    /// continue never gives back the same spending twice.
    /// </summary>
    private void RefundHardware(PlayerData p, PlayerDataManager manager)
    {
        int unrefunded = totalHardwareSpentThisBattle - hardwareSpentRefunded;
        // The mark moves to the full total even when the refund is 0, so an odd unit is lost for
        // good. Spending 7 refunds 3; if the total then reaches 12 after a continue, the next
        // defeat refunds 5 / 2 = 2.
        hardwareSpentRefunded = totalHardwareSpentThisBattle;
        int refund = unrefunded / 2;
        if (refund <= 0)
        {
            return;
        }
        p.AlienHardware += refund;
        // The caller saved the hardware before the refund was added, so it has to be saved again
        // here.
        manager.PlayerSaveAlienHardware();
    }

    private void ShowDefeatScreenWithOffers()
    {
        OutcomeServices.Popups.PauseGameplay();
        OutcomeServices.Popups.ShowDefeatScreenWithOffers();
        isShownDefeatScreen = true;
    }

    /// <summary>Endless with a star: the lost battle is a won one, offered a continue first in Easy and Normal.</summary>
    private void EndlessDefeatCountsAsWon()
    {
        // With this set, a later call to Victory returns at once, so the win is not counted a
        // second time there.
        victory = true;
        BattleOutcome.Report(BattleResult.Victory, this);
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = Player;
        if (manager != null && p != null)
        {
            p.victories += 1;
            OutcomeServices.Neighbours.AchievmentVictories();
            SaveByName(EndlessWinCounters);
            manager.PlayerSaveExperiance();
            manager.PlayerSaveCoins();
            manager.PlayerSaveAlienHardware();
            if (OutcomeServices.Neighbours.IsPossibleToShowReviewDialogTrials(endlessMode))
            {
                OutcomeServices.Neighbours.SetReviewDialog();
            }
        }
        // Without offers the victory routine starts after one second. Otherwise it waits for the
        // player's answer, and a declined continue starts it through the public CallVictory.
        if (isShownDefeatScreen || endlessMode >= (int)Core.Enums.Trials.Hard)
        {
            CallVictory(1f);
        }
        else
        {
            ShowDefeatScreenWithOffers();
        }
        // Runs on both branches, so the endless save is gone even while a continue is still on
        // offer.
        OutcomeServices.Neighbours.DeleteSavedEndlessLevel();
    }
}
