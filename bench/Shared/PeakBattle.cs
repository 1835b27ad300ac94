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
/// The real "Battle" scene of the first level, reinforced to a peak: a hundred towers of every
/// built kind with their upgrades along the path, and the level's own enemies (with fliers and
/// armoured ones among them) sent as fast as the spawner sends, tough enough to walk the whole
/// road under fire, and held at a steady count: once it is reached, a new enemy walks on only when
/// one has died or left. The towers whose shots fill the air (rockets, the infantry's bullets)
/// have grown pools and fire faster, so over a thousand projectiles are in flight. Timing starts
/// once the first enemies have walked the whole road. The headless benchmark and the window run
/// share it, so both measure the same battle.
/// </summary>
public static class PeakBattle
{
    public const float Dt = 1f / 60f;
    public const int DefaultEnemies = 500;
    public const int DefaultTowers = 100;
    public const int ProjectilesGoal = 1000;
    public const float SpawnDelay = 0.01f;
    public const float EnemyHp = 1_000_000f;
    /// <summary>Seconds an enemy takes to walk the whole path: long enough for the count to be reached spread along it.</summary>
    public const int WalkSeconds = 30;
    public const int EnemiesPerWave = 5_000;

    /// <summary>
    /// The crowd whose stream walks on one enemy a frame; a stream of fewer walks on one every few
    /// frames at the same pace, so two streams differ only in how thick the crowd stands.
    /// </summary>
    public const int StreamEnemies = 2_000;
    public const int Waves = 20;

    /// <summary>The goals, as bounds.</summary>
    public const double UpdateMedianGoalMs = 2.0;
    public const double UpdateP99GoalMs = 4.0;
    public const double FrameMedianGoalMs = 16.7;
    public const double FrameP99GoalMs = 25.0;

    /// <summary>The throw-away data folder the battle plays in.</summary>
    public static string DataFolder => Path.Combine(Path.GetTempPath(), "revoduvev-bench-" + Environment.ProcessId);

    public static int TargetEnemies { get; private set; } = DefaultEnemies;

    public static int TowerCount { get; private set; }

    /// <summary>Each enemy's health: tough enough to walk the whole road under fire, or (far more) never to fall.</summary>
    public static float Hp { get; private set; } = EnemyHp;

    /// <summary>
    /// The crowd walks on as an even stream covering the whole road (see <see cref="StreamEnemies"/>);
    /// off, it walks on as fast as the spawner sends and the count stands as one block on the road.
    /// </summary>
    public static bool Stream { get; private set; }

    /// <summary>Frames between two enemies walking on: one a frame, or (a stream) as many as spread the count over the whole walk.</summary>
    public static int SpawnEvery => Stream ? Math.Max(1, (int)Math.Round(StreamEnemies / (double)TargetEnemies)) : 1;

    /// <summary>
    /// Seconds an enemy takes to walk the whole road. A stream walks it in a tenth more than the
    /// time its largest crowd takes to walk on, so the count is reached just before the first leave.
    /// </summary>
    public static float Walk => Stream ? StreamEnemies * Dt * 1.1f : WalkSeconds;

    /// <summary>How much tougher a stream's enemies are: with every tower at work they would fall long before the road's end, and the count would not be held.</summary>
    public const float StreamToughness = 4f;

    /// <summary>The air is filled (grown pools, faster fire); off, every tower fires its own pool at its own pace.</summary>
    public static bool FullAir { get; private set; } = true;

    /// <summary>Every tower kind with code, the support kinds among them.</summary>
    private static readonly int[] Kinds =
    {
        TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Rifle, TowerNumber.LMG, TowerNumber.SMG, TowerNumber.Sniper, TowerNumber.Ar,
        TowerNumber.RocketLauncher, TowerNumber.Mortar, TowerNumber.Artillery, TowerNumber.RocketArtillery, TowerNumber.Tank, TowerNumber.Bomber, TowerNumber.Helicopter,
        TowerNumber.Cryo, TowerNumber.FlameTower, TowerNumber.MachineGunBunker, TowerNumber.AlienPoison,
        TowerNumber.AlienPlasma, TowerNumber.AlienLaser, TowerNumber.AlienOmega,
        TowerNumber.Energy, TowerNumber.Factory, TowerNumber.SupplyDepot, TowerNumber.CommandCenter, TowerNumber.Drone,
    };

