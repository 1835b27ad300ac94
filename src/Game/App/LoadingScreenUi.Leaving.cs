using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.App;

// What the scene being left needs closing, shared by both loading screens: the main menu's
// intro widgets close; the base and the battle show the world's splash; leaving a battle (also
// for a restart) refreshes the clock, clears the daily challenge mark when the battle is really
// left, writes the battle's statistics and currencies to the cloud field by field and tears
// the battle down.
public partial class LoadingScreenUi
{
    internal static void CloseActiveScene(string targetScene, Action loadingSplash)
    {
        string active = SceneManager.GetActiveScene().name;
        if (active == SceneNames.MainMenu)
        {
            ShellServices.Neighbours.PlayMainMenuClosingAnimations();
        }
        if (active == SceneNames.Base)
        {
            loadingSplash();
        }
        if (active == SceneNames.Battle)
        {
            LeaveBattle(targetScene);
            loadingSplash();
        }
    }

    /// <summary>Shows exactly one splash for a known world; without one the splashes stay as they are.</summary>
    internal static void ShowSplash(GameObject? rome, GameObject? mongolia, GameObject? greece)
    {
        int? timeline = ShellPlayer.Settings?.TimeLine;
        if (timeline is not (>= 0 and <= 3))
        {
            return;
        }
        SetShown(mongolia, timeline == 2);
        SetShown(greece, timeline == 3);
        SetShown(rome, timeline is 0 or 1);
    }

    internal static void LeaveBattle(string targetScene)
    {
        IShellNeighbours neighbours = ShellServices.Neighbours;
        neighbours.UpdateGameClock();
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
        neighbours.DestroyGame();
    }

    private static void WriteBattleStatistics()
    {
        PlayerDataManager? manager = ShellPlayer.Manager;
        PlayerData? p = ShellPlayer.Player;
        if (manager == null || p == null)
        {
            return;
        }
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
