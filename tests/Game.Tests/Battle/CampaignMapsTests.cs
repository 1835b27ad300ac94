/*
 * Loads campaign maps 1 to 125 through MapFileReader and checks their geometry in world units,
 * with the view centred on the origin. The per-map theory first collects the roads, then the
 * camps, towers and gates, and tests those against the roads, the view and the interface, and last
 * counts the tower ground left beside each road. The interface's rectangles come from Screens,
 * which builds the battle HUD once at two resolutions and keeps the result in a static field. The
 * other test loads all the maps together and checks how they vary as a set.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>
/// The 125 campaign maps, each in its level's world: it loads, every road reaches a base, camps
/// and tower points stay off the roads and out from under the battle interface on a 16:9 and a
/// 4:3 screen, and every road has room for towers within reach.
/// </summary>
public class CampaignMapsTests : BattleTestBase
{
    /// <summary>
    /// Maps are numbered from 1 up to this, while levels and MapInfo entries are indexed from 0.
    /// </summary>
    public const int CampaignLevels = 125;

    /// <summary>Grid points (0.5 apart) of free tower ground every road needs within <see cref="Reach"/>.</summary>
    public const int MinFreeGround = 40;
    /// <summary>
    /// Measured from the road's centre line, not its edge, because RoadDistance works on the path's
    /// segments.
    /// </summary>
    public const float Reach = 3f;
    /// <summary>
    /// Half sizes in world units. Against roads they act as a radius, against the view and the
    /// interface as half the side of an upright square.
    /// </summary>
    private const float TowerHalf = 0.45f;
    private const float CampHalf = 0.55f;
    private const float GateHalf = 0.75f;

    /// <summary>The interface's rectangles in world units at each aspect, measured once from the built HUD.</summary>
    private static List<(string Aspect, float HalfWidth, float HalfHeight, List<(string Name, Rect Area)> Hud)>? measured;

    /// <summary>
    /// The cache must be static: xUnit makes a new instance for each map number, and an instance
    /// field would rebuild the HUD for all 125 cases.
    /// </summary>
    private List<(string Aspect, float HalfWidth, float HalfHeight, List<(string Name, Rect Area)> Hud)> Screens => measured ??= MeasureHud();

    public static TheoryData<int> Maps() => new(Enumerable.Range(1, CampaignLevels));

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryCampaignMapKeepsTheRulesOfAPlayableBattlefield(int number)
    {
        // Load gives null for a map it refuses, so the next check quotes the logged reasons in its
        // failure message.
        MapFile? file = MapFileReader.Load(number);
        Assert.True(file != null, $"Map{number} was refused: {string.Join(" ", Logged("Map file").Select(l => l.Message))}");
        // The map number is one above the level index: map 35 is index 34 and still Rome, map 36
        // is index 35 and already Mongolia.
        Assert.Equal(WorldOfLevel(number - 1), file!.World());

        // A path needs two points to have a segment; empty path slots are allowed and dropped
        // here.
        List<List<MapPoint>> roads = file.enemyPaths.Where(p => p.Count >= 2).ToList();
        foreach (List<MapPoint> road in roads)
        {
            Assert.Contains(file.allyBaseFinalPoints, c => Dist(c.x, c.y, road[^1].x, road[^1].y) <= c.radius);
        }
        Assert.True(file.towerPoints.Count >= 8, $"Map{number} has {file.towerPoints.Count} tower points");

        // Only these and the tower points go through the road check. The gates and the trip wire
        // join the list after it.
        var things = new List<(string What, MapPoint At, float Half)>
        {
            ("the left camp", file.baseLeft!, CampHalf),
            ("the right camp", file.baseRight!, CampHalf),
            ("the power-up tower", file.powerupTowerSpawn!, 0.5f),
        };
        things.AddRange(file.towerPoints.Select((t, i) => ($"tower point {i}", t, TowerHalf)));
        foreach ((string what, MapPoint at, float half) in things)
        {
            // Half the road's width is taken off to get from the centre line to the edge. On a
            // road 1 wide, a camp centred 1.05 from the line has 0.55 of clearance, just enough.
            // The 0.01 below absorbs rounding.
            float clearance = RoadDistance(at.x, at.y, roads) - file.roadWidth / 2f;
            Assert.True(clearance >= half - 0.01f, $"Map{number}: {what} at ({at.x}, {at.y}) is on a road");
        }
        // Every road ends inside one of these circles, so gates would fail the road check; they
        // only have to be visible and clear of the interface.
        things.AddRange(file.allyBaseFinalPoints.Select(c => ("a base gate", new MapPoint(c.x, c.y), GateHalf)));
        if (file.tripWire != null)
        {
            things.Add(("the trip wire", new MapPoint(file.tripWire.x, file.tripWire.y), 0.3f));
        }
        foreach ((string aspect, float halfWidth, float halfHeight, List<(string Name, Rect Area)> hud) in Screens)
        {
            foreach ((string what, MapPoint at, float half) in things)
            {
                Assert.True(MathF.Abs(at.x) + half <= halfWidth && MathF.Abs(at.y) + half <= halfHeight, $"Map{number}: {what} is out of view at {aspect}");
                foreach ((string name, Rect area) in hud)
                {
                    // The comparisons are strict, so a square that merely touches a rectangle's
                    // edge is not under it.
                    bool under = at.x + half > area.xMin && at.x - half < area.xMax && at.y + half > area.yMin && at.y - half < area.yMax;
                    Assert.False(under, $"Map{number}: {what} at ({at.x}, {at.y}) is under the {name} at {aspect}");
                }
            }
        }
        for (int i = 0; i < roads.Count; i++)
        {
            // Screens[0] is the 16:9 measurement, so the order of the aspects in MeasureHud
            // matters here.
            int free = FreeGround(file, roads, roads[i], Screens[0].Hud);
            Assert.True(free >= MinFreeGround, $"Map{number}: road {i + 1} has {free} points of tower ground within reach");
        }
    }

    [Fact]
    public void TheMapsVaryTheirRoadsAndBossLevelsHaveTheirCentrepiece()
    {
        List<MapFile> maps = Enumerable.Range(1, CampaignLevels).Select(n => MapFileReader.Load(n)!).ToList();
        // Indexing slots 1 and 2 requires every loaded map to carry at least three path lists,
        // left empty where a road is not used.
        Assert.InRange(maps.Count(m => m.enemyPaths[1].Count > 0), 25, 100);
        Assert.InRange(maps.Count(m => m.enemyPaths[2].Count > 0), 8, 60);
        Assert.InRange(maps.Count(m => m.allyBaseFinalPoints[0].x < 0f), 10, 80);
        float[] lengths = maps.Select(m => Length(m.enemyPaths[0])).ToArray();
        // If the shortest first road were 10 long, the longest would have to exceed 18.
        Assert.True(lengths.Max() > 1.8f * lengths.Min(), "long and short roads");

        var info = GameJsonFile<Revoduvev.Game.Data.Content.MapInfoData>("Content/MapInfoData.json");
        string[] centrepieces = { "Decorations/statue", "Decorations/pagoda", "Decorations/temple", "Decorations/crater" };
        for (int i = 0; i < CampaignLevels; i++)
        {
            // Both lists run in level order from 0, so entry i describes map i + 1.
            if (info.MapInfo[i].IsBossMap)
            {
                Assert.Contains(maps[i].decorations, d => centrepieces.Contains(d.art) && d.size >= 1.4f);
            }
        }
    }

    private static T GameJsonFile<T>(string relative) =>
        Revoduvev.Game.Data.Json.GameJson.FromJson<T>(System.IO.File.ReadAllText(Path.Combine(Revoduvev.Engine.Loop.Application.assetsPath, relative)))!;

    /// <summary>
    /// The arms are tried in order, so an upper bound is enough: 34 is Rome, 35 falls through to
    /// Mongolia, and 105 upwards is Austria.
    /// </summary>
    private static MapWorld WorldOfLevel(int index) => index switch
    {
        < 35 => MapWorld.Rome,
        < 70 => MapWorld.Mongolia,
        < 105 => MapWorld.Greece,
        _ => MapWorld.Austria,
    };

    /// <summary>Builds the battle interface at 1920x1080 and 1440x1080 and reads its rectangles in world units through each camera.</summary>
    private List<(string, float, float, List<(string, Rect)>)> MeasureHud()
    {
        var result = new List<(string, float, float, List<(string, Rect)>)>();
        string[] names = { "Counters", "SettingsButton", "QuitButton", "SpeedButtons", "SendWaveButton", "AutoSend", "BuyBarSlot", "TimeBasedAbilities_", "EquipAbilitiesButton", "AllyCampMenuSlot" };
        foreach ((string aspect, int width, int height) in new[] { ("16:9", 1920, 1080), ("4:3", 1440, 1080) })
        {
            // The resolution has to be set before the HUD is built and stepped, since the corners
            // read below depend on it.
            Screen.SetResolution(width, height);
            UIControllerBattle hub = BattleHudBuilder.Build();
            Step();
            // The camera size is half the view's height, so twice the size spread over the pixel
            // height gives world units per pixel. A size of 5.4 at 1080 pixels would give 0.01.
            float size = CameraAspectTable.SizeFor((float)width / height)!.Value;
            float unit = 2f * size / height;
            var corners = new Vector3[4];
            var rects = new List<(string, Rect)>();
            // The or joins the two parent names inside the pattern, so a rectangle needs a listed
            // name and one of these parents. The name is tested first, which spares a root without
            // a parent. Inactive parts are included.
            foreach (RectTransform rt in hub.GetComponentsInChildren<RectTransform>(true).Where(r => names.Contains(r.name) && r.parent!.name is "IngameUI" or "TimeBasedAbilities"))
            {
                rt.GetWorldCorners(corners);
                // Corner 0 is the bottom left and corner 2 the top right, in pixels; taking off
                // half the screen moves the origin to the centre, where the maps have theirs.
                float x0 = (corners[0].x - width / 2f) * unit, y0 = (corners[0].y - height / 2f) * unit;
                float x1 = (corners[2].x - width / 2f) * unit, y1 = (corners[2].y - height / 2f) * unit;
                var area = Rect.MinMaxRect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));
                rects.Add((rt.name, area));
            }
            Assert.True(rects.Count >= 6, $"the HUD's rectangles were not found at {aspect}: {string.Join(", ", rects.Select(r => r.Item1))}");
            EngineObject.DestroyImmediate(hub.gameObject);
            result.Add((aspect, size * width / height, size, rects));
        }
        // The screen size is shared state, and without this the 4:3 size would carry over into
        // whatever runs next.
        Screen.SetResolution(1280, 720);
        return result;
    }

    /// <summary>
    /// Counts the points of a 39 by 23 grid where a tower could stand within reach of the given
    /// road. The outermost columns and rows never count: at x = 9.5 a tower's edge is at 9.95,
    /// beyond the 9.7 limit.
    /// </summary>
    private static int FreeGround(MapFile file, List<List<MapPoint>> roads, List<MapPoint> road, List<(string Name, Rect Area)> hud)
    {
        int free = 0;
        for (float x = -9.5f; x <= 9.5f; x += 0.5f)
        {
            for (float y = -5.5f; y <= 5.5f; y += 0.5f)
            {
                // Reach looks at this road alone, while the next line keeps the point off all the
                // roads.
                bool reach = RoadDistance(x, y, new() { road }) <= Reach;
                bool offRoad = RoadDistance(x, y, roads) - file.roadWidth / 2f >= TowerHalf;
                bool inView = MathF.Abs(x) + TowerHalf <= 9.7f && MathF.Abs(y) + TowerHalf <= 5.45f;
                // Being apart along one axis is enough to clear blocked ground, hence the or.
                // Camps are treated as circles and need 0.55 + 0.45 = 1 between centres.
                bool open = hud.All(h => !(x + TowerHalf > h.Area.xMin && x - TowerHalf < h.Area.xMax && y + TowerHalf > h.Area.yMin && y - TowerHalf < h.Area.yMax))
                    && file.blockedGround.All(b => MathF.Abs(x - b.x) >= b.width / 2f + TowerHalf || MathF.Abs(y - b.y) >= b.height / 2f + TowerHalf)
                    && new[] { file.baseLeft!, file.baseRight! }.All(c => Dist(c.x, c.y, x, y) >= CampHalf + TowerHalf);
                if (reach && offRoad && inView && open)
                {
                    free++;
                }
            }
        }
        return free;
    }

    /// <summary>
    /// Gives the distance to the nearest segment of the given roads, or float.MaxValue when there
    /// is none, which then counts as far from every road.
    /// </summary>
    private static float RoadDistance(float x, float y, List<List<MapPoint>> roads)
    {
        float best = float.MaxValue;
        foreach (List<MapPoint> road in roads)
        {
            for (int i = 0; i + 1 < road.Count; i++)
            {
                best = MathF.Min(best, Revoduvev.Game.Battle.Map.PathGeometry.DistancePointSegment(new Vector3(x, y, 0f), road[i].ToVector3(), road[i + 1].ToVector3()));
            }
        }
        return best;
    }

    private static float Length(List<MapPoint> path)
    {
        float total = 0f;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            total += Dist(path[i].x, path[i].y, path[i + 1].x, path[i + 1].y);
        }
        return total;
    }

    private static float Dist(float ax, float ay, float bx, float by) => MathF.Sqrt((ax - bx) * (ax - bx) + (ay - by) * (ay - by));
}
