/*
 * Builds a run's whole enemy schedule in one go, as a list of groups for each path.
 * GetWavesFlyingPlatform rates the catalogue's types, keeps those the timeline may send, and then
 * steps through the run's time on each path, choosing a type, a delay and a count for one group
 * after another. Difficulty and delay both follow curves over the elapsed share of the run. Random
 * picks go through RandomRange and enemy data through Catalogue, so replacing those two sources
 * makes the result repeatable.
 */
using System.Globalization;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The run's procedural spawn schedule: per path, groups whose enemy type follows the timeline's
/// difficulty curve over log-rated types, with delays from its spawn-delay curve.
/// </summary>
public partial class FlyingPlatformGameplaySettings
{
    /// <summary>A group's delay is never below this: a zero delay would fill the schedule forever.</summary>
    public const float MinimumSpawnDelay = 0.05f;

    /// <summary>The enemy catalogue the generator rates; the content container's when not set (tests set their own).</summary>
    [NonSerialized]
    public CustomEnemies? enemyCatalogue;

    /// <summary>A uniform integer in [min, max); the engine's random numbers when not set.</summary>
    [NonSerialized]
    public Func<int, int, int>? randomRange;

    /// <summary>
    /// Limits the error to one message per settings object; a bad curve could otherwise log one for
    /// each group.
    /// </summary>
    [NonSerialized]
    private bool reportedDelayFloor;

    /// <summary>
    /// Without a catalogue of its own or a container, each read makes a new object, so changes to
    /// the result would be lost.
    /// </summary>
    public CustomEnemies Catalogue
    {
        get
        {
            if (enemyCatalogue != null)
            {
                return enemyCatalogue;
            }
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.CustomEnemiesScriptableObject : new CustomEnemies();
        }
    }

    private int RandomRange(int min, int max) => randomRange != null ? randomRange(min, max) : Random.Range(min, max);

    /// <summary>
    /// The parameter currentTimeline hides the member of the same name, so the schedule follows the
    /// caller's timeline.
    /// </summary>
    public List<List<waveHolder>> GetWavesFlyingPlatform(int pathsCount, int currentTimeline, float gameDurationSeconds, bool[] enemiesEncountered, bool isFirstTimePlaying)
    {
        _ = isFirstTimePlaying;
        var result = new List<List<waveHolder>>();
        // Lists are made up front, so each path has one even when the duration is 0 and no group
        // is added.
        for (int p = 0; p < pathsCount; p++)
        {
            result.Add(new List<waveHolder>());
        }
        SortedDictionary<int, float> ratings = GetWaveDifficultiesForAllEnemyTypes();
        // The maximum starts at 0 and so never falls below it, even if all ratings are negative;
        // the minimum starts at infinity so that the first rating replaces it.
        float maxDifficulty = 0f;
        float minDifficulty = float.PositiveInfinity;
        foreach (float r in ratings.Values)
        {
            maxDifficulty = Math.Max(maxDifficulty, r);
            minDifficulty = Math.Min(minDifficulty, r);
        }
        List<int> available = GetAvailableEnemyTypes(currentTimeline, enemiesEncountered);
        for (int p = 0; p < pathsCount; p++)
        {
            // No type has the number -1, so a path's first pick excludes nothing. Each path starts
            // again from time 0.
            int previous = -1;
            float elapsed = 0f;
            while (elapsed < gameDurationSeconds)
            {
                int type = GetEnemyTypeForNextWave(currentTimeline, available, previous, elapsed, gameDurationSeconds, minDifficulty, maxDifficulty, ratings);
                previous = type;
                // Floored before use, because with a zero or negative delay elapsed would not
                // advance and the loop would add groups without end.
                float delay = FloorDelay(GetSpawnDelay(currentTimeline, elapsed, gameDurationSeconds, MoveSpeedOf(type)), type);
                int count = GetEnemyCountFlyingPlatform(type);
                result[p].Add(new waveHolder
                {
                    waveNum = 1,
                    numEnemies = count,
                    numberEnemiesToSpawn = count,
                    storedWave = new[] { new EnemyData { unitType = type, numToSpawn = count, timeToNextSpawn = delay, path = p } },
                });
                // The delay lies between single enemies, so ten of them at 0.8 s move the time on
                // by 8 s. Only a group's start is checked against the duration; its end may lie
                // beyond it.
                elapsed += delay * count;
            }
        }
        return result;
    }

