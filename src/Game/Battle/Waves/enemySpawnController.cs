using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Waves;

/// <summary>
/// Turns the level's wave data into enemies: a sent wave is counted and prepared, then each frame
/// the next entry's enemy is released once its delay has passed. A zero or false field of an
/// entry takes the unit type's default from the enemy catalogue.
/// </summary>
public partial class enemySpawnController : MonoSingleton<enemySpawnController>
{
    public const string TemplatePrefix = "Enemies/Enemy";
    public const int NoLives = 999;
    public const int BaseTypeLast = 12;

    public LevelData[] levelData = Array.Empty<LevelData>();
    public int lvl;
    /// <summary>Enemy templates by unit type; an empty slot is loaded from "Enemies/Enemy" + type.</summary>
    public GameObject?[] enemyTypeArray = Array.Empty<GameObject?>();
    public List<GameObject> enemiesInPlay = new();
    public float lastEnemySpawnTime;
    public int enemyOrderInLayer;
    public int numberEnemiesToSpawn;
    public int numEnemies;
    public int totalEnemiesSent;
    public int enemyIndex;
    public int repeat;
    public bool switchToEndless;
    public int whatWaveToSwitchToEndless;
    public int endlessWaveMultiplier;
    public float endlessDamageIncrease;
    public float endlessMoveSpeedIncrease;
    public float endlessHealthIncrease;

    public float TempFireMultiplayer = 1f;
    public float tempMoveSpeed;
    public float tempDamage;
    public int tempEnergyReward;
    public float tempMaxHP;
    public int tempUnitType;
    public int tempLivesToRemove;
    public int tempRepeat;
    public float tempTimeToNext;
    public bool tempLargeEnemy;
    public bool tempCamoEnemy;
    public bool tempAlienEnemy;
    public bool tempBerserkEnemy;
    public bool tempFlyingEnemy;
    public bool tempMedicEnemy;
    public bool tempArmorEnemy;
    public int tempSlowResistance;
    public int tempFireResistance;
    public int tempPoisonResistance;
    public int tempPath;

    public int rareChanceEnergy;
    public int uncommonChanceEnergy;
    public int randomExtraEnergy;
    public int enemyTimelineOffset;
    public List<waveHolder> waves = new();
    public GameObject? spawnedEnemy;
    public int worldsUnlocked;
    public bool timeline0;
    public int randomOffset;
    public EnemyData? enemyData;
    public bool ttWaveStarted;
    public bool givenAlienWarning;
    public bool givenCamoWarning;
    public float rampingHPmultiplier = 1f;
    public int enemyLootDropHighRange;
    public bool[] enemyTypePresent = new bool[5];

    /// <summary>The enemy catalogue; the content container's when not set.</summary>
    public CustomEnemies? catalogue;

    private readonly Dictionary<int, GameObject?> loadedTemplates = new();
    private readonly HashSet<int> reportedTypes = new();

    private GameController? Game
    {
        get
        {
            GameController g = GameController.Instance;
            return g != null ? g : null;
        }
    }

    private int EndlessMode => Game != null ? Game.endlessMode : 0;

    private bool Endless => Game != null && Game.endless;

    /// <summary>The wave being spawned: the file's last wave once endless runs past it.</summary>
    public EnemyData[] WaveEntries(int wave)
    {
        WaveData[]? all = lvl >= 0 && lvl < levelData.Length ? levelData[lvl]?.waveArray : null;
        if (all == null || all.Length == 0)
        {
            return Array.Empty<EnemyData>();
        }
        int index = switchToEndless ? all.Length - 1 : wave;
        return index >= 0 && index < all.Length ? all[index]?.enemyArray ?? Array.Empty<EnemyData>() : Array.Empty<EnemyData>();
    }

    /// <summary>Enemies in a list of entries: an entry with no count still spawns one.</summary>
    public static int CountEnemies(EnemyData[] entries) => entries.Sum(e => e == null ? 0 : Math.Max(1, e.numToSpawn));

    public void prepareToSpawnWave(int WaveNum)
    {
        GameController? game = Game;
        if (game != null && game.flyingPlatformMode)
        {
            PrepareToSpawnWaveFlyingPlatform();
            return;
        }
        if (game != null && game.ttrial)
        {
            ttWaveStarted = true;
            EnemyData[] entries = WaveEntries(WaveNum);
            int count = CountEnemies(entries);
            waves.Add(new waveHolder
            {
                waveNum = WaveNum,
                storedWave = entries,
                numEnemies = count,
                numberEnemiesToSpawn = count,
                lastEnemySpawnTime = Time.time,
            });
            numEnemies += count;
            if (timeline0)
            {
                nextTimeline0Offset();
            }
            NoticesForWave(WaveNum);
            return;
        }
        numEnemies = CountEnemies(WaveEntries(WaveNum));
        numberEnemiesToSpawn = numEnemies;
        if (timeline0)
        {
            nextTimeline0Offset();
        }
        if (game != null && game.endless && game.endlessMode <= (int)Enums.Trials.Insane)
        {
            rampingHPmultiplier = RampFor(game.endlessMode, game.WaveNum, rampingHPmultiplier);
        }
        NoticesForWave(WaveNum);
    }

