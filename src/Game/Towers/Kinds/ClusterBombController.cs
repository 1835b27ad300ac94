using System.Collections;
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// One bomblet of a cluster: it bursts 0.2 s after it is made and is gone 0.3 s later. Every enemy
/// that enters its area meanwhile takes the owner's bomblet damage, once per entry.
/// </summary>
public class ClusterBombController : MonoBehaviour, IClusterBomblet
{
    public const float BurstDelay = 0.2f;
    public const float BurstSeconds = 0.3f;
    public const string BurstState = "Burst";

    public Animator? anim;
    public TowerController? towerThatCreatedBullet { get; set; }
    public EnemyController? enemy;
    public bool set;
    public float speed;
    public float critChance;
    public float critMultiplier = 1f;
    public GameObject? shellRadius;
    public int ProjectileProperty;
    public GameObject? ExplosionEffectRadius;

    public override void Start() => StartCoroutine(PlayAnim());

    private IEnumerator PlayAnim()
    {
        yield return WaitForSeconds.Shared(BurstDelay);
        if (anim != null)
        {
            anim.enabled = true;
            anim.Play(BurstState, 0, 0f);
        }
        else
        {
            ShellFx();
        }
        yield return WaitForSeconds.Shared(BurstSeconds);
        gameObject.SetActive(false);
    }

    /// <summary>A bomblet lives for one burst: switched off, it is gone.</summary>
    public override void OnDisable() => Destroy(gameObject);

    public void ShellFx()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("clusterBomb");
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer == LayerNumber.Enemy)
        {
            damageEnemy(other);
        }
    }

    /// <summary>
    /// One enemy in the bomblet's area. A bomblet thrown under the command centre's alien buff
    /// gives its tower the sight of aliens for good.
    /// </summary>
    public void damageEnemy(Collider2D collider)
    {
        TowerController? owner = towerThatCreatedBullet;
        if (!BlastTargets.Touched(collider, out EnemyController? touched) || touched == null || owner == null)
        {
            return;
        }
        if (!owner.canDamageAliens && owner.CanDamageAliensBuffFromCommandCenter)
        {
            owner.canDamageAliens = true;
        }
        enemy = touched;
        owner.BlastHit(touched, owner.clusterBombDamage, critChance, critMultiplier, owner.canDamageAliens, owner.alienEnemyMultiplier);
        if (ProjectileProperty != 0 && touched.currentHP > 0m)
        {
            touched.giveFireDamage(owner.bulletDamageEffect, owner.flameEfectTime);
        }
    }
}