    private float FloorDelay(float delay, int type)
    {
        // GetSpawnDelay divides by the move speed, and a speed of 0 can make its result infinite
        // or NaN, so the size test alone is not enough.
        if (float.IsFinite(delay) && delay >= MinimumSpawnDelay)
        {
            return delay;
        }
        if (!reportedDelayFloor)
        {
            reportedDelayFloor = true;
            Debug.LogError($"The flying platform's spawn delay for enemy type {type} is {delay.ToString(CultureInfo.InvariantCulture)}; it is raised to {MinimumSpawnDelay.ToString(CultureInfo.InvariantCulture)} s.");
        }
        return MinimumSpawnDelay;
    }

    private float MoveSpeedOf(int type)
    {
        List<EnemyEntry> list = Catalogue.EnemiesList;
        return type >= 0 && type < list.Count && list[type] != null ? list[type].MoveSpeed : 0f;
    }

    /// <summary>The met types the timeline may send, in ascending order; the timeline's backup pair when none.</summary>
    public List<int> GetAvailableEnemyTypes(int currentTimeline, bool[] enemiesEncountered)
    {
        var types = new List<int>();
        for (int t = 0; t < enemiesEncountered.Length; t++)
        {
            // Aliens already met pass in any timeline, other types must belong to it, and
            // non-alien bosses are kept out in every case.
            if (enemiesEncountered[t] && !EnemyHelpers.IsNonAlienBoss(t) && (EnemyHelpers.IsAlien(t) || BelongsToTimeline(t, currentTimeline)))
            {
                types.Add(t);
            }
        }
        return types.Count > 0 ? types : EnemyHelpers.AddBackupEnemiesForFlyingPlatform(currentTimeline);
    }

    /// <summary>
    /// An unknown timeline accepts nothing here, which leaves it the aliens or the backup types.
    /// </summary>
    private static bool BelongsToTimeline(int type, int timeline) => timeline switch
    {
        Core.Timeline.Austria => true,
        Core.Timeline.Rome => type < 13,
        Core.Timeline.Mongolia => type is >= 23 and <= 37,
        Core.Timeline.Greece => type is >= 38 and <= 50,
        _ => false,
    };

    /// <summary>
    /// Rates the whole catalogue on each call; the schedule uses the private overload with ratings
    /// made once.
    /// </summary>
    public int GetEnemyTypeForNextWave(int timeline, List<int> availableEnemyTypes, int previousEnemyType, float secondsElapsed, float gameDurationSeconds, float minDifficulty, float maxDifficulty) =>
        GetEnemyTypeForNextWave(timeline, availableEnemyTypes, previousEnemyType, secondsElapsed, gameDurationSeconds, minDifficulty, maxDifficulty, GetWaveDifficultiesForAllEnemyTypes());

    private int GetEnemyTypeForNextWave(int timeline, List<int> availableEnemyTypes, int previousEnemyType, float secondsElapsed, float gameDurationSeconds, float minDifficulty, float maxDifficulty, SortedDictionary<int, float> ratings)
    {
        float c = GetCurrentDifficulty(timeline, secondsElapsed, gameDurationSeconds, minDifficulty, maxDifficulty);
        var pool = ratings.Where(kv => availableEnemyTypes.Contains(kv.Key)).ToList();
        // Half the window lies on each side of the target, edges excluded: a window of 0.4 around
        // 2 takes in 1.9 but not 2.3.
        List<int> window = pool.Where(kv => Math.Abs(kv.Value - c) < difficultySpawnWindow * 0.5f).Select(kv => kv.Key).ToList();
        // Avoids the same type twice in a row where the window offers another. If it was the only
        // one, the fallbacks below may still choose it again.
        window.Remove(previousEnemyType);
        if (window.Count == 0)
        {
            Debug.Log("No enemies in window found - defaulting to backup of all easier enemies!");
            window = pool.Where(kv => kv.Value < c).Select(kv => kv.Key).ToList();
        }
        if (window.Count == 0)
        {
            // Reached when no available type is rated below the target; the whole pool is then
            // open, harder types included.
            window = pool.Select(kv => kv.Key).ToList();
        }
        if (window.Count == 0)
        {
            // Only a pool without any catalogued type gets here; the first available type still spawns.
            return availableEnemyTypes.Count > 0 ? availableEnemyTypes[0] : 0;
        }
        int picked = window[RandomRange(0, window.Count)];
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Current difficulty :{0}. Picked a random enemy {1} from the pool of: {2}", c, picked, string.Join(",", window)));
        return picked;
    }

