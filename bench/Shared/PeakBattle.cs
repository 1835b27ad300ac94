using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Bench;

/// <summary>
/// The real "Battle" scene of the first level, reinforced to a peak: three dozen towers of every
/// built kind along the path and waves of the level's own enemies sent 20 a second, tough enough
/// that hundreds walk at once and every tower keeps firing. The headless benchmark and the window
/// run share it, so both measure the same battle.
/// </summary>
public static class PeakBattle
{
    public const float Dt = 1f / 60f;
    public const int Towers = 36;
    public const int PeakEnemies = 300;
    public const float SpawnDelay = 0.05f;
    public const float EnemyHp = 600f;
    public const int EnemiesPerWave = 600;
    public const int Waves = 20;

    private static readonly int[] Kinds =
    {
        TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Rifle, TowerNumber.LMG, TowerNumber.SMG, TowerNumber.Sniper,
        TowerNumber.RocketLauncher, TowerNumber.Mortar, TowerNumber.Artillery, TowerNumber.RocketArtillery, TowerNumber.Tank, TowerNumber.Bomber, TowerNumber.Helicopter,
        TowerNumber.Cryo, TowerNumber.FlameTower, TowerNumber.MachineGunBunker, TowerNumber.AlienPoison,
        TowerNumber.AlienPlasma, TowerNumber.AlienLaser, TowerNumber.AlienOmega,
    };

    /// <summary>Loads the battle in a throw-away data folder, reinforces it and steps it until the peak is reached.</summary>
    public static void Start()
    {
        Engine.Diagnostics.Debug.WriteToConsole = false;
        string data = Path.Combine(Path.GetTempPath(), "revoduvev-bench-" + Environment.ProcessId);
        // A battle saved by an earlier run would be resumed with its towers on top of the new ones.
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }
        Application.SetPersistentDataPath(data);
        PlayerPrefs.SetInt("levelSelect", 1);
        FrameLoop.Reset();
        if (!SceneManager.IsRegistered(BattleScene.Name))
        {
            BattleScene.Register();
        }
        SceneManager.LoadSceneImmediate(BattleScene.Name);
        // A player of the first level, whose statistics count the shots.
        PlayerDataManager.Instance.Player = new PlayerData();
        // The first level teaches the game; the lesson would stop the battle and cover the map.
        TutorialController lesson = TutorialController.Instance;
        if (lesson != null)
        {
            EngineObject.DestroyImmediate(lesson.gameObject);
        }
        FrameLoop.Step(Dt);
        Time.timeScale = 1f;
        Reinforce();
        for (int frame = 0; frame < 60 * 90 && Enemies < PeakEnemies; frame++)
        {
            FrameLoop.Step(Dt);
        }
    }

    public static int Enemies => enemySpawnController.Instance == null ? 0 : enemySpawnController.Instance.enemiesInPlay.Count;

    public static int Projectiles => EngineObject.FindObjectsOfType<PooledProjectile>().Length;

    /// <summary>Shots fired since the battle began.</summary>
    public static int Shots => PlayerDataManager.Instance == null || PlayerDataManager.Instance.Player == null ? 0 : PlayerDataManager.Instance.Player.projectilesFired;

    public static string Describe() => $"{Enemies} enemies, {Towers} towers, {Projectiles} projectiles in flight";

    /// <summary>Shots a second of game time over <paramref name="frames"/> frames that began with <paramref name="shotsBefore"/>.</summary>
    public static string ShotRate(int shotsBefore, int frames) => $"{(Shots - shotsBefore) / (frames * Dt):F0} shots a second";

    private static void Reinforce()
    {
        GameController game = GameController.Instance;
        enemySpawnController spawner = enemySpawnController.Instance;
        MapGenerator map = MapGenerator.Instance;
        if (game == null || spawner == null || map == null || spawner.levelData.Length == 0)
        {
            throw new InvalidOperationException("The battle scene did not set up.");
        }
        LevelData level = spawner.levelData[spawner.lvl];
        int[] kinds = (level.waveArray ?? Array.Empty<WaveData>())
            .SelectMany(w => w.enemyArray ?? Array.Empty<EnemyData>())
            .Select(e => e.unitType).Distinct().Take(4).DefaultIfEmpty(0).ToArray();
        var wave = new WaveData
        {
            enemyArray = kinds.Select(kind => new EnemyData
            {
                unitType = kind,
                numToSpawn = EnemiesPerWave / kinds.Length,
                timeToNextSpawn = SpawnDelay,
                maxHP = EnemyHp,
                livesToTake = enemySpawnController.NoLives,
            }).ToArray(),
        };
        level.waveArray = Enumerable.Repeat(wave, Waves).ToArray();
        game.totalWaves = Waves;
        game.Energy = 90_000;
        PlaceTowers(map.enemyPath[0]);
        game.autoSend = true;
        game.sendWavePress();
    }

    /// <summary>Towers at even steps along the path, a little off it on alternate sides.</summary>
    private static void PlaceTowers(Transform[] path)
    {
        Vector3[] points = path.Select(t => t.position).ToArray();
        float length = 0f;
        for (int i = 1; i < points.Length; i++)
        {
            length += Vector2.Distance(points[i - 1], points[i]);
        }
        for (int n = 0; n < Towers; n++)
        {
            float along = length * (n + 0.5f) / Towers;
            (Vector2 at, Vector2 direction) = PointAlong(points, along);
            Vector2 side = new Vector2(-direction.y, direction.x) * (n % 2 == 0 ? 0.7f : -0.7f);
            Vector2 place = at + side;
            TowerController tower = TowerServices.Build(Kinds[n % Kinds.Length], new Vector3(place.x, place.y, 0f));
            // The later half of the sprayers spray, of the bunkers fire on past their range and of the plasma turrets burst into splinters.
            if (n >= Towers / 2 && tower is SprayTower or MachineGunBunkerTower or AlienPlasmaTurretTower)
            {
                tower.SuperUpgrade();
            }
            // The later lasers hold nine beams each.
            if (n >= Towers / 2 && tower is AlienLaserTurretTower)
            {
                foreach (string key in new[] { "2,1", "2,2", "2,4" })
                {
                    tower.specificTowerUpgrade(key);
                }
            }
            PresetTowers.Place(tower, new TowerSpawnData { towerNum = tower.towerNum });
            TowerServices.Register(tower);
        }
    }

    private static (Vector2 At, Vector2 Direction) PointAlong(Vector3[] points, float distance)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 a = points[i - 1], b = points[i];
            float segment = Vector2.Distance(a, b);
            if (distance <= segment || i == points.Length - 1)
            {
                Vector2 direction = segment > 0f ? (b - a) / segment : Vector2.right;
                return (a + direction * Math.Min(distance, segment), direction);
            }
            distance -= segment;
        }
        return (points.Length > 0 ? (Vector2)points[0] : Vector2.zero, Vector2.right);
    }

    /// <summary>The median and the 99th percentile of a set of samples.</summary>
    public static (double Median, double P99) Spread(List<double> samples)
    {
        var sorted = samples.OrderBy(s => s).ToList();
        return (sorted[sorted.Count / 2], sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(sorted.Count * 0.99) - 1)]);
    }
}
