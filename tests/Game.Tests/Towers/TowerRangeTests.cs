/*
 * Exercises how a tower's range trigger and its optional inner circle maintain enemiesInRange,
 * whose order matters as well as its content. Most tests move enemies and call Step so that
 * physics contacts change the lists; some call the inner circle's Update directly to isolate its
 * own pass. An enemy wholly inside the inner circle is held in EnemiesInMinimumRangeList and taken
 * off the tower's list until it comes out. The last tests cover range scaling and what an exit
 * does to the current target.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class TowerRangeTests : BattleTestBase
{
    /// <summary>One physics step a frame, so contacts are reported every frame.</summary>
    private const float Tick = 0.02f;

    [Fact]
    public void EnemiesAreListedInEntryOrderAndLeaveWhenTheyGo()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 1f);
        // B is created before A but enters after it, so the expected order can only come from
        // entry, not from creation.
        EnemyController b = TowerTestKit.Enemy("B", new Vector3(5f, 0f, 0f));
        EnemyController a = TowerTestKit.Enemy("A", new Vector3(5f, 1f, 0f));

        a.transform.position = new Vector3(0.5f, 0f, 0f);
        Step(1, Tick);
        b.transform.position = new Vector3(-0.5f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(new[] { a, b }, tower.enemiesInRange);

        a.transform.position = new Vector3(5f, 0f, 0f);
        Step(1, Tick);
        Assert.Equal(new[] { b }, tower.enemiesInRange);
    }

    /// <summary>
    /// Health above zero and the alive flag are both required: either one failing keeps the enemy
    /// out. Camouflage matters only when the tower lacks sight, so the last row is listed without
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false, false)]
    [InlineData(10, false, false, false, false)]
    [InlineData(10, true, true, false, false)]
    [InlineData(10, true, true, true, true)]
    [InlineData(10, true, false, false, true)]
    public void OnlyLivingSeenEnemiesAreAdmitted(int hp, bool alive, bool camo, bool sees, bool listed)
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 1f);
        tower.canSeeCamo = sees;
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(5f, 0f, 0f), hp: hp, camo: camo);
        // The flags are set while the enemy is still outside, so that they already hold at the
        // first contact.
        e.alive = alive;

        e.transform.position = new Vector3(0.5f, 0f, 0f);
        Step(1, Tick);

        Assert.Equal(listed, tower.enemiesInRange.Contains(e));
    }

    [Fact]
    public void ACommandCentresCamoSightAdmitsCamouflage()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 1f);
        // Only the buff flag is set, which shows that it admits camouflage without the tower's own
        // canSeeCamo.
        tower.CanSeeCamoBuffFromCommandCenter = true;
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(0.5f, 0f, 0f), camo: true);

        Step(1, Tick);

        Assert.Contains(e, tower.enemiesInRange);
    }

    /// <summary>
    /// Adds an inner circle centred on the tower and links it both ways: the circle needs its tower
    /// and collider to measure and move enemies, while the range and the tower each hold a
    /// reference to the circle. Call it before the first Step, so that enemies already standing
    /// inside are handled from their first contact.
    /// </summary>
    private static MinimumDistance Inner(TowerController tower, float radius)
    {
        var inner = new GameObject("Inner");
        inner.transform.SetParent(tower.transform, false);
        var c = inner.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = radius;
        MinimumDistance m = inner.AddComponent<MinimumDistance>();
        m.TowerController = tower;
        m.MinimumDistanceCollider = c;
        tower.towerRange!.MinimumDistance = m;
        tower.minimumRange = m;
        return m;
    }

    [Fact]
    public void AnEnemyEnteringOverTheInnerCircleWaitsAndThenGoesToTheFront()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 2f);
        MinimumDistance inner = Inner(tower, 0.5f);
        EnemyController first = TowerTestKit.Enemy("First", new Vector3(1.5f, 0f, 0f));
        // With a body radius of 0.1 this enemy spans 0.2 to 0.4, wholly within the inner 0.5, so
        // it is in range but not yet listed.
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(0.3f, 0f, 0f));
        Step(1, Tick);
        Assert.Equal(new[] { first }, tower.enemiesInRange);

        // Now the body spans 0.9 to 1.1, clear of the inner circle. An enemy that waited from its
        // entry goes to the front, unlike one that was listed first and set aside later.
        e.transform.position = new Vector3(1f, 0f, 0f);
        Step(2, Tick);

        Assert.Equal(new[] { e, first }, tower.enemiesInRange);
        Assert.Empty(inner.EnemiesInMinimumRangeList);
    }

    [Fact]
    public void AListedEnemyWhollyInsideTheInnerCircleIsSetAsideAndReturnsAtTheEnd()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 2f);
        MinimumDistance inner = Inner(tower, 0.5f);
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(1.2f, 0f, 0f));
        EnemyController other = TowerTestKit.Enemy("O", new Vector3(1.5f, 1f, 0f));
        Step(1, Tick);
        Assert.Equal(new[] { e, other }, tower.enemiesInRange);

        // The far edge is at 0.1 + 0.1 = 0.2, inside 0.5, so the enemy moves from the tower's list
        // to the inner one.
        e.transform.position = new Vector3(0.1f, 0f, 0f);
        Step(2, Tick);
        Assert.Equal(new[] { other }, tower.enemiesInRange);
        Assert.Equal(new[] { e }, inner.EnemiesInMinimumRangeList);

        // Partly out but still touching: back at the end of the list.
        e.transform.position = new Vector3(0.45f, 0f, 0f);
        Step(2, Tick);
        Assert.Equal(new[] { other, e }, tower.enemiesInRange);
    }

    [Fact]
    public void SeveralEnemiesCrossingTheInnerCircleKeepTheirOrder()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 2f);
        MinimumDistance inner = Inner(tower, 0.5f);
        EnemyController[] e = new EnemyController[5];
        for (int i = 0; i < e.Length; i++)
        {
            e[i] = TowerTestKit.Enemy("E" + i, new Vector3(1.2f, 0.2f * i, 0f));
            // Stepping once per enemy makes each one enter in its own frame, which fixes the list
            // order as E0 to E4.
            Step(1, Tick);
        }
        Assert.Equal(e, tower.enemiesInRange);

        // The second and the fourth walk wholly inside; the others stay out in their order.
        e[1].transform.position = new Vector3(0.1f, 0f, 0f);
        e[3].transform.position = new Vector3(-0.1f, 0.1f, 0f);
        // Calling Update without a physics step shows that the inner circle measures current
        // positions itself and does not wait for new contacts.
        inner.Update();
        Assert.Equal(new[] { e[0], e[2], e[4] }, tower.enemiesInRange);
        Assert.Equal(new[] { e[1], e[3] }, inner.EnemiesInMinimumRangeList);
        // A second pass with nothing moved must neither add the set-aside enemies twice nor
        // release them.
        inner.Update();
        Assert.Equal(new[] { e[1], e[3] }, inner.EnemiesInMinimumRangeList);

        // Both partly out again: back at the end, in the order they were set aside.
        e[3].transform.position = new Vector3(0.45f, 0f, 0f);
        // E3 is moved before E1, yet E1 must return first, because the order comes from the
        // set-aside list.
        e[1].transform.position = new Vector3(-0.45f, 0f, 0f);
        inner.Update();
        Assert.Equal(new[] { e[0], e[2], e[4], e[1], e[3] }, tower.enemiesInRange);
        Assert.Empty(inner.EnemiesInMinimumRangeList);
    }

    /// <summary>Bodies off their unit's origin, with an offset, on a turned and scaled unit: inside exactly when their bounds say so.</summary>
    [Theory]
    [InlineData(0.3f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0.39f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0.41f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 0.2f, 0f, 0.15f, 0f, 1f)]
    [InlineData(0f, 0.2f, 0f, 0.25f, 90f, 1f)]
    [InlineData(0f, 0f, 0.25f, 0f, 30f, 1.5f)]
    [InlineData(0.1f, 0f, 0.1f, 0.1f, 200f, 2f)]
    [InlineData(0.2f, 0.1f, 0.2f, 0f, 45f, 1.3f)]
    public void ABodyIsSetAsideExactlyWhenItsBoundsLieInside(float unitX, float bodyX, float offsetX, float offsetY, float unitTurn, float unitScale)
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 2f);
        MinimumDistance inner = Inner(tower, 0.5f);
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(1.5f, 0f, 0f));
        // The enemy enters the range in its plain pose first. The turned and scaled pose is
        // applied only once it is listed, so Update alone decides where it ends up.
        Step(1, Tick);
        Assert.Equal(new[] { e }, tower.enemiesInRange);
        var body = (CircleCollider2D)e.childCollider!;
        body.transform.localPosition = new Vector3(bodyX, 0f, 0f);
        body.offset = new Vector2(offsetX, offsetY);
        e.transform.localScale = new Vector3(unitScale, unitScale, 1f);
        e.transform.rotation = Quaternion.Euler(0f, 0f, unitTurn);
        e.transform.position = new Vector3(unitX, 0f, 0f);

        // The expected value comes from the shared bounds check, not from the row. Rows 0.39 and
        // 0.41 put the far edge at 0.49 and 0.51, either side of the radius, where a different way
        // of measuring would show first.
        bool inside = MinimumDistance.IsInsideMinimumRange(inner.MinimumDistanceCollider!, body);
        inner.Update();

        Assert.Equal(inside, inner.EnemiesInMinimumRangeList.Contains(e));
        Assert.Equal(!inside, tower.enemiesInRange.Contains(e));
        // The comparison is exact, with no tolerance, so CentreOf must give the very same floats
        // as the collider's bounds, whatever the offset, turn and scale.
        Assert.Equal(body.bounds.center.x, MinimumDistance.CentreOf(body).x);
        Assert.Equal(body.bounds.center.y, MinimumDistance.CentreOf(body).y);
    }

    [Fact]
    public void AnEnemyGivenANewBodyIsMeasuredByItsNewBody()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 2f);
        MinimumDistance inner = Inner(tower, 0.5f);
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(1.2f, 0f, 0f));
        Step(1, Tick);
        e.transform.position = new Vector3(0.1f, 0f, 0f);
        inner.Update();
        Assert.Equal(new[] { e }, inner.EnemiesInMinimumRangeList);

        // The new body sits beside the unit, out of the inner circle, though the unit is inside it.
        var body = new GameObject("E second body") { layer = LayerNumber.Enemy };
        body.transform.SetParent(e.transform, false);
        body.transform.localPosition = new Vector3(1f, 0f, 0f);
        var c = body.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = 0.1f;
        // The unit stays at 0.1 while the new body is centred at 1.1. The next Update must read
        // childCollider afresh, because measurements kept from the old body would leave the enemy
        // set aside.
        e.childCollider = c;
        inner.Update();

        Assert.Empty(inner.EnemiesInMinimumRangeList);
        Assert.Equal(new[] { e }, tower.enemiesInRange);
    }

    [Fact]
    public void ANegativeEnemyInsideTheInnerCircleIsDropped()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 2f);
        MinimumDistance inner = Inner(tower, 0.5f);
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(1.2f, 0f, 0f));
        Step(1, Tick);
        e.transform.position = Vector3.zero;
        Step(2, Tick);
        // The enemy is already set aside when its health goes below zero. It must then leave the
        // inner list without returning to the tower's list.
        e.currentHP = -1m;

        Step(1, Tick);

        Assert.Empty(inner.EnemiesInMinimumRangeList);
        Assert.Empty(tower.enemiesInRange);
    }

    /// <summary>
    /// The factor is 1.1 * 0.9992 to the power of the upgrades already bought, so two earlier ones
    /// give about 1.09824. It shows up as the scale of the range object, which starts at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1.1f)]
    [InlineData(1, 1.1f * 0.9992f)]
    [InlineData(2, 1.1f * 0.9992f * 0.9992f)]
    public void EachMinorRangeUpgradeCountsALittleLess(int before, float factor)
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero);

        tower.towerRange!.increaseMinorRange(1.1f, before);

        Assert.Equal(factor, tower.towerRange.transform.localScale.x, 5);
    }

    [Fact]
    public void LeavingMidWindUpLetsTheTowerShootAgain()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 1f);
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(0.5f, 0f, 0f));
        Step(1, Tick);
        tower.AcquireTargetIfNoTarget();
        // Puts the tower in the middle of a shot by hand: shooting blocked and the fire animation
        // set. If the exit cleared only the target, the tower would stay stuck in this state.
        tower.canShoot = false;
        tower.Firing = tower.fireAnimNum;

        e.transform.position = new Vector3(5f, 0f, 0f);
        Step(1, Tick);

        Assert.True(tower.enemyTarget == null);
        Assert.True(tower.canShoot);
        Assert.Equal(tower.idleAnimNum, tower.Firing);
    }

    [Fact]
    public void AMortarKeepsItsTargetWhenItLeaves()
    {
        TowerController tower = TowerTestKit.Tower(Vector3.zero, range: 1f);
        tower.towerRange!.MortarAndHowitzer = true;
        EnemyController e = TowerTestKit.Enemy("E", new Vector3(0.5f, 0f, 0f));
        Step(1, Tick);
        tower.AcquireTargetIfNoTarget();

        // The range lets it go; only the frame's end check drops it.
        tower.towerRange.OnTriggerExit2D(e.childCollider!);

        Assert.Empty(tower.enemiesInRange);
        Assert.NotNull(tower.enemyTarget);
    }
}
