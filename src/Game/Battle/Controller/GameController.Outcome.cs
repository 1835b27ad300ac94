using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>Reaching victory: the test, the immediate bookkeeping, and the hand-over to the victory routine.</summary>
public partial class GameController
{
    public const int FirstAustriaLevel = 105;
    public const int FirstAustriaWinTutorial = 40;

    public bool firstTimeBeatingCampaign;
    public bool firstTimeBeatingCampaignChallenge;
    public bool firstTimeBeatingEndless3Star;

    /// <summary>The running battle is won or lost; the player's speed controls leave its time alone.</summary>
    public static bool BattleEnded
    {
        get
        {
            GameController game = Instance;
            return game != null && (game.victory || game.defeat);
        }
    }

    /// <summary>An endless battle (modes 0-3), which only ends when its lives are gone.</summary>
    public bool EndlessProper => endless && endlessMode <= (int)Enums.Trials.Insane;

    public void CheckVictoryOnWaveChange()
    {
        if (!flyingPlatformMode && lives > 0)
        {
            CheckVictory();
        }
    }

    public bool IsVictory()
    {
        if (!ttrial)
        {
            return waveNum == totalWaves && !victory && !EndlessProper;
        }
        var spawner = enemySpawnController;
        return spawner != null && spawner.waves.Count == 0 && waveNum + 1 == totalWaves
            && spawner.enemiesInPlay.Count == 0 && !spawner.ttWaveStarted;
    }

    /// <summary>While the level-up popup is open the victory waits for it to close.</summary>
    public void CheckVictory()
    {
        if (!IsVictory())
        {
            return;
        }
        if (OutcomeServices.Popups.IsLevelUpShown)
        {
            victoryPendingAfterLevelUpPanel = true;
            return;
        }
        Victory();
    }

    public void Victory()
    {
        if (victory)
        {
            return;
        }
        usePopupQueueForPlayerLevelUp = true;
        CancelPlacementForEnd();
        StopFrameRateAveraging();
        victory = true;
        BattleServices.Camps.Victory();
        if (flyingPlatformObject != null)
        {
            flyingPlatformObject.isAudioMuted = true;
            LogPlatformRunEnd();
        }
        Debug.Log($"Victory on level {gameLevel} after {waveNum} waves with {lives} lives left.");
        BattleOutcome.Report(BattleResult.Victory, this);
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = Player;
        if (manager != null && p != null)
        {
            if (flyingPlatformMode)
            {
                KeepPlatformRecord(p);
            }
            else
            {
                p.victories += 1;
                SaveByName(VictoryCounters);
            }
            manager.PlayerSaveExperiance();
            manager.PlayerSaveCoins();
            manager.PlayerSaveAlienHardware();
            OutcomeServices.Neighbours.AchievmentVictories();
        }
        if (IsCampaignLevel && gameLevel <= 14)
        {
            customCampaignExperience();
        }
        if (!flyingPlatformMode && !WaveServices.DailyChallenge.IsDailyChallange)
        {
            DeleteSavedMaps();
        }
        if (gameLevel == FirstAustriaLevel && IsCampaignLevel && !OutcomeServices.Neighbours.IsPlayedTutorialItem(FirstAustriaWinTutorial))
        {
            // The tutorial calls CallVictory when it is done.
            OutcomeServices.Neighbours.ShowTutorial(FirstAustriaWinTutorial);
            return;
        }
        CallVictory(flyingPlatformMode ? 0.1f : 1f);
    }

    /// <summary>The victory routine after a wait in game time (a declined endless continue, the first Austria tutorial).</summary>
    public void CallVictory() => CallVictory(1f);

    private void CallVictory(float wait) => StartCoroutine(VictoryRoutine(wait));

    /// <summary>The first level's first win lifts the experience to exactly 401.</summary>
    public void customCampaignExperience()
    {
        PlayerData? p = Player;
        if (gameLevel != 0 || p == null || p.GetCampaignStar(0) != 0)
        {
            return;
        }
        p.Exp = 401;
        PlayerDataManager.Instance.PlayerSaveExperiance();
    }

    /// <summary>
    /// Deletes the battle save of the battle's own kind: endless modes 0-3 have their own slot. The
    /// trials and the daily challenge are never saved, so their end leaves a saved campaign battle alone.
    /// </summary>
    public void DeleteSavedMaps()
    {
        Debug.Log("!!!!!!!!!!!! Delete");
        if (EndlessProper)
        {
            OutcomeServices.Neighbours.DeleteSavedEndlessLevel();
        }
        else if (!endless && !WaveServices.DailyChallenge.IsDailyChallange)
        {
            OutcomeServices.Neighbours.DeleteSavedCampaignLevel();
        }
    }

    /// <summary>A tower still held for placing is dropped without any checks.</summary>
    private void CancelPlacementForEnd()
    {
        if (towerBeingPlaced != null)
        {
            Destroy(towerBeingPlaced);
            towerBeingPlaced = null;
        }
        placingTower = false;
    }

    private static void StopFrameRateAveraging()
    {
        FPS fps = FPS.Instance;
        if (fps != null)
        {
            fps.stopAveraging();
        }
    }

    private static readonly string[] VictoryCounters =
    {
        "superUpgrades", "path3Upgrades", "path2Upgrades", "path1Upgrades", "alliesSpawnedRanged", "alliesSpawnedHeavy",
        "alliesSpawnedBase", "livesLost", "towerSaleProceeds", "towersEnergyGenerated", "timesPlaced", "projectilesFired",
        "victories", "kills", "enemiesKilledArray", "alliesDead", "alliesEnergyGenerated", "troopsSentToFuture",
    };

    /// <summary>Writes the named fields of the player's state one by one; fields never set (null) are skipped.</summary>
    private static void SaveByName(IEnumerable<string> names)
    {
        PlayerDataManager? manager = PlayerDataManager.Instance;
        PlayerData? p = Player;
        if (manager == null || p == null)
        {
            return;
        }
        foreach (string name in names)
        {
            object? value = typeof(PlayerData).GetField(name)?.GetValue(p);
            if (value != null)
            {
                manager.SaveValue(name, value);
            }
        }
    }
}
