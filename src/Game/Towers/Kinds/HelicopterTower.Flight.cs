/*
 * Moves the tower while TowerAction finds it super upgraded and without an enemyTarget.
 * TowerAction calls one of two flying methods per update: the specific one while
 * IsFlyingOtherPriorityTargeting is set, otherwise the normal one. Both go home first if Returning
 * is set, and otherwise step toward the enemy GetTargetPosition chooses. The lists of priority
 * enemies are shared state, refilled by the filter methods, so a count is only as fresh as the
 * last filter call.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Waves;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The super-upgraded helicopter's flight: toward the most advanced enemy that has walked more
/// than 3 units (of the priority kind when the map has one), hovering where none is, and home.
/// </summary>
public partial class HelicopterTower
{
    /// <summary>
    /// Only raises the flag; TowerAction sees it in the same update and calls
    /// FlyingHelicopterSpecificTargetingPrioritize, which also lowers it.
    /// </summary>
    public void StartFlyingToSpecificTarget()
    {
        FilterEnemiesInGamePrioritizeTargeting();
        if (EnemiesOnMapPrioritizeTargeting.Count > 0)
        {
            IsFlyingOtherPriorityTargeting = true;
        }
    }

    /// <summary>The enemies in play with the priority's trait.</summary>
    public void FilterEnemiesInGamePrioritizeTargeting()
    {
        EnemiesOnMapPrioritizeTargeting.Clear();
        enemySpawnController spawner = enemySpawnController.Instance;
        if (spawner == null || priorityTargeting == TowerPriorityTargeting.None)
        {
            return;
        }
        foreach (GameObject obj in spawner.enemiesInPlay)
        {
            EnemyController? e = obj != null ? obj.GetComponent<EnemyController>() : null;
            if (e != null && EnemyTargetingHelpers.HasTrait(e, priorityTargeting))
            {
                EnemiesOnMapPrioritizeTargeting.Add(e);
            }
        }
    }

    /// <summary>The enemies in range with the priority's trait (left as they are without a priority).</summary>
    public void FilterEnemiesInRange()
    {
        if (priorityTargeting == TowerPriorityTargeting.None)
        {
            return;
        }
        enemiesInRangeForTargeting.Clear();
        foreach (EnemyController e in enemiesInRange)
        {
            if (e != null && EnemyTargetingHelpers.HasTrait(e, priorityTargeting))
            {
                enemiesInRangeForTargeting.Add(e);
            }
        }
    }

    /// <summary>Where to fly: the most advanced enemy of the priority kind, else of any kind; none when no enemy qualifies.</summary>
    public EnemyController? GetTargetPosition()
    {
        if (priorityTargeting != TowerPriorityTargeting.None)
        {
            EnemyController? prioritized = GetTargetPositionPrioritizeTargeting();
            if (prioritized != null)
            {
                return prioritized;
            }
        }
        return GetTargetPositionWithoutPrioritizeTargeting();
    }

    /// <summary>
    /// Refills EnemiesOnMapPrioritizeTargeting as a side effect, and the specific flight reads that
    /// count on its next call. Returns null when all the matching enemies are still within the
    /// first 3 units, and GetTargetPosition then falls back to any kind.
    /// </summary>
    public EnemyController? GetTargetPositionPrioritizeTargeting()
    {
        FilterEnemiesInGamePrioritizeTargeting();
        return MostAdvanced(EnemiesOnMapPrioritizeTargeting);
    }

    public EnemyController? GetTargetPositionWithoutPrioritizeTargeting()
    {
        enemySpawnController spawner = enemySpawnController.Instance;
        EnemyController? best = null;
        if (spawner == null)
        {
            return null;
        }
        foreach (GameObject obj in spawner.enemiesInPlay)
        {
            EnemyController? e = obj != null ? obj.GetComponent<EnemyController>() : null;
            best = Better(best, e);
        }
        return best;
    }

    /// <summary>The enemy nearest the end among those that walked more than 3 units; a tie keeps the first.</summary>
    public static EnemyController? MostAdvanced(IEnumerable<EnemyController> enemies)
    {
        EnemyController? best = null;
        foreach (EnemyController e in enemies)
        {
            best = Better(best, e);
        }
        return best;
    }

    /// <summary>
    /// Keeps the running best. With best at distanceToEnd 12, an enemy at 8 replaces it, while
    /// another at 12 does not because the comparison is strict. An enemy that has travelled exactly
    /// 3 is still skipped.
    /// </summary>
    private static EnemyController? Better(EnemyController? best, EnemyController? e)
    {
        if (e == null || e.distanceTraveled <= MinimumTravelForFlight)
        {
            return best;
        }
        return best == null || e.distanceToEnd < best.distanceToEnd ? e : best;
    }

    /// <summary>
    /// Any enemy in range stops the flight, even on the way home, so TowerAction can go on to
    /// acquire it as a target.
    /// </summary>
    public void FlyingHelicopterNormalTargetingPrioritize()
    {
        if (enemiesInRange.Count > 0 || !isSuperUpgraded)
        {
            return;
        }
        if (Returning)
        {
            ReturnToPlacedPosition();
            return;
        }
        EnemyController? goal = GetTargetPosition();
        if (goal != null)
        {
            FlyToward(goal.transform.position);
        }
    }

    /// <summary>
    /// Ends the priority flight once a matching enemy is in range or none is left on the map.
    /// TowerAction returns right after this call, so normal targeting resumes on the next update,
    /// with the flag down. Enemies in range without the trait do not stop this flight.
    /// </summary>
    public void FlyingHelicopterSpecificTargetingPrioritize()
    {
        FilterEnemiesInRange();
        if (enemiesInRangeForTargeting.Count > 0 || EnemiesOnMapPrioritizeTargeting.Count == 0)
        {
            FlyingHelicopterNormalTargetingPrioritize();
            IsFlyingOtherPriorityTargeting = false;
            return;
        }
        if (!isSuperUpgraded)
        {
            return;
        }
        if (Returning)
        {
            ReturnToPlacedPosition();
            return;
        }
        EnemyController? goal = GetTargetPosition();
        if (goal != null)
        {
            FlyToward(goal.transform.position);
        }
    }

    /// <summary>
    /// Moves one frame's step: at flightSpeed 2 and a 0.02 s frame that is 0.04 units, and
    /// MoveTowards never overshoots the goal.
    /// </summary>
    private void FlyToward(Vector3 goal)
    {
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode && transform.parent != null)
        {
            // Leaves the parent so its movement no longer carries the helicopter; true keeps the
            // world position.
            transform.SetParent(null, true);
        }
        // Keeps the helicopter at its own depth, so the whole step is spent in the plane.
        goal.z = transform.position.z;
        transform.position = Vector3.MoveTowards(transform.position, goal, flightSpeed * Time.deltaTime);
        LooktAtVector(goal);
    }

    /// <summary>Faces the helicopter along the way to <paramref name="target"/>.</summary>
    public void LooktAtVector(Vector3 target)
    {
        if (rotationObject == null)
        {
            return;
        }
        Vector3 d = transform.position - target;
        // Closer than about 0.000001 units there is no usable direction, so the current facing
        // stays.
        if (d.sqrMagnitude < 1e-12f)
        {
            return;
        }
        // The vector runs from target to helicopter. For a target straight above, Atan2 gives -90
        // and the angleOffset of 90 brings the turn to 0; for one straight to the right it is 180
        // + 90 = 270.
        rotationObject.transform.rotation = Quaternion.Euler(0f, 0f, Mathf.Atan2(d.y, d.x) * Mathf.Rad2Deg + angleOffset);
    }

    /// <summary>
    /// Needs one more call after the last step: MoveTowards lands on PlacedPosition, and the next
    /// call finds the distance within ArrivedDistance, clears Returning and resets the rotation.
    /// </summary>
    public void ReturnToPlacedPosition()
    {
        if (Vector3.Distance(transform.position, PlacedPosition) > ArrivedDistance)
        {
            transform.position = Vector3.MoveTowards(transform.position, PlacedPosition, flightSpeed * Time.deltaTime);
            LooktAtVector(PlacedPosition);
            return;
        }
        Returning = false;
        if (rotationObject != null)
        {
            rotationObject.transform.rotation = Quaternion.identity;
        }
    }
}
