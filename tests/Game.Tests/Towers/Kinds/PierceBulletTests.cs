/*
 * Fires one piercing bullet by hand from the origin and reads what it did from the enemies'
 * health. Each test places its enemies with Line, steps once, calls Fire, then steps a counted
 * number of ticks, so the distance flown decides who should be hit by then. The cases cover the
 * hit limit, dead and destroyed enemies, an empty line and a bullet that leaves the screen early.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The piercing bullet on a line of enemies at set distances, fired along +x from the origin.</summary>
public sealed class PierceBulletTests : EngineTestBase
{
    /// <summary>
    /// At the default speed of 30 a bullet covers half a unit per tick, which the step counts below
    /// rely on.
    /// </summary>
    private const float Tick = 1f / 60f;

    private readonly GunTower tower;

    /// <summary>
    /// The tower only owns the bullet: it stands off the line with a range of 0.1, so the damage
    /// measured comes from the bullet fired by hand.
    /// </summary>
    public PierceBulletTests() => tower = FiringKit.Gun(new Vector3(-5f, 5f, 0f), range: 0.1f, animated: false);

    private EnemyController[] Line(params float[] xs) =>
        xs.Select((x, i) => FiringKit.Enemy("E" + i, new Vector3(x, 0f, 0f), hp: 1000f)).ToArray();

    private PierceBulletController Fire(int maxHits, float speed = 30f)
    {
        PierceBulletController b = GunRig.Bullet<PierceBulletController>(tower.transform, "Projectiles/bullet", 0);
        b.towerThatCreatedBullet = tower;
        b.maxHits = maxHits;
        b.transform.position = Vector3.zero;
        // Up along +x: the line the enemies stand on.
        b.transform.rotation = Quaternion.Euler(0f, 0f, -90f);
        // Owner, limit, position and rotation are in place before activation; the first test reads
        // DistanceList straight after this method, with no step between.
        b.gameObject.SetActive(true);
        b.speed = speed;
        b.damage = 10f;
        return b;
    }

    private static bool[] Struck(EnemyController[] line) => line.Select(e => e != null && e.currentHP < 1000m).ToArray();

    [Fact]
    public void EnemiesOnTheLineAreStruckInOrderUpToTheLimitWhenTheBulletReachesThem()
    {
        EnemyController[] line = Line(1f, 2f, 3f, 4f);
        Step(1, Tick);
        PierceBulletController b = Fire(maxHits: 3);
        // The stored distances are 0.1 short of the enemies' positions (0.9, 1.9, 2.9), and the
        // fourth enemy is left out by the limit of three.
        Assert.Equal(new[] { 1f, 2f, 3f }, b.DistanceList.Select(d => MathF.Round(d + 0.1f, 2)));

        // Three ticks carry the bullet about 1.5 units, past 0.9 but short of 1.9.
        Step(3, Tick);
        Assert.Equal(new[] { true, false, false, false }, Struck(line));

        Step(30, Tick);
        Assert.Equal(new[] { true, true, true, false }, Struck(line));
        Assert.False(b.gameObject.activeSelf);
        Assert.All(line.Take(3), e => Assert.Equal(990m, e.currentHP));
    }

    [Fact]
    public void DeadEnemiesAreSkippedAndNobodyIsStruckTwice()
    {
        EnemyController[] line = Line(1f, 2f, 3f);
        line[1].currentHP = 0m;
        Step(1, Tick);
        PierceBulletController b = Fire(maxHits: 5);

        Step(40, Tick);
        // Detecting again after the flight must neither list an enemy twice nor bring the dead one
        // in.
        b.DetectEnemies();

        Assert.Equal(new[] { "E0", "E2" }, b.EnemyList.Select(e => e.name));
        Assert.Equal(990m, line[0].currentHP);
        Assert.Equal(990m, line[2].currentHP);
    }

    [Fact]
    public void LeavingTheScreenStrikesEveryListedEnemyNotYetReached()
    {
        EnemyController[] line = Line(1f, 5f, 9f);
        Step(1, Tick);
        // Speed 6 gives 0.1 per tick, so twelve ticks reach about 1.2: the first enemy is passed,
        // the one at 5 is not.
        PierceBulletController b = Fire(maxHits: 3, speed: 6f);
        Step(12, Tick);
        Assert.Equal(new[] { true, false, false }, Struck(line));

        b.DeactivateBullet();

        Assert.Equal(new[] { true, true, true }, Struck(line));
        Assert.False(b.gameObject.activeSelf);
        Assert.Null(b.target);
    }

    [Fact]
    public void ABulletThatMeetsNoEnemyFliesOnUntilItLeavesTheScreen()
    {
        Step(1, Tick);
        PierceBulletController b = Fire(maxHits: 3);

        Step(20, Tick);
        Assert.True(b.gameObject.activeSelf);
        Assert.True(b.transform.position.x > 9f);

        b.OnBecameInvisible();
        Assert.False(b.gameObject.activeSelf);
    }

    [Fact]
    public void AStruckEnemyThatIsDestroyedOnTheWayCountsAsItsImpact()
    {
        EnemyController[] line = Line(1f, 2f, 3f);
        Step(1, Tick);
        PierceBulletController b = Fire(maxHits: 3);
        // The enemy is destroyed after the bullet was fired, so the flight has to get past the gap
        // and still strike the third.
        EngineObject.DestroyImmediate(line[1].gameObject);

        Step(30, Tick);

        Assert.Equal(990m, line[0].currentHP);
        Assert.Equal(990m, line[2].currentHP);
        Assert.Empty(Errors);
    }
}
