using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The pooled shell of the mortar and the artillery: it flies straight to the landing point its
/// tower chose, lands exactly on it and explodes there; the explosion's frames show the blast,
/// play the sound, release shrapnel or bomblets and free the shell. Every enemy the blast touches
/// is hit once, set on fire by incendiary shells and stunned by the artillery's.
/// </summary>
public class ShellController : PooledProjectile
{
    public const string ExplodeState = "Explode";
    public const string FireStateParameter = "FireState";
    public const float ExplodeDistance = 0.001f;
    public const float FallDistance = 1f;
    /// <summary>How much bigger the shell looks at the top of its arc.</summary>
    public const float ArcSwell = 0.6f;

    /// <summary>Template: flight speed; setting the statistics leaves it.</summary>
    public float speed = 6f;
    public float damage;
    public float critChance;
    public float critMultiplier;
    /// <summary>The blast area, scaled to the blast radius.</summary>
    public GameObject? shellRadius;
    public bool set;
    public Animator? anim;
    public GameObject? shellSprite;
    /// <summary>The shell picture's "FireState": 0 rising, 1 falling.</summary>
    public Animator? shellSpriteAnim;
    public EnemyController? enemy;
    /// <summary>The explosion's picture, at half the blast area's scale.</summary>
    public GameObject? ExplosionEffectRadius;
    public int ProjectileProperty;
    /// <summary>The shrapnel burst of the super-upgraded mortar.</summary>
    public GameObject? ShrapnellObject;
    public Vector3 shellLandPosition;
    /// <summary>The rising and falling looks, when the shell has no picture animator.</summary>
    public Sprite? RisingSprite;
    public Sprite? FallingSprite;

    private int fireState;
    private bool exploding;
    private float flightLength;

    public int FireState
    {
        get => fireState;
        set
        {
            fireState = value;
            if (shellSpriteAnim != null && shellSpriteAnim.isActiveAndEnabled)
            {
                shellSpriteAnim.SetInteger(FireStateParameter, value);
            }
            SpriteRenderer? look = shellSprite != null ? shellSprite.GetComponent<SpriteRenderer>() : null;
            Sprite? wanted = value == 0 ? RisingSprite : FallingSprite;
            if (look != null && wanted != null)
            {
                look.sprite = wanted;
            }
        }
    }

