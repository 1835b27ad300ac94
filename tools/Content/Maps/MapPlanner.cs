/*
 * Builds a MapPlan from a brief's roads in stages, each testing candidate spots against what
 * earlier stages put down. Plan checks the roads, then places camps, set pieces, towers, trip wire
 * and power-up tower, fills in scenery and pebbles, and derives the ally and reinforcement paths.
 * Stages communicate through the plan and the list of piece footprints, so their order matters. A
 * required stage that finds no spot makes Plan return null, and the caller's Random has by then
 * possibly advanced.
 */
namespace Revoduvev.Tools.Content.Maps;

/// <summary>What a planner is asked for: the roads and how the rest of the ground should feel.</summary>
public sealed record MapBrief(string World, int Music, List<List<Pt>> Paths, int Towers, int Scenery, double SolidShare,
    IReadOnlyList<string> Pieces, bool CampsApart, bool CentrePiece = false);

/// <summary>
/// Lays a map out round its roads the way a level designer would: the camps beside the road near
/// the base, tower points alternating sides along every road, the trip wire on the first road,
/// the map's set pieces in the widest open ground, then the world's scenery, all off the roads
/// and clear of the battle interface. Returns null when the roads leave no room for something.
/// </summary>
public static class MapPlanner
{
    /// <summary>
    /// Full width; distances elsewhere are measured from the centre line, so half of this is taken
    /// off to reach the road's edge.
    /// </summary>
    public const double RoadWidth = 0.9;
    public const double CampRadius = 0.6;
    public const double TowerRadius = 0.45;

    /// <summary>Free tower ground (in 0.5 unit grid points) every road must have within <see cref="Reach"/>.</summary>
    public const int MinFreeGround = 40;
    /// <summary>
    /// Measured from the road's centre line, not its edge.
    /// </summary>
    public const double Reach = 3.0;

    public static MapPlan? Plan(MapBrief brief, Random r)
    {
        // Copies the outer list so the padding below doesn't lengthen the brief's own list; the
        // inner point lists are shared.
        var enemy = new List<List<Pt>>(brief.Paths);
        // DerivePaths reads index 1 even on a one-road map, so missing paths are filled with empty
        // ones. Roads leaves these out.
        while (enemy.Count < 3)
        {
            enemy.Add(new List<Pt>());
        }
        var plan = new MapPlan { World = brief.World, Music = brief.Music, EnemyPaths = enemy };
        List<IReadOnlyList<Pt>> roads = plan.Roads.ToList();
        List<Pt> main = enemy[0];
        Pt end = main[^1];
        if (!HudZones.Clear(end, 0.75) || roads.Any(p => Geometry.SelfClearance(p) < RoadWidth + 0.7) ||
            roads.Any(p => p.Any(q => Math.Abs(q.X) > 12.5 || Math.Abs(q.Y) > 8.8)))
        {
            return null;
        }
        if (!PlaceCamps(plan, roads, brief.CampsApart))
        {
            return null;
        }
        var pieces = new List<(Pt At, double Footprint)>();
        for (int i = 0; i < brief.Pieces.Count; i++)
        {
            bool centre = i == 0 && brief.CentrePiece;
            // A piece that finds no room is skipped, except a centrepiece, which fails the plan.
            // Only the first piece can be one.
            if (!PlacePiece(plan, roads, brief.Pieces[i], r, pieces, centre) && centre)
            {
                return null;
            }
        }
        if (!PlaceTowers(plan, roads, brief.Towers, pieces))
        {
            return null;
        }
        if (!PlaceTripWire(plan, main))
        {
            return null;
        }
        if (!PlacePowerupTower(plan, roads, end, pieces))
        {
            return null;
        }
        Scatter(plan, roads, brief, r, pieces);
        Pebbles(plan, roads, r);
        DerivePaths(plan);
        // Checked last, because solid scenery from Scatter also blocks ground. One road short of
        // free ground rejects the whole plan.
        return roads.All(p => FreeGround(plan, p) >= MinFreeGround) ? plan : null;
    }

    /// <summary>
    /// Distance from c to the nearest road edge, negative on the road itself: a point 0.3 from the
    /// centre line gives 0.3 - 0.45 = -0.15.
    /// </summary>
    private static double Clearance(Pt c, List<IReadOnlyList<Pt>> roads) => Geometry.RoadDistance(c, roads) - RoadWidth / 2;

