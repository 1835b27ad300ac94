/*
 * Checks what portal bosses summon and when. Boss sets up a battle field and one boss on its path,
 * and the speed passed in decides the trigger: a standing boss summons by elapsed time, a walking
 * one by distance travelled. Other tests ask the spawner directly which unit belongs to a boss
 * kind, without any boss in play.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Support;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>Portal bosses bring enemies onto their path: by time while standing, by distance while walking.</summary>
public class PortalBossTests : EngineTestBase
{
    /// <summary>
    /// Puts the boss at x = 1, already heading for waypoint 1, so that there is path behind it
    /// where a minion can appear.
    /// </summary>
    private static (PortalBoss Boss, BattleTestField Field) Boss(string name, float speed)
    {
        // Walkers are supplied for types 0 to 18, which covers what these bosses bring: type 4,
        // and the aliens 13 to 18.
        var field = new BattleTestField(Level(20, 0, Wave()), true, Enumerable.Range(0, 19).Select(Walker).ToArray());
        var go = new GameObject("Boss");
        go.transform.position = new Vector3(1f, 0f, 0f);
        EnemyController e = go.AddComponent<EnemyController>();
        e.enemyName = name;
        e.setStatsInstantiate(speed, 1f, 5, 1000f, 1, 23, true, 0, false, false, true, false, false, 0, 0, 0);
        e.waypointIndex = 1;
        PortalBoss boss = go.AddComponent<PortalBoss>();
        boss.ec = e;
        return (boss, field);
    }

    [Fact]
    public void AStandingGroundPortalBossSummonsAnAlienEveryTwoSeconds()
    {
        (PortalBoss boss, BattleTestField field) = Boss(PortalBoss.GroundPortalBossName, 0f);
        // 100 frames stay short of two seconds and 125 go just past them, so the first summon is
        // pinned between the two.
        Step(100);
        Assert.Empty(field.spawner.enemiesInPlay);
        Step(25);
        EnemyController minion = Assert.Single(field.Alive);
        Assert.InRange(minion.enemyNum, 13, 18);
        Assert.Equal(0, minion.path);
        Assert.Equal(2f, minion.moveSpeed);
        Assert.Equal(1, field.spawner.totalEnemiesSent);
        // It comes through behind the boss and walks on.
        Assert.InRange(minion.transform.position.x, 1f - boss.ec!.distanceFromDiePosition, 1f);
        // One more interval brings exactly one more enemy.
        Step(120);
        Assert.Equal(2, field.spawner.totalEnemiesSent);
    }

    [Fact]
    public void AWalkingRomeBossSummonsItsKindEveryThreeUnits()
    {
        (PortalBoss boss, BattleTestField field) = Boss(PortalBoss.RomeBossName, 1f);
        Step(2);
        Assert.Equal(3f, boss.distanceInterval);
        // The distance is set directly instead of walked, which puts the boss exactly on the
        // 3-unit mark for the next frame.
        boss.ec!.distanceTraveled = 3f;
        Step();
        EnemyController minion = Assert.Single(field.Alive);
        Assert.Equal(4, minion.enemyNum);
        Assert.Equal(2, boss.counter);
        // The boss is still close to the mark it has just used, and must not summon for it again.
        Step();
        Assert.Single(field.Alive);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 34)]
    [InlineData(4, 48)]
    [InlineData(9, 0)]
    public void FixedSummonKindsBringTheirUnit(int kind, int unitType)
    {
        var field = new BattleTestField(Level(20, 0, Wave()));
        Assert.Equal(unitType, field.spawner.nextPortalBossEnemy(kind));
    }

    [Fact]
    public void TheFlyingBossBringsARamOrCatapultEveryThirdCall()
    {
        var field = new BattleTestField(Level(20, 0, Wave()));
        field.spawner.worldsUnlocked = 0;
        // ToArray runs the nine calls once and in order. The spawner counts its calls, so going
        // through the query a second time would shift the pattern.
        int[] types = Enumerable.Range(0, 9).Select(_ => field.spawner.nextPortalBossEnemy(1)).ToArray();
        for (int i = 0; i < types.Length; i++)
        {
            // Indexes 2, 5 and 8 are the third calls and must give a type from 9 to 12. The others
            // give 0 to 8, both ends included.
            Assert.InRange(types[i], i % 3 == 2 ? 9 : 0, i % 3 == 2 ? 12 : 8);
        }
    }
}
