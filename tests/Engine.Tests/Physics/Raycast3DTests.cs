/*
 * Checks the distance, point and collider that a 3D ray reports, using spheres and boxes placed by
 * two local builders. Rays start at the origin and mostly run along z, so an expected distance is
 * the centre's z less the shape's reach towards the origin. Queries follow the builders directly,
 * with no frame in between.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;

namespace Revoduvev.Engine.Tests.Physics;

/// <summary>The 3D ray against boxes and spheres: nearest first, turned and scaled shapes, and what it never meets.</summary>
[Collection("Engine")]
public sealed class Raycast3DTests : PhysicsFixture
{
    private static SphereCollider Sphere(Vector3 at, float radius)
    {
        var go = new GameObject("Sphere");
        go.transform.position = at;
        SphereCollider s = go.AddComponent<SphereCollider>();
        s.radius = radius;
        return s;
    }

    /// <summary>
    /// The size is multiplied by the scale, so size 2 at scale 2 reaches 2 units from the centre.
    /// </summary>
    private static BoxCollider Box(Vector3 at, Vector3 size, float turnY = 0f, float scale = 1f)
    {
        var go = new GameObject("Box");
        go.transform.position = at;
        go.transform.rotation = Quaternion.Euler(0f, turnY, 0f);
        go.transform.localScale = new Vector3(scale, scale, scale);
        BoxCollider b = go.AddComponent<BoxCollider>();
        b.size = size;
        return b;
    }

    [Fact]
    public void TheNearestShapeAlongTheRayIsMet()
    {
        // The farther shape is made first, so returning the first one found would fail. The box's
        // face is at 4 - 0.5 = 3.5, the sphere's at 9.
        Sphere(new Vector3(0f, 0f, 10f), 1f);
        BoxCollider near = Box(new Vector3(0f, 0f, 4f), Vector3.one);

        Assert.True(Physics3D.Raycast(Vector3.zero, Vector3.forward, out RaycastHit hit));

        Assert.Same(near, hit.collider);
        Assert.Equal(3.5f, hit.distance, 4);
        Assert.Equal(new Vector3(0f, 0f, 3.5f), hit.point);
    }

    [Theory]
    [InlineData(0f, 1f, 4f)]
    [InlineData(0f, 2f, 3f)]
    [InlineData(45f, 1f, 3.5858f)]
    public void TurnedAndScaledBoxesAreMetWhereTheirFaceIs(float turnY, float scale, float expected)
    {
        // Upright, the face is at 5 - 1 = 4, or 5 - 2 = 3 when doubled. Turned by 45 degrees an
        // edge faces the ray, at 5 - 1.4142 = 3.5858.
        Box(new Vector3(0f, 0f, 5f), new Vector3(2f, 2f, 2f), turnY, scale);

        Assert.True(Physics3D.Raycast(Vector3.zero, Vector3.forward, out RaycastHit hit));

        Assert.Equal(expected, hit.distance, 3);
    }

    [Fact]
    public void ShapesBehindBeyondTheLimitDisabledOrOffTheLineAreNotMet()
    {
        // One shape for each reason to be missed: behind the start, 3 units aside with radius 1,
        // first met at 49 with a limit of 20, and disabled though squarely in the path.
        Sphere(new Vector3(0f, 0f, -5f), 1f);
        Sphere(new Vector3(3f, 0f, 5f), 1f);
        Sphere(new Vector3(0f, 0f, 50f), 1f);
        Sphere(new Vector3(0f, 0f, 8f), 1f).enabled = false;

        Assert.False(Physics3D.Raycast(Vector3.zero, Vector3.forward, out _, 20f));
        // A ray without a direction meets nothing.
        Assert.False(Physics3D.Raycast(Vector3.zero, Vector3.zero, out _));
    }

    [Fact]
    public void ARayStartingInsideAShapeMeetsItAtOnce()
    {
        Sphere(Vector3.zero, 2f);

        Assert.True(Physics3D.Raycast(Vector3.zero, Vector3.right, out RaycastHit hit));
        // The distance is zero, not the 2 units to where the ray leaves the sphere.
        Assert.Equal(0f, hit.distance);
    }
}
