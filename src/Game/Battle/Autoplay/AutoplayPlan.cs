using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Battle.Autoplay;

/// <summary>
/// Where the bot means to build, worked out once from the map as a player sees it: the free ground
/// beside the road, ranked for the strong player by how much road lies within a tower's reach, in
/// the map's own order for the careless one (with a shuffle of its seed).
/// </summary>
public sealed class AutoplayPlan
{
    /// <summary>The reach a spot's road coverage is counted in (a short-range tower's).</summary>
    public const float CoverageRadius = 2.2f;

    /// <summary>Road points are counted this far apart.</summary>
    public const float RoadStep = 0.25f;

    private readonly List<Vector3> spots;
    private readonly HashSet<Vector3> rejected = new();

    /// <summary>Each road's points, for the strong player's spread over several roads; empty for one road.</summary>
    private readonly List<List<Vector2>> roadPoints;

    /// <summary>By spot: the road points of each road within reach.</summary>
    private readonly Dictionary<Vector3, int[]> coverByRoad = new();

    private AutoplayPlan(List<Vector3> spots, int basicTowerCap, List<List<Vector2>> roadPoints)
    {
        this.spots = spots;
        BasicTowerCap = basicTowerCap;
        this.roadPoints = roadPoints;
        if (roadPoints.Count > 1)
        {
            foreach (Vector3 p in spots)
            {
                coverByRoad[p] = roadPoints.Select(r => Coverage(p, r)).ToArray();
            }
        }
    }

    /// <summary>The careless player stops building after this many towers.</summary>
    public int BasicTowerCap { get; }

    /// <summary>The strong player starts upgrading once it has this many towers...</summary>
    public int TowersBeforeUpgrades => 3;

    /// <summary>...and saves for an upgrade rather than build more once it has this many.</summary>
    public int TowersBeforeSaving => 6;

    /// <summary>The careless player's kinds, chosen when it first buys.</summary>
    public List<int>? BasicKinds { get; set; }

    public IReadOnlyList<Vector3> Spots => spots;

    public static AutoplayPlan For(MapGenerator map, AutoplayStrategy strategy, System.Random rng)
    {
        Transform[][] roads = RoadsideSpots.Roads(map);
        List<List<Vector2>> byRoad = roads.Select(r => RoadPoints(new[] { r })).ToList();
        return For(RoadsideSpots.Candidates(map).Distinct().ToList(), byRoad, strategy, rng);
    }

    /// <summary>The plan over these candidate spots (in the map's order) and each road's points.</summary>
    internal static AutoplayPlan For(List<Vector3> candidates, List<List<Vector2>> byRoad, AutoplayStrategy strategy, System.Random rng)
    {
        List<Vector2> road = byRoad.SelectMany(r => r).ToList();
        List<Vector3> ordered = strategy == AutoplayStrategy.Good
            ? candidates.OrderByDescending(p => Coverage(p, road)).ThenBy(p => p.x).ThenBy(p => p.y).ToList()
            : Shuffled(candidates, rng, 4);
        bool spread = strategy == AutoplayStrategy.Good && byRoad.Count > 1;
        return new AutoplayPlan(ordered, 3 + rng.Next(2), spread ? byRoad : new List<List<Vector2>>());
    }

    /// <summary>The best spot that keeps its distance from every tower standing; none when the ground is used up.</summary>
    public Vector3? NextSpot(IEnumerable<Vector3> standing)
    {
        var held = standing.ToList();
        // Several roads: a road no tower reaches yet counts for more, so every road gets its towers.
        float[]? weight = roadPoints.Count > 1
            ? roadPoints.Select(r => 1f / (1 + held.Count(q => Coverage(q, r) > 0))).ToArray()
            : null;
        Vector3? best = null;
        float bestScore = -1f;
        foreach (Vector3 p in spots)
        {
            if (rejected.Contains(p) || !held.All(q => Vector2.Distance(p, q) >= RoadsideSpots.Spacing))
            {
                continue;
            }
            if (weight == null)
            {
                return p;
            }
            int[] cover = coverByRoad[p];
            float score = 0f;
            for (int r = 0; r < cover.Length; r++)
            {
                score += cover[r] * weight[r];
            }
            if (score > bestScore)
            {
                best = p;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>The placement refused this spot: it is not tried again.</summary>
    public void Reject(Vector3 spot) => rejected.Add(spot);

    /// <summary>A tower stands here now.</summary>
    public void Taken(Vector3 spot) => rejected.Add(spot);

    /// <summary>How many road points lie within <see cref="CoverageRadius"/> of a spot.</summary>
    public static int Coverage(Vector2 spot, IReadOnlyList<Vector2> road)
    {
        int n = 0;
        foreach (Vector2 r in road)
        {
            if ((r - spot).sqrMagnitude <= CoverageRadius * CoverageRadius)
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>Points every <see cref="RoadStep"/> along each road.</summary>
    public static List<Vector2> RoadPoints(Transform[][] roads)
    {
        var points = new List<Vector2>();
        foreach (Transform[] r in roads)
        {
            for (int i = 1; i < r.Length; i++)
            {
                Vector2 a = r[i - 1].position;
                Vector2 b = r[i].position;
                float length = Vector2.Distance(a, b);
                for (float s = 0f; s < length; s += RoadStep)
                {
                    points.Add(Vector2.Lerp(a, b, s / length));
                }
            }
        }
        return points;
    }

    /// <summary>The order kept, but each spot may swap with one up to <paramref name="reach"/> places on.</summary>
    private static List<Vector3> Shuffled(List<Vector3> list, System.Random rng, int reach)
    {
        var copy = list.ToList();
        for (int i = 0; i < copy.Count; i++)
        {
            int j = Math.Min(copy.Count - 1, i + rng.Next(reach));
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }
        return copy;
    }
}
