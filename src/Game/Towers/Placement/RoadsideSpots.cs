using Revoduvev.Game.Battle.Map;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>
/// Ground a tower may be tried on, as a player looking at the map sees it: the map's tower points
/// nearest the road first, then points on both sides of the road, clear of every road. Whether a
/// tower may really stand there is the placement test's answer, not this list's.
/// </summary>
public static class RoadsideSpots
{
    /// <summary>Points beside the road are this far apart along it.</summary>
    public const float Spacing = 0.95f;

    /// <summary>Points beside the road keep this far from every road's centre line.</summary>
    public const float RoadClearance = 0.7f;

    /// <summary>The roads of the map that have at least one segment.</summary>
    public static Transform[][] Roads(MapGenerator map) => map.enemyPath.Where(p => p.Length > 1).ToArray();

    /// <summary>Tower points by their gap to the road, then the ground beside the road from each road's start.</summary>
    public static IEnumerable<Vector3> Candidates(MapGenerator map)
    {
        Transform[][] roads = Roads(map);
        IEnumerable<Vector3> points = map.towerSpawnPlacements.Select(t => new Vector3(t.position.x, t.position.y, 0f))
            .OrderBy(p => RoadGap(p, roads));
        return points.Concat(BesideRoad(roads));
    }

    /// <summary>The candidates that keep <paramref name="spacing"/> from each other and from <paramref name="taken"/>, at most <paramref name="wanted"/>.</summary>
    public static List<Vector3> Free(MapGenerator map, IEnumerable<Vector3> taken, int wanted, float spacing = Spacing)
    {
        var held = taken.ToList();
        var spots = new List<Vector3>();
        foreach (Vector3 p in Candidates(map))
        {
            if (spots.Count >= wanted)
            {
                break;
            }
            if (held.Concat(spots).All(q => Vector2.Distance(p, q) >= spacing))
            {
                spots.Add(p);
            }
        }
        return spots;
    }

    /// <summary>Points on both sides of the road, walking it from its start, clear of it and of every road.</summary>
    private static IEnumerable<Vector3> BesideRoad(Transform[][] roads)
    {
        foreach (Transform[] road in roads)
        {
            for (int i = 1; i < road.Length; i++)
            {
                Vector2 a = road[i - 1].position;
                Vector2 b = road[i].position;
                float length = Vector2.Distance(a, b);
                if (length <= 0f)
                {
                    continue;
                }
                Vector2 along = (b - a) / length;
                var side = new Vector2(-along.y, along.x);
                for (float s = 0f; s < length; s += Spacing)
                {
                    foreach (float sign in new[] { 1f, -1f })
                    {
                        Vector2 p = a + along * s + side * (sign * (RoadClearance + 0.3f));
                        if (RoadGap(p, roads) >= RoadClearance && RoadDistance.InOpenView(p))
                        {
                            yield return new Vector3(p.x, p.y, 0f);
                        }
                    }
                }
            }
        }
    }

    public static float RoadGap(Vector2 p, Transform[][] roads) => RoadDistance.Nearest(p, roads).gap;
}
