/*
 * Measures how long a LaserEffect beam is after an engine step, with the way ahead free, blocked,
 * and freed again. The beam starts at the origin and runs along z, so the z of the line's second
 * point is its length.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

/// <summary>The stand-alone beam that a 3D collider ahead cuts short.</summary>
public sealed class LaserEffectTests : EngineTestBase
{
    private static LaserEffect Beam()
    {
        var obj = new GameObject("Beam");
        LineRenderer line = obj.AddComponent<LineRenderer>();
        // Local space with two points is what lets Length read the end point as a distance from
        // the beam's start.
        line.useWorldSpace = false;
        line.positionCount = 2;
        return obj.AddComponent<LaserEffect>();
    }

    private static float Length(LaserEffect beam) => beam.lr!.GetPosition(1).z;

    [Fact]
    public void WithNothingAheadTheBeamIs300Long()
    {
        LaserEffect beam = Beam();
        var behind = new GameObject("Behind");
        // A collider at z = -3 must not shorten a beam that runs towards positive z.
        behind.transform.position = new Vector3(0f, 0f, -3f);
        behind.AddComponent<SphereCollider>();

        Step();

        Assert.Equal(300f, Length(beam));
    }

    [Fact]
    public void AColliderAtTwoCutsItToTwoAndTheBeamFollowsIt()
    {
        LaserEffect beam = Beam();
        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(0f, 0f, 2.5f);
        // A depth of 1 around z = 2.5 puts the near face at z = 2; moved to 5.5, the face is at 5.
        wall.AddComponent<BoxCollider>().size = new Vector3(4f, 4f, 1f);

        Step();
        Assert.Equal(2f, Length(beam), 4);

        wall.transform.position = new Vector3(0f, 0f, 5.5f);
        Step();
        Assert.Equal(5f, Length(beam), 4);

        wall.SetActive(false);
        Step();
        Assert.Equal(300f, Length(beam));
    }
}