    /// <summary>The endless hit-point ramp for wave <paramref name="w"/>; below the first band it stays <paramref name="current"/>.</summary>
    public static float RampFor(int mode, int w, float current)
    {
        int k = mode switch { 0 => 59, 1 => 49, _ => 39 };
        int[] bands = mode switch
        {
            0 => new[] { 60, 80, 100, 120, 140, 160, 170, 180, 190, 200 },
            1 => new[] { 50, 70, 90, 110, 130, 150, 170, 180, 190, 200 },
            _ => new[] { 40, 60, 80, 100, 120, 140, 160, 180, 190, 200 },
        };
        float[] bases = { 1.01f, 1.015f, 1.02f, 1.025f, 1.03f, 1.035f, 1.04f, 1.06f, 1.08f, 1.1f };
        for (int i = bands.Length - 1; i >= 0; i--)
        {
            if (w >= bands[i])
            {
                return MathF.Pow(bases[i], w - k);
            }
        }
        return current;
    }

    /// <summary>Draws a random era: 0, 25 or 38 by the worlds the player has opened.</summary>
    public void nextTimeline0Offset()
    {
        randomOffset = worldsUnlocked switch
        {
            0 => 0,
            1 => Random.Range(0, 2),
            _ => Random.Range(0, 3),
        };
        enemyTimelineOffset = randomOffset switch { 1 => 25, 2 => 38, _ => 0 };
    }

    /// <summary>A base unit type 0-12 shifted into the battle's era.</summary>
    public int EraShifted(int unitType) =>
        unitType <= BaseTypeLast && unitType >= 0 && enemyTimelineOffset >= 1 ? unitType + enemyTimelineOffset : unitType;

    /// <summary>The crystal size of a kill: 3 large, 2 middle, 1 small.</summary>
    public int checkForEnergyDrop()
    {
        int r = Random.Range(0, 99);
        randomExtraEnergy = r;
        if (r < rareChanceEnergy)
        {
            return 3;
        }
        return r > rareChanceEnergy && r < uncommonChanceEnergy ? 2 : 1;
    }

    public void startSpawningEnemies()
    {
        GameController? game = Game;
        if (game != null && game.ttrial)
        {
            startSpawningEnemiesTimeTrial();
            return;
        }
        EnemyData[] entries = WaveEntries(game != null ? game.WaveNum : 0);
        if (enemyIndex >= entries.Length)
        {
            // Nothing is left to take the remaining count from: the wave is fully sent.
            numberEnemiesToSpawn = 0;
            return;
        }
        enemyData = entries[enemyIndex];
        int type = EraShifted(enemyData.unitType);
        float delay = enemyData.timeToNextSpawn != 0f ? enemyData.timeToNextSpawn : Default(type).timeToNextSpawn;
        tempTimeToNext = delay;
        if (Time.time - lastEnemySpawnTime <= delay)
        {
            return;
        }
        tempUnitType = type;
        bool endlessBattle = game != null && game.endless;
        if (timeline0 && endlessBattle)
        {
            nextTimeline0Offset();
        }
        if (endlessBattle && EnemyHelpers.IsNonAlienBoss(enemyData.unitType))
        {
            tempUnitType = MapEndlessBoss(enemyData.unitType, enemyTimelineOffset);
            if (timeline0)
            {
                nextTimeline0Offset();
            }
        }
        EnemyStats stats = Resolve(enemyData, tempUnitType);
        if (switchToEndless)
        {
            int m = endlessWaveMultiplier;
            stats.moveSpeed *= 1f + endlessMoveSpeedIncrease * m;
            stats.damage *= 1f + endlessDamageIncrease * m;
            stats.hp *= 1f + endlessHealthIncrease * m;
        }
        stats.hp *= rampingHPmultiplier;
        tempMoveSpeed = stats.moveSpeed;
        tempDamage = stats.damage;
        tempMaxHP = stats.hp;
        Release(stats);
        lastEnemySpawnTime = Time.time;
        totalEnemiesSent += 1;
        numberEnemiesToSpawn -= 1;
        Tutorial.TutorialItemTowerDragAndUpgradeIntroController.RaiseOnEnemiesInstantiateToDropBomb();
        AdvanceCopies(ref enemyIndex, ref repeat, tempRepeat);
    }

    /// <summary>A world boss in endless is swapped for the era's own boss.</summary>
    public static int MapEndlessBoss(int type, int offset) => offset switch
    {
        38 => type == 54 ? 61 : type + 8,
        25 => type + 4,
        _ => type,
    };

    /// <summary>After a spawn: an entry with n ≥ 2 copies gives exactly n enemies before the next entry.</summary>
    public static void AdvanceCopies(ref int index, ref int repeat, int copies)
    {
        if (copies < 2)
        {
            index += 1;
        }
        else if (repeat == 0)
        {
            repeat = copies;
        }
        else
        {
            repeat -= 1;
            if (repeat == 1)
            {
                index += 1;
                repeat = 0;
            }
        }
    }
}
