/*
 * Moves 372 colliders about for 40 frames and after each one compares the overlaps told by trigger
 * messages with a check of each pair. Every collider's object carries a PairLog that adds to one
 * shared set on enter and removes on exit, so the set should always equal the present overlaps;
 * messages that contradict it go to a shared list of faults. A final circle query is compared with
 * plain distances.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>
/// A crowd bunched on one spot, many to a grid cell, with tower ranges over it and fragments flying
/// through, coming and going: every overlapping pair with a trigger in it is reported, and a query
/// for the crowd itself (not triggers) still finds every one of them.
/// </summary>
[Collection("Engine")]
public sealed class BunchedCrowdContactTests : PhysicsFixture
{
    private const int Enemy = 8, Fragment = 10, Range = 14;

    [Fact]
    public void EveryPairInABunchedCrowdIsReportedAndQueriesStillFindTheCrowd()
    {
        // Fragments ignore each other and so do enemies. The expected pairs below ask for the same
        // settings, so they leave these out too.
        Physics2D.IgnoreLayerCollision(Fragment, Fragment);
        Physics2D.IgnoreLayerCollision(Enemy, Enemy);
        // The fixed seed repeats the same crowd and movement on each run; adding or reordering a
        // draw changes everything drawn after it.
        var random = new System.Random(17);
        var pairs = new HashSet<(int, int)>();
        var faults = new List<string>();
        var colliders = new List<Collider2D>();
        var enemies = new List<Collider2D>();
        var fragments = new List<Collider2D>();
        for (int i = 0; i < 12; i++)
        {
            colliders.Add(Circle($"Range{i}", random.NextSingle() * 10f - 5f, random.NextSingle() * 10f - 5f, 2f + random.NextSingle() * 3f, trigger: true, layer: Range));
        }
        for (int i = 0; i < 300; i++)
        {
            Collider2D e = Circle($"Enemy{i}", random.NextSingle() * 3f - 1.5f, random.NextSingle() * 3f - 1.5f, 0.2f, trigger: false, layer: Enemy);
            enemies.Add(e);
            colliders.Add(e);
        }
        for (int i = 0; i < 60; i++)
        {
            Collider2D f = Box($"Fragment{i}", random.NextSingle() * 8f - 4f, random.NextSingle() * 8f - 4f, 0.1f, 0.1f, random.Next(360), trigger: true, layer: Fragment);
            fragments.Add(f);
            colliders.Add(f);
        }
        foreach (Collider2D c in colliders)
        {
            // Attached before the first frame, so that no enter message is missed.
            PairLog log = c.gameObject.AddComponent<PairLog>();
            log.pairs = pairs;
            log.faults = faults;
        }
        for (int frame = 0; frame < 40; frame++)
        {
            foreach (Collider2D e in enemies)
            {
                e.transform.position += new Vector3((random.NextSingle() - 0.5f) * 0.1f, (random.NextSingle() - 0.5f) * 0.1f, 0f);
            }
            foreach (Collider2D f in fragments)
            {
                if (random.Next(8) == 0)
                {
                    // Switching a collider off must end its pairs and switching it on must begin
                    // them again, even without movement.
                    f.enabled = !f.enabled;
                }
                f.transform.position += new Vector3((random.NextSingle() - 0.5f) * 0.8f, (random.NextSingle() - 0.5f) * 0.8f, 0f);
            }
            Frame();
            // Built after the frame has run, from the positions its messages describe. Both (a, b)
            // and (b, a) are entered, because both objects log the overlap from their own side.
            var expected = new HashSet<(int, int)>();
            foreach (Collider2D a in colliders)
            {
                foreach (Collider2D b in colliders)
                {
                    if (a != b && a.enabled && b.enabled && (a.isTrigger || b.isTrigger)
                        && !Physics2D.GetIgnoreLayerCollision(a.gameObject.layer, b.gameObject.layer) && a.IsTouching(b))
                    {
                        expected.Add((a.GetInstanceID(), b.GetInstanceID()));
                    }
                }
            }
            Assert.Empty(faults);
            Assert.True(expected.SetEquals(pairs), $"frame {frame}: {expected.Count} pairs overlap, messages describe {pairs.Count}");
        }

        // An enemy of radius 0.2 touches the query circle of radius 1 when their centres are at
        // most 1.2 apart, the limit used below. Both lists of names are sorted because the order
        // of the results does not matter.
        Collider2D[] found = Physics2D.OverlapCircleAll(Vector2.zero, 1f, 1 << Enemy);
        Vector2 centre = Vector2.zero;
        IEnumerable<string> inside = enemies
            .Where(e => ((Vector2)e.transform.position - centre).magnitude <= 1.2f)
            .Select(e => e.name)
            .Order();
        Assert.Equal(inside, found.Select(c => c.name).Order());
    }

    private sealed class PairLog : MonoBehaviour
    {
        public HashSet<(int, int)> pairs = new();

        // Handlers' exceptions are logged, not thrown: faults are kept for the test to see.
        public List<string> faults = new();

        private int Own => GetComponent<Collider2D>()!.GetInstanceID();

        public override void OnTriggerEnter2D(Collider2D other)
        {
            // Add returns false when the pair is already there, which means a second enter without
            // an exit between.
            if (!pairs.Add((Own, other.GetInstanceID())))
            {
                faults.Add($"{name} entered {other.name} twice");
            }
        }

        public override void OnTriggerExit2D(Collider2D other)
        {
            if (!pairs.Remove((Own, other.GetInstanceID())))
            {
                faults.Add($"{name} left {other.name} it never entered");
            }
        }
    }
}
