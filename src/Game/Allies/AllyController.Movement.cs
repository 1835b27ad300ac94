/*
 * Moves a troop one step per frame along the waypoints of its path. Update calls Move only when
 * there is no target and no attack under way; Move steps towards waypoints[waypointIndex], lets
 * Rotation turn the body, and advances the index on arrival. Past the last waypoint the troop
 * stands still.
 */
using Revoduvev.Game.Battle.Map;

namespace Revoduvev.Game.Allies;

/// <summary>Walking the ally path: five times as fast out of the camp, turning along the waypoints.</summary>
public partial class AllyController
{
    public const float CampExitSpeedFactor = 5f;
    public const float TurnRate = 5f;

    /// <summary>
    /// A missing map, a path out of range or a null entry all give an empty array, so callers need
    /// only check the length.
    /// </summary>
    public Transform[] Waypoints()
    {
        MapGenerator map = MapGenerator.Instance;
        if (map == null || path < 0 || path >= map.allyPath.Length)
        {
            return Array.Empty<Transform>();
        }
        return map.allyPath[path] ?? Array.Empty<Transform>();
    }

    public void Move()
    {
        if (MapGenerator.Instance == null)
        {
            return;
        }
        Transform[] waypoints = Waypoints();
        if (waypointIndex >= waypoints.Length || waypoints[waypointIndex] == null)
        {
            return;
        }
        Vector3 target = waypoints[waypointIndex].position;
        float dt = Time.deltaTime;
        // On the way to waypoint 0 a speed of 0.7 becomes 3.5; from waypoint 1 on it is 0.7 again.
        tempMoveSpeed = waypointIndex == 0 ? moveSpeed * CampExitSpeedFactor : moveSpeed;
        Vector3 at = transform.position;
        Vector3 next = Vector3.MoveTowards(new Vector3(at.x, at.y, 0f), new Vector3(target.x, target.y, 0f), tempMoveSpeed * dt);
        transform.position = next;
        distanceTraveled += tempMoveSpeed * dt;
        if (attackingUnit == null)
        {
            Rotation(waypoints, dt);
        }
        // Exact equality works because MoveTowards returns the target itself once the step covers
        // the remaining distance.
        if (next.x == target.x && next.y == target.y)
        {
            waypointIndex++;
        }
    }

    private void Rotation(Transform[] waypoints, float dt)
    {
        if (characterObject == null)
        {
            return;
        }
        Transform body = characterObject.transform;
        if (waypointIndex > 0)
        {
            // The heading of a leg is stored on the waypoint it starts from: with index 1 the body
            // turns to the rotation of waypoint 0.
            body.rotation = Quaternion.Lerp(body.rotation, waypoints[waypointIndex - 1].rotation, dt * TurnRate);
            return;
        }
        Vector3 d = waypoints[0].position - body.position;
        // A zero offset has no direction to face, so the rotation is left alone.
        if (d.x * d.x + d.y * d.y > 0f)
        {
            body.rotation = Quaternion.Slerp(body.rotation, FacingOf(d), dt * TurnRate);
        }
    }
}
