/*
 * Moves arrows along the map's paths by running one coroutine that starts them and waits until
 * they finish. Both Show methods first call InitIfNeeded, which makes missing arrows from the
 * map's waypoints and stops them all, then StopRoutine, and then start EnemyRoutine or
 * AllyRoutine. The enemy routine picks its arrows from PathsOfComingWave, while the ally routine
 * repeats both camp arrows until it is stopped. Awake registers the manager in
 * WaveServices.Arrows, and OnDestroy puts an inert one back.
 */
using System.Collections;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.PathArrows;

/// <summary>
/// Shows where units will walk: the arrows of the paths the coming wave uses, or of both ally camps.
/// Arrows are made on first use; one arrow routine runs at a time, in real time.
/// </summary>
public class PathArrowManager : MonoBehaviour, IPathArrows
{
    public GameObject? blueCampArrowPrefab;
    public GameObject? redCampArrowPrefab;
    public GameObject? enemyArrowPrefab;
    public PathArrow? blueCampArrow;
    public PathArrow? redCampArrow;
    public PathArrow? enemyArrow1;
    public PathArrow? enemyArrow2;
    public PathArrow? enemyArrow3;
    /// <summary>
    /// Null while no routine runs; StopRoutine, Running and both exits of EnemyRoutine keep it so.
    /// </summary>
    public Coroutine? arrowRoutine;

    private readonly WaitForSecondsRealtime pointOne = new(0.1f);

    public override void Awake() => WaveServices.Arrows = this;

    public override void OnDestroy()
    {
        // Gives up the slot only if it still holds this manager, so one that registered later is
        // not displaced.
        if (ReferenceEquals(WaveServices.Arrows, this))
        {
            WaveServices.Arrows = new InertPathArrows();
        }
    }

    public void ShowEnemyArrows(int waveNum, bool oneShot)
    {
        InitIfNeeded();
        StopRoutine();
        GameController game = GameController.Instance;
        // On a finished battle nothing starts, but the two calls above have already stopped the
        // earlier routine and its arrows.
        if (game != null && (game.victory || game.defeat))
        {
            return;
        }
        // StartCoroutine runs the routine up to its first yield before returning, so with nothing
        // to show it is already over here and Running stores null.
        arrowRoutine = Running(StartCoroutine(EnemyRoutine(oneShot)));
    }

    public void ShowAllyArrows()
    {
        InitIfNeeded();
        StopRoutine();
        arrowRoutine = Running(StartCoroutine(AllyRoutine()));
    }

    public void StopArrows()
    {
        StopRoutine();
        StopMovingAll();
    }

    /// <summary>
    /// Halts the arrows but not the routine: a repeating routine that finds none moving starts the
    /// next round, so use StopArrows to end the display.
    /// </summary>
    public void StopMovingAll()
    {
        StopMoving(blueCampArrow);
        StopMoving(redCampArrow);
        StopMoving(enemyArrow1);
        StopMoving(enemyArrow2);
        StopMoving(enemyArrow3);
    }

    public bool IsAnyArrowMoving() =>
        IsMoving(blueCampArrow) || IsMoving(redCampArrow) || IsMoving(enemyArrow1) || IsMoving(enemyArrow2) || IsMoving(enemyArrow3);

    public void StartMoving(PathArrow? arrow, bool shortenPath)
    {
        if (arrow != null)
        {
            arrow.StartMoving(shortenPath);
        }
    }

    public void StopMoving(PathArrow? arrow)
    {
        if (arrow != null)
        {
            arrow.StopMoving();
        }
    }

    public bool IsMoving(PathArrow? arrow) => arrow != null && arrow.isMoving;

    /// <summary>
    /// Tries again on each call for any arrow that is still null, so one that could not be made
    /// before the map was ready is made later.
    /// </summary>
    public void InitIfNeeded()
    {
        MapGenerator map = MapGenerator.Instance;
        waypointsArrays? paths = map != null ? map.waypoints : null;
        if (paths != null)
        {
            bool platform = GameController.Instance != null && GameController.Instance.flyingPlatformMode;
            if (blueCampArrow == null && !platform && paths.allyPathWaypoints.Length > 0)
            {
                blueCampArrow = Make(blueCampArrowPrefab, paths.allyPathWaypoints);
            }
            // Without a second ally path the red arrow takes the first: with 5 points in
            // allyPathWaypoints and 0 in allyPathWaypoints2, both camps' arrows walk the same 5
            // points.
            if (redCampArrow == null && !platform && (paths.allyPathWaypoints2.Length > 0 || paths.allyPathWaypoints.Length > 0))
            {
                redCampArrow = Make(redCampArrowPrefab, paths.allyPathWaypoints2.Length > 0 ? paths.allyPathWaypoints2 : paths.allyPathWaypoints);
            }
            // Needs no length check here, because Make returns null for an empty path.
            if (enemyArrow1 == null)
            {
                enemyArrow1 = Make(enemyArrowPrefab, paths.enemyPathWaypoints);
            }
            if (enemyArrow2 == null && map!.path2exists && paths.enemyPathWaypoints2.Length > 0)
            {
                enemyArrow2 = Make(enemyArrowPrefab, paths.enemyPathWaypoints2);
            }
            if (enemyArrow3 == null && map!.path3exists && paths.enemyPathWaypointsShortcut.Length > 0)
            {
                enemyArrow3 = Make(enemyArrowPrefab, paths.enemyPathWaypointsShortcut);
            }
        }
        StopMovingAll();
    }

