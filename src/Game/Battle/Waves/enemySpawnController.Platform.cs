/*
 * PrepareToSpawnWaveFlyingPlatform must run first: it sets the hit-point multiplier and fills
 * wavesPerPathFlyingPlatform, one list of groups per path. StartSpawningEnemiesFlyingPlatform then
 * consumes that schedule, releasing at most one enemy per path and call. Spent groups leave the
 * front of their list and emptied paths leave the outer list, so an empty schedule means that
 * nothing is left to send.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.Battle.Waves;

/// <summary>The flying-platform run: a schedule built once per path, then each path spawns its first group on its own delays.</summary>
public partial class enemySpawnController
{
    /// <summary>
    /// Removing a finished path shifts the later ones down, so an index here is not a lasting path
    /// number.
    /// </summary>
    public List<List<waveHolder>> wavesPerPathFlyingPlatform = new();
    public float enemyHpMultiplierFlyingPlatform = 1f;

    /// <summary>
    /// Without configured settings each read makes a new object, so the methods below read it once
    /// into a local.
    /// </summary>
    private static FlyingPlatformGameplaySettings PlatformSettings => ScriptableObjectContainer.PlatformSettings ?? new FlyingPlatformGameplaySettings();

    /// <summary>The run's send press: the hit-point multiplier and the whole schedule, before the first spawn.</summary>
    public void PrepareToSpawnWaveFlyingPlatform()
    {
        FlyingPlatformGameplaySettings s = PlatformSettings;
        GameController game = GameController.Instance;
        bool first = game != null && game.IsPlayingFirstTimeFlyingPlatform();
        enemyHpMultiplierFlyingPlatform = s.GetEnemyHpMultiplier();
        float seconds = (float)(first ? s.gameDurationFirstGame : s.gameDuration).TotalSeconds;
        MapGenerator map = MapGenerator.Instance;
        // One path is the minimum, even without a map; with both extra paths the count is 3.
        int paths = 1 + (map != null && map.path2exists ? 1 : 0) + (map != null && map.path3exists ? 1 : 0);
        PlayerData? p = GameController.Player;
        bool[] met = p != null ? p.enemiesEncountered : Array.Empty<bool>();
        wavesPerPathFlyingPlatform = s.GetWavesFlyingPlatform(paths, s.currentTimeline, seconds, met, first);
        foreach (List<waveHolder> path in wavesPerPathFlyingPlatform)
        {
            if (path.Count > 0)
            {
                // Starts the first group's delay at the press. Later groups are stamped when they
                // reach the front.
                path[0].lastEnemySpawnTime = Time.time;
            }
        }
        Debug.Log($"Flying platform schedule: {paths} paths, {wavesPerPathFlyingPlatform.Sum(l => l.Count)} groups, hit points × {enemyHpMultiplierFlyingPlatform:0.00}.");
    }

    /// <summary>Every frame of a run while any path has groups left: each path's first group releases its next enemy when due.</summary>
    public void StartSpawningEnemiesFlyingPlatform()
    {
        FlyingPlatformGameplaySettings s = PlatformSettings;
        for (int i = 0; i < wavesPerPathFlyingPlatform.Count; i++)
        {
            List<waveHolder> list = wavesPerPathFlyingPlatform[i];
            if (list.Count == 0)
            {
                wavesPerPathFlyingPlatform.RemoveAt(i);
                // Steps back because the next path has slid into this slot: after removing index
                // 0, the loop must visit 0 again.
                i--;
                continue;
            }
            waveHolder h = list[0];
            EnemyData e = h.storedWave.Length > 0 ? h.storedWave[0] : new EnemyData();
            // The wait must be exceeded: with a last spawn at 10 s and a delay of 2 s, nothing
            // comes at exactly 12 s.
            if (Time.time - h.lastEnemySpawnTime <= s.GetTimeToNextSpawn(e, e.unitType))
            {
                continue;
            }
            EnemyStats stats = s.GetSpawnStats(e, enemyHpMultiplierFlyingPlatform);
            // The stamp and counters below change only after a successful release, so a failed one
            // is tried again on the next call.
            EnemyController? enemy = Release(stats);
            if (enemy == null)
            {
                // No template or no path for this enemy: nothing more spawns this frame.
                return;
            }
            GameController game = GameController.Instance;
            if (game != null && game.flyingPlatformObject != null)
            {
                game.flyingPlatformObject.EnemiesSpawnCounter += 1;
            }
            h.lastEnemySpawnTime = Time.time;
            totalEnemiesSent += 1;
            h.numberEnemiesToSpawn -= 1;
            h.enemyIndex += 1;
            if (h.numberEnemiesToSpawn > 0)
            {
                continue;
            }
            list.RemoveAt(0);
            if (list.Count == 0)
            {
                wavesPerPathFlyingPlatform.RemoveAt(i);
                i--;
            }
            else
            {
                // The next group's delay runs from the last release of the group before it, not
                // from the start of the run.
                list[0].lastEnemySpawnTime = Time.time;
            }
        }
    }
}
