/*
 * Drives the contact sensors and trigger zones of a battle by hand, calling their collision
 * methods directly so that no frame or physics step is needed. The two enemy sensors are fed
 * allies built by a helper. A list of recorded events or the enemy's own fields then show what
 * each probe did. The base points and the trip wire are handed a single collider, and the tests
 * read the effect from the shared controller, the walker or the game speed.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Sensors;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tests.Battle;

public class SensorTests : BattleTestBase
{
    /// <summary>
    /// Filled by the handlers that the Enemy helper attaches, in the order the sensor raises them,
    /// so a test can check order as well as content.
    /// </summary>
    private readonly List<string> events = new();

    /// <summary>
    /// Puts the collider on a child object, and the returned collider's gameObject is that child.
    /// This is why the expected events say "A body" and not "A", and why range lists are compared
    /// with the collider's object.
    /// </summary>
    private static Collider2D Ally(string name, Vector3 at)
    {
        var unit = new GameObject(name);
        var body = new GameObject(name + " body") { layer = LayerNumber.Ally };
        body.transform.SetParent(unit.transform, false);
        body.transform.position = at;
        var c = body.AddComponent<CircleCollider2D>();
        c.radius = 0.2f;
        return c;
    }

    /// <summary>
    /// The sensor sits on the character child and is given its enemy explicitly. Everything stays
    /// at the origin, so an ally's position is also its offset from the sensor.
    /// </summary>
    private (EnemyController Enemy, RayCaster Sensor) Enemy(bool flying = false)
    {
        var go = new GameObject("Enemy");
        var body = new GameObject("Character");
        body.transform.SetParent(go.transform, false);
        EnemyController enemy = go.AddComponent<EnemyController>();
        enemy.characterObject = body;
        enemy.flying = flying;
        RayCaster sensor = body.AddComponent<RayCaster>();
        sensor.Enemy = enemy;
        sensor.radius = 0.5f;
        sensor.OnRayEnter += c => events.Add("enter " + c.gameObject.name);
        sensor.OnRayStay += c => events.Add("stay " + c.gameObject.name);
        sensor.OnRayExit += c => events.Add("exit " + c.gameObject.name);
        return (enemy, sensor);
    }

    /// <summary>
    /// The first contact is an enter and the same ally again is a stay. Going from A to B must
    /// close A before B opens, or a listener would briefly hold two allies. Null ends the contact
    /// once: the second null adds no event, so five calls give five events only because the change
    /// of ally raises two.
    /// </summary>
    [Fact]
    public void AChangeOfAllyRaisesExitBeforeEnter()
    {
        (_, RayCaster sensor) = Enemy();
        Collider2D a = Ally("A", new Vector3(5f, 0f, 0f));
        Collider2D b = Ally("B", new Vector3(9f, 0f, 0f));

        sensor.ProcessCollision(a);
        sensor.ProcessCollision(a);
        sensor.ProcessCollision(b);
        sensor.ProcessCollision(null);
        sensor.ProcessCollision(null);

        Assert.Equal(new[] { "enter A body", "stay A body", "exit A body", "enter B body", "exit B body" }, events);
    }

    /// <summary>
    /// The enemy itself listens here, so the test checks its state and not recorded events. Contact
    /// puts the ally's body in the range list and brings the speed from 1 to 0; the null probe
    /// empties the list again.
    /// </summary>
    [Fact]
    public void TheEnemyOfTheSensorStopsAtTheAllyItMeetsAndWalksOnWhenItLeaves()
    {
        var go = new GameObject("Enemy");
        // Kept inactive while it is wired, so that the enemy already has its rayCaster when it is
        // activated. The last assertion checks that the sensor's listener is this enemy.
        go.SetActive(false);
        var body = new GameObject("Character");
        body.transform.SetParent(go.transform, false);
        EnemyController enemy = go.AddComponent<EnemyController>();
        enemy.characterObject = body;
        enemy.moveSpeed = 1f;
        RayCaster sensor = body.AddComponent<RayCaster>();
        sensor.Enemy = enemy;
        enemy.rayCaster = sensor;
        go.SetActive(true);
        Collider2D a = Ally("A", new Vector3(5f, 0f, 0f));

        sensor.ProcessCollision(a);
        Assert.Equal(new[] { a.gameObject }, enemy.enemiesInRange);
        Assert.Equal(0f, enemy.moveSpeed);
        sensor.ProcessCollision(a);
        sensor.ProcessCollision(null);
        Assert.Empty(enemy.enemiesInRange);
        Assert.Same(enemy, sensor.Listener);
    }

    /// <summary>
    /// With the ally's centre 0.2 away the flying enemy takes no notice, and at 0.1 it does.
    /// </summary>
    [Fact]
    public void AFlyingEnemyIgnoresTheRimAndKeepsProbing()
    {
        (_, RayCaster sensor) = Enemy(flying: true);
        Collider2D rim = Ally("A", new Vector3(0.2f, 0f, 0f));

        sensor.ProcessCollision(rim);
        Assert.Empty(events);
        // The ignored ally must not be remembered as the previous contact. If it were, the next
        // probe would report a stay and the enter would be lost.
        Assert.True(sensor.previous == null);

        rim.transform.position = new Vector3(0.1f, 0f, 0f);
        sensor.ProcessCollision(rim);
        Assert.Equal(new[] { "enter A body" }, events);
    }

    /// <summary>
    /// Both colliders lie within the 0.5 probe: the ally's near edge is at 0.4 - 0.2 = 0.2, and the
    /// other enemy sits right at the origin. Only the layer tells them apart, so a single enter
    /// shows that the mask works.
    /// </summary>
    [Fact]
    public void TheProbeFindsAnAllyAheadOnTheAllyLayerOnly()
    {
        (_, RayCaster sensor) = Enemy();
        Ally("A", new Vector3(0.4f, 0f, 0f));
        var enemyBody = new GameObject("Other enemy") { layer = LayerNumber.Enemy };
        enemyBody.AddComponent<CircleCollider2D>().radius = 0.3f;

        sensor.CastRay();

        Assert.Equal(new[] { "enter A body" }, events);
    }

    [Fact]
    public void WithNoAllyInReachARangedEnemyEmptiesItsListAndMayAttackAtOnceElseListsThemNearestFirst()
    {
        (EnemyController enemy, _) = Enemy();
        enemy.fireRateEnemy = 1.6f;
        // A leftover target with no collider, so the empty cast has something to clear.
        enemy.enemiesInRange.Add(new GameObject("gone"));
        enemy.CanAttackRangedUnit = false;
        enemy.lastAttackTime = 50f;
        RayCasterAll all = enemy.gameObject.AddComponent<RayCasterAll>();
        all.Enemy = enemy;
        all.radius = 2f;

        all.CastRay();

        Assert.Empty(enemy.enemiesInRange);
        Assert.True(enemy.CanAttackRangedUnit);
        // Minus one full interval of 1.6 s: at any time from zero on, at least 1.6 s have passed
        // since this "last attack", so the enemy need not wait before its first shot.
        Assert.Equal(-1.6f, enemy.lastAttackTime);

        // The far ally is created first, so creation order alone would give the wrong list.
        Collider2D far = Ally("Far", new Vector3(1.5f, 0f, 0f));
        Collider2D near = Ally("Near", new Vector3(0.5f, 0f, 0f));
        all.CastRay();
        Assert.Equal(new[] { near.gameObject, far.gameObject }, enemy.enemiesInRange);
        // The hit buffer is emptied after use, so no collider from one cast can be taken for a
        // result of a later one.
        Assert.All(all.hits, h => Assert.True(h == null));

        // Equal distances stay in the order the cast finds them; the list is filled again in place.
        Ally("Tie left", new Vector3(-1f, 0f, 0f));
        // The distances are now 0.5 for Near, 1 for both ties, 1.2 for Up and 1.5 for Far, all
        // within the radius of 2. That accounts for the count of five below.
        Ally("Up", new Vector3(0f, 1.2f, 0f));
        Ally("Tie right", new Vector3(1f, 0f, 0f));
        var buffer = new Collider2D[RayCasterAll.Slots];
        int count = Physics2D.OverlapCircleNonAlloc(Vector2.zero, all.radius, buffer, 1 << all.LayerMask);
        // OrderBy is stable, so the two allies at distance 1 keep the order of the raw cast. The
        // sensor's own sort has to give the same order.
        var expected = buffer.Take(count).Select(c => c.gameObject).OrderBy(g => Vector3.Distance(g.transform.position, Vector3.zero)).ToList();
        // A first cast lets the list grow to five entries, so that the measured one finds the room
        // already there.
        all.CastRay();
        List<GameObject> kept = enemy.enemiesInRange;
        long before = GC.GetAllocatedBytesForCurrentThread();
        all.CastRay();
        // Not one byte may be allocated on this thread by a repeated cast, which rules out a new
        // list, array or closure in each probe.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(kept, enemy.enemiesInRange);
        Assert.Equal(5, count);
        Assert.Equal(expected, enemy.enemiesInRange);
    }

    /// <summary>
    /// The enemy's collider ends its life in play: it is marked not alive, its collider is switched
    /// off and the controller hears of it. The ally that enters afterwards adds nothing to the
    /// reachedBase list.
    /// </summary>
    [Fact]
    public void AnEnemyEnteringTheBaseTriggerLeavesPlayOnce()
    {
        (EnemyController enemy, _) = Enemy();
        var collider = enemy.characterObject!.AddComponent<CircleCollider2D>();
        enemy.childCollider = collider;
        var end = new GameObject("AllyBaseFinalPoint").AddComponent<AllyBaseFinalPoint>();

        end.OnTriggerEnter2D(collider);
        end.OnTriggerEnter2D(Ally("A", Vector3.zero));

        Assert.False(enemy.alive);
        Assert.False(collider.enabled);
        Assert.Equal(new[] { enemy }, Controller.reachedBase);
    }

    /// <summary>
    /// The collider is on the child and the Walker on its parent, so the trigger has to look
    /// upwards to find who arrived. The layer decides first: the same unit on another layer is not
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(LayerNumber.Ally, 1)]
    [InlineData(LayerNumber.Enemy, 0)]
    [InlineData(LayerNumber.FactoryTowerBarricade, 0)]
    public void TheEnemyBaseTakesAlliesAndIgnoresOtherLayers(int layer, int expected)
    {
        var unit = new GameObject("Ally");
        Walker walker = unit.AddComponent<Walker>();
        var body = new GameObject("body") { layer = layer };
        body.transform.SetParent(unit.transform, false);
        var c = body.AddComponent<CircleCollider2D>();

        new GameObject("EnemyBaseFinalPoint").AddComponent<EnemyBaseFinalPoint>().OnTriggerEnter2D(c);

        Assert.Equal(expected, walker.arrived);
    }

    /// <summary>
    /// An unset setting (null) counts as off, just like 0. With the setting at 1 the wire still
    /// acts only while the controller has not marked it as triggered.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0)]
    public void TheTripWireActsOnlyWhenSwitchedOnAndNotYetTriggered(int? setting, bool triggered, int starts)
    {
        SetTripWire(setting);
        Controller.tripWireTriggered = triggered;
        var enemy = new GameObject("enemy body") { layer = LayerNumber.Enemy };
        Collider2D c = enemy.AddComponent<CircleCollider2D>();

        new GameObject("TripWire").AddComponent<TripWire>().OnTriggerEnter2D(c);

        Assert.Equal(starts, Controller.tripWireStarts);
    }

    /// <summary>
    /// Starting from speed 3, the trigger must lower three values together: the selected speed, the
    /// engine's time scale and the speed the camps remember from before an ability. Each is checked
    /// on its own because they are held in different places.
    /// </summary>
    [Fact]
    public void TheTripWireDropsTheGameToSpeedOneAndHandsOverToTheController()
    {
        SetTripWire(1);
        var camps = new Revoduvev.Game.Battle.Seams.InertAllyCamps { gameSpeedBeforeActivateAbility = 3 };
        Revoduvev.Game.Battle.Seams.BattleServices.Camps = camps;
        var speed = new GameObject("Speed").AddComponent<Revoduvev.Game.Battle.Speed.GameSpeedController>();
        speed.SetGameSpeed(3);
        var enemy = new GameObject("enemy body") { layer = LayerNumber.Enemy };
        Collider2D c = enemy.AddComponent<CircleCollider2D>();

        new GameObject("TripWire").AddComponent<TripWire>().OnTriggerEnter2D(c);

        Assert.Equal(1, speed.SelectedGameSpeed);
        Assert.Equal(1f, Revoduvev.Engine.Timing.Time.timeScale);
        Assert.Equal(1, camps.gameSpeedBeforeActivateAbility);
        Assert.Equal(1, Controller.tripWireStarts);
    }

    /// <summary>
    /// Counts arrivals, so that a double call would show as 2.
    /// </summary>
    private sealed class Walker : MonoBehaviour, IReachesEnemyBase
    {
        public int arrived;

        public void CollideWithEnemyBase() => arrived++;
    }
}
