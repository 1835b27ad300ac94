using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The plasma turret's ball: it homes on its target and explodes 0.1 from it with a small blast
/// that chills on cold shots; the last ball of a super-upgraded turret's magazine bursts into a
/// ring of splinters. A ball whose target is gone explodes where it is, as a rocket does, so it
/// never hangs in the air out of its pool.
/// </summary>
public class PlasmaBullet : ExplodingProjectile
{
    public const float ArrivalDistance = 0.1f;

    public GameObject? RocketSprite;
    public Transform? RocketCollider;
    /// <summary>The scale the explosion looks take.</summary>
    public Transform? RocketExplosion;
    /// <summary>Which explosion look this shot uses.</summary>
    public int activateExplosionNumber;
    /// <summary>One explosion look per ball look.</summary>
    public GameObject?[] ExplosionParticle = Array.Empty<GameObject?>();
    public bool hit;
    public SpriteRenderer? bulletSprite;
    /// <summary>The ball looks: plain, path 1, cold.</summary>
    public Sprite?[] bulletSpriteArray = Array.Empty<Sprite?>();
    /// <summary>Not read.</summary>
    public int ShrapnelCount = 8;
    /// <summary>The splinter burst's template.</summary>
    public GameObject? ShrapnellObject;

    protected override GameObject? FlyingLook => RocketSprite;

    protected override Transform? BlastArea => RocketCollider;

    protected override Transform? ExplosionLook => RocketExplosion;

    protected override string BoomSound => "plasmaBoom";

    public override void OnEnable()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null && owner.WeaponPosition != null)
        {
            transform.position = owner.WeaponPosition.transform.position;
        }
        hit = false;
        transform.SetParent(null, true);
        ResetLooks();
        DeactivateAll();
    }

    /// <summary>The shot's statistics and its look; the blast trigger takes the blast radius, the explosion looks half of it.</summary>
    public void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, float blastRadius, int bulletSprite)
    {
        activateExplosionNumber = bulletSprite;
        if (this.bulletSprite != null && bulletSprite >= 0 && bulletSprite < bulletSpriteArray.Length)
        {
            this.bulletSprite.sprite = bulletSpriteArray[bulletSprite];
        }
        SetCommonStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty);
        ScaleBlast(blastRadius, blastRadius * 0.5f);
        // The looks hang under the scale model: at their own scale 1 they take its size once.
        foreach (GameObject? look in ExplosionParticle)
        {
            if (look != null)
            {
                look.transform.localScale = Vector3.one;
            }
        }
    }

    public override void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien) =>
        setStats(setSpeed, setDamage, setCritChance, setCritMultiplier, projectileProperty, alien, 2f, 0);

    public override void Update()
    {
        if (!hit && HomeOnTarget(ArrivalDistance))
        {
            hit = true;
            ArriveAndExplode();
        }
    }

    protected override void ExplodeAtOnce()
    {
        ActivateExplosionParticle();
        InstantiateShrapnell();
    }

    /// <summary>No alien or large-enemy factor; cold shots chill whoever survives the blast.</summary>
    protected override float AlienFactor(TowerController owner) => 1f;

    protected override void AfterHit(TowerController owner, EnemyController enemy, bool alive)
    {
        if (alive && ProjectileProperty != 0)
        {
            enemy.giveIceSlow(owner.slowPercent, owner.iceEffectTime, owner.iceDamageOverTime);
        }
    }

    public void ActivateExplosionParticle() => SetLook(activateExplosionNumber, true);

    public void DeactivateExplosionParticle() => SetLook(activateExplosionNumber, false);

    /// <summary>An animation step that does nothing.</summary>
    public void TurnOffExplosion()
    {
    }

    /// <summary>The last ball of a super-upgraded turret's magazine bursts into its splinter ring here.</summary>
    public void InstantiateShrapnell()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner == null || !owner.isSuperUpgraded || owner.ammo != 0 || ShrapnellObject == null)
        {
            return;
        }
        AlienPlasmaTurretTower? turret = owner as AlienPlasmaTurretTower;
        ShrapnelMainObject? main = ShrapnelMainObject.Burst(ShrapnellObject, transform.position);
        if (main != null)
        {
            main.TowerthatCreatedShrapnel = owner;
            main.GenerateShrapnelCountAlienPlasma(turret != null ? turret.ShrapnelCount : 0);
        }
    }

    public override void destroyShell()
    {
        SetAnimator(false);
        DeactivateAll();
        gameObject.SetActive(false);
    }

    private void SetLook(int index, bool shown)
    {
        if (index >= 0 && index < ExplosionParticle.Length && ExplosionParticle[index] != null)
        {
            ExplosionParticle[index]!.SetActive(shown);
        }
    }

    private void DeactivateAll()
    {
        for (int i = 0; i < ExplosionParticle.Length; i++)
        {
            SetLook(i, false);
        }
    }
}
