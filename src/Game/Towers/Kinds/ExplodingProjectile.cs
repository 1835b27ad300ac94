using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A pooled projectile that ends in an explosion rather than one hit. On arrival it switches on its
/// animator, whose explosion clip calls its steps by name (<c>ShowBlast</c>, <see cref="ShellFx"/>,
/// the kind's extras, <see cref="destroyShell"/>). The blast is a trigger on a child whose scale is
/// the blast radius; a <see cref="BlastTrigger"/> on it hands every enemy that enters to
/// <see cref="damageEnemy"/>, so each enemy is hit once, also one that walks in mid-explosion.
/// Kinds give the scales of the trigger and the look, the hit's factors and what follows a hit.
/// </summary>
public abstract class ExplodingProjectile : PooledProjectile
{
    public const string ExplodeState = "Explode";

    public Animator? anim;
    public float speed;
    public float damage;
    public float critChance;
    public float critMultiplier;
    /// <summary>The projectile property (a bullet type), held as a float.</summary>
    public float type;
    public int ProjectileProperty;
    /// <summary>The burning look of incendiary shots.</summary>
    public GameObject? fire;
    public List<GameObject> ChildBullets = new();

    /// <summary>The flying picture, hidden while the explosion shows.</summary>
    protected abstract GameObject? FlyingLook { get; }

    /// <summary>The child carrying the blast trigger; its scale is the blast's.</summary>
    protected abstract Transform? BlastArea { get; }

    /// <summary>The explosion's picture; its children take its scale.</summary>
    protected abstract Transform? ExplosionLook { get; }

    /// <summary>The sound of the explosion.</summary>
    protected virtual string BoomSound => "boom";

    /// <summary>
    /// The common part of the per-shot set-up: speed, the owner's command-centre factors read now,
    /// the property, and the animator off until the projectile arrives.
    /// </summary>
    protected void SetCommonStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty)
    {
        TowerController? owner = towerThatCreatedBullet;
        speed = setSpeed;
        damage = setDamage * (owner != null ? owner.DamageMultiplierFromCommandCenter : 1f);
        critChance = setCritChance * (owner != null ? owner.CriticalChanceMultiplierFromCommandCenter : 1f);
        critMultiplier = setCritMultiplier * (owner != null ? owner.CriticalDamageMultiplierFromCommandCenter : 1f);
        type = projectileProperty;
        ProjectileProperty = projectileProperty;
        SetAnimator(false);
    }

    /// <summary>Scales the blast trigger and the explosion look uniformly; the look's children follow the look.</summary>
    protected void ScaleBlast(float triggerScale, float lookScale)
    {
        if (BlastArea != null)
        {
            BlastArea.localScale = new Vector3(triggerScale, triggerScale, triggerScale);
        }
        Transform? look = ExplosionLook;
        if (look == null)
        {
            return;
        }
        look.localScale = new Vector3(lookScale, lookScale, lookScale);
        foreach (Transform child in look)
        {
            child.localScale = look.localScale;
        }
    }

    /// <summary>Switches the child parts on, as the projectile leaves.</summary>
    protected void ShowChildParts()
    {
        foreach (GameObject child in ChildBullets)
        {
            if (child != null)
            {
                child.SetActive(true);
            }
        }
    }

    /// <summary>The resting state: no blast, no explosion, the flying look shown, the animator off.</summary>
    protected void ResetLooks()
    {
        SetAnimator(false);
        Show(BlastArea, false);
        Show(ExplosionLook, false);
        Show(FlyingLook, true);
    }

    /// <summary>
    /// One frame of homing on the target's aim point. True when the projectile has arrived: within
    /// <paramref name="arrivalDistance"/> of the aim point, or its target is gone (it then goes off
    /// where it is rather than hang in the air out of its pool).
    /// </summary>
    protected bool HomeOnTarget(float arrivalDistance)
    {
        if (target == null)
        {
            return true;
        }
        Vector3 aim = target.GetPosition();
        BulletRotation();
        if (PlanarDistance(transform.position, aim) < arrivalDistance)
        {
            return true;
        }
        FlyToward(aim, speed);
        return false;
    }

    /// <summary>Arrived: the owner may choose its next target, and the explosion starts.</summary>
    protected void ArriveAndExplode()
    {
        TowerController? owner = towerThatCreatedBullet;
        if (owner != null)
        {
            owner.enemyTarget = null;
        }
        target = null;
        Explode();
    }

    /// <summary>Arrival: the explosion clip starts from its first frame and runs the rest.</summary>
    protected void Explode()
    {
        if (anim == null)
        {
            // Without its explosion clip the projectile still goes off, at once.
            ShowBlast();
            ShellFx();
            ExplodeAtOnce();
            destroyShell();
            return;
        }
        SetAnimator(true);
    }

    /// <summary>The explosion steps of a kind with extras, for a projectile without its clip.</summary>
    protected virtual void ExplodeAtOnce()
    {
    }

    /// <summary>The explosion's first frame: the flying look goes, the blast and its picture show.</summary>
    public void ShowBlast()
    {
        Show(FlyingLook, false);
        Show(BlastArea, true);
        Show(ExplosionLook, true);
    }

    public virtual void ShellFx()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx(BoomSound);
        }
    }

    /// <summary>The explosion's last frame: back to the pool.</summary>
    public abstract void destroyShell();

    /// <summary>
    /// One enemy entering the blast: credited to the owner, the crit rolled (replaying the owner's
    /// crit feedback), the hit dealt with the kind's factors, then the kind's effects.
    /// </summary>
    public void damageEnemy(Collider2D collision)
    {
        TowerController? owner = towerThatCreatedBullet;
        if (!BlastTargets.Touched(collision, out EnemyController? touched) || touched == null || owner == null)
        {
            return;
        }
        Remember(touched);
        BeforeHit(owner, touched);
        owner.MarkLastHit(touched);
        bool critical = TowerController.RollCritical(critChance);
        if (critical)
        {
            owner.PlayCritFeedback();
        }
        touched.takeDamage(HitDamage(owner, touched), critical, critMultiplier, owner.CanHurtAliens, owner.EnergyMultiplierFromTower, null,
            LargeEnemyFactor(owner), AlienFactor(owner), false, owner.armorMultiplier, false, 1f);
        AfterHit(owner, touched, touched.currentHP > 0m);
    }

    /// <summary>The enemy just hit, kept in the kind's own field.</summary>
    protected virtual void Remember(EnemyController enemy) => target = enemy;

    /// <summary>Before the crit roll.</summary>
    protected virtual void BeforeHit(TowerController owner, EnemyController enemy)
    {
    }

    protected virtual float HitDamage(TowerController owner, EnemyController enemy) => damage;

    protected virtual float LargeEnemyFactor(TowerController owner) => 1f;

    protected virtual float AlienFactor(TowerController owner) => owner.alienEnemyMultiplier;

    /// <summary>After the hit; <paramref name="alive"/> says whether the enemy survived it.</summary>
    protected virtual void AfterHit(TowerController owner, EnemyController enemy, bool alive)
    {
        if (alive && ProjectileProperty != 0)
        {
            enemy.giveFireDamage(owner.bulletDamageEffect, owner.flameEfectTime);
        }
    }

    protected void SetAnimator(bool on)
    {
        if (anim != null)
        {
            anim.enabled = on;
        }
    }

    protected static void Show(Transform? part, bool shown)
    {
        if (part != null)
        {
            part.gameObject.SetActive(shown);
        }
    }

    protected static void Show(GameObject? part, bool shown)
    {
        if (part != null)
        {
            part.SetActive(shown);
        }
    }
}
