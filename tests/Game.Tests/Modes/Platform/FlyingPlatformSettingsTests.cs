/*
 * Checks the flying platform's settings as plain calculation, without building a platform. Many
 * cases start from Small(), whose round bases and three-entry tables make results easy to work out
 * by hand, and then fill in the fields their rule reads. Generator() adds a four-type catalogue, a
 * flat difficulty curve and a predictable random source, so enemy choice and schedules repeat
 * exactly. The last case loads the shipped JSON instead, so editing that content can fail it.
 */
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Tests.Support;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Tests.Modes.Platform;

/// <summary>The platform settings' rules: upgrade lookups, the enemy choice and schedule, group sizes, rewards and the hit-point multiplier.</summary>
public class FlyingPlatformSettingsTests
{
    /// <summary>Three upgrade levels per table, so "beyond the table" is level 4.</summary>
    internal static FlyingPlatformGameplaySettings Small() => new()
    {
        baseMinigunFirerate = 0.5f,
        baseMinigunDamage = 10f,
        baseMinigunAmmo = 50,
        baseMinigunReloadSeconds = 6f,
        basePlatformSpeed = 2f,
        basePlatformAcceleration = 1f,
        baseStartingEnergy = 1000,
        minigunFireRateUpgrades = new[] { 0.9f, 0.8f, 0.7f },
        minigunDamageUpgrades = new[] { 1.5f, 2f, 2.5f },
        minigunAmmoUpgrades = new[] { 20, 40, 60 },
        minigunReloadUpgrades = new[] { 5.5f, 5f, 4.5f },
        platformSpeedUpgrades = new[] { 1.1f, 1.2f, 1.3f },
        platformAccelerationUpgrades = new[] { 1.5f, 2f, 2.5f },
        startingEnergyUpgrades = new[] { 1500, 3000, 4500 },
    };