    /// <summary>Slow projectiles and the infantry's bullets: the kinds that fill the air, repeated after the one of each.</summary>
    private static readonly int[] Fillers =
    {
        TowerNumber.RocketArtillery, TowerNumber.LMG, TowerNumber.RocketArtillery, TowerNumber.RocketLauncher, TowerNumber.RocketArtillery,
        TowerNumber.SMG, TowerNumber.RocketArtillery, TowerNumber.Handgun, TowerNumber.RocketArtillery, TowerNumber.AlienPlasma,
    };

    /// <summary>
    /// The kinds among <see cref="Fillers"/> whose fire is made thicker; not the rocket launcher,
    /// whose concussion rockets at that pace would hold the whole crowd stunned at its feet.
    /// </summary>
    private static readonly HashSet<int> Airborne = new(Fillers.Where(k => k != TowerNumber.RocketLauncher));

    /// <summary>
    /// Loads the battle in a throw-away data folder, reinforces it and steps it until the enemy
    /// count is reached and, when <paramref name="spread"/>, as long again as a walk of the whole road.
    /// </summary>
    public static void Start(int enemies = DefaultEnemies, int towers = DefaultTowers, bool fullAir = true, bool spread = true, float enemyHp = EnemyHp, bool stream = false)
    {
        TargetEnemies = enemies;
        Stream = stream;
        reached = false;
        Hp = stream ? enemyHp * StreamToughness : enemyHp;
        TowerCount = towers;
        FullAir = fullAir;
        Engine.Diagnostics.Debug.WriteToConsole = false;
        string data = DataFolder;
        // A battle saved by an earlier run would be resumed with its towers on top of the new ones.
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }
        Application.SetPersistentDataPath(data);
        // The same battle on every run, as an autoplayed battle with a seed: two builds can be compared.
        Engine.Mathematics.Random.InitState(1);
        PlayerPrefs.SetInt("levelSelect", 1);
        FrameLoop.Reset();
        // The real battle scene, even where a stand-in was registered under its name before.
        BattleScene.Register();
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
        // Until the count is reached (at most 90 s of game time), then as long as a walk of the whole
        // road: the first enemies reach its end and the crowd stands spread along all of it.
        for (int frame = 0; frame < 60 * 90 && Enemies < TargetEnemies; frame++)
        {
            Step();
        }
        for (int i = 0; spread && i < 60 * Walk; i++)
        {
            Step();
        }
    }

    /// <summary>Ends the battle's frame loop and removes its throw-away data folder.</summary>
    public static void Finish()
    {
        FrameLoop.Shutdown();
        try
        {
            if (Directory.Exists(DataFolder))
            {
                Directory.Delete(DataFolder, recursive: true);
            }
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"could not remove {DataFolder}: {e.Message}");
        }
    }

    /// <summary>One frame of the battle; before it, the spawner waits while the count stands at the target.</summary>
    public static void Step()
    {
        Hold();
        FrameLoop.Step(Dt);
    }

    /// <summary>At most this many enemies walk on before a frame to make up for ones that left.</summary>
    public const int TopUp = 16;

    // The count has been reached once: from then on it is held.
    private static bool reached;

    /// <summary>
    /// Holds the count: once it has been reached, enemies that left since the last frame are
    /// replaced before the next one (the crowd leaves the road in bunches, held up by barricades
    /// and stuns, faster than the spawner's one a frame makes up for), and the spawner waits (its
    /// last spawn is ahead) while the battle holds its enemies.
    /// </summary>
    public static void Hold()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null)
        {
            return;
        }
        reached |= spawner.enemiesInPlay.Count >= TargetEnemies;
        for (int i = 0; reached && i < TopUp && spawner.enemiesInPlay.Count < TargetEnemies && spawner.numberEnemiesToSpawn > 0; i++)
        {
            spawner.lastEnemySpawnTime = float.NegativeInfinity;
            spawner.startSpawningEnemies();
        }
        if (spawner.enemiesInPlay.Count >= TargetEnemies)
        {
            spawner.lastEnemySpawnTime = Time.time + 1f;
        }
    }

    /// <summary>Enemies the spawner has sent since the battle began.</summary>
    public static int Sent => enemySpawnController.Instance == null ? 0 : enemySpawnController.Instance.totalEnemiesSent;

    public static int Enemies => enemySpawnController.Instance == null ? 0 : enemySpawnController.Instance.enemiesInPlay.Count;

    /// <summary>The projectiles switched on in the scene (each is a pooled shot in flight).</summary>
    public static int Projectiles => EngineObject.FindObjectsOfType<PooledProjectile>().Length;

    /// <summary>The towers standing in the battle's register.</summary>
    public static int Towers => threeStarMissions.Instance == null ? 0 : threeStarMissions.Instance.towersInPlay.Count;

    /// <summary>Distinct kinds among the enemies on the map.</summary>
    public static int EnemyKinds => enemySpawnController.Instance == null ? 0
        : enemySpawnController.Instance.enemiesInPlay.Select(e => e.GetComponent<Game.Battle.Enemies.EnemyController>()?.enemyNum ?? -1).Distinct().Count();

    /// <summary>Shots fired since the battle began.</summary>
    public static int Shots => PlayerDataManager.Instance == null || PlayerDataManager.Instance.Player == null ? 0 : PlayerDataManager.Instance.Player.projectilesFired;

    /// <summary>How far along the road the enemies are (least, median, most), in map units.</summary>
    public static string Spread()
    {
        var d = enemySpawnController.Instance == null ? new List<float>()
            : enemySpawnController.Instance.enemiesInPlay.Select(e => e.GetComponent<Game.Battle.Enemies.EnemyController>()?.distanceTraveled ?? 0f).OrderBy(x => x).ToList();
        return d.Count == 0 ? "none" : $"{d[0]:F1} / {d[d.Count / 2]:F1} / {d[^1]:F1}";
    }

    public static string ProjectileKinds() => string.Join(", ", EngineObject.FindObjectsOfType<PooledProjectile>().GroupBy(p => p.GetType().Name).Select(g => $"{g.Key} {g.Count()}"));

    public static string Describe() => $"{Enemies} enemies of {EnemyKinds} kinds, {Towers} towers of {Kinds.Length} kinds, {Projectiles} projectiles in flight";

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
        // The level's kinds in turn, one entry an enemy; every third flies and every fifth wears armour.
        var entries = new EnemyData[EnemiesPerWave / 10];
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i] = new EnemyData
            {
                unitType = kinds[i % kinds.Length],
                numToSpawn = 10,
                // The spawner sends once more than this has passed since its last: half a frame short of the frames between.
                timeToNextSpawn = Stream ? (SpawnEvery - 0.5f) * Dt : SpawnDelay,
                maxHP = Hp,
                moveSpeed = PathLength(map.enemyPath[0]) / Walk,
                livesToTake = enemySpawnController.NoLives,
                flying = i % 3 == 1,
                armor = i % 5 == 2,
            };
        }
        var wave = new WaveData { enemyArray = entries };
        level.waveArray = Enumerable.Repeat(wave, Waves).ToArray();
        game.totalWaves = Waves;
        game.Energy = 900_000;
        PlaceTowers(map.enemyPath[0]);
        game.autoSend = true;
        game.sendWavePress();
    }

    /// <summary>Towers at even steps along the path, a little off it on alternate sides, each with upgrades.</summary>
    private static void PlaceTowers(Transform[] path)
    {
        Vector3[] points = path.Select(t => t.position).ToArray();
        float length = PathLength(path);
        for (int n = 0; n < TowerCount; n++)
        {
            float along = length * (n + 0.5f) / TowerCount;
            (Vector2 at, Vector2 direction) = PointAlong(points, along);
            int kind = n < Kinds.Length ? Kinds[n] : Fillers[(n - Kinds.Length) % Fillers.Length];
            // The factory stands well off the road: its barricades would hold the whole crowd at one spot.
            float off = kind == TowerNumber.Factory ? 6f : 0.7f;
            Vector2 side = new Vector2(-direction.y, direction.x) * (n % 2 == 0 ? off : -off);
            Vector2 place = at + side;
            TowerController tower = TowerServices.Build(kind, new Vector3(place.x, place.y, 0f));
            // Two paths upgraded (which two turns with the tower), all minors, and a third of them super upgraded.
            int main = n % 3;
            int[] majors = new int[3];
            majors[main] = 3;
            majors[(main + 1) % 3] = 1;
            PresetTowers.Place(tower, new TowerSpawnData
            {
                towerNum = tower.towerNum,
                major1 = majors[0],
                major2 = majors[1],
                major3 = majors[2],
                minor1 = 2,
                minor2 = 2,
                minor3 = 2,
                super = n % 3 == 2 ? 1 : 0,
            });
            // The kinds whose shots fill the air; the others (stuns, slows, barricades) keep their own pace,
            // so the crowd still walks the whole road.
            if (FullAir && (n >= Kinds.Length || Airborne.Contains(kind)))
            {
                FillTheAir(tower);
            }
        }
    }

    /// <summary>How many times faster than their own the towers fire, and how many projectiles each of their pools holds.</summary>
    public const float FireBoost = 8f;
    public const int PoolSize = 40;

    /// <summary>
    /// A peak holds far more projectiles in flight than one tower's own pool and rate give: each
    /// pool of the tower is grown to <see cref="PoolSize"/> with copies of its own projectiles, and
    /// the tower fires <see cref="FireBoost"/> times as fast, with as much larger a magazine.
    /// </summary>
    private static void FillTheAir(TowerController tower)
    {
        foreach (System.Reflection.FieldInfo field in tower.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            Type type = field.FieldType;
            if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(List<>) || !typeof(PooledProjectile).IsAssignableFrom(type.GetGenericArguments()[0]))
            {
                continue;
            }
            if (field.GetValue(tower) is not System.Collections.IList pool || pool.Count == 0)
            {
                continue;
            }
            int own = pool.Count;
            for (int i = own; i < PoolSize; i++)
            {
                var model = (PooledProjectile)pool[i % own]!;
                GameObject copy = EngineObject.Instantiate(model.gameObject, model.transform.parent);
                copy.SetActive(false);
                pool.Add(copy.GetComponent(model.GetType()));
            }
        }
        tower.fireRateTower /= FireBoost;
        tower.fireRateAnimationMultiplier *= FireBoost;
        tower.reloadTime /= FireBoost;
        tower.fullAmmo = (int)(tower.fullAmmo * FireBoost);
        tower.Ammo = tower.fullAmmo;
        if (tower is RocketArtilleryTower artillery)
        {
            artillery.NumOfSecondsToShootAllAmmo /= FireBoost;
        }
    }

    private static float PathLength(Transform[] path)
    {
        float length = 0f;
        for (int i = 1; i < path.Length; i++)
        {
            length += Vector2.Distance(path[i - 1].position, path[i].position);
        }
        return length;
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

    /// <summary>"met"/"MISSED" against a bound, for the goal lines.</summary>
    public static string Against(double value, double bound) => value <= bound ? $"met (bound {bound})" : $"MISSED (bound {bound})";

    /// <summary>Processor time of the calling thread in milliseconds.</summary>
    public static double ThreadCpuMs() => Revoduvev.Engine.Diagnostics.ThreadClock.Milliseconds();
}
