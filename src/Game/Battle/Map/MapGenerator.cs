using Revoduvev.Engine.Storage;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// The battle's map builder: it instantiates the stage's map, copies the map's paths into the
/// tables every moving unit reads, and applies what the stage presets. After set-up it is a
/// read-only store of path tables. Path index 0, 1, 2 means path 1, path 2, shortcut.
/// </summary>
public partial class MapGenerator : MonoSingleton<MapGenerator>
{
    public const string WaypointsTag = "waypointsTag";
    public const string TripWireGraphicTag = "tripWireGraphic";
    public const string TripWireGraphic2Tag = "tripWireGraphic2";
    public const string LockedBaseTag = "lockedBaseTag";
    public const string PowerupTowerSpawnWaypointName = "PowerupTowerSpawnWaypoint";

    public waypointsArrays? waypoints;
    public int threeStarMissionNum;
    public Transform[][] allyPath = { Array.Empty<Transform>(), Array.Empty<Transform>(), Array.Empty<Transform>(), Array.Empty<Transform>() };
    public Transform[][] enemyPath = { Array.Empty<Transform>(), Array.Empty<Transform>(), Array.Empty<Transform>() };
    public Transform[] allySpawnPlacements = Array.Empty<Transform>();
    public Transform[] towerSpawnPlacements = Array.Empty<Transform>();
    public GameObject? allyCampLockSprite;
    public GameObject? tripWireGraphic;
    public GameObject? tripWireGraphic2;
    public bool path2exists;
    public bool path3exists;
    public float[] pathDistances = new float[3];
    public bool reinforcementsPathsExist;
    public GameObject? map;
    public int mapNum;
    public GameObject? powerupTowerPlacement;

    /// <summary>Length of enemy path <paramref name="p"/>; 0 for an index outside the table.</summary>
    public float PathDistance(int p) => p >= 0 && p < pathDistances.Length ? pathDistances[p] : 0f;

    /// <summary>The path a wave entry walks: the shortcut falls back to path 2, path 2 to path 1.</summary>
    public int ResolvePath(int p)
    {
        if (p == 2 && !path3exists)
        {
            p = 1;
        }
        if (p == 1 && !path2exists)
        {
            p = 0;
        }
        return p;
    }

    /// <summary>
    /// Builds map <paramref name="level"/> and fills the path tables. False (logged) when the
    /// number or the map cannot be used; nothing is left half-built then.
    /// </summary>
    public bool loadMap(string level)
    {
        if (!PlayerStateAvailable())
        {
            return false;
        }
        if (!int.TryParse(level, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number))
        {
            Debug.LogError($"Map number '{level}' is not a number.");
            return false;
        }
        mapNum = number;
        GameObject? template = Resources.Load<GameObject>(MapFileReader.ResourcePrefix + level);
        if (template == null)
        {
            return false;
        }
        map = Instantiate(template, template.transform.position, Quaternion.identity);
        waypoints = FindWaypoints(map);
        if (waypoints == null)
        {
            Debug.LogError($"Map {level} holds no object tagged {WaypointsTag} with its paths.");
            Destroy(map);
            map = null;
            return false;
        }
        tripWireGraphic = GameObject.FindWithTag(TripWireGraphicTag);
        tripWireGraphic2 = GameObject.FindWithTag(TripWireGraphic2Tag);
        powerupTowerPlacement = GameObject.Find(PowerupTowerSpawnWaypointName);

        allyPath = new[] { waypoints.allyPathWaypoints, waypoints.allyPathWaypoints2, waypoints.reinforcementsPathCamp1, waypoints.reinforcementsPathCamp2 };
        reinforcementsPathsExist = allyPath[2].Length > 0 || allyPath[3].Length > 0;
        enemyPath = new[] { waypoints.enemyPathWaypoints, waypoints.enemyPathWaypoints2, waypoints.enemyPathWaypointsShortcut };
        path2exists = enemyPath[1].Length > 0;
        path3exists = enemyPath[2].Length > 0;
        for (int p = 0; p < 3; p++)
        {
            if (p == 0 || (p == 1 && path2exists) || (p == 2 && path3exists))
            {
                pathDistances[p] += PathGeometry.Length(enemyPath[p]);
            }
        }
        allySpawnPlacements = (Transform[])waypoints.allySpawnPlacements.Clone();
        towerSpawnPlacements = (Transform[])waypoints.towerSpawnPlacements.Clone();
        allyCampLockSprite = GameObject.FindWithTag(LockedBaseTag);

        ApplyTripWireSetting();
        ApplyCampResearch();
        Seams.BattleServices.Music.PlayMapMusic(waypoints.musicTrack);
        return true;
    }

    /// <summary>Shows or hides both trip-wire graphics, each only where the map has it.</summary>
    public void ToggleTripWire(bool isOn)
    {
        if (tripWireGraphic != null)
        {
            tripWireGraphic.SetActive(isOn);
        }
        if (tripWireGraphic2 != null)
        {
            tripWireGraphic2.SetActive(isOn);
        }
    }

    private static waypointsArrays? FindWaypoints(GameObject root)
    {
        foreach (waypointsArrays w in root.GetComponentsInChildren<waypointsArrays>(true))
        {
            if (w.gameObject.CompareTag(WaypointsTag))
            {
                return w;
            }
        }
        GameObject? tagged = GameObject.FindWithTag(WaypointsTag);
        return tagged != null ? tagged.GetComponent<waypointsArrays>() : null;
    }
}
