namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// One battle map as stored in assets/Resources/Maps/MapN.json. Paths are lists of waypoints from
/// their start to their end; the path index convention is 0 = first enemy path, 1 = second,
/// 2 = shortcut. Every road (a band of <see cref="roadWidth"/> along each enemy path) is ground
/// where no tower may stand, as are the <see cref="blockedGround"/> boxes.
/// </summary>
[Serializable]
public class MapFile
{
    /// <summary>The world's name: "Rome", "Greece", "Mongolia" or "Austria".</summary>
    public string world = nameof(MapWorld.Rome);
    public int musicTrack;
    public float distanceBetweenBarricades = 0.6f;
    public float roadWidth = 0.9f;

    /// <summary>Exactly three: path 1, path 2 (may be empty), shortcut (may be empty).</summary>
    public List<List<MapPoint>> enemyPaths = new();

    /// <summary>Two: the left camp's path and the right camp's path.</summary>
    public List<List<MapPoint>> allyPaths = new();

    /// <summary>Two, either may be empty: the left and right camps' reinforcement paths.</summary>
    public List<List<MapPoint>> reinforcementPaths = new();

    /// <summary>Corner points of the two camps' ally spawn areas.</summary>
    public List<MapPoint> campAreas = new();
    public bool isFirstCampRotated;
    public bool isSecondCampRotated;

    /// <summary>Positions of preset towers, indexed by a preset tower's waypointNum.</summary>
    public List<MapPoint> towerPoints = new();

    /// <summary>The trip wire across a road; none when left out.</summary>
    public MapArea? tripWire;

    /// <summary>The sprite over the locked second camp; none when left out.</summary>
    public MapPoint? lockedCamp;

    public MapPoint? lockedBase;
    public MapPoint? baseLeft;
    public MapPoint? baseRight;
    public MapPoint? powerupTowerSpawn;

    /// <summary>Ends of the enemy paths: an enemy that enters one has reached the player's base.</summary>
    public List<MapCircle> allyBaseFinalPoints = new();

    /// <summary>Ends of the ally paths: an ally that enters one has reached the enemy base.</summary>
    public List<MapCircle> enemyBaseFinalPoints = new();

    /// <summary>Ground besides the roads where no tower may stand (water, walls, buildings).</summary>
    public List<MapArea> blockedGround = new();

    public List<MapDecoration> decorations = new();

    /// <summary>The world named by <see cref="world"/>; null for an unknown name.</summary>
    public MapWorld? World() => Enum.TryParse(world, ignoreCase: false, out MapWorld w) && Enum.IsDefined(w) && !int.TryParse(world, out _) ? w : null;
}
