/*
 * Turns a map file into sprites and lines under a map root. Add draws most things into a new
 * "Scenery" child through Road and Sprite, but puts the camp lock and trip wire pictures on
 * objects that MapTemplateBuilder.Build has already created, finding them by name. It must
 * therefore run after those objects exist, and their names have to match on both sides. What
 * covers what is decided by the sorting orders below, all on one layer.
 */
using Revoduvev.Engine.Rendering;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// Draws a map: the world's ground, a bordered road along every enemy path with rounded bends,
/// the base gate at the path ends, the camps, pads at the tower points, the trip wire and the
/// scenery. Everything sits on the background layer, under the units, and is static: the window
/// draws it once into a cached picture and again only when part of it changes.
/// </summary>
public static class MapScenery
{
    /// <summary>
    /// World units added on each side of the road: a road 1 wide gets a border band 1.36 wide.
    /// </summary>
    private const float BorderWidth = 0.18f;
    /// <summary>
    /// Higher orders cover lower ones. With the offsets used below, the stack is ground 0, border
    /// 1, road 3, edge stripes 4, tower pads 5, trip wire 6, its posts 7, decorations 10, camps 40,
    /// camp lock 45 and base gates 50. Keep the gaps in mind when adding an order.
    /// </summary>
    private const int GroundOrder = 0;
    private const int BorderOrder = 1;
    private const int RoadOrder = 3;
    private const int EdgeOrder = 5;
    private const int PropOrder = 10;

    public static void Add(GameObject root, MapFile file)
    {
        // An unknown world name yields null and is drawn as Rome; MapFileValidator is what reports
        // it.
        MapPalette palette = MapPalette.Of(file.World() ?? MapWorld.Rome);
        var scenery = new GameObject("Scenery");
        scenery.transform.SetParent(root.transform, false);

        // At 2.56 units for a tile 256 wide, the scale is 100 per unit. Tiled mode then repeats
        // the tile over the full ground size instead of stretching it.
        var ground = Sprite(scenery, "Ground", palette.GroundTile, 0f, 0f, 2.56f, GroundOrder);
        ground.drawMode = SpriteDrawMode.Tiled;
        ground.size = new Vector2(2f * MapFileValidator.GroundHalfWidth, 2f * MapFileValidator.GroundHalfHeight);

        // Borders of all paths sit below the fill of all paths, so where two roads meet or cross,
        // one road's fill covers the other's border and the junction stays open.
        foreach (List<MapPoint> path in file.enemyPaths.Where(p => p.Count >= 2))
        {
            Road(scenery, path, file.roadWidth + 2f * BorderWidth, palette.RoadBorder, BorderOrder);
            Road(scenery, path, file.roadWidth, palette.Road, RoadOrder);
            // The two stripes lie on either side of the middle. For a road 1 wide they are 0.12
            // wide and centred 0.22 out, covering 0.16 to 0.28, well inside the half width of 0.5.
            Road(scenery, path, file.roadWidth * 0.12f, palette.RoadEdge, RoadOrder + 1, offset: file.roadWidth * 0.22f);
            Road(scenery, path, file.roadWidth * 0.12f, palette.RoadEdge, RoadOrder + 1, offset: -file.roadWidth * 0.22f);
        }
        foreach (MapCircle end in file.allyBaseFinalPoints)
        {
            Sprite(scenery, "BaseGate", "Decorations/base_gate", end.x, end.y, 1.5f, PropOrder + 40);
        }
        foreach (MapPoint p in file.towerPoints)
        {
            Sprite(scenery, "TowerPad", "Decorations/tower_pad", p.x, p.y, 0.9f, EdgeOrder);
        }
        if (file.baseLeft != null)
        {
            Sprite(scenery, "CampLeft", "Decorations/camp", file.baseLeft.x, file.baseLeft.y, 1.1f, PropOrder + 30);
        }
        if (file.baseRight != null)
        {
            Sprite(scenery, "CampRight", "Decorations/camp", file.baseRight.x, file.baseRight.y, 1.1f, PropOrder + 30);
        }
        // Present only when the file gives lockedCamp. The renderer goes on this object because
        // MapGenerator finds it by tag and keeps it as allyCampLockSprite, so switching that
        // object off hides the picture too.
        Transform? locked = root.transform.Find("LockedCampSprite");
        if (locked != null)
        {
            locked.gameObject.isStatic = true;
            var lockRenderer = locked.gameObject.AddComponent<SpriteRenderer>();
            lockRenderer.sprite = Pictures.GetSprite("Decorations/camp_lock", 128f / 0.8f);
            lockRenderer.sortingLayerName = GameSortingLayer.Background;
            lockRenderer.sortingOrder = PropOrder + 35;
        }
        AddTripWire(root, file);
        // Decorations are created from the top of the map downwards. An overRoad one takes order
        // 5, just above the stripes at 4, while the rest take 10.
        foreach (MapDecoration d in file.decorations.OrderByDescending(d => d.y))
        {
            SpriteRenderer r = Sprite(scenery, "Decoration", d.art, d.x, d.y, d.size, d.overRoad ? EdgeOrder : PropOrder);
            r.transform.rotation = Quaternion.Euler(0f, 0f, d.angle);
        }
    }

