/*
 * Checks the 2D casts (ray, circle and box) against targets whose contact distance, point and
 * normal can be worked out by hand. The tests place colliders with the builders of PhysicsFixture
 * and query at once, without running a frame, so an answer depends only on the colliders' present
 * state. The first two tests cover moving casts, the third casts of zero length, and the rest the
 * order of results, layer masks and casts that start inside a collider. The fixture resets the
 * engine around each test, so no collider carries over.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class CastQueryTests : PhysicsFixture
{
    /// <summary>
    /// Half the square root of two: each component of a unit vector along a diagonal.
    /// </summary>
    private const float S = 0.70710677f;

    /// <summary>Casts from the origin (or the given start) to the right, 10 units, against one target; values worked by hand.</summary>
    [Theory]
    [InlineData("circle", "circle", 0f, 0f, 3.5f, 4f, 0f, -1f, 0f)]
    [InlineData("circle", "box", 0f, 0f, 3.5f, 4f, 0f, -1f, 0f)]
    [InlineData("box", "box", 0f, 0f, 3.5f, 4f, 0f, -1f, 0f)]
    [InlineData("box", "circle", 0f, 0f, 3.5f, 4f, 0f, -1f, 0f)]
    [InlineData("diamond", "box", 0f, 0f, 3.2928932f, 4f, 0f, -1f, 0f)]
    [InlineData("ray", "circle", 0f, 0f, 4f, 4f, 0f, -1f, 0f)]
    [InlineData("ray", "diamond", 0f, 0.2f, 3.7857866f, 3.7857866f, 0.2f, -S, S)]
    public void CastsFindTheFirstContact(string caster, string target, float startX, float startY, float distance, float px, float py, float nx, float ny)
    {
        // Each target is centred on (5, 0) with its left side at x = 4, except the turned box,
        // whose corner reaches 5 - 1.4142 = 3.5858. A circle of radius 0.5 or an upright unit box
        // therefore travels 3.5, while a unit box turned by 45 degrees leads with a corner 0.7071
        // ahead and stops at 3.2929. The ray at height 0.2 meets the sloping side at 3.5858 + 0.2
        // = 3.7858.
        switch (target)
        {
            case "circle":
                Circle("T", 5f, 0f, 1f);
                break;
            case "box":
                Box("T", 5f, 0f, 2f, 2f);
                break;
            default:
                Box("T", 5f, 0f, 2f, 2f, angle: 45f);
                break;
        }
        var start = new Vector2(startX, startY);
        RaycastHit2D hit = caster switch
        {
            "circle" => Physics2D.CircleCast(start, 0.5f, Vector2.right, 10f),
            "box" => Physics2D.BoxCast(start, Vector2.one, 0f, Vector2.right, 10f),
            "diamond" => Physics2D.BoxCast(start, Vector2.one, 45f, Vector2.right, 10f),
            _ => Physics2D.Raycast(start, Vector2.right, 10f),
        };
        Assert.True(hit);
        Assert.Equal(distance, hit.distance, 4);
        // The fraction is relative to the cast's length of 10, so 3.5 units give 0.35.
        Assert.Equal(distance / 10f, hit.fraction, 4);
        Assert.Equal(px, hit.point.x, 4);
        Assert.Equal(py, hit.point.y, 4);
        Assert.Equal(nx, hit.normal.x, 4);
        Assert.Equal(ny, hit.normal.y, 4);
        // The centroid is the middle of the caster at the moment of contact, not the contact
        // point, so it lies exactly the travelled distance from the start.
        Assert.Equal(startX + distance, hit.centroid.x, 4);
        Assert.Equal("T", hit.transform!.name);
    }

    [Fact]
    public void DiagonalCastsAndMissesFollowTheGeometry()
    {
        Circle("T", 3f, 3f, 0.5f);
        // The direction (2, 2) is not of unit length, yet distances stay in world units: the
        // centres are 4.2426 apart and the two radii take off 1, leaving 3.2426.
        RaycastHit2D hit = Physics2D.CircleCast(Vector2.zero, 0.5f, new Vector2(2f, 2f), 10f);
        Assert.Equal(3f * MathF.Sqrt(2f) - 1f, hit.distance, 4);
        Assert.Equal(3f - 0.5f * S, hit.point.x, 4);
        Assert.Equal(-S, hit.normal.y, 4);
        // Passing at height 4.2 leaves 1.2 between the centres, more than the radii's sum of 1.
        Assert.False(Physics2D.CircleCast(new Vector2(0f, 4.2f), 0.5f, Vector2.right, 10f));
        // The same path as the hit above, but 3 units end short of the 3.2426 needed.
        Assert.False(Physics2D.CircleCast(Vector2.zero, 0.5f, new Vector2(2f, 2f), 3f));
        // Without a distance the ray must still reach a target about 1,000 units away.
        Assert.True(Physics2D.Raycast(new Vector2(-1000f, 3f), Vector2.right));
    }

    /// <summary>A zero-length cast is an overlap test that still gives the middle of the overlap and a normal out of the target.</summary>
    [Theory]
    [InlineData("circle", "circle", 0f, 0.75f)]
    [InlineData("circle", "box", 0f, 0.75f)]
    [InlineData("box", "box", 0f, 0.75f)]
    [InlineData("box", "circle", 0f, 0.75f)]
    [InlineData("circle", "box", 1.2f, 1.35f)]
    public void ZeroDistanceCastsReportContactPoints(string caster, string target, float startX, float pointX)
    {
        // The target's left side is at x = 0.5 and the caster reaches 1 to the right of its start.
        // From 0 they share 0.5 to 1, whose middle is 0.75; from 1.2 they share 0.5 to 2.2, whose
        // middle is 1.35.
        if (target == "circle")
        {
            Circle("T", 1.5f, 0f, 1f);
        }
        else
        {
            Box("T", 1.5f, 0f, 2f, 2f);
        }
        var start = new Vector2(startX, 0f);
        var hits = new RaycastHit2D[30];
        int n = caster == "circle"
            ? Physics2D.CircleCastNonAlloc(start, 1f, Vector2.up, hits, 0f)
            : Physics2D.BoxCastNonAlloc(start, new Vector2(2f, 2f), 0f, Vector2.up, hits, 0f);
        Assert.Equal(1, n);
        Assert.Equal(0f, hits[0].distance);
        Assert.Equal(0f, hits[0].fraction);
        Assert.Equal(pointX, hits[0].point.x, 4);
        Assert.Equal(0f, hits[0].point.y, 4);
        // The cast points up, yet the normal points left, out of the target: with no travel it
        // comes from the overlap and not from the direction.
        Assert.Equal(-1f, hits[0].normal.x, 4);
    }

    [Fact]
    public void ABufferOfThirtyFillsInEnableOrderAndAllResultsComeNearestFirst()
    {
        var near = new List<CircleCollider2D>();
        for (int i = 0; i < 35; i++)
        {
            // All 35 lie within reach of the query, so the buffer's length alone decides how many
            // are reported.
            near.Add(Circle($"C{i}", 0f, 0.01f * i, 0.5f, layer: 9));
        }
        var hits = new RaycastHit2D[30];
        Assert.Equal(30, Physics2D.CircleCastNonAlloc(Vector2.zero, 1f, Vector2.up, hits, 0f, 1 << 9));
        Assert.Equal(near.Take(30), hits.Select(h => h.collider));
        Assert.Equal(0, Physics2D.CircleCastNonAlloc(Vector2.zero, 1f, Vector2.up, hits, 0f, 1 << 8));

        // Created out of order along the ray, so enable order would give Nine, Three, Six and only
        // sorting by distance passes. Each is met one radius before its centre.
        Circle("Nine", 9f, 20f, 1f);
        Circle("Three", 3f, 20f, 1f);
        Circle("Six", 6f, 20f, 1f);
        RaycastHit2D[] all = Physics2D.RaycastAll(new Vector2(0f, 20f), Vector2.right, 100f);
        Assert.Equal(new[] { "Three", "Six", "Nine" }, all.Select(h => h.collider!.name));
        Assert.Equal(new[] { 2f, 5f, 8f }, all.Select(h => h.distance));
    }

    [Fact]
    public void ATapIsAZeroLengthRayAtThePoint()
    {
        Box("Tower", 0f, 0f, 1f, 1f, layer: 12);
        // This box also covers both tapped points, so only the masks keep it out of the results.
        Box("Ignored", 0f, 0f, 3f, 3f, layer: 2);
        RaycastHit2D tap = Physics2D.Raycast(new Vector2(0.2f, 0.3f), Vector2.zero, 0f, ~((1 << 2) | (1 << 27) | (1 << 31)));
        Assert.Equal("Tower", tap.collider!.name);
        Assert.Equal(new Vector2(0.2f, 0.3f), tap.point);
        Assert.False(Physics2D.Raycast(new Vector2(1f, 1f), Vector2.zero, 0f, 1 << 12));
    }

    [Fact]
    public void StartingInsideCanBeLeftOut()
    {
        Circle("Inside", 0f, 0f, 1f);
        Circle("Ahead", 5f, 0f, 1f);
        Assert.Equal("Inside", Physics2D.Raycast(Vector2.zero, Vector2.right, 10f).collider!.name);
        Physics2D.queriesStartInColliders = false;
        Assert.Equal("Ahead", Physics2D.Raycast(Vector2.zero, Vector2.right, 10f).collider!.name);
        Assert.Equal("Ahead", Physics2D.CircleCast(Vector2.zero, 0.5f, Vector2.right, 10f).collider!.name);
        // With no travel the circle cannot reach Ahead, whose edge is at x = 4, and Inside is left
        // out because the cast starts in it.
        Assert.Empty(Physics2D.CircleCastAll(Vector2.zero, 0.5f, Vector2.right, 0f));
    }
}
