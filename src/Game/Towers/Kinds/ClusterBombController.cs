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

    /// <summary>The spent bomblets of the template this one was copied from (shared by the template and its copies).</summary>
    public SpentPool<ClusterBombController>? spent;

    /// <summary>
    /// A bomblet of <paramref name="template"/> at <paramref name="at"/>, switched on: a spent one
    /// thrown again as new when one waits, else a new copy.
    /// </summary>
    public static GameObject Throw(GameObject template, Vector3 at)
    {
        ClusterBombController? kind = template.GetComponent<ClusterBombController>();
        if (kind != null)
        {
            // Made on the template before its first copy, so that every copy shares it.
            kind.spent ??= new SpentPool<ClusterBombController>(kind);
            ClusterBombController? again = kind.spent.Take();
            if (again != null)
            {
                again.MakeReady();
                again.transform.SetPositionAndRotation(at, Quaternion.identity);
                again.gameObject.SetActive(true);
                return again.gameObject;
            }
        }
        return Instantiate(template, at, Quaternion.identity);
    }

    /// <summary>A spent bomblet (switched off) set back as its template made it; it starts again when switched on.</summary>
    private void MakeReady()
    {
        enemy = null;
        towerThatCreatedBullet = null;
        StartAgainWhenEnabled();
        if (anim != null)
        {
            // Puts what the burst drove (the look, the burst and its fade) back as it was.
            anim.enabled = false;
            anim.Rebind();
        }
        if (shellRadius != null)
        {
            shellRadius.SetActive(false);
        }
    }

    // The burst's steps and handle are kept with the bomblet, which is thrown again and again.
    private BurstSteps? burst;

    public override void Start()
    {
        if (burst == null || !burst.FreeFor(this))
        {
            burst = new BurstSteps(this);
        }
        burst.Begin();
        burst.handle = StartCoroutine(burst, burst.handle);
    }

    private void Burst()
    {
        if (anim != null)
        {
            anim.enabled = true;
            anim.Play(BurstState, 0, 0f);
        }
        else
        {
            ShellFx();
        }
    }

    /// <summary>Bursts a moment after it is thrown, and is spent once the burst is over.</summary>
    private sealed class BurstSteps(ClusterBombController owner) : KeptRoutine(owner)
    {
        public readonly ClusterBombController bomblet = owner;

        public void Begin() => Rewind();

        public override bool MoveNext()
        {
            switch (step)
            {
                case 0:
                    step = 1;
                    current = WaitForSeconds.Shared(BurstDelay);
                    return true;
                case 1:
                    step = 2;
                    bomblet.Burst();
                    current = WaitForSeconds.Shared(BurstSeconds);
                    return true;
                case 2:
                    step = 3;
                    current = null;
                    bomblet.gameObject.SetActive(false);
                    return false;
                default:
                    return false;
            }
        }

        public override void Reset() => Begin();
    }

    /// <summary>A bomblet lives for one burst: switched off, it waits to be thrown again, or is gone when its template is.</summary>
    public override void OnDisable()
    {
        if (spent != null && spent.Template != null && !ReferenceEquals(spent.Template, this))
        {
            spent.Give(this);
            return;
        }
        Destroy(gameObject);
    }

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
