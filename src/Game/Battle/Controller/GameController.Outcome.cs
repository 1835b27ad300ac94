using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// Reaching victory and defeat. The end screens, stars, records and rewards are built on top of
/// these entry points; here the battle stops, pauses and reports its result.
/// </summary>
public partial class GameController
{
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
            bool endlessProper = endless && endlessMode <= (int)Enums.Trials.Insane;
            return waveNum == totalWaves && !victory && !endlessProper;
        }
        var spawner = enemySpawnController;
        return spawner != null && spawner.waves.Count == 0 && waveNum + 1 == totalWaves
            && spawner.enemiesInPlay.Count == 0 && !spawner.ttWaveStarted;
    }

    public void CheckVictory()
    {
        if (IsVictory())
        {
            Victory();
        }
    }

    public void Victory()
    {
        if (victory)
        {
            return;
        }
        usePopupQueueForPlayerLevelUp = true;
        victory = true;
        Debug.Log($"Victory on level {gameLevel} after {waveNum} waves with {lives} lives left.");
        BattleOutcome.Report(BattleResult.Victory, this);
    }

    /// <summary>Nothing while lives are left or once the defeat is set.</summary>
    public void Defeat()
    {
        if (lives > 0 || defeat)
        {
            return;
        }
        defeat = true;
        Debug.Log($"Defeat on level {gameLevel} at wave {waveNum + 1}.");
        BattleOutcome.Report(BattleResult.Defeat, this);
    }
}
