using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Benchmarks;

/// <summary>
/// A 30-wave battle stepped headless at 1/60 s: each wave sends 400 enemies that take no lives,
/// 12 a second, along a winding 80-unit path; a kill line 52 units in kills each enemy that
/// reaches it (26 s of walking), so about 300 are alive at the peak, and every kill pays energy
/// and experience and counts on the player's state. The goal is a run at least 200 times faster
/// than the battle's game time (<see cref="GameSeconds"/>, printed after each run).
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 3)]
[MemoryDiagnoser]
public class BattleBenchmarks
{
    public const int Waves = 30;
    public const int EnemiesPerWave = 400;
    public const float Dt = 1f / 60f;
    public const float SpawnDelay = 0.08f;
    public const float KillDistance = 52f;

    private int peakAlive;
    private int frames;

    /// <summary>Game time of the whole battle, in seconds.</summary>
    public float GameSeconds => frames * Dt;

    [IterationSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        BattleServices.Reset();
        WaveServices.Reset();
        BuildBattle();
    }

    [Benchmark]
    public int ThirtyWaveBattle()
    {
        GameController game = GameController.Instance;
        enemySpawnController spawner = enemySpawnController.Instance;
        game.autoSend = true;
        game.sendWavePress();
        frames = 0;
        peakAlive = 0;
        while (BattleOutcome.Result == BattleResult.None && frames < 60 * 60 * 60)
        {
            FrameLoop.Step(Dt);
            frames++;
            peakAlive = Math.Max(peakAlive, spawner.enemiesInPlay.Count);
        }
        return frames;
    }

    [IterationCleanup]
    public void Report() =>
        Console.WriteLine($"// battle: {BattleOutcome.Describe()} {GameSeconds:F0} s of game time in {frames} frames, peak {peakAlive} enemies alive.");

    private static void BuildBattle()
    {
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData();
        var map = new GameObject("MapGenerator").AddComponent<MapGenerator>();
        var points = new Transform[9];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new GameObject("Waypoint" + i).transform;
            points[i].position = new Vector3(i % 2 == 0 ? -10f : 10f, i * 2f - 8f, 0f);
        }
        map.enemyPath = new[] { points, Array.Empty<Transform>(), Array.Empty<Transform>() };
        map.pathDistances[0] = PathGeometry.Length(points);
        GameController game = BattleCoreObjects.Add();
        EngineObject.Destroy(InitGame.Instance);
        enemySpawnController spawner = enemySpawnController.Instance;
        spawner.catalogue = new CustomEnemies
        {
            EnemiesList = { new Enemies { enemyNum = 0, MoveSpeed = 2f, MaxHp = 10f, LivesToRemove = 1, EnergyReward = 5, timeToNextSpawn = SpawnDelay } },
        };
        spawner.enemyTypeArray = new GameObject?[] { Template() };
        var wave = new WaveData { enemyArray = new[] { new EnemyData { unitType = 0, numToSpawn = EnemiesPerWave, livesToTake = enemySpawnController.NoLives } } };
        var level = new LevelData { levelLives = 20, levelEnergy = 500, waveArray = Enumerable.Repeat(wave, Waves).ToArray() };
        spawner.levelData = new[] { level };
        game.totalWaves = Waves;
        game.Lives = level.levelLives;
        game.Energy = level.levelEnergy;
        game.experienceMultiplierKills = 2;
        game.endlessEnergyPerKillMultiplier = 2;
        new GameObject("KillLine").AddComponent<KillLine>().distance = KillDistance;
        BattleOutcome.Clear();
    }

    private static GameObject Template()
    {
        var root = new GameObject("Enemy0") { layer = LayerNumber.Enemy };
        EnemyController enemy = root.AddComponent<EnemyController>();
        var body = new GameObject("Character") { layer = LayerNumber.Enemy };
        body.transform.SetParent(root.transform, false);
        var collider = body.AddComponent<CircleCollider2D>();
        collider.radius = 0.15f;
        enemy.childCollider = collider;
        enemy.characterObject = body;
        root.SetActive(false);
        return root;
    }

    /// <summary>The fixture's tower: every enemy past the line takes a killing hit.</summary>
    private sealed class KillLine : MonoBehaviour
    {
        public float distance;
        private readonly List<EnemyController> due = new();

        public override void Update()
        {
            enemySpawnController spawner = enemySpawnController.Instance;
            due.Clear();
            // One speed on one path: the enemies reach the line in spawn order.
            foreach (GameObject obj in spawner.enemiesInPlay)
            {
                EnemyController enemy = obj.GetComponent<EnemyController>()!;
                if (enemy == null || enemy.distanceTraveled < distance)
                {
                    break;
                }
                due.Add(enemy);
            }
            foreach (EnemyController enemy in due)
            {
                enemy.takeDamage(1000f, false, 1f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
            }
        }
    }
}
