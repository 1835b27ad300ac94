using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The homing bullet of most gun towers: flies at <see cref="speed"/> toward its target's aim point
/// and has its tower deal the hit on arrival; a bullet whose target is gone vanishes without one.
/// </summary>
public class BulletController : PooledProjectile
{
    public float speed;
    public float damage;
    public float critChance;
    public float critMultiplier;
    public int type;
    /// <summary>The burning look; switched on for burning properties, never off by the bullet.</summary>
    public GameObject? fire;
    public SpriteRenderer? Sprite;
    public Gradient? tracerColor;
    protected Gradient? tracerShown;
    public Gradient? alienTracerColor;
    public TrailRenderer? trail;
    public List<GameObject> ChildBullets = new();

    public override void Awake()
    {
        Sprite = GetComponent<SpriteRenderer>();
        trail = GetComponent<TrailRenderer>();
    }

    /// <summary>Switched on by the shooter: out of the barrel, turned at the target, hidden until its first step.</summary>
    public override void OnEnable()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null && !IsCarriedByAircraft(owner) && owner.WeaponPosition != null)
        {
            transform.position = owner.WeaponPosition.transform.position;
        }
        BulletRotation();
        foreach (GameObject child in ChildBullets)
        {
            if (child != null)
            {
                child.SetActive(true);
            }
        }
        if (Sprite != null)
        {
            Sprite.enabled = false;
        }
        if (trail != null)
        {
            trail.Clear();
        }
    }

    public override void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien)
    {
        TowerController? owner = towerThatCreatedBullet;
        speed = setSpeed;
        damage = setDamage * (owner != null ? owner.DamageMultiplierFromCommandCenter : 1f);
        critChance = setCritChance * (owner != null ? owner.CriticalChanceMultiplierFromCommandCenter : 1f);
        critMultiplier = setCritMultiplier * (owner != null ? owner.CriticalDamageMultiplierFromCommandCenter : 1f);
        type = projectileProperty;
        if (fire != null && type is BulletType.FireBullet or BulletType.FlamethrowerFire or BulletType.Poison)
        {
            fire.SetActive(true);
        }
        if (trail != null && !IsCarriedByAircraft(owner))
        {
            Gradient? colours = alien ? alienTracerColor : tracerColor;
            TracerColours.Show(trail, colours, ref tracerShown);
        }
    }

    public override void Update()
    {
        if (target == null)
        {
            // The enemy was destroyed in flight: the shot is lost.
            Spend();
            return;
        }
        Vector3 aim = target.GetPosition();
        if (ArrivesThisFrame(aim, speed))
        {
            Hit();
            return;
        }
        FlyToward(aim, speed);
        if (Sprite != null)
        {
            Sprite.enabled = true;
        }
    }

    /// <summary>Lands on the target at once and deals the hit; a bullet whose target is gone just goes.</summary>
    public override void goToPosition()
    {
        if (target != null)
        {
            transform.position = target.GetPosition();
            TowerController? owner = towerThatCreatedBullet;
            if (owner != null)
            {
                owner.TakeDamageBullet(this);
            }
        }
        Spend();
    }

    private void Hit()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null)
        {
            owner.enemyTarget = null;
            owner.TakeDamageBullet(this);
        }
        Spend();
    }
}
