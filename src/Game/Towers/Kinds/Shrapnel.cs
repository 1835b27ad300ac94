/*
 * Moves one fragment outward, damages enemies its trigger enters and retires it when it leaves the
 * burst's collider. Whoever spawns it sets TowerThatCreatBullet before calling SetStats, which
 * reads the tower to choose the colour; flight and hits then run from the physics callbacks.
 * Damage goes through the owner's BlastHit, so a piece without an owner hurts nothing.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// One piece of a shrapnel ring: it flies along its up axis and hits every enemy it passes until it
/// leaves its burst's area. The plasma turret's pieces take the cold colour for its cryo shots.
/// </summary>
public class Shrapnel : MonoBehaviour
{
    public ShrapnelMainObject? ShrapnelParent;
    public TowerController? TowerThatCreatBullet;
    public EnemyController? enemy;
    public Rigidbody2D? rigidBody;
    public SpriteRenderer? ShrapnelColor;
    public float speed = 2f;
    public float damage;
    public float critChance;
    public float critMultiplier;
    public int type;
    public int ProjectileProperty;
    public Color NormalColor = new(1f, 0.85f, 0.55f, 1f);
    public Color ColdColor = new(0.6f, 0.9f, 1f, 1f);

    public void SetStats(float damage, float critChance, float critMultiplier, int projectileProperty)
    {
        // Replaces the field's default of 2; the large figure is scaled down by the step time in
        // FixedUpdate.
        speed = 130f;
        this.damage = damage;
        this.critChance = critChance;
        this.critMultiplier = critMultiplier;
        ProjectileProperty = projectileProperty;
        type = 0;
        if (TowerThatCreatBullet != null && TowerThatCreatBullet.towerNum == TowerNumber.AlienPlasma && ShrapnelColor != null)
        {
            ShrapnelColor.color = projectileProperty == BulletType.Cryo ? ColdColor : NormalColor;
        }
    }

    /// <summary>Each physics step: the velocity along the up axis, speed × the step's time.</summary>
    public override void FixedUpdate()
    {
        // With a step of 0.02 s, 130 gives 2.6 units per second, so changing the physics step
        // changes the flight speed too.
        Vector3 velocity = transform.up * (speed * Time.fixedDeltaTime);
        if (rigidBody != null)
        {
            rigidBody.velocity = velocity;
            return;
        }
        // Without a body the piece moves itself; the second step factor turns velocity into
        // distance, 2.6 × 0.02 = 0.052 a step.
        transform.position += velocity * Time.fixedDeltaTime;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer == LayerNumber.Enemy)
        {
            damageEnemy(other);
        }
    }

    /// <summary>Leaving its own burst's area ends the piece.</summary>
    public override void OnTriggerExit2D(Collider2D other)
    {
        // Compared with its own burst, so leaving an enemy or another burst does not end the
        // flight.
        if (ShrapnelParent != null && other.gameObject == ShrapnelParent.gameObject)
        {
            ShrapnelParent.RemoveShrapnel();
            DestroyBullet();
        }
    }

    public void damageEnemy(Collider2D collider)
    {
        TowerController? owner = TowerThatCreatBullet;
        if (!BlastTargets.Touched(collider, out EnemyController? touched) || touched == null || owner == null)
        {
            return;
        }
        enemy = touched;
        owner.BlastHit(touched, damage, critChance, critMultiplier, owner.CanHurtAliens, owner.alienEnemyMultiplier);
        // Checked after the hit, so an enemy it killed is not slowed. Any property other than 0
        // slows, not just Cryo; the mortar's pieces pass 0 and never do.
        if (ProjectileProperty != 0 && touched.currentHP > 0m)
        {
            touched.giveIceSlow(owner.slowPercent, owner.iceEffectTime, owner.iceDamageOverTime);
        }
    }

    public void DestroyBullet()
    {
        if (ShrapnelParent != null)
        {
            // The burst takes the spent piece back and decides what becomes of it; the piece
            // destroys itself only when it has no burst.
            ShrapnelParent.Spend(gameObject);
            return;
        }
        Destroy(gameObject);
    }

    public override void OnDestroy()
    {
        int id = gameObject.GetInstanceID();
        // Tweens are keyed by instance id in two forms, for example 42 and "42Fade", and both must
        // be stopped or they could act on a destroyed piece.
        Tweens.Kill(id);
        Tweens.Kill(id + "Fade");
    }
}
