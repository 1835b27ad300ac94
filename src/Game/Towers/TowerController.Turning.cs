using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The kinds' turning variants beside the base's: aimed from the weapon (the barrel sits off the
/// pivot), measured from the turning part, and the ballista's. Each sets the rotation at once or
/// blends toward it with the frame time × (7 + fire-rate minor level).
/// </summary>
public partial class TowerController
{
    /// <summary>The last correction for the weapon's offset from the pivot, in degrees.</summary>
    public float angleOffsetRotation;

    /// <summary>The blend factor of one frame's turn: quicker with each fire-rate minor upgrade.</summary>
    protected float TurnFactor => Time.deltaTime * (upgradeStatus[4] + 7);

    /// <summary>
    /// The angle between the lines to the target from the tower (<paramref name="fromTower"/>,
    /// tower minus target) and from <see cref="WeaponPosition"/>; 0 when either is too short to tell.
    /// </summary>
    protected float WeaponOffsetCorrection(Vector3 fromTower)
    {
        Vector3 fromWeapon = WeaponPosition != null && enemyTarget != null ? WeaponPosition.transform.position - enemyTarget.GetPosition() : fromTower;
        float lengths = fromTower.magnitude * fromWeapon.magnitude;
        angleOffsetRotation = lengths < 1e-15f ? 0f : Mathf.Acos(Mathf.Clamp(Vector3.Dot(fromTower, fromWeapon) / lengths, -1f, 1f)) * 57.29578f;
        return angleOffsetRotation;
    }

    /// <summary>The base's turn plus the weapon-offset correction; <paramref name="smooth"/> false aims at once.</summary>
    protected void TurnWithWeaponOffset(bool smooth)
    {
        EnemyController? enemy = enemyTarget;
        if (enemy == null || rotationObject == null)
        {
            return;
        }
        Vector3 d = transform.position - enemy.GetPosition();
        float angle = Mathf.Atan2(d.y, d.x) * 57.29578f;
        if (smooth)
        {
            (directionAtEnemy, angleAtEnemy) = (d, angle);
        }
        else
        {
            (directionAtEnemyPoint, angleAtEnemyPoint) = (d, angle);
        }
        Turn(Quaternion.Euler(0f, 0f, angle + angleOffset + WeaponOffsetCorrection(d)), smooth);
    }

    /// <summary>The base's turn measured from the turning part instead of the tower's pivot.</summary>
    protected void TurnFromTurret(bool smooth)
    {
        EnemyController? enemy = enemyTarget;
        if (enemy == null || rotationObject == null)
        {
            return;
        }
        directionAtEnemy = rotationObject.transform.position - enemy.GetPosition();
        angleAtEnemy = Mathf.Atan2(directionAtEnemy.y, directionAtEnemy.x) * 57.29578f;
        Turn(Quaternion.Euler(0f, 0f, angleAtEnemy + angleOffset), smooth);
    }

    /// <summary>
    /// The ballista's turn: the vector from the tower to the target (the other sign), minus the
    /// offset, blended spherically.
    /// </summary>
    protected void TurnLikeBallista(bool smooth)
    {
        EnemyController? enemy = enemyTarget;
        if (enemy == null || rotationObject == null)
        {
            return;
        }
        Vector3 d = enemy.transform.position - transform.position;
        float angle = Mathf.Atan2(d.y, d.x) * 57.29578f;
        Quaternion wanted = Quaternion.Euler(0f, 0f, angle - angleOffset);
        rotationObject.transform.rotation = smooth ? Quaternion.Slerp(rotationObject.transform.rotation, wanted, TurnFactor) : wanted;
    }

    private void Turn(Quaternion wanted, bool smooth)
    {
        if (rotationObject != null)
        {
            rotationObject.transform.rotation = smooth ? Nlerp(rotationObject.transform.rotation, wanted, TurnFactor) : wanted;
        }
    }
}
