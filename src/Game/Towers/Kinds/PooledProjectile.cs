using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A projectile kept in its tower's pool: inactive while free, switched on by a shoot controller
/// for one shot, and switched off again by itself when the shot ends. The shooter writes the owner,
/// target and target point, turns it, places it, switches it on and then calls <see cref="setStats"/>.
/// </summary>
public abstract class PooledProjectile : MonoBehaviour
{
    public EnemyController? target;
    public Vector3 targetPosition;
    public TowerController? towerThatCreatedBullet;
    public Vector3 dirBulletRotation;
    public float angleBulletRotation;

    /// <summary>The per-shot set-up, right after the projectile was switched on.</summary>
    public virtual void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien)
    {
    }

    /// <summary>Turns the projectile so that its up axis points at the aim point.</summary>
    public virtual void BulletRotation() => TurnToward(AimPoint());

    /// <summary>Ends the shot at once; the tower calls it when it fires this projectile again mid-flight.</summary>
    public virtual void goToPosition()
    {
    }

    /// <summary>Where the projectile flies: the target's aim point, or the point it was fired at once the target is gone.</summary>
    public virtual Vector3 AimPoint() => target != null ? target.GetPosition() : targetPosition;

    protected void TurnToward(Vector3 aim)
    {
        dirBulletRotation = aim - transform.position;
        angleBulletRotation = Mathf.Atan2(dirBulletRotation.y, dirBulletRotation.x) * 57.29578f;
        transform.rotation = Quaternion.Euler(0f, 0f, angleBulletRotation - 90f);
    }

    /// <summary>
    /// The aim point is nearer than one frame's step. Measured in the map's plane: flight keeps
    /// z at 0 while an enemy's aim point may sit off it, and a 3D test would then never arrive.
    /// </summary>
    protected bool ArrivesThisFrame(Vector3 aim, float speed) =>
        PlanarDistance(transform.position, aim) < speed * Time.deltaTime;

    /// <summary>A planar step toward the aim point, landing on it rather than past it; z is 0.</summary>
    protected void FlyToward(Vector3 aim, float speed)
    {
        Vector2 next = Vector2.MoveTowards(transform.position, aim, speed * Time.deltaTime);
        transform.position = new Vector3(next.x, next.y, 0f);
    }

    public static float PlanarDistance(Vector3 a, Vector3 b) => Vector2.Distance(a, b);

    /// <summary>Frees the projectile: no target, switched off, back in the pool.</summary>
    protected void Spend()
    {
        target = null;
        gameObject.SetActive(false);
    }

    protected static bool IsCarriedByAircraft(TowerController? owner) =>
        owner != null && (owner.towerName == "Drone Tower" || owner.towerName == "Helicopter Tower");
}