    /// <summary>
    /// Draws on the two tagged children so that MapGenerator.ToggleTripWire can hide line and posts
    /// by deactivating them.
    /// </summary>
    private static void AddTripWire(GameObject root, MapFile file)
    {
        Transform? wire = root.transform.Find("TripWire");
        if (wire == null || file.tripWire == null)
        {
            return;
        }
        float half = file.tripWire.height / 2f;
        Transform line = wire.Find("TripWireGraphic")!;
        if (line != null)
        {
            line.gameObject.isStatic = true;
            var lr = line.gameObject.AddComponent<LineRenderer>();
            // Local points let the wire follow its parent's position and rotation. A height of 2
            // runs from y -1 to 1, and a parent turned 90 degrees lays it horizontally.
            lr.useWorldSpace = false;
            lr.positionCount = 2;
            lr.SetPosition(0, new Vector3(0f, -half, 0f));
            lr.SetPosition(1, new Vector3(0f, half, 0f));
            lr.startWidth = lr.endWidth = 0.05f;
            lr.startColor = lr.endColor = new Color(0.85f, 0.8f, 0.65f, 1f);
            lr.sortingLayerName = GameSortingLayer.Background;
            lr.sortingOrder = EdgeOrder + 1;
        }
        Transform posts = wire.Find("TripWireGraphic2")!;
        if (posts != null)
        {
            foreach (float y in new[] { -half, half })
            {
                var post = new GameObject("Post") { isStatic = true }.AddComponent<SpriteRenderer>();
                post.transform.SetParent(posts, false);
                post.transform.localPosition = new Vector3(0f, y, 0f);
                post.sprite = Pictures.GetSprite("Decorations/wire_post", 128f / 0.3f);
                post.sortingLayerName = GameSortingLayer.Background;
                post.sortingOrder = EdgeOrder + 2;
            }
        }
    }

    /// <summary>A band along a path, optionally shifted sideways, with a disc at every bend so corners close.</summary>
    private static void Road(GameObject parent, List<MapPoint> path, float width, Color color, int order, float offset = 0f)
    {
        List<Vector3> points = Offset(path, offset);
        var go = new GameObject("Road") { isStatic = true };
        go.transform.SetParent(parent.transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.positionCount = points.Count;
        for (int i = 0; i < points.Count; i++)
        {
            line.SetPosition(i, points[i]);
        }
        line.startWidth = line.endWidth = width;
        line.startColor = line.endColor = color;
        line.sortingLayerName = GameSortingLayer.Background;
        line.sortingOrder = order;
        // Discs go on inner points, not the two ends: four points give discs at 1 and 2. Each has
        // the band's width, colour and order, so it fills the notch of the bend without showing as
        // a separate shape.
        for (int i = 1; i + 1 < points.Count; i++)
        {
            SpriteRenderer disc = Sprite(parent, "Bend", "Decorations/disc", points[i].x, points[i].y, width, order);
            disc.color = color;
        }
    }

    /// <summary>
    /// Moves each point sideways by offset, to the left of travel when positive and to the right
    /// when negative. The direction runs from the previous to the next point, clamped at the ends.
    /// For (0,0), (1,0), (1,1) and offset 0.22, the middle point has direction (0.71, 0.71) and
    /// moves to about (0.84, 0.16).
    /// </summary>
    private static List<Vector3> Offset(List<MapPoint> path, float offset)
    {
        var result = new List<Vector3>(path.Count);
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 p = path[i].ToVector3();
            if (offset == 0f)
            {
                result.Add(p);
                continue;
            }
            Vector3 a = path[Math.Max(0, i - 1)].ToVector3();
            Vector3 b = path[Math.Min(path.Count - 1, i + 1)].ToVector3();
            Vector3 d = (b - a).normalized;
            result.Add(p + new Vector3(-d.y, d.x, 0f) * offset);
        }
        return result;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, string art, float x, float y, float size, int order)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.SetParent(parent.transform, false);
        go.transform.position = new Vector3(x, y, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        // Tiles are 256 wide in their view box, decorations 128.
        float pixels = art.StartsWith("Tiles/", StringComparison.Ordinal) ? 256f : 128f;
        // Dividing the art's width by the wanted width makes size the width in world units: a
        // tower pad of 0.9 gets 128 / 0.9, about 142 per unit. Art under "Tiles/" must keep that
        // prefix to be scaled from 256.
        r.sprite = Pictures.GetSprite(art, pixels / size);
        r.sortingLayerName = GameSortingLayer.Background;
        r.sortingOrder = order;
        return r;
    }
}
