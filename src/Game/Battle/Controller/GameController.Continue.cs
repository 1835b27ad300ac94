using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>Continuing after a defeat by replaying the lost wave, the restart from the saved wave, and the tear-down.</summary>
public partial class GameController
{
    public const int ContinueExtraLives = 10;

    /// <summary>The continue: the map is cleared and the lost wave comes again with its starting lives + 10.</summary>
    public void RestartWave()
    {
        var spawner = enemySpawnController;
        if (spawner != null)
        {
            spawner.numberEnemiesToSpawn = 0;
            foreach (GameObject enemy in spawner.enemiesInPlay)
            {
                if (enemy != null)
                {
                    Destroy(enemy);
                }
            }
        }
        sending = false;
        BattleServices.Camps.RemoveAllTroops();
        if (threeStar != null)
        {
            foreach (IBattleTower tower in threeStar.towersInPlay)
            {
                if (tower is IContinueTower t)
                {
                    t.ClearTargetsAndReload();
                }
            }
        }
        EndOfWaveContinueAfterLoseLives();
        // Lives are 0 here, so stepping back runs no victory test.
        WaveNum -= 1;
        Lives = LivesOnStartWave + ContinueExtraLives;
        defeat = false;
        BattleOutcome.Clear();
    }

    /// <summary>A wave end without rewards, saving or sending: the wave number goes up here and back in the continue.</summary>
    public void EndOfWaveContinueAfterLoseLives()
    {
        EndOfWave?.Invoke();
        sending = false;
        barricadeCheck = false;
        var spawner = enemySpawnController;
        if (spawner != null)
        {
            spawner.enemiesInPlay.Clear();
            spawner.totalEnemiesSent = 0;
        }
        WaveServices.Arrows.ShowEnemyArrows(waveNum + 1, false);
        WaveNum += 1;
        if (spawner != null)
        {
            spawner.enemyIndex = 0;
            spawner.repeat = 0;
        }
        PlayerData? p = Player;
        if (p != null && !WaveServices.DailyChallenge.IsDailyChallange)
        {
            if (timeline >= 0 && timeline < p.troopsSentToFuture.Length)
            {
                p.troopsSentToFuture[timeline] += soldiersSentToFutureTemp;
            }
            p.Exp += soldiersSentToFutureTemp * experienceMultiplier;
        }
        soldiersSentToFutureTemp = 0;
        if (EndlessProper && spawner != null && waveNum >= spawner.whatWaveToSwitchToEndless)
        {
            spawner.switchToEndless = true;
            spawner.endlessWaveMultiplier += 1;
        }
        if (!(endlessMode == DamageTrialMode && finalWave))
        {
            totalDamageThisWave = 0m;
        }
        CollectBetweenWaves();
    }

    /// <summary>The send button after a continue: the replayed wave goes out without a new starting-lives reading.</summary>
    public void RestartWaveSending()
    {
        WaveServices.Arrows.StopArrows();
        if (!gameStarted)
        {
            StartBattleClock();
        }
        var spawner = enemySpawnController;
        if (!sending)
        {
            finalWave = waveNum + 1 == totalWaves && !EndlessProper;
            if (spawner != null)
            {
                spawner.prepareToSpawnWave(waveNum);
            }
            sending = true;
            PlayEffect("startWave");
        }
        else if (ttrial)
        {
            if (spawner != null)
            {
                spawner.ttWaveStarted = true;
            }
            waveNum += 1;
            GameCommunicationManager.RaiseOnWaveChange(waveNum);
            if (waveNum + 1 == totalWaves)
            {
                finalWave = true;
                BattleServices.Shell.displayAlert("Final Wave!", 3f);
                PlayEffect("finalWave");
            }
            if (spawner != null)
            {
                spawner.prepareToSpawnWave(waveNum);
            }
            PlayEffect("startWave");
        }
    }

    /// <summary>The battle's first sending: the clocks start.</summary>
    private void StartBattleClock()
    {
        gameStarted = true;
        TimeOnStartBattle = OutcomeServices.Now();
        barricadeCheck = false;
        useTimer = true;
        if (ttrial)
        {
            BattleServices.Interface.PrepareTimeTrialText();
        }
    }

    /// <summary>The quit menu's restart: the battle scene again, from the save of the last wave end.</summary>
    public void ResetSavedWave()
    {
        PlayEffect(effectsController.ButtonClick);
        BattleServices.Shell.changeScene(SceneNames.Battle, 1f);
    }

    /// <summary>Removes the battle's map, enemies and towers (entries already gone are skipped).</summary>
    public void DestroyGame()
    {
        var spawner = enemySpawnController;
        if (spawner != null)
        {
            spawner.numberEnemiesToSpawn = 0;
        }
        sending = false;
        MapGenerator map = MapGenerator.Instance;
        if (map != null)
        {
            WaveServices.Arrows.StopArrows();
            if (map.map != null)
            {
                Destroy(map.map);
            }
        }
        if (spawner != null)
        {
            foreach (GameObject enemy in spawner.enemiesInPlay)
            {
                if (enemy != null)
                {
                    Destroy(enemy);
                }
            }
        }
        if (threeStar != null)
        {
            foreach (IBattleTower tower in threeStar.towersInPlay)
            {
                if (tower is Component c && c != null)
                {
                    Destroy(c.gameObject);
                }
            }
        }
    }

    private static void PlayEffect(string name)
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(name);
        }
    }
}