    /// <summary>
    /// The curve blends between a shortest delay set by the enemy's speed and maxSpawnDelay. With a
    /// factor of 1, speed 2, a maximum of 3 and a curve value of 0.4, the delay is 0.5 + 0.4 * 2.5
    /// = 1.5 s.
    /// </summary>
    public float GetSpawnDelay(int timeline, float secondsElapsed, float gameDurationSeconds, float enemyMoveSpeed)
    {
        float p = secondsElapsed / gameDurationSeconds;
        float f = minSpawnDelayFactor / enemyMoveSpeed;
        float delay = f + GetSpawnDelayCurve(timeline).Evaluate(p) * (maxSpawnDelay - f);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Spawn delay {0:0.##}s for enemy with move speed {1}", delay, enemyMoveSpeed));
        return delay;
    }

    /// <summary>
    /// Each count must stay above 0, because the schedule's time advances by delay * count. Types
    /// not listed come in tens.
    /// </summary>
    public static int GetEnemyCountFlyingPlatform(int enemyType) => enemyType switch
    {
        >= 9 and <= 12 => 3,
        19 or 20 => 2,
        >= 21 and <= 24 => 1,
        >= 34 and <= 37 => 3,
        >= 47 and <= 50 => 3,
        _ => 10,
    };

    /// <summary>
    /// A curve value of 0 gives the lowest rating and 1 the highest; 0.5 between ratings 1 and 4
    /// gives 2.5.
    /// </summary>
    public float GetCurrentDifficulty(int timeline, float secondsElapsed, float gameDurationSeconds, float minDifficulty, float maxDifficulty)
    {
        float p = secondsElapsed / gameDurationSeconds;
        return minDifficulty + (maxDifficulty - minDifficulty) * GetDifficultyCurve(timeline).Evaluate(p);
    }

    /// <summary>Every catalogue type's rating, in ascending type order.</summary>
    public SortedDictionary<int, float> GetWaveDifficultiesForAllEnemyTypes()
    {
        // The sorted order carries over to the candidate lists, so the same random numbers lead to
        // the same picks.
        var ratings = new SortedDictionary<int, float>();
        int count = Catalogue.EnemiesList.Count;
        for (int t = 0; t < count; t++)
        {
            ratings[t] = GetWaveDifficultyForEnemyType(t);
        }
        return ratings;
    }

    /// <summary>
    /// On the log scale 100 rates 2 and 1000 rates 3, so the spawn window spans a ratio of
    /// strength, not a fixed number of hit points. The linear value must be above 0.
    /// </summary>
    public float GetWaveDifficultyForEnemyType(int enemyType) => MathF.Log10(GetLinearWaveDifficultyForEnemyType(enemyType));

    public float GetLinearWaveDifficultyForEnemyType(int enemyType)
    {
        // These are the merged stats without the spawn factors, so neither the run's multiplier
        // nor the speed factors affect the rating or the 1.25 speed test.
        EnemyStats s = GetEnemyStats(enemyType);
        float h = s.hp;
        if (s.alien)
        {
            h *= s.largeEnemy ? alienLargeDifficultyModifier : alienDifficultyModifier;
        }
        if (s.camo)
        {
            h *= camoDifficultyModifier;
        }
        if (s.moveSpeed > 1.25f)
        {
            h *= scoutDifficultyModifier;
        }
        // Large aliens are left out because the first test has already counted their size. The
        // other modifiers stack, so a fast camo enemy takes both.
        if (s.largeEnemy && !s.alien)
        {
            h *= largeNonAlienDifficultyModifier;
        }
        return h;
    }

    /// <summary>
    /// Unknown timelines get Austria's curve, whereas BelongsToTimeline gives them no types.
    /// </summary>
    public PlatformCurve GetDifficultyCurve(int timeline) => timeline switch
    {
        Core.Timeline.Rome => difficultyCurveRome,
        Core.Timeline.Mongolia => difficultyCurveMongolia,
        Core.Timeline.Greece => difficultyCurveGreece,
        _ => difficultyCurveAustria,
    };

    /// <summary>
    /// The two curve choices must cover the same timelines, or a run would mix one timeline's
    /// difficulty with another's pace.
    /// </summary>
    public PlatformCurve GetSpawnDelayCurve(int timeline) => timeline switch
    {
        Core.Timeline.Rome => spawnDelayRome,
        Core.Timeline.Mongolia => spawnDelayMongolia,
        Core.Timeline.Greece => spawnDelayGreece,
        _ => spawnDelayAustria,
    };
}
