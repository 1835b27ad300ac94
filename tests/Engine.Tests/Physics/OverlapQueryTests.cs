/*
 * Checks which colliders the 2D overlap queries return, in what order, and how soon they notice a
 * change. Colliders come from the builders of PhysicsFixture, and nearly all tests query without
 * running a frame, so moves, layer changes and disabling must show at once. Results are expected
 * in the order in which colliders were enabled, which is why the order of the builder calls
 * matters in the expected arrays. Masks are bit sets with one bit per layer, as in 1 << 8.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class OverlapQueryTests : PhysicsFixture
{
    [Fact]
    public void ResultsComeInEnableOrderAndHonourMasksAndTriggers()
    {
        CircleCollider2D ally = Circle("Ally", 2f, 0f, 1f, trigger: true, layer: 9);
        CircleCollider2D enemy = Circle("Enemy", 0f, 0f, 1f, trigger: true, layer: 8);
        BoxCollider2D wall = Box("Wall", 1f, 0f, 1f, 1f, trigger: false, layer: 8);
        Circle("Far", 9f, 9f, 1f);

        // At (1, 0) the two circles meet and the wall covers the point, so all three overlap and
        // the array shows their enable order.
        Assert.Equal(new Collider2D[] { ally, enemy, wall }, Physics2D.OverlapCircleAll(new Vector2(1f, 0f), 0.1f));
        Assert.Equal(new Collider2D[] { enemy, wall }, Physics2D.OverlapCircleAll(new Vector2(1f, 0f), 0.1f, 1 << 8));
        Assert.Equal(ally, Physics2D.OverlapCircle(new Vector2(1f, 0f), 0.1f));
        // At height 0.45 both circle centres are 1.097 away, beyond their radius of 1, so only the
        // wall, reaching up to 0.5, is left. At 0.55 the wall is passed as well.
        Assert.Equal(wall, Physics2D.OverlapPoint(new Vector2(1f, 0.45f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1f, 0.55f)));
        Assert.Equal(new Collider2D[] { ally, wall }, Physics2D.OverlapPointAll(new Vector2(1.2f, 0f)));

        Physics2D.queriesHitTriggers = false;
        Assert.Equal(new Collider2D[] { wall }, Physics2D.OverlapCircleAll(new Vector2(1f, 0f), 0.1f));
    }

    /// <summary>Queries skip layers that hold no collider: the count behind that must follow every change.</summary>
    [Fact]
    public void QueriesFollowLayerChangesDisablesAndResets()
    {
        CircleCollider2D circle = Circle("Unit", 0f, 0f, 1f, layer: 8);
        // A second collider on the same object: both share its layer, so one layer change must
        // move two colliders. The circle was enabled first and is the one returned while both are
        // on.
        BoxCollider2D box = circle.gameObject.AddComponent<BoxCollider2D>();
        Collider2D? OnLayer(int layer) => Physics2D.OverlapCircle(Vector2.zero, 0.1f, 1 << layer);

        Assert.Null(OnLayer(9));
        circle.gameObject.layer = 9;
        Assert.Equal(circle, OnLayer(9));
        Assert.Null(OnLayer(8));
        Assert.Equal(circle, Physics2D.CircleCast(new Vector2(-3f, 0f), 0.2f, Vector2.right, 5f, 1 << 9).collider);

        circle.enabled = false;
        // The layer still holds the box, so it must not be skipped when only the circle has gone.
        Assert.Equal(box, OnLayer(9));
        box.enabled = false;
        Assert.Null(OnLayer(9));
        Assert.False(Physics2D.Raycast(new Vector2(-3f, 0f), Vector2.right, 5f, 1 << 9));

        // Moved while out of the world, then back in.
        circle.gameObject.layer = 10;
        // The layer changed while both colliders were disabled, so enabling must count the circle
        // under layer 10 and not under the layer it left.
        circle.enabled = true;
        Assert.Null(OnLayer(9));
        Assert.Equal(circle, OnLayer(10));

        Physics2D.Reset();
        // The reset must not lose colliders that are still enabled.
        Assert.Equal(circle, OnLayer(10));
        box.enabled = true;
        circle.gameObject.layer = 9;
        Assert.Equal(new Collider2D[] { circle, box }, Physics2D.OverlapCircleAll(Vector2.zero, 0.1f, 1 << 9));
        Assert.Null(OnLayer(10));

        EngineObject.DestroyImmediate(circle.gameObject);
        Assert.Null(OnLayer(9));
    }

    [Theory]
    [InlineData(0f, 3.45f, 3.45f, true)]
    [InlineData(45f, 3.45f, 3.45f, false)]
    [InlineData(0f, 3.65f, 3f, false)]
    [InlineData(45f, 3.65f, 3f, true)]
    public void BoxQueriesTurnByTheirAngle(float angle, float x, float y, bool hit)
    {
        // The queried unit box is centred on (3, 3). Upright it reaches 0.5 along each axis, so it
        // holds (3.45, 3.45) but not (3.65, 3). Turned by 45 degrees it reaches 0.7071 along the
        // axes but holds only offsets that add up to no more than that: 0.65 passes and 0.45 +
        // 0.45 = 0.9 does not.
        Circle("Dot", x, y, 0.01f);
        Assert.Equal(hit, Physics2D.OverlapBox(new Vector2(3f, 3f), Vector2.one, angle) != null);
        Assert.Equal(hit ? 1 : 0, Physics2D.OverlapBoxAll(new Vector2(3f, 3f), Vector2.one, angle).Length);
    }

    [Fact]
    public void BoxCollidersTurnAndScaleWithTheirTransform()
    {
        BoxCollider2D plank = Box("Plank", 0f, 0f, 4f, 0.5f, angle: 45f);
        Assert.True(plank.OverlapPoint(new Vector2(1f, 1f)));
        Assert.False(plank.OverlapPoint(new Vector2(1f, -1f)));
        // Scale acts along the plank's own length before the turn, so its half length drops from 2
        // to 1. The point (1, 1) is 1.414 along it and falls outside; (0.6, 0.6) is 0.849 along it
        // and stays inside.
        plank.transform.localScale = new Vector3(0.5f, 1f, 1f);
        Assert.False(plank.OverlapPoint(new Vector2(1f, 1f)));
        Assert.True(plank.OverlapPoint(new Vector2(0.6f, 0.6f)));
        Assert.Equal(plank, Physics2D.OverlapPoint(new Vector2(0.6f, 0.6f)));
    }

    [Fact]
    public void ABufferTakesTheFirstCollidersAndReportsHowManyItHolds()
    {
        var all = new List<Collider2D>();
        for (int i = 0; i < 35; i++)
        {
            all.Add(Circle($"C{i}", 0.01f * i, 0f, 0.5f));
        }
        var buffer = new Collider2D[30];
        Assert.Equal(30, Physics2D.OverlapCircleNonAlloc(Vector2.zero, 1f, buffer));
        Assert.Equal(all.Take(30), buffer);
        var small = new Collider2D[40];
        Assert.Equal(35, Physics2D.OverlapCircleNonAlloc(Vector2.zero, 1f, small));
        // Slots past the returned count are left as they were, here null.
        Assert.Null(small[35]);
    }

    [Fact]
    public void ContactFiltersSelectTriggersAndLayers()
    {
        Circle("EnemyTrigger", 0f, 0f, 1f, trigger: true, layer: 8);
        CircleCollider2D enemyBody = Circle("EnemyBody", 0.5f, 0f, 1f, trigger: false, layer: 8);
        CircleCollider2D allyBody = Circle("AllyBody", -0.5f, 0f, 1f, trigger: false, layer: 9);
        var filter = new ContactFilter2D();
        // 256 is 1 << 8, the layer of both enemy colliders.
        filter.SetLayerMask(256);
        // The list starts with a collider that the filter rejects, to show that results replace
        // old contents instead of being added to them.
        var list = new List<Collider2D> { allyBody };
        Assert.Equal(1, Physics2D.OverlapBox(Vector2.zero, new Vector2(1f, 1f), 30f, filter, list));
        Assert.Equal(new Collider2D[] { enemyBody }, list);

        filter.useTriggers = true;
        var buffer = new Collider2D[5];
        Assert.Equal(2, Physics2D.OverlapCircle(Vector2.zero, 0.1f, filter, buffer));
        // NoFilter lets through triggers and the other layer, so all three colliders count.
        Assert.Equal(3, Physics2D.OverlapCircle(Vector2.zero, 0.1f, new ContactFilter2D().NoFilter(), buffer));
    }

    [Fact]
    public void QueriesSeeThisFramesMovesAndDisablesWithoutAStep()
    {
        var unit = new GameObject("Unit");
        CircleCollider2D child = Circle("Child", 0f, 0f, 0.5f);
        child.transform.SetParent(unit.transform);
        Assert.Equal(child, Physics2D.OverlapPoint(Vector2.zero));

        // Only the parent moves; the child's collider must follow it without a step in between.
        unit.transform.position = new Vector3(10f, 0f, 0f);
        Assert.Null(Physics2D.OverlapPoint(Vector2.zero));
        Assert.Equal(child, Physics2D.OverlapPoint(new Vector2(10.4f, 0f)));

        child.radius = 0.1f;
        // The smaller radius reaches only to x = 10.1, so the point that was inside a moment ago
        // is now clear.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10.4f, 0f)));

        child.enabled = false;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10f, 0f)));
        child.enabled = true;
        // The collider itself is enabled again here, so only the inactive parent can keep it out
        // of the result.
        unit.SetActive(false);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10f, 0f)));
    }

    [Fact]
    public void CopiesOfLiveObjectsAreQueriedWhereTheyAre()
    {
        CircleCollider2D original = Circle("Enemy", 0f, 0f, 0.5f);
        // A step runs first, so the copy is made from a collider that has already been through the
        // physics loop.
        Frame();
        CircleCollider2D copy = EngineObject.Instantiate(original.gameObject).GetComponent<CircleCollider2D>()!;
        // The copy begins at the original's position and comes after it, having been enabled
        // later.
        Assert.Equal(new Collider2D[] { original, copy }, Physics2D.OverlapPointAll(Vector2.zero));
        copy.transform.position = new Vector3(5f, 0f, 0f);
        Assert.Equal(copy, Physics2D.OverlapPoint(new Vector2(5f, 0f)));
        Assert.Equal(new Collider2D[] { original }, Physics2D.OverlapPointAll(Vector2.zero));
    }

    [Fact]
    public void LargeCollidersAndAnyCellSizeGiveTheSameAnswers()
    {
        BoxCollider2D ground = Box("Ground", 0f, 0f, 200f, 100f, trigger: false, layer: 13);
        CircleCollider2D tower = Circle("Tower", 50f, 20f, 1f);
        // The cell size changes while colliders are in place, so the grid must keep finding them.
        // At 0.25 the ground spans 800 by 400 cells; at 50 both colliders are small beside a few
        // cells.
        foreach (float cell in new[] { 2f, 0.25f, 50f })
        {
            Physics2D.gridCellSize = cell;
            Assert.Equal(new Collider2D[] { ground, tower }, Physics2D.OverlapPointAll(new Vector2(50.5f, 20f)));
            Assert.Equal(ground, Physics2D.OverlapPoint(new Vector2(-99f, 49f)));
            Assert.True(tower.IsTouchingLayers(1 << 13));
            Assert.False(tower.IsTouchingLayers(1 << 8));
        }
    }
}
