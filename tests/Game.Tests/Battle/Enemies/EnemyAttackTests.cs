/*
 * Drives EnemyController through sensing a target, striking it and shooting it. Target builds a
 * StandInTarget with a collider, and the tests hand that collider to Trigger_OnEnter themselves.
 * Stepping frames then lets the enemy choose its target, and the animation events AttackAnim and
 * RangedAttackAnim are called by hand to land the strike or release the shot. The battle
 * controller in BattleServices is shared, so Dispose resets it after each test.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>Enemies sensing, striking and shooting soldiers and barricades (stand-ins).</summary>
public class EnemyAttackTests : EngineTestBase
{
    /// <summary>
    /// The collider sits on a child with the ally layer, while StandInTarget is on the parent, so
    /// the enemy has to find its target from the child's contact.
    /// </summary>
    private static (StandInTarget Target, Collider2D Collider) Target(bool soldier, float health = 100f, float x = 0.5f)
    {
        var unit = new GameObject(soldier ? "Soldier" : "Barricade");
        unit.transform.position = new Vector3(x, 0f, 0f);
        StandInTarget t = unit.AddComponent<StandInTarget>();
        t.soldier = soldier;
        t.health = health;
        var body = new GameObject("Collider") { layer = LayerNumber.Ally };
        body.transform.SetParent(unit.transform, false);
        CircleCollider2D c = body.AddComponent<CircleCollider2D>();
        c.radius = 0.2f;
        return (t, c);
    }

    private static EnemyController Enemy(bool flying = false, float damage = 10f, bool ranged = false)
    {
        var go = new GameObject("Enemy");
        EnemyController e = go.AddComponent<EnemyController>();
        e.setStatsInstantiate(1f, damage, 5, 100f, 1, 0, false, 0, flying, false, false, false, false, 0, 0, 0);
        e.fireRateEnemy = 1f;
        e.animAttackNum = 2;
        // A ranged enemy is set up by its range object and its projectile.
        if (ranged)
        {
            e.range = new GameObject("Range");
            var shot = new GameObject("Shot");
            shot.AddComponent<enemyProjectile>();
            // The shot is only a template for the enemy to fire, so it is kept inactive.
            shot.SetActive(false);
            e.projectile = shot;
            e.projectileSpeed = 5f;
        }
        return e;
    }

    public override void Dispose()
    {
        // Without this, a controller set by one test would still scale the strikes of the next.
        BattleServices.Reset();
        base.Dispose();
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void FlyingEnemiesPassBarricadesButFightSoldiers(bool flying, bool soldier, bool stops)
    {
        EnemyController e = Enemy(flying);
        (_, Collider2D c) = Target(soldier);
        e.Trigger_OnEnter(c);
        Assert.Equal(stops, e.enemiesInRange.Count == 1);
        // An enemy that has something to fight stands still at speed 0; one that passes keeps its
        // speed of 1.
        Assert.Equal(stops ? 0f : 1f, e.moveSpeed);
    }

    [Fact]
    public void OnlyAllyLayerContactsCount()
    {
        EnemyController e = Enemy();
        (_, Collider2D c) = Target(true);
        // Target puts the collider on the ally layer, so changing it here leaves the layer as the
        // only reason to ignore the contact.
        c.gameObject.layer = LayerNumber.Enemy;
        e.Trigger_OnEnter(c);
        Assert.Empty(e.enemiesInRange);
    }

    [Fact]
    public void AMeleeStrikeLandsOnTheAnimationEventScaledByBerserkAndSonic()
    {
        BattleServices.Controller = new FakeBattleController { sonicEffect = 0.5f };
        EnemyController e = Enemy(damage: 10f);
        // Berserk 2 and sonic 0.5 cancel out: 10 × 2 × 0.5 = 10, which takes the target from 100
        // to 90.
        e.berserkSpeed = 2;
        (StandInTarget t, Collider2D c) = Target(true);
        e.Trigger_OnEnter(c);
        Step(90);
        Assert.True(e.currentlyAttacking);
        Assert.Same(t.gameObject, e.attackingUnit);
        // The wait only brings the enemy into its attack; the damage is dealt by this event.
        e.AttackAnim();
        Assert.Equal(90f, t.health);
        Assert.Equal(EnemyController.StrikeLandedState, e.enemyState);
    }

    [Fact]
    public void AStrikeThatFellsTheTargetLetsGoOfIt()
    {
        // Damage equals the target's health, so it falls to exactly 0, which already counts as
        // felled.
        EnemyController e = Enemy(damage: 10f);
        (StandInTarget t, Collider2D c) = Target(true, health: 10f);
        e.Trigger_OnEnter(c);
        Step(90);
        e.AttackAnim();
        Assert.Equal(0f, t.health);
        Assert.Null(e.attackingUnit);
    }

    [Fact]
    public void AFallenBarricadeInReachDrawsStrikesThatDoNotLand()
    {
        EnemyController e = Enemy(damage: 10f);
        (StandInTarget t, Collider2D c) = Target(false, health: 0f);
        e.Trigger_OnEnter(c);
        // A barricade at 0 health still starts an attack, but the event then ends it and the
        // health does not go below 0.
        Step(90);
        Assert.True(e.currentlyAttacking);
        e.AttackAnim();
        Assert.False(e.currentlyAttacking);
        Assert.Equal(0f, t.health);
    }

    [Fact]
    public void AProjectileFliesToItsTargetAndReadiesTheShooter()
    {
        EnemyController e = Enemy(damage: 7f, ranged: true);
        (StandInTarget t, Collider2D c) = Target(true, x: 1f);
        e.Trigger_OnEnter(c);
        Step(90);
        // The enemy is not ready while its shot is pending; the projectile's arrival makes it
        // ready again.
        Assert.False(e.CanAttackRangedUnit);
        Assert.Same(t.gameObject, e.attackingUnit);
        e.RangedAttackAnim();
        Assert.Equal(e.animIdleNumForRangedUnits, e.enemyState);
        // At speed 5 the distance of 1 takes about 0.2 seconds, well within these frames.
        Step(30);
        Assert.Equal(93f, t.health);
        Assert.True(e.CanAttackRangedUnit);
    }

    [Fact]
    public void ARangedEnemyIsReadyAgainOnceItsTargetIsGone()
    {
        EnemyController e = Enemy(damage: 7f, ranged: true);
        (StandInTarget t, Collider2D c) = Target(true, x: 3f);
        e.Trigger_OnEnter(c);
        Step(90);
        e.RangedAttackAnim();
        float shotAt = Time.time;
        Step(2);
        EngineObject.Destroy(t.gameObject);
        // Contacts are delivered by hand in these tests, so the destroyed target is also taken off
        // the list by hand.
        e.enemiesInRange.Clear();
        Step(3);
        Assert.True(e.CanAttackRangedUnit);
        Assert.Null(e.attackingUnit);

        (StandInTarget next, Collider2D c2) = Target(true, x: 1f);
        e.Trigger_OnEnter(c2);
        Step();
        // Being ready is not enough: the fire rate, counted from the last shot, still holds the
        // enemy back from the new target.
        Assert.Null(e.attackingUnit);
        // Waits until more than the 1 second fire rate has passed since the shot, with one extra
        // frame for the enemy to act on it.
        while (Time.time - shotAt <= e.fireRateEnemy + Frame)
        {
            Step();
        }
        Assert.Same(next.gameObject, e.attackingUnit);
    }
}
