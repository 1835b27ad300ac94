using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The rocket of the rocket launcher and the helicopter's missile: it homes on its target's aim
/// point and explodes 0.3 from it; the blast hits with the owner's large-enemy factor, sets enemies
/// on fire for incendiary shots and, from a super-upgraded launcher, stuns large enemies.
/// A rocket whose target is gone explodes where it is, so it never hangs in the air out of its pool.
/// </summary>
public class RocketController : ExplodingProjectile
{
    public const float ArrivalDistance = 0.3f;

    public GameObject? RocketSprite;
    public Transform? RocketCollider;
    public Transform? RocketExplosion;
    public bool hit;

    protected override GameObject? FlyingLook => RocketSprite;

    protected override Transform? BlastArea => RocketCollider;

    protected override Transform? ExplosionLook => RocketExplosion;

    /// <summary>Switched on by its shooter: from the launcher's muzzle (aircraft keep the pylon their shooter chose), detached and aimed.</summary>
    public override void OnEnable()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null && !IsCarriedByAircraft(owner) && owner.WeaponPosition != null)
        {
            transform.position = owner.WeaponPosition.transform.position;
        }
        hit = false;
        ShowChildParts();
        transform.SetParent(null, true);
        BulletRotation();
        ResetLooks();
    }

    /// <summary>The shot's statistics; the blast trigger takes half the blast radius and the look the trigger's scale.</summary>
    public virtual void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, float blastRadius)
    {
        SetCommonStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty);
        float scale = blastRadius * 0.5f;
        ScaleBlast(scale, scale);
    }

    public override void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien) =>
        setStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty, alien, 0f);

    public override void Update()
    {
        if (!hit && HomeOnTarget(ArrivalDistance))
        {
            hit = true;
            ArriveAndExplode();
        }
    }

    protected override float LargeEnemyFactor(TowerController owner) => owner.largeEnemyMultiplier;

    protected override void AfterHit(TowerController owner, EnemyController enemy, bool alive)
    {
        base.AfterHit(owner, enemy, alive);
        if (alive && owner.towerName == RocketLauncherTower.Name && owner.isSuperUpgraded && owner is RocketLauncherTower launcher)
        {
            enemy.StunEffectLarge(launcher.StunTime);
        }
    }

    /// <summary>Back under its owner and free; a rocket whose owner is gone goes with it.</summary>
    public override void destroyShell()
    {
        TowerController? owner = towerThatCreatedBullet;
        Show(RocketExplosion, false);
        Show(RocketCollider, false);
        SetAnimator(false);
        if (owner != null)
        {
            transform.SetParent(owner.transform, true);
        }
        gameObject.SetActive(false);
    }
}
