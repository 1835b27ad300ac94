/*
 * Compares circle and box casts with overlap queries on random scenes, so the two kinds of query
 * must agree on where contact begins. Each round resets the engine, places one target near the
 * origin, and sends one caster towards it from 8 units away. A miss is confirmed by sampling the
 * whole path; a hit is confirmed by overlap tests on either side of the reported distance. The
 * seed fixes the sequence of scenes, so a failing round can be repeated.
 */
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>Random casts checked against overlap tests along the path: just before the hit is clear, just after touches.</summary>
[Collection("Engine")]
public sealed class CastSweepTests : PhysicsFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void CastsStopWhereOverlapsBegin(int seed)
    {
        var random = new System.Random(seed);
        for (int round = 0; round < 150; round++)
        {
            // Removes the target of the round before, which would otherwise stand in the path too.
            FrameLoop.Reset();
            Collider2D target = random.Next(2) == 0
                ? Circle("T", 0f, 0f, 0.3f + random.NextSingle() * 2f)
                : Box("T", 0f, 0f, 0.3f + random.NextSingle() * 3f, 0.3f + random.NextSingle() * 3f, random.NextSingle() * 360f);
            float heading = random.NextSingle() * MathF.PI * 2f;
            // Target and caster together reach less than 4 units from their centres, so at 8 units
            // a cast starts clear of the target.
            var origin = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * 8f;
            // Aims at a random point up to 3 units from the centre on each axis, so that some
            // casts miss.
            var dir = (new Vector2(random.NextSingle() * 6f - 3f, random.NextSingle() * 6f - 3f) - origin).normalized;
            bool circle = random.Next(2) == 0;
            float radius = 0.1f + random.NextSingle();
            var size = new Vector2(0.2f + random.NextSingle() * 2f, 0.2f + random.NextSingle() * 2f);
            float angle = random.NextSingle() * 360f;

            RaycastHit2D hit = circle
                ? Physics2D.CircleCast(origin, radius, dir, 20f)
                : Physics2D.BoxCast(origin, size, angle, dir, 20f);
            // Places the caster's own shape at a distance along the path and asks whether it
            // overlaps anything there.
            bool Touches(float along) => (circle
                ? Physics2D.OverlapCircle(origin + dir * along, radius)
                : Physics2D.OverlapBox(origin + dir * along, size, angle)) != null;

            if (!hit)
            {
                for (float along = 0f; along <= 20f; along += 0.05f)
                {
                    Assert.False(Touches(along), $"round {round}: missed a touch at {along}");
                }
                continue;
            }
            Assert.Equal(target, hit.collider);
            Assert.True(Touches(hit.distance + 2e-3f), $"round {round}: no touch just after {hit.distance}");
            Assert.False(Touches(hit.distance - 2e-3f), $"round {round}: touching already before {hit.distance}");
            Assert.NotNull(Physics2D.OverlapCircle(hit.point, 2e-3f));
            // The normal must face against the cast; the small allowance is for grazing contacts,
            // where the two are nearly at right angles.
            Assert.True(Vector2.Dot(hit.normal, dir) <= 1e-3f, $"round {round}: normal {hit.normal} along the cast");
        }
    }
}
