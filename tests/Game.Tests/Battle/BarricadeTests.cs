/*
 * Checks how barricade points are laid along a path segment and how a point is tied to the paths
 * running through it. Two tests call PointsBetween with plain vectors and a spacing of 0.6; the
 * third loads a map with two crossing paths and asks RecordsFor about a point on both and a point
 * on neither.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Map;
using static Revoduvev.Game.Tests.Battle.BattleTestMaps;

namespace Revoduvev.Game.Tests.Battle;

public class BarricadeTests : BattleTestBase
{
    [Fact]
    public void AShortSegmentYieldsOnePointAtItsEnd()
    {
        // The segment of 0.4 is shorter than the spacing of 0.6, so no spaced point fits and the
        // end itself is used.
        var points = BarricadePointGenerator.PointsBetween(Vector3.zero, new Vector3(0.4f, 0f, 0f), 0.6f, new List<Vector3>());

        Assert.Equal(new[] { new Vector3(0.4f, 0f, 0f) }, points);
    }

    [Fact]
    public void PointsAreSpacedAndCrowdedOnesDropped()
    {
        var placed = new List<Vector3> { new(1.2f, 0.1f, 0f) };

        var points = BarricadePointGenerator.PointsBetween(Vector3.zero, new Vector3(2f, 0f, 0f), 0.6f, placed);

        // 1.2 crowds the point already there; the walk stops once the end is nearer than the spacing.
        Assert.Equal(new[] { 0.6f, 1.8f }, points.Select(p => MathF.Round(p.x, 4)));
    }

    [Fact]
    public void APointOnTwoPathsCarriesARecordForEachInPathOrder()
    {
        MapGenerator map = Load(File(Points((0, 0), (4, 0), (4, 4)), Points((0, -3), (2, -3), (2, 3))));
        Transform[][] paths = map.enemyPath;

        List<BarricadePathData> both = BarricadePointGenerator.RecordsFor(new Vector3(2f, 0f, 0f), paths);
        List<BarricadePathData> none = BarricadePointGenerator.RecordsFor(new Vector3(3f, 2f, 0f), paths);

        Assert.Equal(new[] { 0, 1 }, both.Select(r => r.pathIndex));
        Assert.Equal(0, both[0].previousWaypointIndex);
        Assert.Equal(2f, both[0].distanceToPathStart, 4);
        // On the second path the point lies 3 up the second segment, so waypoint 1 precedes it and
        // the distance is 2 + 3 = 5.
        Assert.Equal(1, both[1].previousWaypointIndex);
        Assert.Equal(5f, both[1].distanceToPathStart, 4);
        Assert.Empty(none);
        // Loading the map makes these objects, numbered from 1, for the two paths and none for a
        // third.
        Assert.NotNull(GameObject.Find("Barricades1"));
        Assert.NotNull(GameObject.Find("Barricades2"));
        Assert.Null(GameObject.Find("Barricades3"));
    }
}