    /// <summary>
    /// Fire rate, damage, speed and acceleration multiply the base. Level n reads entry n − 1:
    /// level 1 fire rate is 0.5 × 0.9 = 0.45, level 2 energy is 1000 + 3000 = 4000, and level 9
    /// fire rate stays on the third entry, 0.5 × 0.7 = 0.35.
    /// </summary>
    public static TheoryData<string, int, float> Lookups => new()
    {
        { "fire", -1, 0.5f }, { "fire", 0, 0.5f }, { "fire", 1, 0.45f }, { "fire", 3, 0.35f }, { "fire", 9, 0.35f },
        { "damage", 0, 10f }, { "damage", 2, 20f }, { "damage", 4, 25f },
        // Ammunition and starting energy add to the base; the reload table replaces it.
        { "ammo", 0, 50f }, { "ammo", 1, 70f }, { "ammo", 5, 110f },
        { "reload", 0, 6f }, { "reload", 1, 5.5f }, { "reload", 7, 4.5f },
        { "speed", 0, 2f }, { "speed", 3, 2.6f }, { "acceleration", 2, 2f },
        { "energy", -3, 1000f }, { "energy", 2, 4000f }, { "energy", 4, 5500f },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void UpgradeLevelsReadTheirTablesWithBaseBelowOneAndLastEntryBeyond(string kind, int level, float expected)
    {
        FlyingPlatformGameplaySettings s = Small();
        // The last arm takes any kind not named above it, so a new kind needs its own arm or it is
        // tested as starting energy.
        float value = kind switch
        {
            "fire" => s.GetMinigunFireRate(level),
            "damage" => s.GetMinigunDamage(level),
            "ammo" => s.GetMinigunFullAmmo(level),
            "reload" => s.GetMinigunReloadTime(level),
            "speed" => s.GetPlatformSpeed(level),
            "acceleration" => s.GetPlatformAcceleration(level),
            _ => s.GetStartingEnergy(level),
        };
        Assert.Equal(expected, value, 4);
    }

    /// <summary>
    /// The rows sit on the edges of the special ranges: 9 and 12 give 3 while 8 and 13 give the
    /// default 10, and 24 gives 1 while 25 gives 10.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(12, 3)]
    [InlineData(19, 2)]
    [InlineData(20, 2)]
    [InlineData(21, 1)]
    [InlineData(24, 1)]
    [InlineData(34, 3)]
    [InlineData(37, 3)]
    [InlineData(47, 3)]
    [InlineData(50, 3)]
    [InlineData(0, 10)]
    [InlineData(8, 10)]
    [InlineData(13, 10)]
    [InlineData(25, 10)]
    [InlineData(61, 10)]
    public void GroupSizesFollowTheEnemyKind(int type, int size) =>
        Assert.Equal(size, FlyingPlatformGameplaySettings.GetEnemyCountFlyingPlatform(type));

    /// <summary>
    /// Builds the flag array the settings expect, indexed by type number. With 64 slots, 63 is the
    /// highest type a row may name; a larger one throws here.
    /// </summary>
    private static bool[] Met(params int[] types)
    {
        bool[] met = new bool[64];
        foreach (int t in types)
        {
            met[t] = true;
        }
        return met;
    }

    /// <summary>
    /// When no met type belongs to the timeline, its fixed pair comes back: Rome with 51, 55 and 61
    /// gives 0 and 1. The unknown timeline 7 has no pair and gives an empty list. The assertion
    /// compares order too, so results must run upwards by type.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Austria, new int[0], new[] { 13, 14 })]
    [InlineData(Timeline.Rome, new[] { 51, 55, 61 }, new[] { 0, 1 })]
    [InlineData(Timeline.Mongolia, new[] { 51 }, new[] { 25, 26 })]
    [InlineData(Timeline.Greece, new int[0], new[] { 38, 39 })]
    [InlineData(7, new int[0], new int[0])]
    // Austria takes every met type but the non-alien bosses, the portal bosses and 62, 63 included.
    [InlineData(Timeline.Austria, new[] { 0, 23, 24, 40, 51, 62, 63 }, new[] { 0, 23, 24, 40, 62, 63 })]
    // Aliens belong to every timeline; Mongolia owns the portal bosses, Rome does not.
    [InlineData(Timeline.Rome, new[] { 3, 15, 23, 30 }, new[] { 3, 15 })]
    [InlineData(Timeline.Mongolia, new[] { 3, 15, 23, 24, 30, 40 }, new[] { 15, 23, 24, 30 })]
    [InlineData(Timeline.Greece, new[] { 12, 38, 50, 52 }, new[] { 38, 50 })]
    public void AvailableTypesAreTheMetOnesOfTheTimelineOrItsBackupPair(int timeline, int[] met, int[] expected) =>
        Assert.Equal(expected, Small().GetAvailableEnemyTypes(timeline, Met(met)));

    /// <summary>Types 0..n−1 whose hit points are 10^1, 10^2, ...: their ratings are 1, 2, 3, ...</summary>
    private static CustomEnemies Catalogue(int n, float moveSpeed = 1f)
    {
        var c = new CustomEnemies();
        for (int i = 0; i < n; i++)
        {
            c.EnemiesList.Add(new EnemyEntry { MaxHp = MathF.Pow(10f, i + 1), MoveSpeed = moveSpeed, timeToNextSpawn = 1f });
        }
        return c;
    }

    /// <summary>
    /// The flat Rome curve makes the difficulty the midpoint of the two ends passed in, whatever
    /// the time. The default random source returns its lower bound and so picks the first
    /// candidate; max − 1 picks the last, as the upper bound is exclusive.
    /// </summary>
    private static FlyingPlatformGameplaySettings Generator(float window, Func<int, int, int>? random = null)
    {
        FlyingPlatformGameplaySettings s = Small();
        s.enemyCatalogue = Catalogue(4);
        s.difficultySpawnWindow = window;
        s.difficultyCurveRome = PlatformCurve.Of((0f, 0.5f), (1f, 0.5f));
        s.randomRange = random ?? ((min, _) => min);
        return s;
    }

    [Fact]
    public void AZeroWindowTakesTheEasierTypesThenTheWholePool()
    {
        // Ratings 1..4, difficulty 1 + 3 × 0.5 = 2.5: types 0 and 1 are easier.
        FlyingPlatformGameplaySettings s = Generator(0f, (min, max) => max - 1);
        var all = new List<int> { 0, 1, 2, 3 };
        Assert.Equal(1, s.GetEnemyTypeForNextWave(Timeline.Rome, all, -1, 0f, 300f, 1f, 4f));
        // Nothing easier than the lowest difficulty: the whole pool.
        Assert.Equal(3, s.GetEnemyTypeForNextWave(Timeline.Rome, all, -1, 0f, 300f, 1f, 1f));
    }

    [Fact]
    public void TheSameTypeNeverFollowsItselfWhileTheWindowHoldsAnother()
    {
        // A window of 3 around 2.5 holds types 1, 2 and 3 (ratings 2, 3, 4 are within 1.5).
        FlyingPlatformGameplaySettings s = Generator(3f);
        var all = new List<int> { 0, 1, 2, 3 };
        // Type 1 came before and is barred, so 2 is the first candidate left. In the next call the
        // barred type is 0, which leaves type 1 first.
        Assert.Equal(2, s.GetEnemyTypeForNextWave(Timeline.Rome, all, 1, 0f, 300f, 1f, 4f));
        Assert.Equal(1, s.GetEnemyTypeForNextWave(Timeline.Rome, all, 0, 0f, 300f, 1f, 4f));
        // Alone in its window, it may follow itself through the fallback.
        FlyingPlatformGameplaySettings narrow = Generator(0.2f);
        // A curve of 0 gives difficulty 1 + 3 × 0 = 1, exactly type 0's rating. Barring the
        // previous type then empties the window, yet a type must still be returned.
        narrow.difficultyCurveRome = PlatformCurve.Of((0f, 0f), (1f, 0f));
        Assert.Equal(0, narrow.GetEnemyTypeForNextWave(Timeline.Rome, new List<int> { 0 }, 0, 0f, 300f, 1f, 4f));
    }

    [Fact]
    public void TheScheduleFillsTheRunPerPathWithGroupsOfTheChosenType()
    {
        FlyingPlatformGameplaySettings s = Generator(3f);
        s.minSpawnDelayFactor = 0.5f;
        s.maxSpawnDelay = 2f;
        s.spawnDelayRome = PlatformCurve.Of((0f, 1f), (1f, 0f));
        List<List<waveHolder>> paths = s.GetWavesFlyingPlatform(2, Timeline.Rome, 60f, Met(0, 1, 2, 3), false);

        Assert.Equal(2, paths.Count);
        foreach (List<waveHolder> path in paths)
        {
            // A group lasts its delay times its count. The schedule must stop at the first group
            // that reaches 60 s, so without that group the sum falls short.
            float covered = path.Sum(h => h.storedWave[0].timeToNextSpawn * h.storedWave[0].numToSpawn);
            float last = path[^1].storedWave[0].timeToNextSpawn * path[^1].storedWave[0].numToSpawn;
            Assert.True(covered >= 60f && covered - last < 60f, $"{covered} s of groups for a 60 s run");
            // Types 0 to 3 lie outside the special group sizes, so the count is 10 whichever of
            // them was chosen.
            Assert.All(path, h => Assert.Equal((1, 10, 10), (h.waveNum, h.numEnemies, h.numberEnemiesToSpawn)));
        }
        Assert.All(paths[1], h => Assert.Equal(1, h.storedWave[0].path));
    }

    /// <summary>
    /// Groups are added until their delays cover the run. A delay of 0 would never get there and a
    /// negative one would move away from it, so the floor is what keeps the loop finite.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ADelayOfZeroOrLessIsFlooredSoTheScheduleEnds(float factor)
    {
        FlyingPlatformGameplaySettings s = Generator(3f);
        // The content gate refuses these; a stale record must still not hang the run.
        s.minSpawnDelayFactor = factor;
        s.maxSpawnDelay = 0f;
        s.spawnDelayRome = PlatformCurve.Of((0f, 0f));
        List<List<waveHolder>> paths = s.GetWavesFlyingPlatform(1, Timeline.Rome, 10f, Met(0, 1, 2, 3), false);
        Assert.Equal(FlyingPlatformGameplaySettings.MinimumSpawnDelay, paths[0][0].storedWave[0].timeToNextSpawn);
        // Flooring the delay must not hide the bad value: the gate still reports it by field name.
        Assert.Contains(s.Problems(), p => p.Contains("minSpawnDelayFactor", StringComparison.Ordinal));
    }

    /// <summary>
    /// Float division by zero gives infinity instead of throwing, and one group with an endless
    /// delay would already cover the run. The minimum must replace it in each group.
    /// </summary>
    [Fact]
    public void AMoveSpeedOfZeroGivesAnEndlessDelayThatIsFlooredToo()
    {
        FlyingPlatformGameplaySettings s = Generator(3f);
        s.enemyCatalogue = Catalogue(4, moveSpeed: 0f);
        s.minSpawnDelayFactor = 0.5f;
        s.maxSpawnDelay = 2f;
        s.spawnDelayRome = PlatformCurve.Of((0f, 0f));
        List<List<waveHolder>> paths = s.GetWavesFlyingPlatform(1, Timeline.Rome, 5f, Met(0, 1, 2, 3), false);
        Assert.All(paths[0], h => Assert.Equal(FlyingPlatformGameplaySettings.MinimumSpawnDelay, h.storedWave[0].timeToNextSpawn));
    }

    /// <summary>
    /// The reward is whole intervals times the amount: Austria at 450 earns 450 / 100 = 4 intervals
    /// × 3 = 12 hardware. Timeline 9 is unknown and uses Austria's entries. The Greece row meets an
    /// interval of 0, which must give 0 and not a division error.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Rome, 0, 0, 0)]
    [InlineData(Timeline.Rome, 149, 0, 0)]
    [InlineData(Timeline.Rome, 300, 2, 1)]
    [InlineData(Timeline.Austria, 450, 12, 3)]
    [InlineData(9, 450, 12, 3)]
    [InlineData(Timeline.Greece, 100, 0, 0)]
    public void RewardsCountWholeIntervalsOfTheScore(int timeline, int score, int hardware, int tokens)
    {
        FlyingPlatformGameplaySettings s = Small();
        s.alienHardwareAmount = new[] { 3, 1, 2, 2 };
        s.alienHardwareEveryXKills = new[] { 100, 150, 125, 0 };
        s.forgeTokensAmount = new[] { 1, 1, 1, 1 };
        s.forgeTokensEveryXKills = new[] { 150, 300, 0, 300 };
        s.currentTimeline = timeline;
        int rolls = 0;
        // Returning the lower bound selects infantry tokens. The counter spans both reward calls,
        // so a total of 1 leaves no draw for the hardware reward.
        s.randomRange = (min, _) => { rolls++; return min; };
        Assert.Equal(hardware, s.GetAlienHardwareRewardForCurrentTimeline(score));
        Assert.Equal((RewardNumber.TokensInfantry, tokens), s.GetForgeTokenRewardForCurrentTimeline(score));
        // The kind is rolled even when nothing is won.
        Assert.Equal(1, rolls);
    }

    [Fact]
    public void ForgeTokenKindsComeOutTenSixSixFour()
    {
        FlyingPlatformGameplaySettings s = Small();
        int next = 0;
        // Steps through the range one value per draw. Over a range 26 wide, 26 draws hit each
        // value once, so the counts are the exact weights: 10 + 6 + 6 + 4 = 26.
        s.randomRange = (min, max) => min + next++ % (max - min);
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < 26; i++)
        {
            int kind = s.GetForgeTokenRewardForCurrentTimeline(0).rewardKind;
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
        }
        Assert.Equal((10, 6, 6, 4), (counts[RewardNumber.TokensInfantry], counts[RewardNumber.TokensSupport], counts[RewardNumber.TokensBombardment], counts[RewardNumber.TokensAlien]));
    }