    /// <summary>The paths (0, 1, 2) that the coming wave's enemies walk.</summary>
    public static HashSet<int> PathsOfComingWave()
    {
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode)
        {
            // Names all three paths without reading the wave; EnemyRoutine still leaves out those
            // the map lacks.
            return new HashSet<int> { 0, 1, 2 };
        }
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null || game == null)
        {
            return new HashSet<int>();
        }
        int wave = WaveServices.DailyChallenge.IsDailyChallange ? 0 : game.WaveNum;
        EnemyData[] entries = spawner.WaveEntries(wave);
        // Null entries are skipped and repeats merge, so entries on paths 0, 0 and 2 give the set
        // 0, 2.
        return entries.Where(e => e != null).Select(e => e.path).ToHashSet();
    }

    private IEnumerator EnemyRoutine(bool oneShot)
    {
        // Read once per routine, so a later change of wave shows only after ShowEnemyArrows is
        // called again.
        HashSet<int> shown = PathsOfComingWave();
        MapGenerator map = MapGenerator.Instance;
        bool path2 = map != null && map.path2exists;
        bool path3 = map != null && map.path3exists;
        while (true)
        {
            bool any = false;
            if (shown.Contains(0) && enemyArrow1 != null)
            {
                enemyArrow1.StartMoving(oneShot);
                any = true;
            }
            if (path2 && shown.Contains(1) && enemyArrow2 != null)
            {
                enemyArrow2.StartMoving(oneShot);
                any = true;
            }
            if (path3 && shown.Contains(2) && enemyArrow3 != null)
            {
                enemyArrow3.StartMoving(oneShot);
                any = true;
            }
            if (!any)
            {
                // Cleared first so that StopArrows does not call StopCoroutine on the routine that
                // is now running.
                arrowRoutine = null;
                StopArrows();
                yield break;
            }
            // The round lasts until the slowest arrow is done, so in repeat mode all the arrows
            // set off together again.
            while (IsAnyArrowMoving())
            {
                yield return pointOne;
            }
            if (oneShot)
            {
                arrowRoutine = null;
                yield break;
            }
        }
    }

    private IEnumerator AllyRoutine()
    {
        StartMoving(blueCampArrow, false);
        yield return pointOne;
        StartMoving(redCampArrow, false);
        // Has no exit of its own and ends through StopRoutine; each round starts red 0.1 real
        // seconds after blue.
        while (true)
        {
            yield return pointOne;
            if (!IsAnyArrowMoving())
            {
                StartMoving(blueCampArrow, false);
                yield return pointOne;
                StartMoving(redCampArrow, false);
            }
        }
    }

    /// <summary>A routine that ended on its first step (nothing to show) leaves no handle.</summary>
    private static Coroutine? Running(Coroutine? c) => c == null || c.isDone ? null : c;

    private void StopRoutine()
    {
        if (arrowRoutine != null)
        {
            StopCoroutine(arrowRoutine);
            arrowRoutine = null;
        }
    }

    private PathArrow? Make(GameObject? template, Transform[] path)
    {
        // The first point must exist because it gives the start position; a null result leaves the
        // caller's field empty for the next try.
        if (template == null || path.Length == 0 || path[0] == null)
        {
            return null;
        }
        Vector3 start = path[0].position;
        GameObject go = Instantiate(template, new Vector3(start.x, start.y, 0f), Quaternion.identity, transform);
        PathArrow? arrow = go.GetComponent<PathArrow>();
        if (arrow == null)
        {
            Debug.LogError($"The path arrow template {template.name} has no arrow component.");
            Destroy(go);
            return null;
        }
        arrow.SetWaypoints(path);
        return arrow;
    }
}
