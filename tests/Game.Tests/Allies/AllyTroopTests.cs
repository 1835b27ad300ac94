/*
 * Checks a single troop's fighting rules: death, regeneration, command centre buffs, choice of
 * target and damage credit. Troops come from an AllyTestField, while the helpers Enemy and Centre
 * supply the opponent and the buffing towers. Range contacts are simulated by calling
 * Trigger_OnEnemyEnter or filling CommandCenterTowersInRange by hand, so no test depends on
 * objects meeting through physics.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Allies;

public class AllyTroopTests : BattleTestBase
{
    [Theory]
    [InlineData(10f, false)]
    [InlineData(9.5f, true)]
    public void DamageThatLeavesExactlyZeroHitPointsKills(float hit, bool survives)
    {
        var f = new AllyTestField();
        // Table entry 9 has 10 hit points, so a hit of 10 leaves exactly 0 and kills, while 9.5
        // leaves 0.5.
        AllyController troop = f.Spawn(AllyCamp.Left, AllyType.Basic, 9);
        f.spawner.TrySendAlliesLeft();
        // 4 s are enough for the troop to leave the queue; it has to be in alliesInPlay for its
        // removal to mean something.
        Step(40, 0.1f);

        troop.TakeEnemyDamage(hit);

        Assert.Equal(survives, troop.alive);
        Assert.Equal(survives ? 0 : 1, Manager.Player!.alliesDead);
        Assert.Equal(survives, f.spawner.alliesInPlay.Contains(troop));
    }

    [Fact]
    public void RegenerationAddsOncePerGatheredSecondAndNeverPassesMaxHp()
    {
        // With 10 hit points at most, the two ticks take 5 to 8 and then to 10 instead of 11.
        var f = new AllyTestField();
        AllyController troop = f.Spawn(AllyCamp.Left, AllyType.Basic, 9);
        troop.currentHP = 5f;
        troop.HealthRegenPerSecond = 3f;

        for (int i = 0; i < 11; i++)
        {
            troop.Regenerate(0.25f);
        }

        // Ticks at the 5th and 10th call: the quarter beyond each full second is dropped.
        Assert.Equal(10f, troop.currentHP);
    }

    [Fact]
    public void CommandCentreBuffsUseTheLargestCentreInRangeAndRestoreExactly()
    {
        var f = new AllyTestField();
        AllyController troop = f.Spawn(AllyCamp.Left, AllyType.Basic);
        // Both fields must be set together, because the refresh derives fireRateAlly from
        // OriginalFireRate.
        troop.OriginalFireRate = troop.fireRateAlly = 0.9f;
        CommandCenterTower slow = Centre(1.5f, 1.2f);
        CommandCenterTower fast = Centre(3f, 2f);

        troop.CommandCenterTowersInRange.Add(slow);
        troop.CommandCenterTowersInRange.Add(fast);
        troop.RefreshCommandCenterBuffs();
        // The largest multiplier wins and they do not stack: 0.9 / 3, not 0.9 / (3 × 1.5). Move
        // speed likewise takes 2 from the same centre.
        Assert.Equal(0.9f / 3f, troop.fireRateAlly);
        Assert.Equal(2f, troop.moveSpeed);
        troop.CommandCenterTowersInRange.Remove(fast);
        troop.RefreshCommandCenterBuffs();
        Assert.Equal(0.9f / 1.5f, troop.fireRateAlly);
        troop.CommandCenterTowersInRange.Remove(slow);
        troop.RefreshCommandCenterBuffs();

        // The comparison is exact, so no rounding may remain from the earlier divisions.
        Assert.Equal(0.9f, troop.fireRateAlly);
        Assert.Equal(troop.originalMoveSpeed, troop.moveSpeed);
        // With no centre in range the damage multiplier falls back to 1 and the regeneration to 0.
        Assert.Equal(1f, troop.DamageBonusFromCommandCenter);
        Assert.Equal(0f, troop.HealthRegenPerSecond);
    }

    [Fact]
    public void AMeleeTroopWalksPastAFlyerWhileARangedTroopEngagesIt()
    {
        var f = new AllyTestField();
        AllyController melee = f.Spawn(AllyCamp.Left, AllyType.Basic);
        AllyController ranged = f.Spawn(AllyCamp.Left, AllyType.Ranged, 5);
        EnemyController flyer = Enemy(flying: true);

        melee.Trigger_OnEnemyEnter(flyer.childCollider!);
        ranged.Trigger_OnEnemyEnter(flyer.childCollider!);

        Assert.True(melee.attackingUnit == null);
        // The melee troop has not been sent yet and stands still. Reaching its full speed after
        // the press shows that the flyer did not hold it.
        Assert.Equal(0f, melee.moveSpeed);
        Assert.True(ranged.attackingUnit == flyer);
        melee.startSendingAlliesPress();
        Step();
        Assert.Equal(melee.originalMoveSpeed, melee.moveSpeed);
    }

    [Fact]
    public void AnEngagedMeleeTroopStrikesAndCreditsItsCamp()
    {
        var f = new AllyTestField();
        AllyController troop = f.Spawn(AllyCamp.Left, AllyType.Basic);
        troop.startSendingAlliesPress();
        EnemyController enemy = Enemy(flying: false);
        troop.Trigger_OnEnemyEnter(enemy.childCollider!);

        Step(90);

        Assert.True(enemy.currentHP < 100m);
        Assert.Equal("left", enemy.lastHitFromCamp);
        Assert.True(enemy.isLastHitFromCampByAlly);
        // The camp is credited with exactly the hit points the enemy lost, converted from decimal
        // to float for the comparison.
        Assert.Equal((float)(100m - enemy.currentHP), f.spawner.damageGivenByAlliesLeft);
        Assert.Equal(0f, f.spawner.damageGivenByAlliesRight);
    }

    private static EnemyController Enemy(bool flying)
    {
        GameObject root = BattleTestField.Template(0);
        root.SetActive(true);
        EnemyController enemy = root.GetComponent<EnemyController>()!;
        enemy.flying = flying;
        // 100 hit points against 2 damage a strike keep the enemy alive through the test.
        enemy.currentHP = 100m;
        enemy.maxHP = 100f;
        return enemy;
    }

    private static CommandCenterTower Centre(float attack, float speed)
    {
        CommandCenterTower cc = new GameObject("CommandCenter").AddComponent<CommandCenterTower>();
        cc.AllyAttackSpeedMultiplier = attack;
        cc.AllyMovementSpeedMultiplier = speed;
        // Damage and regeneration differ from the neutral 1 and 0, so the check after the last
        // centre leaves can tell a reset from no buff.
        cc.AllyDamageMultiplier = 1.3f;
        cc.AllyHealthRegenPerSecond = 2f;
        return cc;
    }
}