    [Fact]
    public void TheHitPointMultiplierSumsProgressInSinglePrecision()
    {
        var p = new PlayerData();
        p.TFpath1[0] = 10;
        p.TFpath2[3] = 5;
        p.TFpath3[7] = 3;
        for (int i = 0; i < 9; i++)
        {
            p.researchUnlockedArray[i] = true;
        }
        p.levelsCompleteRome[0] = 3;
        p.levelsCompleteRome[1] = 1;
        p.levelsCompleteMongolia[0] = 4;
        p.PlayerLevel = 23;
        FlyingPlatformGameplaySettings s = Small();
        s.currentTimeline = Timeline.Greece;
        float n = p.TFpath1.Length;
        float m = p.researchUnlockedArray.Length;
        // Greece starts at 1.7, and 18 is the sum of the path levels 10 + 5 + 3. The 3 counts
        // completed-level entries above zero, not their sum of 8. The comparison has no tolerance,
        // so reordering these float operations or moving to doubles can break it.
        float expected = 1.7f + 1.5f * 18f / (30f * n) + 9f / m + 0.5f * 3f / 125f + 23f / 100f;
        Assert.Equal(expected, s.GetEnemyHpMultiplier(p));
        s.currentTimeline = 8;
        // An unknown timeline starts at 1. A new player's level may not be 0, so its share is
        // taken off before comparing.
        Assert.Equal(1f, s.GetEnemyHpMultiplier(new PlayerData()) - new PlayerData().PlayerLevel / 100f, 5);
    }

