namespace Revoduvev.Game.Towers.Aiming;

/// <summary>
/// Where a shell must land to meet a walking enemy: the interception triangle solved by the law of
/// sines, bent round the enemy's next waypoint, then kept between a tower's minimum and maximum
/// range. Plain math on points, so the aiming can be tested without a battle.
/// </summary>
public static class ShellLead
{
    /// <summary>
    /// Below this sine of the angle between the enemy's walk and the line to the shooter, the
    /// triangle is too flat for the law of sines (0/0 head-on or dead away): the closed forms hold.
    /// </summary>
    public const double StraightLineSine = 1e-3;
    public const float ShortVector = 0.00001f;

    /// <summary>The working values of one lead, kept by the tower for its stats and for tests.</summary>
    public readonly record struct Lead(Vector3 Point, float TargetMoveAngle, float ShootAngle, float Travel);

    /// <summary>
    /// The lead of a shell of speed <paramref name="s"/> fired from <paramref name="shooter"/> at an
    /// enemy at <paramref name="enemy"/> walking with <paramref name="velocity"/> toward
    /// <paramref name="waypoint"/>, after which it turns toward <paramref name="nextWaypoint"/>.
    /// An enemy the shell cannot catch is aimed at where it stands.
    /// </summary>
    public static Lead PredicatePosition(Vector3 enemy, Vector3 shooter, Vector2 velocity, float s, Vector3 waypoint, Vector3? nextWaypoint)
    {
        double dx = enemy.x - shooter.x;
        double dy = enemy.y - shooter.y;
        double dLength = Math.Sqrt(dx * dx + dy * dy);
        double vx = velocity.x;
        double vy = velocity.y;
        double v = Math.Sqrt(vx * vx + vy * vy);
        if (v == 0d || !(s > 0f))
        {
            return new Lead(enemy, 0f, 0f, 0f);
        }
        // θ is the angle at the enemy between the way back to the shooter (−D) and its walk (V).
        double cos = 0d;
        double sin = 0d;
        if (dLength * v >= 1e-15)
        {
            cos = Math.Clamp((-dx * vx - dy * vy) / (dLength * v), -1d, 1d);
            sin = Math.Min(1d, Math.Abs(-dx * vy + dy * vx) / (dLength * v));
        }
        else
        {
            cos = 1d;
        }
        double theta = Math.Acos(cos);
        if (s < v && sin / s > cos / v)
        {
            return new Lead(enemy, (float)theta, 0f, 0f);
        }
        double travel;
        double phi;
        if (sin < StraightLineSine)
        {
            // Head-on the shell and the enemy close at s + v; walking away the shell gains s − v.
            phi = 0d;
            if (cos > 0d)
            {
                travel = dLength * v / (s + v);
            }
            else if (s > v)
            {
                travel = dLength * v / (s - v);
            }
            else
            {
                return new Lead(enemy, (float)theta, 0f, 0f);
            }
        }
        else
        {
            phi = Math.Asin(Math.Min(1d, v * sin / s));
            double across = Math.Sin(Math.PI - theta - phi);
            if (across < 1e-9)
            {
                return new Lead(enemy, (float)theta, (float)phi, 0f);
            }
            travel = dLength * Math.Sin(phi) / across;
        }
        var predicted = new Vector3((float)(enemy.x + vx / v * travel), (float)(enemy.y + vy / v * travel), enemy.z);
        return new Lead(Bend(enemy, predicted, (float)travel, waypoint, nextWaypoint), (float)theta, (float)phi, (float)travel);
    }

    /// <summary>A lead that runs past the waypoint follows the next leg by what is left of it.</summary>
    public static Vector3 Bend(Vector3 enemy, Vector3 predicted, float travel, Vector3 waypoint, Vector3? nextWaypoint)
    {
        float toWaypoint = Vector2.Distance(enemy, waypoint);
        if (nextWaypoint is not Vector3 next || travel <= toWaypoint)
        {
            return predicted;
        }
        Vector2 direction = Unit(next - waypoint);
        float rest = travel - toWaypoint;
        return new Vector3(waypoint.x + direction.x * rest, waypoint.y + direction.y * rest, predicted.z);
    }

    /// <summary>
    /// The landing point for a target walking <paramref name="path"/> toward its waypoint
    /// <paramref name="waypointIndex"/>: the lead from <paramref name="leadFrom"/> (or
    /// <paramref name="previous"/> without a shell), plus the inaccuracy, kept between
    /// <paramref name="minimum"/> and <paramref name="maximum"/> of <paramref name="pivot"/>.
    /// A target past its path's end is hit where it stands, unclamped.
    /// </summary>
    public static Vector3 LandingPoint(Vector3 target, IReadOnlyList<Vector3> path, int waypointIndex, float moveSpeed,
        Vector3 pivot, Vector3 leadFrom, float? shellSpeed, Vector3 previous, Vector3 inaccuracy, float minimum, float maximum)
    {
        if (waypointIndex > path.Count - 1 || waypointIndex < 0)
        {
            return target;
        }
        Vector3 waypoint = path[waypointIndex];
        Vector2 velocity = Unit(waypoint - target) * moveSpeed;
        Vector3? next = waypointIndex + 1 < path.Count ? path[waypointIndex + 1] : null;
        Vector3 land = shellSpeed is float s ? PredicatePosition(target, leadFrom, velocity, s, waypoint, next).Point : previous;
        land += inaccuracy;
        return Clamp(land, pivot, minimum, maximum);
    }

    /// <summary>Out onto the minimum circle when inside it, in onto the range circle when past it (both tested on one distance).</summary>
    public static Vector3 Clamp(Vector3 land, Vector3 pivot, float minimum, float maximum)
    {
        Vector3 offset = land - pivot;
        float e = offset.magnitude;
        Vector3 unit = e > ShortVector ? offset / e : Vector3.zero;
        if (minimum > e)
        {
            land = pivot + unit * minimum;
        }
        if (e > maximum)
        {
            land = pivot + unit * maximum;
        }
        return land;
    }

    private static Vector2 Unit(Vector3 v)
    {
        var planar = new Vector2(v.x, v.y);
        float length = planar.magnitude;
        return length < ShortVector ? Vector2.zero : planar / length;
    }
}