    private static bool PlaceCamps(MapPlan plan, List<IReadOnlyList<Pt>> roads, bool apart)
    {
        IReadOnlyList<Pt> main = roads[0];
        double total = Geometry.Length(main);
        // Walks from the path's end towards its start and returns the first spot that passes, so
        // camps end up as near the base as the checks allow. Side 0 tries both sides, and avoid
        // keeps the second camp at least 2.0 from the first.
        Pt? Spot(IReadOnlyList<Pt> path, double from, int side, Pt? avoid)
        {
            double length = Geometry.Length(path);
            for (double back = from; back < length - 2; back += 0.4)
            {
                foreach (double off in new[] { 1.5, 1.8, 2.1 })
                {
                    foreach (int s in side == 0 ? new[] { 1, -1 } : new[] { side })
                    {
                        (Pt at, Pt dir) = Geometry.Along(path, length - back);
                        Pt c = Round(at + dir.Normal * (off * s));
                        // The camp's edge must stay 0.5 from the road's edge. On a straight road
                        // an offset of 1.8 leaves 1.8 - 0.45 = 1.35, above the 1.1 needed.
                        if (HudZones.Clear(c, CampRadius) && Clearance(c, roads) >= CampRadius + 0.5 &&
                            (avoid is not Pt a || Pt.Dist(a, c) >= 2.0))
                        {
                            return c;
                        }
                    }
                }
            }
            return null;
        }
        // If no matching pair fits, control falls through to the separate placement below, so a
        // brief without CampsApart can still get camps that are apart.
        if (!apart)
        {
            // Both camps a little before the base, one each side of the road.
            for (double back = 2.8; back < total - 2; back += 0.4)
            {
                foreach (double off in new[] { 1.5, 1.8, 2.1 })
                {
                    (Pt at, Pt dir) = Geometry.Along(main, total - back);
                    Pt a = Round(at + dir.Normal * off), b = Round(at - dir.Normal * off);
                    // Both sides must pass at the same distance and offset; one good side is not
                    // enough here.
                    if (new[] { a, b }.All(c => HudZones.Clear(c, CampRadius) && Clearance(c, roads) >= CampRadius + 0.5))
                    {
                        plan.Camps.Add(a);
                        plan.Camps.Add(b);
                        return true;
                    }
                }
            }
        }
        // The left camp near the base, the right one up the second road (or half way along the first).
        Pt? left = Spot(main, 2.8, 0, null);
        if (left is not Pt l)
        {
            return false;
        }
        IReadOnlyList<Pt> other = roads.Count > 1 ? roads[1] : main;
        // A second road is searched from 4.0 before its end. With one road the search starts 45%
        // of its length before the end, to keep the camps apart.
        Pt? right = Spot(other, roads.Count > 1 ? 4.0 : total * 0.45, 0, l);
        if (right is not Pt rt)
        {
            return false;
        }
        // Left goes in first; MapJsonWriter tells the two camps apart by index.
        plan.Camps.Add(l);
        plan.Camps.Add(rt);
        return true;
    }

    /// <summary>
    /// A set piece in the most open ground left, in view, with its footprint blocked to towers; a
    /// centrepiece stands in ground the roads close round on every side.
    /// </summary>
    private static bool PlacePiece(MapPlan plan, List<IReadOnlyList<Pt>> roads, string art, Random r, List<(Pt At, double Footprint)> pieces, bool enclosed)
    {
        var spots = new List<(Pt At, double Room)>();
        for (double x = -8.5; x <= 8.5; x += 0.25)
        {
            for (double y = -3.4; y <= 3.8; y += 0.25)
            {
                var c = new Pt(x, y);
                if (enclosed && !Enclosed(c, roads))
                {
                    continue;
                }
                // Room is the radius of the free circle round c: the smallest gap to a road edge,
                // a camp edge, an earlier piece with 0.3 to spare, or the limits of the view.
                double room = Math.Min(Clearance(c, roads), plan.Camps.Min(k => Pt.Dist(k, c)) - CampRadius);
                foreach ((Pt at, double taken) in pieces)
                {
                    room = Math.Min(room, Pt.Dist(at, c) - taken / 2 - 0.3);
                }
                room = Math.Min(room, Math.Min(9.6 - Math.Abs(x), 5.4 - Math.Abs(y)));
                if (room >= 0.7)
                {
                    spots.Add((c, room));
                }
            }
        }
        if (spots.Count == 0)
        {
            return false;
        }
        // Among the roomiest spots, so pieces don't all sit in the same place from map to map.
        spots.Sort((a, b) => b.Room.CompareTo(a.Room));
        (Pt spot, double space) = spots[r.Next(Math.Min(6, spots.Count))];
        // The picture nearly fills the free circle, up to 2.8: a room of 1.0 gives 2 / 0.95 =
        // 2.11.
        double size = Math.Round(Math.Min(2.8, space * 2 / 0.95), 2);
        if (size < 1.4)
        {
            return false;
        }
        // The footprint is the solid share of the picture, 0.8 when the art has no entry: size
        // 2.11 then blocks 1.69.
        double footprint = Math.Round(WorldScenery.Solid.GetValueOrDefault(art, 0.8) * size, 2);
        pieces.Add((spot, footprint));
        // Recorded twice on purpose: pieces steers the later placement stages, while Blocked goes
        // into the map file and is read by FreeGround.
        plan.Blocked.Add(new Box(spot.X, spot.Y, footprint, footprint, 0));
        plan.Decorations.Add(new Decoration("Decorations/" + art, spot.X, spot.Y, size, 0));
        return true;
    }

