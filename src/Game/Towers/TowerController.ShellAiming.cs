using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Towers.Aiming;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Shell aiming for the kinds that lob at a point on the ground: a random offset inside the
/// inaccuracy sphere, the lead of <see cref="ShellLead"/> round the target's next bend, the
/// landing point kept between the minimum and maximum range, and the barrel and shell turned to it.
/// The mortar measures from its turning part, the howitzer leads from the tower itself.
/// </summary>
public partial class TowerController
{
    public Vector3 shellLandPosition;
    public float innaccuracy;
    public Vector3 innaccuracyPosition;
    /// <summary>The shell about to be fired; its speed is the speed the lead solves for.</summary>
    public ShellController? shellController;
    public Vector2 EnemySpeedVector;
    public float targetMoveAngle;
    public float shootAngle;
    public Vector3 enemyPredictedPosition;
    public float angleBulletRotation;

    public void ShootShellMortar() => ShootShell(mortar: true);

    public void ShootShellHowitzer() => ShootShell(mortar: false);

    private void ShootShell(bool mortar)
    {
        if (enemyTarget != null)
        {
            innaccuracyPosition = Random.insideUnitSphere * innaccuracy;
            innaccuracyPosition.z = 0f;
            shellLandPosition = enemyTarget.transform.position;
            PointAtLandPosition();
            BulletRotation();
            if (mortar)
            {
                CalculatePositionMortar();
            }
            else
            {
                CalculatePositionHowitzer();
            }
        }
        Firing = fireAnimNum;
    }

    public void CalculatePositionMortar() => CalculatePosition(mortar: true);

    public void CalculatePositionHowitzer() => CalculatePosition(mortar: false);

    private void CalculatePosition(bool mortar)
    {
        if (enemyTarget != null)
        {
            if (mortar)
            {
                PredictMovingTargetMortar();
            }
            else
            {
                PredictMovingTargetHowitzer();
            }
        }
        PointAtLandPosition();
        BulletRotation();
    }

    public void PredictMovingTargetMortar() => PredictMovingTarget(Pivot);

    public void PredictMovingTargetHowitzer() => PredictMovingTarget(transform.position);

    protected Vector3 Pivot => rotationObject != null ? rotationObject.transform.position : transform.position;

    /// <summary>
    /// The landing point for the target: the lead of a projectile of <paramref name="projectileSpeed"/>
    /// (the shell in hand's without one) plus the inaccuracy, kept between the ranges.
    /// </summary>
    protected void PredictMovingTarget(Vector3 leadFrom, float? projectileSpeed = null)
    {
        if (enemyTarget == null)
        {
            return;
        }
        IReadOnlyList<Vector3> path = EnemyPath(enemyTarget.path);
        Vector3 at = enemyTarget.transform.position;
        int index = enemyTarget.waypointIndex;
        if (index >= 0 && index < path.Count)
        {
            Vector3 toWaypoint = path[index] - at;
            toWaypoint.z = 0f;
            float length = toWaypoint.magnitude;
            EnemySpeedVector = length < ShellLead.ShortVector ? Vector2.zero : new Vector2(toWaypoint.x, toWaypoint.y) / length * enemyTarget.moveSpeed;
        }
        float? speed = projectileSpeed ?? (shellController != null ? shellController.speed : null);
        shellLandPosition = ShellLead.LandingPoint(at, path, index, enemyTarget.moveSpeed, Pivot, leadFrom, speed,
            shellLandPosition, innaccuracyPosition, radius, radiusNormalRange);
    }

    // Filled anew for each aim: shells are aimed many times a second.
    private static readonly List<Vector3> pathScratch = new();

    /// <summary>The waypoints of an enemy path of the map, in a list valid until the next call; none without a map.</summary>
    private static IReadOnlyList<Vector3> EnemyPath(int path)
    {
        pathScratch.Clear();
        MapGenerator map = MapGenerator.Instance;
        if (map == null || path < 0 || path >= map.enemyPath.Length)
        {
            return pathScratch;
        }
        foreach (Transform point in map.enemyPath[path])
        {
            pathScratch.Add(point.position);
        }
        return pathScratch;
    }

    /// <summary>The barrel turned at once toward the landing point.</summary>
    public void PointAtLandPosition()
    {
        if (rotationObject == null)
        {
            return;
        }
        directionAtEnemyPoint = shellLandPosition - transform.position;
        angleAtEnemyPoint = Mathf.Atan2(directionAtEnemyPoint.y, directionAtEnemyPoint.x) * Mathf.Rad2Deg;
        rotationObject.transform.rotation = Quaternion.Euler(0f, 0f, angleAtEnemyPoint - angleOffset);
    }

    /// <summary>The shell about to fly turned toward the landing point.</summary>
    public void BulletRotation()
    {
        Vector3 d = shellLandPosition - transform.position;
        angleBulletRotation = Mathf.Atan2(d.y, d.x) * Mathf.Rad2Deg;
        if (shellController != null)
        {
            shellController.transform.rotation = Quaternion.Euler(0f, 0f, angleBulletRotation - 90f);
        }
    }

    /// <summary>After a change of reach: the maximum range follows the range circle.</summary>
    public void SetRadiusNormalRange() => radiusNormalRange = CalculateRadius();
}