    [Fact]
    public void LargeEnemiesTakeTheirDebuffAndTheMultiplierOnlyAboveOneAfterTheSubtraction()
    {
        FlyingPlatformGameplaySettings s = Small();
        s.enemyCatalogue = new CustomEnemies();
        s.enemyCatalogue.EnemiesList.Add(new EnemyEntry { MaxHp = 100f, MoveSpeed = 1f });
        s.enemyCatalogue.EnemiesList.Add(new EnemyEntry { MaxHp = 100f, MoveSpeed = 1f, large = true });
        s.enemyCatalogue.EnemiesList.Add(new EnemyEntry { MaxHp = 100f, MoveSpeed = 1f, large = true, alien = true });
        s.enemyMoveSpeedFactorNonLarge = 0.8f;
        s.enemyMoveSpeedFactorLargeNonAlien = 0.9f;
        s.enemyMoveSpeedFactorLargeAlien = 0.7f;
        s.largeEnemyDebuff = 0.5f;
        s.largeAlienEnemyDebuff = 0.4f;
        s.largeEnemySubtractionDebuff = 0.5f;
        s.largeAlienEnemySubtractionDebuff = 1f;
        (float hp, float speed) Of(int type, float multiplier)
        {
            var e = s.GetSpawnStats(new Revoduvev.Game.Data.Models.EnemyData { unitType = type }, multiplier);
            return (e.hp, e.moveSpeed);
        }
        Assert.Equal((200f, 0.8f), Of(0, 2f));
        // Large: 2 − 0.5 = 1.5 is above one, so 100 × 0.5 × 1.5 = 75.
        Assert.Equal((75f, 0.9f), Of(1, 2f));
        // Large alien: 2 − 1 = 1 is not above one, so 100 × 0.4 = 40 stands. At 2.2 the remaining
        // 1.2 applies and gives 48.
        Assert.Equal((40f, 0.7f), Of(2, 2f));
        Assert.Equal((48f, 0.7f), Of(2, 2.2f));
    }

    [Fact]
    public void TheShippedRecordPassesItsGateAndADefaultOneDoesNot()
    {
        // Reads the real content from the repository, so the skin and tower counts below must
        // change together with the JSON.
        string text = File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", "FlyingPlatformGameplaySettings.json"));
        FlyingPlatformGameplaySettings shipped = GameJson.FromJson<FlyingPlatformGameplaySettings>(text)!;
        Assert.Empty(shipped.Problems());
        Assert.Equal(4, shipped.SkinCount);
        Assert.All(shipped.firstTimePreplacedTowersCenter.Concat(shipped.firstTimePreplacedTowersWing), t => Assert.True(Revoduvev.Game.Towers.TowerKinds.IsBuilt(t.towerNum), $"tower {t.towerNum}"));
        Assert.All(shipped.firstTimePreplacedTowersWing, t => Assert.True(TowerHelpers.IsBombardmentTower(t.towerNum)));
        Assert.Equal(6, shipped.firstTimePreplacedTowersCenter.Length);
        Assert.False(new FlyingPlatformGameplaySettings().IsUsable);
    }
}
