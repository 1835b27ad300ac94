/*
 * Checks that world poses, change flags, physics queries and child walks stay right while
 * transforms are moved, reparented, copied or destroyed. World values are cached, so the tests mix
 * writes and reads on purpose: a read fills the cache, and a later change to the transform or one
 * above it must make that value stale. The seeded test compares many such mixes with Afresh, which
 * works out the pose recursively from local values alone, and the others each fix one case by
 * hand.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Tests.Support;

namespace Revoduvev.Engine.Tests.Core;

public sealed class TransformTests : EngineTestBase
{
    /// <summary>
    /// World values are cached and a change reaches the transforms below lazily: after any mix of
    /// moves, turns, scalings, reparenting and reads, every read equals the pose worked out afresh
    /// from the local values, to the bit.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WorldPoseAlwaysEqualsThePoseWorkedOutAfresh(int seed)
    {
        var random = new System.Random(seed);
        var all = new List<Transform>();
        for (int i = 0; i < 14; i++)
        {
            var t = new GameObject("t" + i).transform;
            // About three in four get a parent, picked from those already in the list. The new
            // transform is added only afterwards, so it can't become its own parent.
            if (i > 0 && random.Next(4) > 0)
            {
                t.SetParent(all[random.Next(all.Count)], false);
            }
            all.Add(t);
        }
        // Gives values from -2 up to 2, so the turns below span -180 to 180 degrees.
        float R() => (float)(random.NextDouble() * 4 - 2);
        for (int op = 0; op < 600; op++)
        {
            Transform t = all[random.Next(all.Count)];
            switch (random.Next(7))
            {
                case 0:
                    t.localPosition = new Vector3(R(), R(), 0f);
                    break;
                case 1:
                    t.localRotation = Quaternion.Euler(0f, 0f, R() * 90f);
                    break;
                case 2:
                    // The factor lies between 0.5 and 1.5. It never reaches zero, which matters
                    // because setting a world position under a parent has to divide by its scale.
                    t.localScale = new Vector3(1f + R() / 4f, 1f + R() / 4f, 1f);
                    break;
                case 3:
                    t.position = new Vector3(R(), R(), 0f);
                    break;
                case 4:
                    Transform other = all[random.Next(all.Count)];
                    // A transform can't go under itself or its own descendant, as that would close
                    // a loop, so such picks make it a root. The second argument picks at random
                    // whether the world pose or the local values are kept.
                    t.SetParent(other == t || other.IsChildOf(t) ? null : other, random.Next(2) == 0);
                    break;
                // Only two of the seven draws read, so several changes often pile up on a chain
                // before its cached values are asked for.
                default:
                    (Vector3 p, Quaternion r, Vector3 s) = Afresh(t);
                    Assert.Equal(p, t.position);
                    Assert.Equal(r, t.rotation);
                    Assert.Equal(s, t.lossyScale);
                    break;
            }
        }
        foreach (Transform t in all)
        {
            Assert.Equal(Afresh(t).position, t.position);
        }
    }

    /// <summary>
    /// Recomputes the pose by climbing to the root and composing on the way back, without reading a
    /// cached world value.
    /// </summary>
    private static (Vector3 position, Quaternion rotation, Vector3 scale) Afresh(Transform t)
    {
        if (t.parent == null)
        {
            return (t.localPosition, t.localRotation, t.localScale);
        }
        (Vector3 p, Quaternion r, Vector3 s) = Afresh(t.parent);
        // The local offset is scaled, then turned, then added to the parent's position. With a
        // parent at (1, 0), scale 2 and a 90 degree turn, a local (1, 0) becomes (2, 0), then (0,
        // 2), then (1, 2). The test compares without tolerance, so the order of the float
        // operations matters too.
        return (p + r * Vector3.Scale(s, t.localPosition), r * t.localRotation, Vector3.Scale(s, t.localScale));
    }

    [Fact]
    public void HasChangedFollowsMovesOfTheTransformOrAnyAbove()
    {
        Transform root = new GameObject("root").transform;
        Transform child = new GameObject("child").transform;
        Transform sibling = new GameObject("sibling").transform;
        child.SetParent(root, false);
        sibling.SetParent(root, false);
        // Cleared after the reparenting, so that only the moves below can set the flag.
        child.hasChanged = false;

        sibling.localPosition = Vector3.one;
        Assert.False(child.hasChanged);

        root.localPosition = Vector3.one;
        Assert.True(child.hasChanged);

        child.hasChanged = false;
        // Clearing must last: the root's earlier move may not set the flag again when it is read.
        Assert.False(child.hasChanged);
        child.localScale = Vector3.one * 2f;
        Assert.True(child.hasChanged);
    }

    /// <summary>Queries between steps see a collider two levels down wherever its root was last put.</summary>
    [Fact]
    public void QueriesFindACollidedChildAfterOnlyItsRootMoved()
    {
        Transform root = new GameObject("enemy").transform;
        Transform body = new GameObject("body").transform;
        Transform holder = new GameObject("holder").transform;
        holder.SetParent(root, false);
        body.SetParent(holder, false);
        body.localPosition = new Vector3(1f, 0f, 0f);
        body.gameObject.AddComponent<CircleCollider2D>().radius = 0.25f;
        Step();

        for (int i = 1; i <= 3; i++)
        {
            // No step follows the move, so the query itself has to pick up the new place. The body
            // sits 1 to the right of the root: for i = 2 it must be found at 21 and no longer at
            // 11.
            root.position = new Vector3(10f * i, 0f, 0f);
            Assert.NotNull(Physics2D.OverlapPoint(new Vector2(10f * i + 1f, 0f)));
            Assert.Null(Physics2D.OverlapPoint(new Vector2(10f * (i - 1) + 1f, 0f)));
        }
    }

    [Fact]
    public void ADestroyedChildKeepsTheWorldPoseLastRead()
    {
        Transform root = new GameObject("root").transform;
        Transform child = new GameObject("child").transform;
        child.SetParent(root, false);
        root.position = new Vector3(5f, 0f, 0f);
        child.localPosition = new Vector3(1f, 0f, 0f);
        Assert.Equal(new Vector3(6f, 0f, 0f), child.position);

        EngineObject.DestroyImmediate(child.gameObject);

        // The parent link may be gone by now, yet the value must not fall back to the local (1, 0,
        // 0).
        Assert.Equal(new Vector3(6f, 0f, 0f), child.position);
    }

    [Fact]
    public void ACopiedHierarchyFollowsItsOwnRoot()
    {
        var source = new GameObject("source");
        Transform part = new GameObject("part").transform;
        part.SetParent(source.transform, false);
        part.localPosition = new Vector3(0f, 1f, 0f);
        // Fills the source's cached world position before copying. A copy that kept this value
        // would read (0, 1, 0) below and not (3, 1, 0).
        _ = part.position;

        GameObject copy = EngineObject.Instantiate(source, new Vector3(3f, 0f, 0f), Quaternion.identity);
        Transform copiedPart = copy.transform.GetChild(0);
        Assert.Equal(new Vector3(3f, 1f, 0f), copiedPart.position);

        copy.transform.position = new Vector3(7f, 0f, 0f);
        Assert.Equal(new Vector3(7f, 1f, 0f), copiedPart.position);
        Assert.Equal(new Vector3(0f, 1f, 0f), part.position);
    }

    [Fact]
    public void AWalkOfTheChildrenSeesThemAsTheyWereWhenItStartedAndAllocatesNothing()
    {
        Transform root = new GameObject("root").transform;
        Transform other = new GameObject("other").transform;
        var kids = new List<Transform>();
        for (int i = 0; i < 4; i++)
        {
            Transform kid = new GameObject("kid" + i).transform;
            kid.SetParent(root, false);
            kids.Add(kid);
        }
        // Moving children away on the way, and a walk inside the walk, miss none of them.
        var seen = new List<Transform>();
        int inner = 0;
        foreach (Transform child in root)
        {
            seen.Add(child);
            // Changes the list being walked. The outer walk must still visit all four children.
            child.SetParent(other, false);
            foreach (Transform _ in root)
            {
                inner++;
            }
        }
        Assert.Equal(kids, seen);
        // The inner walk starts after the current child has left, so it sees 3, then 2, then 1,
        // then none.
        Assert.Equal(3 + 2 + 1, inner);
        Assert.Equal(0, root.childCount);

        // A walk left early gives its copy back: the next walks take it again.
        foreach (Transform child in other)
        {
            break;
        }
        // Measured only after the earlier walks, so that what they set up once isn't counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int count = 0;
        for (int i = 0; i < 10; i++)
        {
            foreach (Transform child in other)
            {
                count++;
            }
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, count);
        // Kept after the measurement because Cast goes through the untyped enumerator and
        // allocates. The order matches kids since the children were moved over one by one.
        Assert.Equal(kids, other.Cast<Transform>());
    }
}
