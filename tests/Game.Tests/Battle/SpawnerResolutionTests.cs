/*
 * Pins the rules that turn one entry of a wave file into the enemy that walks on. Most tests call
 * a single rule of the spawner, either on a small test field or as a static function, and compare
 * plain numbers. Two send a real wave and step frames, to show that the resolved values and the
 * starting point reach the spawned enemy. The catalogue behind the field gives speed 2, 10 hit
 * points, 5 energy and 1 life unless an entry says otherwise.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>How a wave entry resolves against the catalogue, the map and the battle's era.</summary>
public class SpawnerResolutionTests : EngineTestBase
{
    /// <summary>
    /// A field with 20 lives and one empty wave, for tests that resolve entries without sending
    /// anything. The path flags are set on the map after construction, before any entry is
    /// resolved.
    /// </summary>
    private static BattleTestField Field(bool path2 = false, bool path3 = false)
    {
        var field = new BattleTestField(Level(20, 0, Wave()));
        field.map.path2exists = path2;
        field.map.path3exists = path3;
        return field;
    }

    /// <summary>
    /// Since zero means "use the catalogue", an entry cannot ask for zero lives directly; 999
    /// stands for that and resolves to 0.
    /// </summary>
    [Theory]
    // entry: speed, hp, energy, lives → resolved speed, hp, energy, lives (catalogue: 2, 10, 5, 1)
    [InlineData(0f, 0f, 0, 0, 2f, 10f, 5, 1)]
    [InlineData(3f, 50f, 9, 2, 3f, 50f, 9, 2)]
    [InlineData(0f, 0f, 0, 999, 2f, 10f, 5, 0)]
    public void ZeroFieldsTakeTheCatalogueDefaultAnd999LivesMeansNone(float speed, float hp, int energy, int lives, float wantSpeed, float wantHp, int wantEnergy, int wantLives)
    {
        BattleTestField field = Field();
        EnemyStats s = field.spawner.Resolve(new EnemyData { unitType = 0, moveSpeed = speed, maxHP = hp, energyReward = energy, livesToTake = lives }, 0);
        Assert.Equal((wantSpeed, wantHp, wantEnergy, wantLives), (s.moveSpeed, s.hp, s.energyReward, s.livesToRemove));
    }

    /// <summary>
    /// Camo comes from the entry and armor from the catalogue, so a trait set in either place
    /// holds. Flying is set in neither and stays off. The fire rate of 3 in the entry does not come
    /// through: the resolved value is 1.
    /// </summary>
    [Fact]
    public void TraitsAreForcedByTheEntryOrTakenFromTheCatalogue()
    {
        BattleTestField field = Field();
        field.spawner.catalogue!.EnemiesList[1].armor = true;
        EnemyStats s = field.spawner.Resolve(new EnemyData { unitType = 1, camo = true, fireRateMultiplayer = 3f }, 1);
        Assert.True(s.camo);
        Assert.True(s.armor);
        Assert.False(s.flying);
        Assert.Equal(1f, s.fireRateMultiplayer);
    }

    /// <summary>
    /// Paths count from 0. A missing path 2 falls back to 1 if the map has it, otherwise to 0, and
    /// a number outside the known paths, such as 7, goes to 0 even when all three exist.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(1, false, false, 0)]
    [InlineData(2, false, false, 0)]
    [InlineData(2, true, false, 1)]
    [InlineData(2, true, true, 2)]
    [InlineData(1, true, false, 1)]
    [InlineData(7, true, true, 0)]
    public void PathsFallBackToOnesTheMapHas(int path, bool path2, bool path3, int expected)
    {
        BattleTestField field = Field(path2, path3);
        Assert.Equal(expected, field.spawner.Resolve(new EnemyData { path = path }, 0).path);
    }

    /// <summary>
    /// Type 12 with offset 25 becomes 37, but 15 stays 15 and 51 stays 51 whatever the era.
    /// Shifting those as well would make them point at other catalogue entries.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(38, 3, 41)]
    [InlineData(25, 12, 37)]
    [InlineData(25, 15, 15)]
    [InlineData(38, 51, 51)]
    public void EraOffsetsShiftOnlyTheBaseTypes(int offset, int unitType, int expected)
    {
        BattleTestField field = Field();
        field.spawner.enemyTimelineOffset = offset;
        Assert.Equal(expected, field.spawner.EraShifted(unitType));
    }

    /// <summary>
    /// Each call of AdvanceCopies stands for one spawn. The index moves on, and the repeat counter
    /// returns to 0, once the count is used up: a count of 3 takes three calls. A count of 0 still
    /// gives one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    public void AnEntryGivesItsCountOfCopiesBeforeTheNext(int numToSpawn, int expectedSpawns)
    {
        int index = 0, repeat = 0, spawns = 0;
        while (index == 0)
        {
            spawns++;
            enemySpawnController.AdvanceCopies(ref index, ref repeat, numToSpawn);
        }
        Assert.Equal(expectedSpawns, spawns);
        Assert.Equal(0, repeat);
        // The wave's total must follow the same rule as the stepping, so that zero counts as one
        // here too.
        Assert.Equal(expectedSpawns, enemySpawnController.CountEnemies(new[] { new EnemyData { numToSpawn = numToSpawn } }));
    }

    /// <summary>
    /// The last wave before a band and the first one in it are compared: mode 0 goes from 1.0 at
    /// wave 59 to 1.01 at wave 60, and mode 2 is already above 1 before that.
    /// </summary>
    [Theory]
    [InlineData(0, 59, 1.0)]
    [InlineData(0, 60, 1.01)]
    [InlineData(2, 59, 1.2201900)]
    [InlineData(2, 60, 1.3671060)]
    public void TheEndlessRampJumpsAtEachBand(int mode, int wave, double expected)
    {
        Assert.Equal(expected, enemySpawnController.RampFor(mode, wave, 1f), 4);
        // Wave 200 is 141 waves past 59, hence the power. The result runs to hundreds of
        // thousands, so the ratio is checked instead of a difference, which would need a huge
        // tolerance.
        Assert.InRange(enemySpawnController.RampFor(0, 200, 1f) / Math.Pow(1.1, 141), 0.9999, 1.0001);
    }

    /// <summary>
    /// The increases are multiplied by the wave multiplier and added to 1. With a multiplier of 2,
    /// health is 10 × (1 + 2 × 0.1) = 12, speed 2 × 1.1 = 2.2 and damage 1 × 1.1.
    /// </summary>
    [Fact]
    public void EndlessPastTheFileRepeatsTheLastWaveAndGrowsWithTheMultiplier()
    {
        var field = new BattleTestField(Level(20, 0,
            Wave(new EnemyData { unitType = 0 }),
            Wave(new EnemyData { unitType = 1, timeToNextSpawn = 0.1f })));
        field.game.endless = true;
        field.game.endlessMode = 0;
        enemySpawnController s = field.spawner;
        s.switchToEndless = true;
        s.endlessWaveMultiplier = 2;
        s.endlessMoveSpeedIncrease = 0.05f;
        s.endlessDamageIncrease = 0.05f;
        s.endlessHealthIncrease = 0.1f;
        field.game.sendWavePress();
        FrameLoop.Run(10, Frame);
        EnemyController enemy = field.Alive.Single();
        // Type 1 occurs only in the second wave, so this shows that the last wave was taken
        // although the battle had just begun.
        Assert.Equal(1, enemy.enemyNum);
        Assert.Equal(10f * 1.2f, enemy.maxHP, 3);
        Assert.Equal(2f * 1.1f, enemy.originalMoveSpeed, 3);
        Assert.Equal(1f * 1.1f, enemy.damage, 3);
    }

    /// <summary>
    /// This is no plain addition: with offset 38, type 51 goes up by 8 to 59 but 54 by only 7 to
    /// 61. With offset 0 the type is left as it is.
    /// </summary>
    [Theory]
    [InlineData(54, 38, 61)]
    [InlineData(51, 38, 59)]
    [InlineData(52, 25, 56)]
    [InlineData(53, 0, 53)]
    public void EndlessWorldBossesBecomeTheErasOwn(int type, int offset, int expected) =>
        Assert.Equal(expected, enemySpawnController.MapEndlessBoss(type, offset));

    [Fact]
    public void EnemiesStartAtTheirPathsFirstWaypointInSpawnOrder()
    {
        var field = new BattleTestField(Level(20, 0, Wave(new EnemyData { unitType = 0, numToSpawn = 2, timeToNextSpawn = 0.1f })), withBase: false);
        field.game.sendWavePress();
        // Eight frames are a little over the first delay of 0.1 s and well short of the second, so
        // just one of the two copies is out and has hardly moved from the start.
        FrameLoop.Run(8, Frame);
        GameObject first = field.spawner.enemiesInPlay[0];
        Assert.Single(field.spawner.enemiesInPlay);
        Assert.True(first.activeSelf);
        Assert.True(first.transform.position.x < 0.2f);
        Assert.Equal(Vector3.zero.y, first.transform.position.y);
    }
}
