/*
 * Checks how an ally's sensor picks an enemy, holds on to it and reports enter, stay and exit.
 * EnemyAt puts small targets on the x axis, Sensor builds an ally at the origin whose three events
 * append to one list, and the tests compare that list, so the order of reports counts as well as
 * their number. One test casts by hand; the other lets engine steps drive the probing.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Sensors;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tests.Battle;

public class AllySensorTests : BattleTestBase
{
    private readonly List<string> events = new();

    private static Collider2D EnemyAt(string name, float x)
    {
        var go = new GameObject(name) { layer = LayerNumber.Enemy };
        go.transform.position = new Vector3(x, 0f, 0f);
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = 0.1f;
        return c;
    }

    private RayCasterAlly Sensor(bool nearest)
    {
        var go = new GameObject("Ally");
        var owner = go.AddComponent<Owner>();
        owner.collider = go.AddComponent<CircleCollider2D>();
        go.layer = LayerNumber.Ally;
        RayCasterAlly sensor = go.AddComponent<RayCasterAlly>();
        sensor.Ally = owner;
        sensor.LayerMask = LayerNumber.Enemy;
        sensor.radius = 1f;
        sensor.pickNearestEnemy = nearest;
        sensor.OnRayEnter += c => events.Add("enter " + c.gameObject.name);
        sensor.OnRayStay += c => events.Add("stay " + c.gameObject.name);
        sensor.OnRayExit += c => events.Add("exit " + c.gameObject.name);
        return sensor;
    }

    [Fact]
    public void TheAllyKeepsItsEnemyWhileItIsStillHitEvenWhenAnotherIsNearer()
    {
        Collider2D far = EnemyAt("Far", 0.8f);
        RayCasterAlly sensor = Sensor(nearest: true);
        sensor.CastRay();
        Collider2D near = EnemyAt("Near", 0.2f);
        sensor.CastRay();
        // Near stays in reach for just the two casts that follow, and the list wants an enter and
        // a stay from them. The first of the two therefore reports both the exit of Far and the
        // entry of Near.
        far.transform.position = new Vector3(5f, 0f, 0f);
        sensor.CastRay();
        sensor.CastRay();
        near.transform.position = new Vector3(-5f, 0f, 0f);
        sensor.CastRay();
        // With no enemy held and none in reach, a further cast adds no event.
        sensor.CastRay();

        Assert.Equal(new[] { "enter Far", "stay Far", "exit Far", "enter Near", "stay Near", "exit Near" }, events);
    }

    [Fact]
    public void ItProbesEveryTenthOfASecondWhileItsColliderIsOn()
    {
        EnemyAt("E", 0.2f);
        RayCasterAlly sensor = Sensor(nearest: false);

        Step(1, 0.05f);
        Assert.Equal(new[] { "enter E" }, events);
        // The first step probed at once. These two bring 0.1 s more and stay silent; the step
        // after them probes again.
        Step(2, 0.05f);
        Assert.Equal(new[] { "enter E" }, events);
        Step(1, 0.05f);
        Assert.Equal(new[] { "enter E", "stay E" }, events);
        ((Owner)sensor.Ally!).collider!.enabled = false;
        // Half a second would hold several probes. The unchanged count means that a disabled
        // collider stops them, and that no exit is reported either.
        Step(10, 0.05f);
        Assert.Equal(2, events.Count);
    }

    private sealed class Owner : MonoBehaviour, IAllySensorOwner
    {
        /// <summary>
        /// Public so that a test can switch the collider off while the sensor is running.
        /// </summary>
        public Collider2D? collider;

        public Transform SensorBody => transform;

        public Collider2D? childCollider => collider;
    }
}
