/*
 * Builds the object tree that MapGenerator.loadMap later instantiates and searches. Build fills a
 * waypointsArrays component with transforms made by Path, then adds colliders and markers through
 * Box, Circle and Marker, and calls the drawing hook last. Tags and object names are the contract
 * with the rest of the map code: MapGenerator looks up tags and one name, and MapScenery finds
 * "TripWire" and "LockedCampSprite" by name. The file should have passed MapFileValidator first,
 * because Build does not repeat its checks.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Sensors;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// Turns a map file into the map's object tree: the path holder tagged "waypointsTag", the
/// path-end and trip-wire triggers, the named camp objects, the ground where no tower may stand
/// and, through <see cref="Scenery"/>, the drawn battlefield.
/// </summary>
public static class MapTemplateBuilder
{
    public const string TowerCannotPlaceTag = "towerCannotPlace";
    /// <summary>
    /// World units; passed to Marker for the three base objects, which get a trigger circle of this
    /// size.
    /// </summary>
    public const float BaseTapRadius = 0.6f;

    /// <summary>Adds the drawn ground, roads and decorations; none headless until drawing is set up.</summary>
    public static Action<GameObject, MapFile>? Scenery { get; set; }

    /// <summary>
    /// Needs at least three enemy path entries, as they are indexed directly and a shorter list
    /// throws. Ally and reinforcement paths go through At, where a missing entry becomes an empty
    /// path.
    /// </summary>
    public static GameObject Build(MapFile file, string name)
    {
        var root = new GameObject(name);
        var holder = new GameObject("Waypoints") { tag = MapGenerator.WaypointsTag };
        holder.transform.SetParent(root.transform, false);
        waypointsArrays w = holder.AddComponent<waypointsArrays>();
        w.musicTrack = file.musicTrack;
        w.distanceBetweenBarricades = file.distanceBetweenBarricades;
        w.enemyPathWaypoints = Path(holder, "EnemyPath1", file.enemyPaths[0], orient: true);
        w.enemyPathWaypoints2 = Path(holder, "EnemyPath2", file.enemyPaths[1], orient: true);
        w.enemyPathWaypointsShortcut = Path(holder, "EnemyPathShortcut", file.enemyPaths[2], orient: true);
        w.allyPathWaypoints = Path(holder, "AllyPath", At(file.allyPaths, 0), orient: true);
        w.allyPathWaypoints2 = Path(holder, "AllyPath2", At(file.allyPaths, 1), orient: true);
        w.reinforcementsPathCamp1 = Path(holder, "ReinforcmentPath1", At(file.reinforcementPaths, 0), orient: true);
        w.reinforcementsPathCamp2 = Path(holder, "ReinforcmentPath2", At(file.reinforcementPaths, 1), orient: true);
        // Camp corners and tower points are places, not a route, so they aren't turned towards the
        // next point; a turn given in the file still applies.
        w.allySpawnPlacements = Path(holder, "AllySpawnPlacements", file.campAreas, orient: false);
        w.towerSpawnPlacements = Path(holder, "TowerSpawnPlacements", file.towerPoints, orient: false);
        w.isFirstCampRotated = file.isFirstCampRotated;
        w.isSecondCampRotated = file.isSecondCampRotated;

        AddBlockedGround(root, file);
        foreach (MapCircle end in file.allyBaseFinalPoints)
        {
            Circle(root, "AllyBaseFinalPoint", end, LayerNumber.AlliedBase).AddComponent<AllyBaseFinalPoint>();
        }
        foreach (MapCircle end in file.enemyBaseFinalPoints)
        {
            Circle(root, "EnemyBaseFinalPoint", end, LayerNumber.EnemyBase).AddComponent<EnemyBaseFinalPoint>();
        }
        if (file.tripWire != null)
        {
            AddTripWire(root, file.tripWire);
        }
        if (file.lockedBase != null)
        {
            Marker(root, "LockedBase", file.lockedBase, BaseTapRadius);
        }
        if (file.baseLeft != null)
        {
            Marker(root, "BaseLeft", file.baseLeft, BaseTapRadius);
        }
        if (file.baseRight != null)
        {
            Marker(root, "BaseRight", file.baseRight, BaseTapRadius);
        }
        if (file.lockedCamp != null)
        {
            // Radius 0 means no collider here. The tag is how loadMap finds this object for
            // allyCampLockSprite.
            Marker(root, "LockedCampSprite", file.lockedCamp, 0f).tag = MapGenerator.LockedBaseTag;
        }
        if (file.powerupTowerSpawn != null)
        {
            // The spawn point can be reached in two ways: through this field, and by the object's
            // name, which loadMap passes to GameObject.Find.
            w.powerupTowerSpawnPoint = Marker(root, MapGenerator.PowerupTowerSpawnWaypointName, file.powerupTowerSpawn, 0f);
        }
        // Runs after w has received its paths and barricade spacing, since w is what it is given
        // to work from.
        BarricadePointGenerator.CreateObjectsForFactoryTower(w, root.transform);
        // Stays last because MapScenery.Add looks up the lock and trip wire objects made above.
        // With no hook set, the tree is complete but undrawn.
        Scenery?.Invoke(root, file);
        return root;
    }

    private static List<MapPoint> At(List<List<MapPoint>> paths, int i) => i < paths.Count ? paths[i] : new List<MapPoint>();

    /// <summary>
    /// Returns one transform per point, in file order. An empty list gives an empty array, which
    /// loadMap reads as "this path does not exist" for path 2 and the shortcut.
    /// </summary>
    private static Transform[] Path(GameObject holder, string name, List<MapPoint> points, bool orient)
    {
        var pathHolder = new GameObject(name);
        pathHolder.transform.SetParent(holder.transform, false);
        // The whole list is prepared first because FacingAngle needs the neighbouring positions,
        // not just point i.
        var positions = points.Select(p => p.ToVector3()).ToList();
        var result = new Transform[points.Count];
        for (int i = 0; i < points.Count; i++)
        {
            var wp = new GameObject("Waypoint" + i);
            wp.transform.SetParent(pathHolder.transform, false);
            wp.transform.position = positions[i];
            // A turn in the file wins, even 0, since only null falls through to the computed
            // angle. With orient false and no turn, the rotation is left alone.
            float? turn = points[i].turn ?? (orient ? PathGeometry.FacingAngle(positions, i) : null);
            if (turn is float z)
            {
                wp.transform.rotation = Quaternion.Euler(0f, 0f, z);
            }
            result[i] = wp.transform;
        }
        return result;
    }

    /// <summary>Every road is ground where no tower may stand, and so is each blocked box.</summary>
    private static void AddBlockedGround(GameObject root, MapFile file)
    {
        var ground = new GameObject("TowerCannotPlace");
        ground.transform.SetParent(root.transform, false);
        foreach (List<MapPoint> path in file.enemyPaths)
        {
            // Paths with fewer than two points add no boxes.
            for (int i = 0; i + 1 < path.Count; i++)
            {
                Vector3 a = path[i].ToVector3();
                Vector3 b = path[i + 1].ToVector3();
                float length = PathGeometry.PlanarDistance(a, b);
                // One box per segment, centred on its midpoint and longer by one road width, so
                // half a width sticks out past each end and boxes overlap at bends. From (0,0) to
                // (4,0) with roadWidth 1, the box is 5 by 1 at (2,0) with angle 0, covering x -0.5
                // to 4.5.
                var area = new MapArea
                {
                    x = (a.x + b.x) / 2f,
                    y = (a.y + b.y) / 2f,
                    width = length + file.roadWidth,
                    height = file.roadWidth,
                    angle = MathF.Atan2(b.y - a.y, b.x - a.x) * Mathf.Rad2Deg,
                };
                Box(ground, "Road", area, LayerNumber.TileCollide, trigger: false).tag = TowerCannotPlaceTag;
            }
        }
        foreach (MapArea area in file.blockedGround)
        {
            Box(ground, "Blocked", area, LayerNumber.TileCollide, trigger: false).tag = TowerCannotPlaceTag;
        }
    }

    /// <summary>
    /// The trigger box and TripWire component sit on the parent and the pictures on two children.
    /// ToggleTripWire deactivates just the children, so the trigger is unaffected by hiding them.
    /// </summary>
    private static void AddTripWire(GameObject root, MapArea area)
    {
        GameObject wire = Box(root, "TripWire", area, LayerNumber.TripWire, trigger: true);
        wire.AddComponent<TripWire>();
        var graphic = new GameObject("TripWireGraphic") { tag = MapGenerator.TripWireGraphicTag };
        graphic.transform.SetParent(wire.transform, false);
        var graphic2 = new GameObject("TripWireGraphic2") { tag = MapGenerator.TripWireGraphic2Tag };
        graphic2.transform.SetParent(wire.transform, false);
    }

    /// <summary>
    /// Position is the centre of the area, and angle is in degrees about z. Roads and blocked
    /// ground use a solid collider, the trip wire a trigger.
    /// </summary>
    private static GameObject Box(GameObject parent, string name, MapArea area, int layer, bool trigger)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetParent(parent.transform, false);
        go.transform.SetPositionAndRotation(new Vector3(area.x, area.y, 0f), Quaternion.Euler(0f, 0f, area.angle));
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(area.width, area.height);
        box.isTrigger = trigger;
        return go;
    }

    /// <summary>
    /// These end zones are triggers; the caller adds the component that gives the zone its role.
    /// </summary>
    private static GameObject Circle(GameObject parent, string name, MapCircle c, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetParent(parent.transform, false);
        go.transform.position = new Vector3(c.x, c.y, 0f);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = c.radius;
        circle.isTrigger = true;
        return go;
    }

    /// <summary>
    /// A tapRadius of 0 leaves a bare positioned object, for markers that are just looked up or
    /// drawn on.
    /// </summary>
    private static GameObject Marker(GameObject parent, string name, MapPoint p, float tapRadius)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.position = p.ToVector3();
        if (tapRadius > 0f)
        {
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = tapRadius;
            circle.isTrigger = true;
        }
        return go;
    }
}
