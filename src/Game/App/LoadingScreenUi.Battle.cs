/*
 * Ends a battle on behalf of the loading screens: CloseActiveScene calls LeaveBattle when the
 * active scene is the battle, before the timed wait and the scene load start. LeaveBattle drives
 * the installed neighbours and, between those calls, has WriteBattleStatistics pass the player's
 * fields to the data manager. The order matters, since the teardown comes last.
 */
using Revoduvev.Game.Data;

namespace Revoduvev.Game.App;

// Leaving a battle (also for a restart): the clock is refreshed, the daily challenge mark is
// cleared when the battle is really left, the battle's statistics and currencies go to the
// cloud field by field, and the battle is torn down.
public partial class LoadingScreenUi
{
    internal static void LeaveBattle(string targetScene)
    {
        IShellNeighbours neighbours = ShellServices.Neighbours;
        neighbours.UpdateGameClock();
        // A restart targets the battle scene again, so it skips this block and stays a daily
        // challenge.
        if (targetScene != SceneNames.Battle && neighbours.IsDailyChallange)
        {
            neighbours.ClearDailyChallange();
            if (neighbours.HasBattleController)
            {
                neighbours.ResetResearchFromDaily();
            }
        }
        WriteBattleStatistics();
        neighbours.CheckTowerEnergyProgressOnEndLevel();
        // This removes the map, enemies and towers, so a step that needs them must go above it.
        neighbours.DestroyGame();
    }

    private static void WriteBattleStatistics()
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        PlayerData? p = ShellPlayer.Player;
        if (manager == null || p == null)
        {
            // Without a manager or player nothing is saved, yet LeaveBattle still carries on to
            // the teardown.
            return;
        }
        // Each key string repeats its field's name; the compiler does not link them, so renaming a
        // field leaves the key unchanged.
        manager.SaveValue("superUpgrades", p.superUpgrades);
        manager.SaveValue("path3Upgrades", p.path3Upgrades);
        manager.SaveValue("path2Upgrades", p.path2Upgrades);
        manager.SaveValue("path1Upgrades", p.path1Upgrades);
        manager.SaveValue("alliesSpawnedRanged", p.alliesSpawnedRanged);
        manager.SaveValue("alliesSpawnedHeavy", p.alliesSpawnedHeavy);
        manager.SaveValue("alliesSpawnedBase", p.alliesSpawnedBase);
        manager.SaveValue("livesLost", p.livesLost);
        manager.SaveValue("towersEnergyGenerated", p.towersEnergyGenerated);
        manager.SaveValue("timesPlaced", p.timesPlaced);
        manager.SaveValue("towerSaleProceeds", p.towerSaleProceeds);
        manager.SaveValue("projectilesFired", p.projectilesFired);
        manager.PlayerSaveExperiance();
        manager.SaveValue("kills", p.kills);
        manager.SaveValue("troopsSentToFuture", p.troopsSentToFuture);
        manager.SaveValue("enemiesKilledArray", p.enemiesKilledArray);
        manager.SaveValue("alliesDead", p.alliesDead);
        manager.SaveValue("alliesEnergyGenerated", p.alliesEnergyGenerated);
        manager.PlayerSaveAlienHardware();
        manager.PlayerSaveCoins();
        manager.SaveDataFlyingPlatform();
    }
}
