namespace Revoduvev.Game.Battle.Map;

/// <summary>
/// The paths and placement points of one battle map. At run time it is plain data: the map
/// builder copies its arrays into the path tables that units walk.
/// </summary>
public class waypointsArrays : MonoBehaviour
{
    public int musicTrack;
    public float distanceBetweenBarricades;
    public Transform[] enemyPathWaypoints = Array.Empty<Transform>();
    public Transform[] allyPathWaypoints = Array.Empty<Transform>();
    public Transform[] allySpawnPlacements = Array.Empty<Transform>();
    public bool isFirstCampRotated;
    public bool isSecondCampRotated;
    public Transform[] towerSpawnPlacements = Array.Empty<Transform>();
    public Transform[] allyPathWaypoints2 = Array.Empty<Transform>();
    public Transform[] enemyPathWaypoints2 = Array.Empty<Transform>();
    public Transform[] enemyPathWaypointsShortcut = Array.Empty<Transform>();
    public Transform[] reinforcementsPathCamp1 = Array.Empty<Transform>();
    public Transform[] reinforcementsPathCamp2 = Array.Empty<Transform>();
    public Transform? path1Parent;
    public Transform? path2Parent;
    public Transform? pathShortcutParent;
    public GameObject? powerupTowerSpawnPoint;
}
