using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Autoplay;

namespace Revoduvev.Game.Tests.Battle.Autoplay;

/// <summary>Where the strong bot builds on a map with two roads: the road no tower reaches yet comes before more of the busier one.</summary>
public class AutoplayPlanTests
{
    // A long road along y = 0 and a short one along y = 10, each with spots beside it.
    private static List<Vector2> Road(float y, float length) =>
        Enumerable.Range(0, (int)(length / AutoplayPlan.RoadStep)).Select(i => new Vector2(i * AutoplayPlan.RoadStep, y)).ToList();

    private static readonly List<Vector3> Spots = new()
    {
        new Vector3(2f, 1f, 0f), new Vector3(4f, 1f, 0f), new Vector3(6f, 1f, 0f), new Vector3(8f, 1f, 0f),
        new Vector3(1f, 11f, 0f),
    };

    [Fact]
    public void The_second_tower_goes_to_the_road_the_first_does_not_reach()
    {
        var roads = new List<List<Vector2>> { Road(0f, 12f), Road(10f, 3f) };
        AutoplayPlan plan = AutoplayPlan.For(Spots, roads, AutoplayStrategy.Good, new System.Random(1));

        Vector3 first = plan.NextSpot(Array.Empty<Vector3>())!.Value;
        Vector3 second = plan.NextSpot(new[] { first })!.Value;

        Assert.Equal(1f, first.y);
        Assert.Equal(new Vector3(1f, 11f, 0f), second);
    }

    [Fact]
    public void On_one_road_the_spots_follow_their_coverage()
    {
        var roads = new List<List<Vector2>> { Road(0f, 12f) };
        AutoplayPlan plan = AutoplayPlan.For(Spots, roads, AutoplayStrategy.Good, new System.Random(1));

        Vector3 first = plan.NextSpot(Array.Empty<Vector3>())!.Value;
        Vector3 second = plan.NextSpot(new[] { first })!.Value;

        Assert.Equal(1f, second.y);
    }
}
