using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The omega weapon's energy ball: it flies to the point where its enemy stood when it was fired
/// and explodes 0.1 from it in a large blast. Against enemies that are not large it hits by the
/// weapon's factor; from the omega weapon its hits also mark: energy on kill, a stun, weaker
/// attacks and more damage taken, whether or not the enemy survives the blast.
/// </summary>
public class OmegaWeaponProjectile : ExplodingProjectile
{
    public const float ArrivalDistance = 0.1f;
    /// <summary>Every weakening hit multiplies the enemy's attack damage by this.</summary>
    public const float Weakening = 0.95f;

    /// <summary>The enemy hit last.</summary>
    public EnemyController? EnemyToDamage;
    public GameObject? EnergySprite;
    public Transform? EnergyCollider;
    /// <summary>The explosion's look, with the rings "Ring1" and "Ring2".</summary>
    public Transform? EnergyExplosion;
    public bool hit;

    protected override GameObject? FlyingLook => EnergySprite;

    protected override Transform? BlastArea => EnergyCollider;

    protected override Transform? ExplosionLook => EnergyExplosion;

    protected override string BoomSound => "omegaBoom";

    /// <summary>The ball flies to its fixed point, not after the enemy.</summary>
    public override Vector3 AimPoint() => targetPosition;

    public override void OnEnable()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null && owner.bulletOrigin != null)
        {
            transform.position = owner.bulletOrigin.transform.position;
        }
        hit = false;
        transform.SetParent(null, true);
        ResetLooks();
        SetBlastCollider(false);
    }

    /// <summary>The blast trigger takes the blast radius, the explosion look a fifth of it.</summary>
    public virtual void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, float blastRadius)
    {
        SetCommonStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty);
        ScaleBlast(blastRadius, blastRadius / 5f);
        if (EnergyExplosion != null)
        {
            // The rings hang under the look: at their own scale 1 they take its size once.
            foreach (Transform ring in EnergyExplosion)
            {
                ring.localScale = Vector3.one;
            }
        }
    }

    public override void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien) =>
        setStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty, alien, 4f);

    public override void Update()
    {
        if (hit)
        {
            return;
        }
        BulletRotation();
        if (Vector3.Distance(transform.position, targetPosition) < ArrivalDistance || PlanarDistance(transform.position, targetPosition) < ArrivalDistance)
        {
            hit = true;
            TowerController? owner = towerThatCreatedBullet;
            if (owner != null)
            {
                owner.enemyTarget = null;
            }
            Explode();
            return;
        }
        FlyToward(targetPosition, speed);
    }

    /// <summary>The explosion's first frame switches the blast trigger's collider on.</summary>
    public void EnableBlast() => SetBlastCollider(true);

    protected override void ExplodeAtOnce() => EnableBlast();

    /// <summary>The explosion's look adapts to the weapon's blast radius.</summary>
    public void SetParticle()
    {
        AlienOmegaExplosionParticle? look = EnergyExplosion != null ? EnergyExplosion.GetComponent<AlienOmegaExplosionParticle>() : null;
        if (look != null && towerThatCreatedBullet is AlienOmegaWeaponTower omega)
        {
            look.ChangeParticles(omega.BlastRadius);
        }
    }

    protected override void Remember(EnemyController enemy) => EnemyToDamage = enemy;

    private AlienOmegaWeaponTower? Marking(TowerController owner) =>
        owner.towerName == AlienOmegaWeaponTower.Name ? owner as AlienOmegaWeaponTower : null;

    protected override void BeforeHit(TowerController owner, EnemyController enemy)
    {
        AlienOmegaWeaponTower? omega = Marking(owner);
        if (omega != null && omega.EnergyFromKillsMultiplier > 1f)
        {
            enemy.OmegaWeaponEnergyMultiplier = omega.EnergyFromKillsMultiplier;
        }
    }

    protected override float HitDamage(TowerController owner, EnemyController enemy) =>
        !enemy.largeEnemy && owner is AlienOmegaWeaponTower omega ? damage * omega.NonLargeEnemyMultiplier : damage;

    protected override float LargeEnemyFactor(TowerController owner) => owner.largeEnemyMultiplier;

    protected override float AlienFactor(TowerController owner) => 1f;

    protected override void AfterHit(TowerController owner, EnemyController enemy, bool alive)
    {
        AlienOmegaWeaponTower? omega = Marking(owner);
        if (omega == null)
        {
            return;
        }
        if (omega.StunTime > 0f)
        {
            if (enemy.largeEnemy)
            {
                enemy.StunEffectLarge(omega.StunTime);
            }
            else
            {
                enemy.StunEffect(omega.StunTime);
            }
        }
        if (omega.ChangesDamageOmegaWeapon)
        {
            enemy.damage *= Weakening;
        }
        if (omega.DamageBoost > 1f)
        {
            enemy.HitByOmegaWeapon = omega.DamageBoost;
            enemy.RefreshAdditionalDamageVisuals();
        }
    }

    public override void destroyShell()
    {
        SetAnimator(false);
        SetBlastCollider(false);
        Show(EnergyExplosion, false);
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null)
        {
            transform.SetParent(owner.transform, true);
        }
        gameObject.SetActive(false);
    }

    private void SetBlastCollider(bool on)
    {
        Collider2D? trigger = EnergyCollider != null ? EnergyCollider.GetComponent<Collider2D>() : null;
        if (trigger != null)
        {
            trigger.enabled = on;
        }
    }
}
