/*
 * Checks how a tower chooses, keeps and drops its target, and how it turns towards it. Most tests
 * start from Listed, which fills enemiesInRange by hand, and then call DropLostTarget and
 * AcquireTargetIfNoTarget as separate steps. Dropping has to come first, since acquiring leaves an
 * existing target alone. The last test compares the immediate turn with the gradual one.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class TowerTargetingTests : BattleTestBase
{
    /// <summary>Four enemies listed in entry order A, B, C, D; B and C tie on both keys, C is armoured.</summary>
    private (TowerController Tower, EnemyController[] Enemies) Listed()
    {
        // The enemies stand 40 units away from a tower with range 1, so the lists hold only what
        // is added here and no contact interferes.
        TowerController tower = TowerTestKit.Tower(new Vector3(50f, 0f, 0f));
        EnemyController a = TowerTestKit.Enemy("A", new Vector3(90f, 0f, 0f), hp: 5m, toEnd: 4f);
        EnemyController b = TowerTestKit.Enemy("B", new Vector3(90f, 2f, 0f), hp: 8m, toEnd: 2f);
        EnemyController c = TowerTestKit.Enemy("C", new Vector3(90f, 4f, 0f), hp: 8m, toEnd: 2f);
        EnemyController d = TowerTestKit.Enemy("D", new Vector3(90f, 6f, 0f), hp: 3m, toEnd: 9f);
        c.armor = true;
        tower.enemiesInRange.AddRange(new[] { a, b, c, d });
        return (tower, new[] { a, b, c, d });
    }

    /// <summary>
    /// BCAD is ascending distance to the end (2, 2, 4, 9) and also descending health (8, 8, 5, 3);
    /// DABC is the reverse, with B still ahead of C on the tie. A trait moves its bearers to the
    /// front and leaves the rest in mode order, so Armor turns BCAD into CBAD. No enemy is
    /// camouflaged, so Camo changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, TowerPriorityTargeting.None, "BCAD")]
    [InlineData(1, TowerPriorityTargeting.None, "DABC")]
    [InlineData(2, TowerPriorityTargeting.None, "BCAD")]
    [InlineData(3, TowerPriorityTargeting.None, "DABC")]
    [InlineData(7, TowerPriorityTargeting.None, "DABC")]
    [InlineData(-1, TowerPriorityTargeting.None, "DABC")]
    [InlineData(0, TowerPriorityTargeting.Armor, "CBAD")]
    [InlineData(3, TowerPriorityTargeting.Armor, "CDAB")]
    [InlineData(1, TowerPriorityTargeting.Camo, "DABC")]
    public void TheOrderIsTraitThenModeWithTiesInEntryOrder(int mode, TowerPriorityTargeting trait, string expected)
    {
        (TowerController tower, _) = Listed();
        tower.attackType = mode;
        tower.priorityTargeting = trait;

        Assert.Equal(expected, string.Concat(tower.GetNextEnemyQuery().Select(e => e.name)));
        tower.AcquireTargetIfNoTarget();
        Assert.Equal(expected[0].ToString(), tower.enemyTarget!.name);

        // The first few without the sort; an entry listed twice comes out where the sort places it.
        var picked = new List<EnemyController>();
        tower.GetNextEnemies(3, picked);
        Assert.Equal(expected[..3], string.Concat(picked.Select(e => e.name)));
        tower.enemiesInRange.Add(tower.enemiesInRange[1]);
        // The list still holds three enemies from the first call, so GetNextEnemies must replace
        // its content. Asking for 9 with five entries listed returns just those five.
        tower.GetNextEnemies(9, picked);
        Assert.Equal(string.Concat(tower.GetNextEnemyQuery().Select(e => e.name)), string.Concat(picked.Select(e => e.name)));
    }

    [Fact]
    public void OnlyDeadEnemiesLeftTheFirstListedIsAimedAt()
    {
        (TowerController tower, EnemyController[] e) = Listed();
        foreach (EnemyController enemy in e)
        {
            // At zero health no enemy qualifies for the sorted choice, which leaves the fallback
            // to the first list entry.
            enemy.currentHP = 0m;
        }

        tower.AcquireTargetIfNoTarget();

        Assert.Same(e[0], tower.enemyTarget);
    }

    [Fact]
    public void ADestroyedFirstEntryIsPurgedAndTheChoiceRepeated()
    {
        (TowerController tower, EnemyController[] e) = Listed();
        foreach (EnemyController enemy in e)
        {
            enemy.currentHP = 0m;
        }
        // The destroyed enemy is still in the list. Acquiring has to remove it and choose again,
        // which takes the list from four to three.
        EngineObject.DestroyImmediate(e[0].gameObject);

        tower.AcquireTargetIfNoTarget();

        Assert.Same(e[1], tower.enemyTarget);
        Assert.Equal(3, tower.enemiesInRange.Count);
    }

    [Fact]
    public void TheTargetIsKeptUntilItDiesEvenWhenABetterOneIsListed()
    {
        (TowerController tower, EnemyController[] e) = Listed();
        tower.AcquireTargetIfNoTarget();
        Assert.Same(e[1], tower.enemyTarget);
        // D is now nearest to the end and would win a new choice, but B is alive and stays the
        // target.
        e[3].distanceToEnd = 0f;

        tower.DropLostTarget();
        tower.AcquireTargetIfNoTarget();
        Assert.Same(e[1], tower.enemyTarget);

        e[1].currentHP = 0m;
        tower.DropLostTarget();
        tower.AcquireTargetIfNoTarget();
        Assert.Same(e[3], tower.enemyTarget);
    }

    [Fact]
    public void PointingTurnsTheTurretAtOnceAndTheSmoothTurnApproaches()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);
        var turret = new GameObject("Turret");
        turret.transform.SetParent(tower.transform, false);
        tower.rotationObject = turret;
        EnemyController enemy = TowerTestKit.Enemy("E", new Vector3(0f, 3f, 0f));
        // Without a pivot offset the aim point is the enemy's own position, so the expected angle
        // is exact.
        enemy.PivotOffset = 0f;

        tower.PointAtEnemy(enemy);
        // The enemy straight above: the direction points down (-90), plus the sprite offset 90.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, turret.transform.eulerAngles.z), 3);

        // Starts a quarter turn away from the goal of 0. After one call the angle must have moved
        // by at least half a degree without arriving.
        turret.transform.rotation = Quaternion.Euler(0f, 0f, 90f);
        Step();
        tower.RotationAtEnemy(enemy);
        float z = Mathf.DeltaAngle(0f, turret.transform.eulerAngles.z);
        Assert.InRange(z, 0.5f, 89.5f);
    }
}