    /// <summary>Switched on by its tower's launch: from the barrel toward the tower's landing point, in scene space.</summary>
    public override void OnEnable()
    {
        FireState = 0;
        exploding = false;
        Show(shellSprite, true);
        Show(shellRadius, false);
        Show(ExplosionEffectRadius, false);
        if (anim != null)
        {
            anim.enabled = false;
        }
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null)
        {
            if (owner.bulletOrigin != null)
            {
                transform.position = owner.bulletOrigin.transform.position;
            }
            shellLandPosition = owner.shellLandPosition;
        }
        flightLength = Vector3.Distance(transform.position, shellLandPosition);
        transform.SetParent(null, true);
    }

    /// <summary>Right after the launch: the owner's factors, the blast area's size and the shell's kind.</summary>
    public void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, float radiusMult, int projectileProperty)
    {
        TowerController? owner = towerThatCreatedBullet;
        damage = (owner != null ? owner.DamageMultiplierFromCommandCenter : 1f) * setDamage;
        critChance = (owner != null ? owner.CriticalChanceMultiplierFromCommandCenter : 1f) * setCritChance;
        critMultiplier = (owner != null ? owner.CriticalDamageMultiplierFromCommandCenter : 1f) * setCritMultiplier;
        if (shellRadius != null)
        {
            shellRadius.transform.localScale = new Vector3(radiusMult, radiusMult, radiusMult);
        }
        if (ExplosionEffectRadius != null)
        {
            float half = radiusMult * 0.5f;
            ExplosionEffectRadius.transform.localScale = new Vector3(half, half, half);
            foreach (Transform child in ExplosionEffectRadius.transform)
            {
                child.localScale = ExplosionEffectRadius.transform.localScale;
            }
        }
        ProjectileProperty = projectileProperty;
        set = true;
    }

    public float CheckDistance() => Vector3.Distance(transform.position, shellLandPosition);

    public override void Update()
    {
        if (exploding)
        {
            return;
        }
        transform.position = Vector3.MoveTowards(transform.position, shellLandPosition, speed * Time.deltaTime);
        float left = CheckDistance();
        if (shellSprite != null && flightLength > 0f)
        {
            // The arc seen from above: the shell swells toward the top of its flight and shrinks as it falls.
            float swell = 1f + ArcSwell * MathF.Sin(MathF.PI * Mathf.Clamp01(1f - left / flightLength));
            shellSprite.transform.localScale = new Vector3(swell, swell, 1f);
        }
        if (left < ExplodeDistance)
        {
            Explode();
        }
    }

    public override void FixedUpdate()
    {
        if (FireState != 1 && CheckDistance() < FallDistance)
        {
            FireState = 1;
        }
    }

    private void Explode()
    {
        exploding = true;
        Show(shellSprite, false);
        if (anim == null)
        {
            // Without its explosion the shell still goes off, at once.
            ShowBlast();
            ShellFx();
            InstantiateShrapnell();
            InstantiateClusterBomb();
            destroyShell();
            return;
        }
        anim.enabled = true;
        anim.Play(ExplodeState, 0, 0f);
    }

    /// <summary>The explosion's first frame: the blast area and its picture show.</summary>
    public void ShowBlast()
    {
        Show(shellRadius, true);
        Show(ExplosionEffectRadius, true);
    }

    public void ShellFx()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("boom");
        }
    }

    /// <summary>The explosion's end: blast hidden, animator off, back under the owner and free.</summary>
    public void destroyShell()
    {
        Show(shellRadius, false);
        Show(ExplosionEffectRadius, false);
        if (anim != null)
        {
            anim.enabled = false;
        }
        exploding = false;
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null)
        {
            transform.SetParent(owner.transform, true);
        }
        Spend();
    }

    /// <summary>A super-upgraded mortar's shell bursts into its shrapnel ring.</summary>
    public void InstantiateShrapnell()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner == null || !owner.isSuperUpgraded || ShrapnellObject == null || owner is not mortarTower mortar)
        {
            return;
        }
        ShrapnelMainObject? main = ShrapnelMainObject.Burst(ShrapnellObject, transform.position);
        if (main == null)
        {
            return;
        }
        main.TowerthatCreatedShrapnel = owner;
        Transform burst = main.transform;
        for (int i = 0; i < burst.childCount; i++)
        {
            Shrapnel? piece = burst.GetChild(i).GetComponent<Shrapnel>();
            if (piece != null)
            {
                piece.ShrapnelParent = main;
                piece.TowerThatCreatBullet = owner;
                piece.SetStats(mortar.shrapnelDamage, 0f, 0f, 0);
            }
        }
    }

    /// <summary>An owner with bomblets releases them round the landing point.</summary>
    public void InstantiateClusterBomb()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null && owner.clusterBombs > 0)
        {
            owner.InstantiateClusterBombs(transform.position);
        }
    }

    /// <summary>One enemy inside the blast: the owner's factors; fire from incendiary shells, a stun from the artillery's.</summary>
    public void damageEnemy(Collider2D collision)
    {
        TowerController? owner = towerThatCreatedBullet;
        if (!BlastTargets.Touched(collision, out EnemyController? touched) || touched == null || owner == null)
        {
            return;
        }
        enemy = touched;
        owner.BlastHit(touched, damage, critChance, critMultiplier, owner.CanHurtAliens, owner.alienEnemyMultiplier);
        if (touched.currentHP <= 0m)
        {
            return;
        }
        if (ProjectileProperty != 0)
        {
            touched.giveFireDamage(owner.bulletDamageEffect, owner.flameEfectTime);
        }
        if (owner.towerName == artilleryTower.Name && owner is artilleryTower artillery)
        {
            touched.StunEffect(artillery.stunTime);
            touched.StunEffectLarge(artillery.stunTime);
        }
    }

    private static void Show(GameObject? obj, bool shown)
    {
        if (obj != null)
        {
            obj.SetActive(shown);
        }
    }
}
