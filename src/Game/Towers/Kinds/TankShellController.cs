using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The tank's main-gun shell: it flies at its target's own position and explodes 0.25 from it, or
/// where it is once the target is gone. Its blast takes the tank's armour and alien factors and,
/// from a super-upgraded tank, marks the enemies it leaves alive to take more damage for a while.
/// </summary>
public class TankShellController : ExplodingProjectile
{
    public const float ArrivalDistance = 0.25f;

    public GameObject? ShellSprite;
    public Transform? ShellCollider;
    public Transform? ShellExplosion;
    public Gradient? tracerColor;
    private Gradient? tracerShown;
    public Gradient? alienTracerColor;
    public TrailRenderer? trail;
    public bool Hit;

    public TankShellController() => speed = 15f;

    protected override GameObject? FlyingLook => ShellSprite;

    protected override Transform? BlastArea => ShellCollider;

    protected override Transform? ExplosionLook => ShellExplosion;

    public override void Awake() => trail = GetComponent<TrailRenderer>();

    /// <summary>Resets the shell before a shot (the tank's shooter calls it before switching it on).</summary>
    public void SetOnStart()
    {
        Hit = false;
        SetAnimator(false);
        Show(ShellExplosion, false);
    }

    public override void OnEnable()
    {
        SetOnStart();
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null && owner.WeaponPosition != null)
        {
            transform.position = owner.WeaponPosition.transform.position;
        }
        transform.SetParent(null, true);
        ResetLooks();
        ShowChildParts();
    }

    public override Vector3 AimPoint() => target != null ? target.transform.position : targetPosition;

    /// <summary>The shot's statistics; the blast trigger takes the blast radius and the look half of it.</summary>
    public virtual void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, float blastRadius)
    {
        SetCommonStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty);
        ScaleBlast(blastRadius, blastRadius * 0.5f);
        Gradient? colours = alien ? alienTracerColor : tracerColor;
        TracerColours.Show(trail, colours, ref tracerShown);
    }

    public override void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien) =>
        setStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty, alien, 0f);

    public override void Update()
    {
        if (Hit)
        {
            return;
        }
        if (target != null)
        {
            Vector3 aim = target.transform.position;
            BulletRotation();
            if (PlanarDistance(transform.position, aim) >= ArrivalDistance)
            {
                FlyToward(aim, speed);
                return;
            }
        }
        Hit = true;
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null)
        {
            owner.enemyTarget = null;
        }
        target = null;
        Explode();
    }

    protected override void AfterHit(TowerController owner, EnemyController enemy, bool alive)
    {
        base.AfterHit(owner, enemy, alive);
        if (alive && owner.towerName == TankTower.Name && owner.isSuperUpgraded && owner is TankTower tank)
        {
            enemy.HitBySuperTankFunction(tank.DurationOfDamageBuff, tank.DamageBuff);
        }
    }

    /// <summary>Back in the tank's barrel and free.</summary>
    public override void destroyShell()
    {
        Show(ShellExplosion, false);
        Show(ShellCollider, false);
        SetAnimator(false);
        Hit = false;
        gameObject.SetActive(false);
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null)
        {
            transform.SetParent(owner.transform, true);
            if (owner.WeaponPosition != null)
            {
                transform.position = owner.WeaponPosition.transform.position;
            }
        }
    }
}