    /// <summary>True when a road lies across every way out of <paramref name="c"/>: left, right, up and down.</summary>
    private static bool Enclosed(Pt c, List<IReadOnlyList<Pt>> roads)
    {
        foreach (Pt dir in new[] { new Pt(1, 0), new Pt(-1, 0), new Pt(0, 1), new Pt(0, -1) })
        {
            bool hit = false;
            // Steps of 0.25 are well under the road width, so a road lying squarely across the ray
            // is not stepped over.
            for (double d = 0.5; d < 12 && !hit; d += 0.25)
            {
                hit = Clearance(c + dir * d, roads) < 0;
            }
            if (!hit)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Treats both as axis-aligned squares, which are apart as soon as they are apart on one axis.
    /// A footprint of 1.69 and a radius of 0.45 need 1.295 in x or in y.
    /// </summary>
    private static bool FreeOfPieces(Pt c, double radius, List<(Pt At, double Footprint)> pieces) =>
        pieces.All(p => Math.Abs(c.X - p.At.X) >= p.Footprint / 2 + radius || Math.Abs(c.Y - p.At.Y) >= p.Footprint / 2 + radius);

    /// <summary>Tower points alternate sides along each road in turn, off every road and apart.</summary>
    private static bool PlaceTowers(MapPlan plan, List<IReadOnlyList<Pt>> roads, int count, List<(Pt At, double Footprint)> pieces)
    {
        foreach (IReadOnlyList<Pt> road in roads)
        {
            double total = Geometry.Length(road);
            int side = 1;
            // A running total over the roads, not a count per road. The first road stops early to
            // leave three towers for each other road: with 12 towers and two roads it stops at 9,
            // and the second continues to 12.
            int wanted = road == roads[0] ? (roads.Count == 1 ? count : count - 3 * (roads.Count - 1)) : count;
            // The preferred side flips at each step, whether or not a tower was placed.
            for (double d = 2.5; plan.Towers.Count < wanted && d < total - 1; d += 1.7, side = -side)
            {
                (Pt at, Pt dir) = Geometry.Along(road, d);
                // Tries the preferred side, then the opposite one; the break allows one tower per
                // step.
                foreach (int s in new[] { side, -side })
                {
                    Pt c = Round(at + dir.Normal * (s * 1.35));
                    if (HudZones.Clear(c, TowerRadius) && Clearance(c, roads) >= TowerRadius + 0.05 && FreeOfPieces(c, TowerRadius, pieces) &&
                        plan.Towers.All(t => Pt.Dist(t, c) >= 1.5) && plan.Camps.All(k => Pt.Dist(k, c) >= 1.4))
                    {
                        plan.Towers.Add(c);
                        break;
                    }
                }
            }
        }
        // Too few towers fails the plan rather than giving a map with less than the brief asked
        // for.
        return plan.Towers.Count >= count;
    }

    private static bool PlaceTripWire(MapPlan plan, List<Pt> main)
    {
        double total = Geometry.Length(main);
        // Shares of the road's length in order of preference, starting at 0.4 and moving outwards
        // on both sides; the first that fits wins.
        foreach (double share in new[] { 0.4, 0.35, 0.45, 0.3, 0.5, 0.55, 0.25, 0.6 })
        {
            (Pt at, Pt dir) = Geometry.Along(main, total * share);
            Pt c = Round(at);
            if (HudZones.Clear(c, 0.6) && plan.Camps.All(k => Pt.Dist(k, c) > 1.2))
            {
                // The box is thin along the road and 1.2 across it, overlapping each edge by 0.15.
                // The angle is the road's direction in degrees, so a road going straight up gives
                // 90.
                plan.TripWire = new Box(c.X, c.Y, 0.18, RoadWidth + 0.3, Math.Round(Math.Atan2(dir.Y, dir.X) * 180 / Math.PI, 1));
                return true;
            }
        }
        return false;
    }

    /// <summary>The power-up tower stands in the open near the base.</summary>
    private static bool PlacePowerupTower(MapPlan plan, List<IReadOnlyList<Pt>> roads, Pt end, List<(Pt At, double Footprint)> pieces)
    {
        // Moves the centre of the search 1.5 from the base towards the middle of the map, as bases
        // sit near a side.
        double toward = end.X > 0 ? -1.5 : 1.5;
        foreach (double radius in new[] { 2.0, 2.6, 3.2, 3.8, 4.4, 5.0 })
        {
            // Twelve directions per ring, smallest ring first. With the base at (8.6, 1) the first
            // candidate is (9.1, 1).
            for (int a = 0; a < 360; a += 30)
            {
                Pt c = Round(new Pt(end.X + toward + radius * Math.Cos(a * Math.PI / 180), end.Y + radius * Math.Sin(a * Math.PI / 180)));
                if (HudZones.Clear(c, 0.5) && Clearance(c, roads) > 0.75 && FreeOfPieces(c, 0.5, pieces) &&
                    plan.Towers.Concat(plan.Camps).All(t => Pt.Dist(t, c) > 1.3))
                {
                    plan.PowerupTower = c;
                    return true;
                }
            }
        }
        return false;
    }

    private static void Scatter(MapPlan plan, List<IReadOnlyList<Pt>> roads, MapBrief brief, Random r, List<(Pt At, double Footprint)> pieces)
    {
        string[] kinds = WorldScenery.Scatter(brief.World);
        string[] solids = kinds.Where(WorldScenery.Solid.ContainsKey).ToArray();
        // Spots scenery must not crowd, including the road ends. The power-up tower and trip wire
        // must be set before this runs.
        var keep = plan.Towers.Concat(plan.Camps).Append(plan.PowerupTower).Append(new Pt(plan.TripWire.X, plan.TripWire.Y))
            .Concat(plan.EnemyPaths.Where(p => p.Count > 0).Select(p => p[^1])).ToList();
        int placed = 0;
        // The cap on tries ends the loop on crowded maps; placing fewer pictures than asked is
        // accepted.
        for (int tries = 0; placed < brief.Scenery && tries < 8000; tries++)
        {
            var c = new Pt(Math.Round(-11.8 + r.NextDouble() * 23.6, 2), Math.Round(-7.8 + r.NextDouble() * 15.6, 2));
            bool solid = solids.Length > 0 && r.NextDouble() < brief.SolidShare;
            // The second branch draws from all kinds, solids included, so SolidShare is a lower
            // bound on the expected share of solids.
            string art = solid ? solids[r.Next(solids.Length)] : kinds[r.Next(kinds.Length)];
            // Solids are drawn half as large again: 1.05 to 1.875, against 0.7 to 1.25 for the
            // rest.
            double size = Math.Round((0.7 + r.NextDouble() * 0.55) * (WorldScenery.Solid.ContainsKey(art) ? 1.5 : 1.0), 2);
            // Margins grow with the picture: size 1.0 needs 0.6 to a road edge and 1.5 to a kept
            // spot.
            if (Clearance(c, roads) < size * 0.45 + 0.15 || keep.Any(k => Pt.Dist(c, k) < 1.1 + size * 0.4) ||
                !FreeOfPieces(c, size * 0.4, pieces) ||
                plan.Decorations.Any(e => Pt.Dist(c, new Pt(e.X, e.Y)) < 0.45 * (size + e.Size)))
            {
                continue;
            }
            // Solids stay upright so they match their unrotated blocked box; the others get a
            // slight tilt or none.
            double angle = WorldScenery.Solid.ContainsKey(art) ? 0 : new[] { 0, 0, 10, -10, 20 }[r.Next(5)];
            plan.Decorations.Add(new Decoration("Decorations/" + art, c.X, c.Y, size, angle));
            placed++;
            // Solids far outside the view are still drawn but block nothing, as no tower can stand
            // there.
            if (WorldScenery.Solid.TryGetValue(art, out double share) && Math.Abs(c.X) < 10.3 && Math.Abs(c.Y) < 6)
            {
                double footprint = Math.Round(share * size, 2);
                plan.Blocked.Add(new Box(c.X, c.Y, footprint, footprint, 0));
            }
        }
    }

    /// <summary>Pebbles along the road edges so the roads read as worn tracks.</summary>
    private static void Pebbles(MapPlan plan, List<IReadOnlyList<Pt>> roads, Random r)
    {
        foreach (IReadOnlyList<Pt> road in roads)
        {
            double total = Geometry.Length(road);
            for (double d = 0.8; d < total; d += 1.4 + r.NextDouble() * 1.0)
            {
                (Pt at, Pt dir) = Geometry.Along(road, d);
                int s = r.Next(2) == 0 ? -1 : 1;
                Pt c = Round(at + dir.Normal * (s * (RoadWidth / 2 + 0.12)));
                // The pebble sits 0.12 beyond its own road's edge, but at a bend or junction that
                // spot may lie on another stretch, so it is checked against all roads and dropped
                // if too close.
                if (Geometry.RoadDistance(c, roads) >= RoadWidth / 2 + 0.05)
                {
                    plan.Decorations.Add(new Decoration("Decorations/pebbles", c.X, c.Y, 0.35, new[] { 0, 45, 90 }[r.Next(3)], OverRoad: true));
                }
            }
        }
    }

    /// <summary>Ally paths run back along the enemy paths from their second-last point; reinforcements along the other road.</summary>
    private static void DerivePaths(MapPlan plan)
    {
        List<Pt> first = plan.EnemyPaths[0], second = plan.EnemyPaths[1];
        // The base point is left out and the rest reversed: A, B, C becomes B, A.
        plan.AllyPaths.Add(first.Take(first.Count - 1).Reverse().ToList());
        plan.AllyPaths.Add(second.Count > 0 ? second.Take(second.Count - 1).Reverse().ToList() : new List<Pt>());
        // Reinforcements keep the base point, and the order is swapped: entry 0 follows the second
        // path and entry 1 the first. A missing second path leaves an empty entry, so indexes
        // hold.
        plan.ReinforcementPaths.Add(second.Count > 0 ? Enumerable.Reverse(second).ToList() : new List<Pt>());
        plan.ReinforcementPaths.Add(Enumerable.Reverse(first).ToList());
        // Distinct gives one circle where several roads share a base.
        foreach (Pt e in plan.Roads.Select(p => p[^1]).Distinct())
        {
            plan.AllyBaseEnds.Add((e, 0.5));
        }
        // Sorted by x, then y, so the order of spawn circles doesn't depend on the order of the
        // paths.
        foreach (Pt s in new[] { first, second }.Where(p => p.Count > 0).Select(p => p[0]).Distinct().OrderBy(p => p.X).ThenBy(p => p.Y))
        {
            plan.EnemyBaseEnds.Add((s, 0.6));
        }
    }

    /// <summary>Grid points within reach of a road where a tower could stand.</summary>
    public static int FreeGround(MapPlan plan, IReadOnlyList<Pt> road)
    {
        // Reach is tested against the given road only, but clearance against all of them. Towers
        // already placed are not subtracted, so the count is of ground, not of remaining slots.
        List<IReadOnlyList<Pt>> roads = plan.Roads.ToList();
        int free = 0;
        for (double x = -9.5; x <= 9.5; x += 0.5)
        {
            for (double y = -5.5; y <= 5.5; y += 0.5)
            {
                var c = new Pt(x, y);
                if (Geometry.PathDistance(c, road) <= Reach && Clearance(c, roads) >= TowerRadius && HudZones.Clear(c, TowerRadius) &&
                    plan.Camps.All(k => Pt.Dist(k, c) >= CampRadius + TowerRadius) &&
                    plan.Blocked.All(b => Math.Abs(c.X - b.X) >= b.Width / 2 + TowerRadius || Math.Abs(c.Y - b.Y) >= b.Height / 2 + TowerRadius))
                {
                    free++;
                }
            }
        }
        return free;
    }

    /// <summary>
    /// Matches the two decimals MapJsonWriter writes. Candidates are rounded before they are
    /// tested, so the checks hold for the coordinates in the file.
    /// </summary>
    private static Pt Round(Pt p) => new(Math.Round(p.X, 2), Math.Round(p.Y, 2));
}
