using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The AR tower's grenade: thrown from the barrel at the target, it follows the target's aim
/// point (or the point it was thrown at once the target is gone), and on arrival its explosion
/// animation shows the blast, plays the sound and frees the grenade. Grenades never crit.
/// </summary>
public class GrenadeBulletController : PooledProjectile
{
    public const string ExplodeState = "Explode";
    public const float ThrowSpeed = 9f;
    public const float ArriveDistance = 0.1f;

    public float speed;
    public float damage;
    public float critChance;
    public float critMultiplier;
    public int type;
    public Gradient? tracerColor;
    public Gradient? alienTracerColor;
    /// <summary>The explosion's animator, off while the grenade flies.</summary>
    public Animator? anim;
    public SpriteRenderer? shellSprite;
    public EnemyController? enemy;
    public float ExplosionEffectRadius = 1f;
    public int ProjectileProperty;
    /// <summary>The target's aim point when the grenade was thrown.</summary>
    public Vector3 enemyPosition;
    /// <summary>The blast's trigger object, shown by the explosion.</summary>
    public GameObject? shellRadius;

    private bool exploding;

    /// <summary>Switched on by the shoot controller after the owner, target and target point are set.</summary>
    public override void OnEnable()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null && owner.WeaponPosition != null)
        {
            transform.position = owner.WeaponPosition.transform.position;
        }
        enemyPosition = target != null ? target.GetPosition() : targetPosition;
        speed = ThrowSpeed;
        damage = (owner is ARTower ar ? ar.grenadeDamage : 0f) * (owner != null ? owner.DamageMultiplierFromCommandCenter : 1f);
        critChance = 0f;
        critMultiplier = 0f;
        type = 0;
        exploding = false;
        if (shellSprite != null)
        {
            shellSprite.enabled = true;
        }
        if (anim != null)
        {
            anim.enabled = false;
        }
        if (shellRadius != null)
        {
            shellRadius.SetActive(false);
        }
        BulletRotation();
    }

    public override Vector3 AimPoint() => target != null ? target.GetPosition() : enemyPosition;

    public override void Update()
    {
        if (exploding)
        {
            return;
        }
        Vector3 aim = AimPoint();
        if (PlanarDistance(transform.position, aim) < ArriveDistance)
        {
            Explode();
            return;
        }
        FlyToward(aim, speed);
    }

    private void Explode()
    {
        exploding = true;
        if (shellSprite != null)
        {
            shellSprite.enabled = false;
        }
        if (anim == null)
        {
            // Without its explosion the grenade still goes off, at once.
            ShowBlast();
            ShellFx();
            destroyShell();
            return;
        }
        anim.enabled = true;
        anim.Play(ExplodeState, 0, 0f);
    }

    /// <summary>The explosion's first frame: the blast's trigger hits what stands in it.</summary>
    public void ShowBlast()
    {
        if (shellRadius != null)
        {
            shellRadius.SetActive(true);
        }
    }

    /// <summary>The explosion's last frame: blast hidden, animator off, back in the pool.</summary>
    public void destroyShell()
    {
        if (shellRadius != null)
        {
            shellRadius.SetActive(false);
        }
        if (anim != null)
        {
            anim.enabled = false;
        }
        exploding = false;
        Spend();
    }

    public void ShellFx()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("boom");
        }
    }

    /// <summary>Grenades carry no shrapnel; the explosion's event is kept for the clip.</summary>
    public void InstantiateShrapnell()
    {
    }

    /// <summary>Grenades carry no bomblets; the explosion's event is kept for the clip.</summary>
    public void InstantiateClusterBomb()
    {
    }

    /// <summary>One enemy inside the blast: full grenade damage with the owner's factors, never critical.</summary>
    public void damageEnemy(Collider2D collider)
    {
        TowerController? owner = towerThatCreatedBullet;
        if (!BlastTargets.Touched(collider, out EnemyController? touched) || touched == null || owner == null)
        {
            return;
        }
        enemy = touched;
        touched.lastHitFrom = owner;
        touched.lastHitFromTowerTime = Time.time;
        bool critical = TowerController.RollCritical(critChance);
        touched.takeDamage(damage, critical, critMultiplier * owner.CriticalDamageMultiplierFromCommandCenter,
            owner.canDamageAliens || owner.CanDamageAliensBuffFromCommandCenter, owner.EnergyMultiplierFromTower, null, 1f,
            owner.alienEnemyMultiplier, false, owner.armorMultiplier, false, 1f);
    }
}
