/*
 * Checks which collider pairs may exchange trigger messages and whether contacts stay right when
 * bodies, shapes, the grid or the whole physics state change. Most tests build a small scene, run
 * frames and compare a log with the exact lines expected. The last test drives forty random
 * colliders instead: PairRecorder turns enters and exits into a set of current pairs, which is
 * compared after each frame with a plain test of every pair. A failure there means that a message
 * was lost, doubled or sent for a pair that does not overlap.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class TriggerRuleTests : PhysicsFixture
{
    [Fact]
    public void CollidersOfOneObjectOrOneBodyNeverPair()
    {
        var tower = new GameObject("Tower");
        tower.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // The log sits on the body's object, which hears the messages of the colliders below it,
        // so a pair formed by any of them would show up here.
        var towerLog = tower.AddComponent<EnterExitLog>();
        CircleCollider2D rangeChild = Circle("Range", 0f, 0f, 3f);
        rangeChild.transform.SetParent(tower.transform);
        BoxCollider2D footprint = Box("Footprint", 0f, 0f, 1f, 1f);
        footprint.transform.SetParent(tower.transform);
        // This circle shares its object with the box, covering the one-object rule; the range
        // child covers the one-body rule. All three overlap at the origin.
        CircleCollider2D second = footprint.gameObject.AddComponent<CircleCollider2D>();
        second.isTrigger = true;
        Frame(2);
        Assert.Empty(towerLog.log);
    }

    [Fact]
    public void MessagesReachTheBodysObjectAsWellAsTheCollidersOwn()
    {
        var unit = new GameObject("Unit");
        unit.AddComponent<Rigidbody2D>().isKinematic = true;
        var unitLog = unit.AddComponent<EnterExitLog>();
        CircleCollider2D child = Circle("Body", 0f, 0f, 0.5f, trigger: false);
        var childLog = child.gameObject.AddComponent<EnterExitLog>();
        child.transform.SetParent(unit.transform);
        // The centres are 0.5 apart and the radii add up to 1, so the shapes overlap. The child is
        // no trigger, so the wire has to be the trigger of the pair.
        Circle("Wire", 0f, 0.5f, 0.5f);
        Frame();
        // Unit has no collider of its own and hears this only as the body's object. Each receiver
        // logs its own name, so both sides of the delivery can be told apart.
        Assert.Equal(new[] { "Enter Unit Wire" }, unitLog.log);
        Assert.Equal(new[] { "Enter Body Wire" }, childLog.log);
        Assert.Equal(unit.GetComponent<Rigidbody2D>(), child.attachedRigidbody);
    }

    [Fact]
    public void ABodyThatIsNotSimulatedTakesItsCollidersOutOfTheWorld()
    {
        CircleCollider2D a = Circle("A", 0f, 0f, 1f);
        var log = a.gameObject.AddComponent<EnterExitLog>();
        CircleCollider2D b = Circle("B", 0.5f, 0f, 1f);
        Rigidbody2D body = b.gameObject.AddComponent<Rigidbody2D>();
        Frame();
        body.simulated = false;
        // The point lies inside B (x from -0.5 to 1.5) but outside A, which ends at 1. Queries
        // lose the collider at once, whereas the exit message waits for the next step.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.2f, 0f)));
        Frame();
        Assert.Equal(new[] { "Enter A B", "Exit A B" }, log.log);
    }

    [Fact]
    public void ScaledAndOffsetCollidersPairByTheirWorldShapes()
    {
        CircleCollider2D range = Circle("Range", 0f, 0f, 1f);
        var log = range.gameObject.AddComponent<EnterExitLog>();
        // Without the scale the circle would end at x = 1 and never reach the wall, whose left
        // edge is at 2.4.
        range.transform.localScale = new Vector3(3f, 1f, 1f);
        BoxCollider2D wall = Box("Wall", 3.4f, 0f, 1f, 1f, trigger: false);
        wall.offset = new Vector2(-0.5f, 0f);
        Frame();
        Assert.Equal(new[] { "Enter Range Wall" }, log.log);
        Assert.Equal(3f, range.bounds.extents.x, 4);
        // The offset moves the centre from 3.4 to 2.9. The overlap would exist without it, so this
        // check is what proves the offset.
        Assert.Equal(new Vector3(2.9f, 0f, 0f), wall.bounds.center);
    }

    [Fact]
    public void ResettingThePhysicsKeepsEnabledCollidersAndReportsTheirOverlapsAgain()
    {
        CircleCollider2D a = Circle("A", 0f, 0f, 1f);
        var log = a.gameObject.AddComponent<EnterExitLog>();
        Circle("B", 0.5f, 0f, 1f);
        // Set away from its default so that the check after Reset can tell whether settings are
        // restored.
        Physics2D.queriesHitTriggers = false;
        Frame();
        Physics2D.Reset();
        Assert.True(Physics2D.queriesHitTriggers);
        // Asked before any step has run: the collider must be findable straight after the reset.
        // Only A covers -0.9, and being a trigger it is found only with the restored setting.
        Assert.Equal(a, Physics2D.OverlapPoint(new Vector2(-0.9f, 0f)));
        Frame();
        // Reset forgets the contact without an exit, so the same overlap is reported as a second
        // enter.
        Assert.Equal(new[] { "Enter A B", "Enter A B" }, log.log);
    }

    [Fact]
    public void AMoverLosesTheContactItLeftWhileItsMovingPartnerConfirmsTheOther()
    {
        // The aura is older and moves too, so their pair is tested from its side; the unit's own test ends the other.
        CircleCollider2D aura = Circle("Aura", 0f, 0f, 1f);
        Circle("Post", 1.2f, 0f, 0.5f);
        CircleCollider2D unit = Circle("Unit", 0.8f, 0f, 0.3f, trigger: false);
        var log = unit.gameObject.AddComponent<EnterExitLog>();
        Frame();
        Move(aura, -0.1f, 0f);
        // The unit now covers -0.2 to 0.4: still inside the aura, but clear of the post, which
        // starts at 0.7. The second frame shows that the exit is not repeated.
        Move(unit, 0.1f, 0f);
        Frame(2);
        Assert.Equal(new[] { "Enter Unit Aura", "Enter Unit Post", "Exit Unit Post" }, log.log);
    }

    [Fact]
    public void ContactsOutliveAChangeOfGridCellSize()
    {
        // The first collider leaves, so the grid numbers the others anew when it is rebuilt.
        CircleCollider2D first = Circle("First", 20f, 20f, 0.5f);
        CircleCollider2D range = Circle("Range", 0f, 0f, 3f);
        var log = range.gameObject.AddComponent<EnterExitLog>();
        CircleCollider2D unit = Circle("Unit", 1f, 0f, 0.5f, trigger: false);
        Frame();
        first.enabled = false;
        // A new cell size forces the grid to be rebuilt while range and unit are in contact. A
        // contact tied to the old numbering would show up as a false exit or a second enter.
        Physics2D.gridCellSize = 0.5f;
        Move(range, 0.5f, 0.5f);
        Frame(2);
        // The distance to the unit becomes 7, more than the radii's 3.5, so the contact kept
        // through the rebuild must end with exactly one exit.
        Move(range, -6f, 0f);
        Frame();
        Assert.Equal(new[] { "Enter Range Unit", "Exit Range Unit" }, log.log);
    }

    /// <summary>
    /// Random circles and turned boxes move, resize, toggle, change trigger flags, hop between two
    /// layers (one ignoring itself) and stop and start their bodies' simulation for many steps, many
    /// of them standing still meanwhile; the pairs the messages describe must always equal the pairs
    /// found by testing every pair.
    /// </summary>
    [Theory]
    [InlineData(2f, 11)]
    [InlineData(0.5f, 23)]
    [InlineData(7f, 37)]
    public void MessagesAgreeWithTestingEveryPair(float cellSize, int seed)
    {
        Physics2D.gridCellSize = cellSize;
        const int Plain = 8, Aloof = 9;
        Physics2D.IgnoreLayerCollision(Aloof, Aloof);
        // The seed fixes the whole run, so a failing case can be repeated. Adding, removing or
        // reordering a call to this generator gives each seed a different scenario.
        var random = new System.Random(seed);
        var pairs = new HashSet<(int, int)>();
        var faults = new List<string>();
        var colliders = new List<Collider2D>();
        for (int i = 0; i < 40; i++)
        {
            Collider2D c = random.Next(2) == 0
                ? Circle($"C{i}", Coord(random), Coord(random), 0.2f + (float)random.NextDouble() * 1.5f, trigger: random.Next(3) == 0)
                : Box($"C{i}", Coord(random), Coord(random), 0.2f + (float)random.NextDouble() * 3f, 0.2f + (float)random.NextDouble(), random.Next(360), trigger: random.Next(3) == 0);
            c.gameObject.layer = random.Next(2) == 0 ? Plain : Aloof;
            if (random.Next(4) == 0)
            {
                c.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            }
            PairRecorder recorder = c.gameObject.AddComponent<PairRecorder>();
            // All recorders share one set and one fault list, so the set describes the whole world
            // and not one collider.
            recorder.pairs = pairs;
            recorder.faults = faults;
            colliders.Add(c);
        }
        for (int frame = 0; frame < 120; frame++)
        {
            foreach (Collider2D c in colliders)
            {
                // Of sixteen equally likely values, 0 to 4 each make one kind of change, 5 to 7
                // mostly leave the collider still, and 8 to 15 nudge it by up to 0.5 on each axis.
                switch (random.Next(16))
                {
                    case 4:
                        c.gameObject.layer = c.gameObject.layer == Plain ? Aloof : Plain;
                        break;
                    // Only colliders with a body toggle simulation; the rest fall to the plain
                    // case 5 below and stand still. The guarded case has to come first, or it
                    // could not be reached.
                    case 5 when c.GetComponent<Rigidbody2D>() is Rigidbody2D body:
                        body.simulated = !body.simulated;
                        break;
                    case 5:
                    case 6:
                    case 7:
                        break;
                    case 0:
                        c.enabled = !c.enabled;
                        break;
                    case 1:
                        c.isTrigger = !c.isTrigger;
                        break;
                    case 2:
                        c.transform.Rotate(0f, 0f, random.Next(90));
                        break;
                    case 3:
                        Move(c, Coord(random), Coord(random));
                        break;
                    default:
                        c.transform.position += new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, 0f);
                        break;
                }
            }
            Frame();
            var expected = new HashSet<(int, int)>();
            foreach (Collider2D a in colliders)
            {
                foreach (Collider2D b in colliders)
                {
                    // Both loops cover all colliders, so an overlapping pair is added once from
                    // each side, just as both sides hear their own message. There is no check of
                    // enabled here: the comparison relies on IsTouching being false for a disabled
                    // collider.
                    if (a != b && (a.isTrigger || b.isTrigger) && Simulated(a) && Simulated(b)
                        && !Physics2D.GetIgnoreLayerCollision(a.gameObject.layer, b.gameObject.layer) && a.IsTouching(b))
                    {
                        expected.Add((a.GetInstanceID(), b.GetInstanceID()));
                    }
                }
            }
            // Checked before the sets because a doubled enter leaves the set unchanged and would
            // otherwise go unnoticed.
            Assert.Empty(faults);
            Assert.True(expected.SetEquals(pairs), $"frame {frame}: {expected.Count} pairs overlap, messages describe {pairs.Count}");
        }
    }

    /// <summary>
    /// A collider without a body counts as simulated. Looking only at its own object is enough
    /// because this scene has no parents.
    /// </summary>
    private static bool Simulated(Collider2D c) => c.GetComponent<Rigidbody2D>() is not Rigidbody2D body || body.simulated;

    private static float Coord(System.Random random) => (float)random.NextDouble() * 16f - 8f;

    /// <summary>
    /// Keeps one entry for each contact its object has been told about, keyed as (own id, other
    /// id). An enter for a pair already present, or an exit for one that is missing, goes to the
    /// fault list.
    /// </summary>
    private sealed class PairRecorder : MonoBehaviour
    {
        public HashSet<(int, int)> pairs = new();
        public List<string> faults = new();

        public override void OnTriggerEnter2D(Collider2D other)
        {
            if (!pairs.Add((GetComponent<Collider2D>()!.GetInstanceID(), other.GetInstanceID())))
            {
                faults.Add($"{name} entered {other.name} twice");
            }
        }

        public override void OnTriggerExit2D(Collider2D other)
        {
            if (!pairs.Remove((GetComponent<Collider2D>()!.GetInstanceID(), other.GetInstanceID())))
            {
                faults.Add($"{name} left {other.name} without entering");
            }
        }
    }
}
