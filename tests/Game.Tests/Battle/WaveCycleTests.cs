/*
 * Plays small made-up battles frame by frame and checks the counters after each event. A test
 * describes its waves, builds a field from them, presses send and steps the loop. The spawner
 * releases enemies after their delays, they leak or are killed, and the controller pays energy and
 * moves to the next wave. Fields built without a base keep their enemies in play, so a test can
 * count or kill them itself. In these levels the first two numbers are the starting lives and
 * energy.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>Whole waves stepped at a fixed delta: sending, spawning, leaking, wave ends and the battle's end.</summary>
public class WaveCycleTests : EngineTestBase
{
    /// <summary>
    /// The condition is checked before each step, so one that already holds costs no frame. It is
    /// evaluated once more at the end and must therefore have no side effects. The default limit is
    /// 3,600 frames, a minute at sixty a second.
    /// </summary>
    private static void StepUntil(Func<bool> done, int maxFrames = 60 * 60)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
        {
            FrameLoop.Step(Frame);
        }
        Assert.True(done(), "the battle did not get there in time");
    }

    /// <summary>
    /// Both enemies of the first wave leak, so lives go from 20 to 18 while the wave pays 40. The
    /// second wave costs one more life and pays 60, giving 140 + 60 = 200.
    /// </summary>
    [Fact]
    public void TwoWavesPayTheirEnergyAndTheSecondIsSentAutomaticallyAfterTheSave()
    {
        var field = new BattleTestField(Level(20, 100,
            Wave(new EnemyData { unitType = 0, numToSpawn = 2 }),
            Wave(new EnemyData { unitType = 1, numToSpawn = 1 })));
        var snapshot = (InertBattleSnapshot)WaveServices.Snapshot;
        GameController game = field.game;
        game.autoSend = true;
        game.sendWavePress();
        Assert.True(game.sending);
        Assert.Equal(2, field.spawner.numEnemies);

        StepUntil(() => game.WaveNum == 1);
        Assert.Equal(100 + 40, game.Energy);
        Assert.Equal(18, game.Lives);
        Assert.Equal(1, snapshot.savesRequested);
        Assert.True(game.sending, "automatic sending sends the next wave at once");
        Assert.Equal(1, field.spawner.numEnemies);

        StepUntil(() => BattleOutcome.Result != BattleResult.None);
        Assert.Equal(BattleResult.Victory, BattleOutcome.Result);
        Assert.Equal(2, game.WaveNum);
        Assert.Equal(140 + 60, game.Energy);
        Assert.Equal(17, game.Lives);
        // Still one: the save belongs to the pause between two waves, and the last wave ends in
        // victory without asking for another.
        Assert.Equal(1, snapshot.savesRequested);
    }

    [Fact]
    public void WithoutAutomaticSendingTheNextWaveWaitsForTheButton()
    {
        var field = new BattleTestField(Level(20, 0,
            Wave(new EnemyData { unitType = 0, numToSpawn = 1 }),
            Wave(new EnemyData { unitType = 0, numToSpawn = 1 })));
        field.game.sendWavePress();
        StepUntil(() => field.game.WaveNum == 1);
        // Two more seconds pass to show that nothing starts by itself. The sent counter is back at
        // 0 although the first wave had sent one enemy.
        FrameLoop.Run(120, Frame);
        Assert.False(field.game.sending);
        Assert.Equal(0, field.spawner.totalEnemiesSent);
        field.game.sendWavePress();
        Assert.True(field.game.sending);
    }

    /// <summary>
    /// A delay comes before its spawn, not after it. The type 1 enemy therefore waits its own 2 s
    /// from the third copy, and all four are out after about 3.5 s, within the five seconds
    /// allowed.
    /// </summary>
    [Fact]
    public void CopiesSpawnInARowEachAfterItsOwnDelayThenTheNextEntry()
    {
        var field = new BattleTestField(Level(20, 0, Wave(
            new EnemyData { unitType = 0, numToSpawn = 3, timeToNextSpawn = 0.5f },
            new EnemyData { unitType = 1, numToSpawn = 1, timeToNextSpawn = 2f })), withBase: false);
        field.game.sendWavePress();
        var spawns = new List<(float time, int type)>();
        for (int i = 0; i < 60 * 5 && spawns.Count < 4; i++)
        {
            int before = field.spawner.totalEnemiesSent;
            FrameLoop.Step(Frame);
            // A rise in the counter marks the frame of a spawn, and tempUnitType then still holds
            // the type just released.
            if (field.spawner.totalEnemiesSent > before)
            {
                spawns.Add((Time.time, field.spawner.tempUnitType));
            }
        }
        Assert.Equal(new[] { 0, 0, 0, 1 }, spawns.Select(s => s.type));
        // Each delay counts from the spawn before it.
        float[] delays = { 0.5f, 0.5f, 0.5f, 2f };
        // The first delay is measured from time zero, when the wave was sent.
        float previous = 0f;
        for (int i = 0; i < delays.Length; i++)
        {
            float gap = spawns[i].time - previous;
            // Spawns can only fall on a frame, so the gap is a little longer than the delay. The
            // allowance of two and a half frames is small enough to catch an extra wait.
            Assert.True(gap > delays[i] && gap <= delays[i] + 2.5f * Frame, $"spawn {i} came {gap} s after the one before");
            previous = spawns[i].time;
        }
    }

    [Fact]
    public void AnEntryWithoutACountSpawnsOneAndTheEntriesAfterItStillCome()
    {
        var field = new BattleTestField(Level(20, 0, Wave(
            new EnemyData { unitType = 0, numToSpawn = 0, timeToNextSpawn = 0.2f },
            new EnemyData { unitType = 1, numToSpawn = 2, timeToNextSpawn = 0.2f })), withBase: false);
        field.game.sendWavePress();
        // The entry with a count of 0 counts as one, so the wave expects 1 + 2 = 3. A total that
        // disagreed with what is really spawned would leave the wave's end miscounted.
        Assert.Equal(3, field.spawner.numEnemies);
        FrameLoop.Run(60 * 2, Frame);
        Assert.Equal(new[] { 0, 1, 1 }, field.Alive.Select(e => e.enemyNum));
    }

    /// <summary>
    /// No enemy dies or leaks here to set off the end of the wave, so the stepping itself has to
    /// notice it. Three frames are enough, and the usual 40 is paid.
    /// </summary>
    [Fact]
    public void AWaveWithoutEnemiesStillEndsAndPays()
    {
        var field = new BattleTestField(Level(20, 10, Wave(), Wave(new EnemyData { unitType = 0 })));
        field.game.sendWavePress();
        FrameLoop.Run(3, Frame);
        Assert.False(field.game.sending);
        Assert.Equal(1, field.game.WaveNum);
        Assert.Equal(10 + 40, field.game.Energy);
    }

    /// <summary>
    /// The enemy would take 3 lives but only 2 are left. Lives stop at 0, the statistics record 2
    /// lost and not 3, and listeners hear of it once.
    /// </summary>
    [Fact]
    public void LivesAreTakenOnlyAsFarAsTheyGoAndTheirEndIsADefeat()
    {
        var field = new BattleTestField(Level(2, 0, Wave(new EnemyData { unitType = 0, livesToTake = 3 }), Wave()));
        int livesEvents = 0;
        // A named function, so that the very same handler can be taken off again.
        void OnLives(int lives) => livesEvents++;
        Revoduvev.Game.Core.GameCommunicationManager.OnLivesChange += OnLives;
        try
        {
            field.game.sendWavePress();
            StepUntil(() => BattleOutcome.Result != BattleResult.None);
        }
        finally
        {
            // The event is static and would keep calling this handler in later tests, so it is
            // removed even when the wait above fails.
            Revoduvev.Game.Core.GameCommunicationManager.OnLivesChange -= OnLives;
        }
        Assert.Equal(BattleResult.Defeat, BattleOutcome.Result);
        Assert.Equal(0, field.game.Lives);
        Assert.Equal(2, field.game.livesLostBattleStats);
        Assert.True(field.game.lostLives);
        Assert.Equal(1, livesEvents);
    }

    [Fact]
    public void AKillPaysEnergyAndExperienceAndCountsTheKill()
    {
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData();
        int expBefore = manager.Player.Exp;
        // A second wave keeps the battle from ending: a first win of level 0 sets the experience.
        var field = new BattleTestField(Level(20, 100, Wave(new EnemyData { unitType = 1, timeToNextSpawn = 0.1f }), Wave()), withBase: false);
        field.game.experienceMultiplierKills = 2;
        field.game.endlessEnergyPerKillMultiplier = 2;
        field.game.sendWavePress();
        FrameLoop.Run(12, Frame);
        var enemy = field.Alive.Single();
        // The 50 damage is far above the enemy's 10 hit points. No frame is stepped afterwards, so
        // the assertions below also show that the kill pays out and ends the wave within this
        // call.
        enemy.takeDamage(50f, false, 1f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
        Assert.False(enemy.alive);
        // 5 energy × 2 for the kill, then 40 for the end of the wave.
        Assert.Equal(100 + 10 + 40, field.game.Energy);
        Assert.Equal(expBefore + 2, manager.Player.Exp);
        Assert.Equal(1, manager.Player.kills);
        Assert.Equal(1, manager.Player.enemiesKilledArray![1]);
        Assert.Equal(1, field.game.WaveNum);
    }

    /// <summary>
    /// The thief is gone without being killed or reaching a base: lives stay at 20 and the 40
    /// energy is the wave's pay alone, with nothing for a kill. It must still count as finished, or
    /// the wave would never end.
    /// </summary>
    [Fact]
    public void AnEscapingThiefLeavesPlayWithoutTakingLivesAndTheWaveEnds()
    {
        var field = new BattleTestField(Level(20, 0, Wave(new EnemyData { unitType = 1, timeToNextSpawn = 0.1f }), Wave()), withBase: false);
        field.game.sendWavePress();
        FrameLoop.Run(12, Frame);
        field.Alive.Single().treasureThiefDeath();
        FrameLoop.Run(2, Frame);
        Assert.Equal(1, field.game.WaveNum);
        Assert.Equal(20, field.game.Lives);
        Assert.Equal(40, field.game.Energy);
    }

    /// <summary>
    /// After 40 frames, about 0.67 s, just one of the three enemies is out when the second press
    /// comes. It moves the wave number to 1 at once and pays 10 × 1 + 10 = 20, while both waves go
    /// on spawning side by side.
    /// </summary>
    [Fact]
    public void InTheTimeTrialASecondPressRunsTheNextWaveAlongsideAndPaysTheEarlyBonus()
    {
        var field = new BattleTestField(Level(20, 0,
            Wave(new EnemyData { unitType = 0, numToSpawn = 3, timeToNextSpawn = 0.5f }),
            Wave(new EnemyData { unitType = 1, numToSpawn = 2, timeToNextSpawn = 0.3f })), withBase: false);
        field.game.ttrial = true;
        field.game.sendWavePress();
        FrameLoop.Run(40, Frame);
        field.game.sendWavePress();
        Assert.Equal(1, field.game.WaveNum);
        Assert.Equal(10 * 1 + 10, field.game.Energy);
        Assert.Equal(2, field.spawner.waves.Count);
        FrameLoop.Run(60 * 3, Frame);
        Assert.Empty(field.spawner.waves);
        // The two waves' spawns interleave, so both sides are sorted and only the mix of types is
        // compared.
        Assert.Equal(new[] { 0, 0, 1, 1, 0 }.Order(), field.Alive.Select(e => e.enemyNum).Order());
        Assert.Equal(5, field.spawner.totalEnemiesSent);
        // Works on a copy, because each kill changes which enemies are alive during the loop.
        foreach (var enemy in field.Alive.ToList())
        {
            enemy.takeDamage(100f, false, 1f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
        }
        Assert.Equal(BattleResult.Victory, BattleOutcome.Result);
    }

    /// <summary>
    /// One wave ends. Two towers of kind 0 bring 8 together, 4 each, and the single tower of kind 3
    /// would go from 249 to 253 but is held at 250.
    /// </summary>
    [Fact]
    public void WaveEndsGiveEachPlacedTowerItsKindsExperienceUpToTheCap()
    {
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData();
        manager.Player.levelsCompleteRome[0] = 1;
        manager.Player.towerExperience[3] = 249;
        var field = new BattleTestField(Level(20, 0, Wave(), Wave()));
        field.game.towerLevels = new int[26];
        field.register.towersInPlay.AddRange(new[] { new StubTower(0), new StubTower(0), new StubTower(3) });
        field.game.sendWavePress();
        FrameLoop.Run(2, Frame);
        Assert.Equal(8, manager.Player.towerExperience[0]);
        Assert.Equal(250, manager.Player.towerExperience[3]);
    }
}
