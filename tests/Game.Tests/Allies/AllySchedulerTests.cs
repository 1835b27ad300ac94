/*
 * Checks at which times of the wave clock the camps send out troops. Each test initializes the
 * spawner and runs the wave through the field's helpers, which move the clock and note the spawn
 * times. Spawn index 0 is the left camp's basic troop, 1 its heavy troop and 3 the right camp's
 * basic troop.
 */
using Revoduvev.Game.Allies;
using Revoduvev.Game.Tests.Battle;

namespace Revoduvev.Game.Tests.Allies;

public class AllySchedulerTests : BattleTestBase
{
    [Theory]
    [InlineData(1f, new[] { 10f, 20f, 30f })]
    [InlineData(2f, new[] { 5f, 10f, 15f, 20f, 25f, 30f })]
    public void BasicTroopsComeEveryIntervalDividedByTheRallyMultiplier(float multiplier, float[] expected)
    {
        var f = new AllyTestField();
        f.spawner.AllySpawnMultiplierTimeBasedAbilities = multiplier;
        // A limit this high keeps the camp from filling up during the run.
        f.spawner.stats.maxAlliesLeft = 99;
        f.spawner.Initialize();

        Assert.Equal(expected, f.SpawnTimes(0, 30f));
    }

    [Fact]
    public void AFullCampCountsTheDueSpawnButMakesNoTroop()
    {
        var f = new AllyTestField();
        f.spawner.Initialize();

        f.RunWave(50f);

        // An interval of 10 makes five spawns due in 50 seconds. The camp holds three, so the last
        // two are counted without a troop being made.
        Assert.Equal(5, f.spawner.numAlliesSpawned[0]);
        Assert.Equal(3, f.spawner.WaitingCount(AllyCamp.Left));
        Assert.Equal(3, Revoduvev.Engine.Core.EngineObject.FindObjectsOfType<AllyController>().Length);
    }

    [Fact]
    public void TheFirstHeavyLevelBoughtDuringAWaveSpawnsAtOnceThenEveryInterval()
    {
        var f = new AllyTestField();
        f.spawner.Initialize();
        f.RunWave(12f);

        f.camps.GiveMajorUpgrade(AllyCamp.Left, 0, f.game.waveTimer);
        List<float> heavy = f.SpawnTimes(1, 45f);

        // Bought at 12, the first heavy troop comes on the next quarter-second tick, and the rest
        // follow at intervals of 20. The run ends at 57, before a fourth is due.
        Assert.Equal(new[] { 12.25f, 32.25f, 52.25f }, heavy);
        Assert.Equal(1, f.spawner.alliesHeavyInBaseLeft[0].allyNum);
    }

    [Fact]
    public void TheRightCampSpawnsNothingUntilItOpensThenOneIntervalLater()
    {
        var f = new AllyTestField();
        f.spawner.Initialize();
        f.RunWave(7f);
        Assert.Equal(0, f.spawner.numAlliesSpawned[3]);

        f.spawner.OpenRightCamp(f.game.waveTimer);

        // The interval of 10 is counted from the opening at 7 and not from the start of the wave,
        // where it would give 10 and 20.
        Assert.Equal(new[] { 17f, 27f }, f.SpawnTimes(3, 20f));
    }

    [Fact]
    public void ReservesOfASuperUpgradedCampKeepTheirIntervalUnderTheRallyFlag()
    {
        var f = new AllyTestField();
        f.spawner.stats.maxAlliesLeft = 99;
        f.spawner.AllySpawnMultiplierTimeBasedAbilities = 2f;
        f.spawner.Initialize();
        f.camps.PerformSuperUpgrade("left", false);
        var reserveTimes = new List<float>();
        int seen = 0;

        f.RunWave(20f, each: () =>
        {
            int reserves = f.spawner.alliesInPlay.Count(a => a != null && a.reinforcement);
            // A time is noted when the number of reserves in play rises above the highest seen so
            // far.
            if (reserves > seen)
            {
                seen = reserves;
                reserveTimes.Add(f.game.waveTimer);
            }
        });

        Assert.Equal(new[] { 10f, 20f }, reserveTimes);
        // Under the doubled rate basic troops are due at 5, 10, 15 and 20, while the reserves keep
        // to 10 and 20.
        Assert.Equal(4, f.spawner.numAlliesSpawned[0]);
        Assert.All(f.spawner.alliesInPlay, a => Assert.True(a.startSendingAllies));
    }

    [Fact]
    public void TheWaveClockStandsStillBetweenWaves()
    {
        var f = new AllyTestField();
        f.spawner.Initialize();
        f.RunWave(3f);

        // Frames pass here without the wave being run, and the clock must stay at 3.
        Step(120);

        Assert.Equal(3f, f.game.waveTimer, 3);
    }
}
