/*
 * Walks an enemy along the map's waypoint path and turns its body to match. Move drives one frame:
 * it handles the thief's turn-back and the stun, then lets MoveCharacter take the step and
 * Rotation turn the body, and last picks the next waypoint. The methods share waypointIndex, the
 * waypoint being walked to, and reverse, which flips the direction of travel. Rotation has to run
 * before the index changes, because it works out the current stretch from it.
 */
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Walking the path and facing along it.</summary>
public partial class EnemyController
{
    public const float ThiefTurnDistance = 15f;
    /// <summary>
    /// Just under twice ThiefTurnDistance, since distanceTraveled adds up both legs: about 15 out
    /// and 14.95 back.
    /// </summary>
    public const float ThiefLeaveDistance = 29.95f;

    public void Move()
    {
        MapGenerator map = MapGenerator.Instance;
        if (map == null)
        {
            return;
        }
        if (enemyNum == Core.EnemyNumber.TreasureThief && !reverse && distanceTraveled > ThiefTurnDistance)
        {
            reverse = true;
            // The index names the waypoint ahead, so one less is the waypoint just passed. The
            // reverse flag keeps this from happening twice.
            waypointIndex -= 1;
            Debug.Log("Treasure thief reversing");
        }
        if (IsStunEffect)
        {
            if (enemyState != StunnedState)
            {
                SetEnemyState(StunnedState);
            }
            return;
        }
        Transform[] waypoints = PathOf(map);
        if (waypointIndex >= waypoints.Length || waypointIndex < 0)
        {
            return;
        }
        currentlyAttacking = false;
        MoveCharacter();
        Rotation();
        Vector3 at = transform.position;
        Vector3 target = waypoints[waypointIndex].position;
        // Exact equality works because MoveTowards returns the target itself once it is within one
        // step.
        if (at.x == target.x && at.y == target.y)
        {
            if (!reverse)
            {
                waypointIndex += 1;
            }
            else
            {
                // The index stays at 0 at the path's start. The thief then counts as arrived on
                // each frame, and its distance keeps growing until the check below is met.
                if (waypointIndex > 0)
                {
                    waypointIndex -= 1;
                }
                if (distanceTraveled >= ThiefLeaveDistance)
                {
                    Debug.Log("Treasure thief deleted itself, wasn't killed in time");
                    treasureThiefDeath();
                }
            }
        }
    }

    /// <summary>One step towards the target waypoint: frame time × speed × sonic factor × berserk factor, never past it.</summary>
    public void MoveCharacter()
    {
        MapGenerator map = MapGenerator.Instance;
        if (map == null)
        {
            return;
        }
        Transform[] waypoints = PathOf(map);
        if (waypointIndex < 0 || waypointIndex >= waypoints.Length)
        {
            return;
        }
        // For example, 0.02 s × speed 2 × sonic 1 × berserk 2 gives a step of 0.08.
        float step = Time.deltaTime * moveSpeed * BattleServices.Controller.sonicEffect * berserkSpeed;
        if (moveSpeed != 0f)
        {
            Vector3 at = transform.position;
            Vector3 target = waypoints[waypointIndex].position;
            Vector3 next = Vector3.MoveTowards(new Vector3(at.x, at.y, 0f), new Vector3(target.x, target.y, 0f), step);
            transform.position = new Vector3(next.x, next.y, 0f);
        }
        // The nominal step counts even on the frame that lands short on the waypoint.
        distanceTraveled += step;
        distanceToEnd = map.PathDistance(path) - distanceTraveled;
    }

    /// <summary>Turns the body towards the rotation of the waypoint just passed (the reversed one when walking back).</summary>
    public void Rotation()
    {
        if (enemiesInRange.Count > 0 || characterObject == null)
        {
            return;
        }
        MapGenerator map = MapGenerator.Instance;
        if (map == null)
        {
            return;
        }
        Transform[] waypoints = PathOf(map);
        Transform body = characterObject.transform;
        if (!reverse)
        {
            int i = waypointIndex <= 0 ? 0 : waypointIndex - 1;
            if (i < waypoints.Length)
            {
                body.rotation = Quaternion.Lerp(body.rotation, waypoints[i].rotation, Time.deltaTime * 5f);
            }
        }
        else if (waypointIndex >= 0 && waypointIndex < waypoints.Length)
        {
            // A waypoint's rotation faces the outward stretch that starts there, so the way back
            // along that stretch needs a half turn.
            Quaternion back = waypoints[waypointIndex].rotation * Quaternion.Euler(0f, 0f, 180f);
            body.rotation = Quaternion.Lerp(body.rotation, back, Time.deltaTime * 10f);
        }
    }

    /// <summary>Turns the body at once so that its up axis points at the waypoint.</summary>
    public void SetSpecificRotation(Transform waypoint)
    {
        if (waypoint == null || characterObject == null)
        {
            return;
        }
        Vector3 d = transform.position - waypoint.position;
        // The difference points from the waypoint to the enemy, hence +90 rather than -90. With
        // the waypoint straight to the right, Atan2 gives 180 and the sum 270, which turns the up
        // axis right.
        characterObject.transform.rotation = Quaternion.Euler(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg + 90f);
    }

    /// <summary>
    /// A path number out of range gives an empty array, so the callers' index checks fail and the
    /// enemy stays put.
    /// </summary>
    private Transform[] PathOf(MapGenerator map) =>
        path >= 0 && path < map.enemyPath.Length ? map.enemyPath[path] : Array.Empty<Transform>();
}
