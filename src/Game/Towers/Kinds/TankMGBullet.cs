/*
 * Flies one machine-gun round from the tank to its target. TankMGShootController launches it,
 * which sets owner and target and then switches it on, and afterwards calls setStats separately.
 * Update homes in on the enemy; on arrival the bullet passes itself to the owning tower, which
 * works out the damage, and is then spent.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The tank's machine-gun bullet: a homing bullet that flies from where its shooter put it, aims at
/// the target's own position, and has its tower deal the tank's machine-gun hit.
/// </summary>
public class TankMGBullet : PooledProjectile
{
    public float speed;
    public float damage;
    public float critChance;
    public float critMultiplier;
    /// <summary>The projectile property, held as a float.</summary>
    public float type;
    public GameObject? fire;
    public Gradient? tracerColor;
    /// <summary>
    /// Handed to TracerColours.Show by reference, so it belongs to this bullet and lasts from one
    /// shot to the next.
    /// </summary>
    private Gradient? tracerShown;
    public Gradient? alienTracerColor;
    public TrailRenderer? trail;
    public List<GameObject> ChildBullets = new();

    public override void Awake() => trail = GetComponent<TrailRenderer>();

    public override void OnEnable()
    {
        // Launch sets the target and target point before switching the bullet on, so this turn
        // already uses the new shot's values.
        BulletRotation();
        foreach (GameObject child in ChildBullets)
        {
            if (child != null)
            {
                child.SetActive(true);
            }
        }
    }

    /// <summary>
    /// Follows the live target; once that is gone, falls back to the point stored at launch.
    /// </summary>
    public override Vector3 AimPoint() => target != null ? target.transform.position : targetPosition;

    public override void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien)
    {
        // The owner must be set before this call, because its command centre factors are
        // multiplied in here: damage 80 with a factor of 1.25 is stored as 100. Without an owner
        // each factor counts as 1.
        TowerController? owner = towerThatCreatedBullet;
        speed = setSpeed;
        damage = setDamage * (owner != null ? owner.DamageMultiplierFromCommandCenter : 1f);
        critChance = setCritChance * (owner != null ? owner.CriticalChanceMultiplierFromCommandCenter : 1f);
        critMultiplier = setCritMultiplier * (owner != null ? owner.CriticalDamageMultiplierFromCommandCenter : 1f);
        type = projectileProperty;
        // The two types form one pattern after "is", so the null check guards both of them.
        if (fire != null && projectileProperty is BulletType.FireBullet or BulletType.FlamethrowerFire)
        {
            fire.SetActive(true);
        }
        Gradient? colours = alien ? alienTracerColor : tracerColor;
        TracerColours.Show(trail, colours, ref tracerShown);
    }

    public override void Update()
    {
        // A target that disappears in flight ends the bullet without a hit.
        if (target == null)
        {
            Spend();
            return;
        }
        Vector3 aim = target.transform.position;
        // Arrival is tested before moving, so the frame that reaches the target deals the hit
        // instead of flying on.
        if (ArrivesThisFrame(aim, speed))
        {
            TowerController? owner = towerThatCreatedBullet;
            if (owner != null)
            {
                owner.enemyTarget = null;
                owner.TakeDamageTankBullet(this);
            }
            Spend();
            return;
        }
        FlyToward(aim, speed);
    }

    /// <summary>
    /// Finishes the flight at once: the bullet jumps to its target and the hit is dealt in this
    /// call. With no target it is just spent.
    /// </summary>
    public override void goToPosition()
    {
        if (target != null)
        {
            transform.position = target.transform.position;
            TowerController? owner = towerThatCreatedBullet;
            if (owner != null)
            {
                owner.TakeDamageTankBullet(this);
            }
        }
        Spend();
    }
}
