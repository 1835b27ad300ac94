/*
 * Flies one rocket to its target and stuns what its blast touches. The launcher calls setStats,
 * then SetTargetPosition, then activates the copy; Update moves it until it is close enough to
 * explode. Explode switches on the blast collider, whose contacts reach damageEnemy, and the
 * object is destroyed shortly after. IsSet is true only during the flight.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>One concussion rocket: it flies straight at its point and explodes there, stunning the ground enemies in its blast.</summary>
public class StunBombPowerupShell : MonoBehaviour
{
    public const float ArriveDistance = 0.1f;

    public StunRocketsController? Controller;
    public float StunTime;
    public float critChance;
    public float critMultiplier;
    public GameObject? ExplosionEffect;
    public GameObject? Shell;
    public CircleCollider2D? ExplosionCollieder;
    public bool IsSet;
    public EnemyController? enemy;
    public Vector3 targetPosition;
    /// <summary>
    /// World units per second of game time, as Update multiplies it by Time.deltaTime.
    /// </summary>
    public float speed = 1.2f;

    public void setStats(float stunTime, float radius, Vector3 position)
    {
        StunTime = stunTime;
        if (ExplosionCollieder != null)
        {
            ExplosionCollieder.radius = radius;
        }
        transform.position = position;
        IsSet = true;
    }

    /// <summary>
    /// Call it after setStats: the heading is measured from the position set there.
    /// </summary>
    public void SetTargetPosition(Vector3 target)
    {
        if (Shell != null)
        {
            Shell.SetActive(true);
            SpriteRenderer? picture = Shell.GetComponent<SpriteRenderer>();
            if (picture != null)
            {
                Color c = picture.color;
                picture.color = new Color(c.r, c.g, c.b, 0.3f);
                picture.TweenFade(1f, 0.5f).SetUnscaled();
            }
        }
        targetPosition = target;
        Vector3 d = target - transform.position;
        // Atan2 measures from the right, while the picture points up at rotation 0, hence the 90
        // taken off. A target straight above gives 90 - 90 = 0; one to the right gives 0 - 90 =
        // -90, a quarter turn clockwise.
        transform.rotation = Quaternion.Euler(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg - 90f);
    }

    public override void OnEnable() => GameCommunicationManager.OnWaveChange += OnWaveChange;

    public override void OnDisable() => GameCommunicationManager.OnWaveChange -= OnWaveChange;

    private void OnWaveChange(int wave)
    {
        // Explode activates the collider's object but does not enable the collider again, so a
        // rocket that lands after a wave change still shows its blast but stuns nobody.
        if (ExplosionCollieder != null)
        {
            ExplosionCollieder.enabled = false;
        }
    }

    public override void Update()
    {
        if (!IsSet)
        {
            return;
        }
        // MoveTowards does not overshoot, so the distance shrinks to 0 and the arrival test is met
        // even with a large step.
        transform.position = Vector3.MoveTowards(transform.position, targetPosition, speed * Time.deltaTime);
        if (Vector3.Distance(transform.position, targetPosition) < ArriveDistance)
        {
            Explode();
        }
    }

    private void Explode()
    {
        if (ExplosionEffect != null)
        {
            ExplosionEffect.SetActive(true);
        }
        if (ExplosionCollieder != null)
        {
            ExplosionCollieder.gameObject.SetActive(true);
        }
        App.effectsController fx = App.effectsController.Instance;
        if (fx != null)
        {
            fx.fx("omegaBoom");
        }
        // Stops Update from exploding the rocket again during the 0.4 seconds before it is
        // destroyed. That delay gives the blast time to show and to touch enemies.
        IsSet = false;
        if (Shell != null)
        {
            Shell.SetActive(false);
        }
        Destroy(gameObject, 0.4f);
    }

    public void damageEnemy(Collider2D collider)
    {
        // The enabled test also drops contacts that are reported after a wave change.
        if (ExplosionCollieder == null || !ExplosionCollieder.enabled || !BlastTargets.Touched(collider, out EnemyController? touched))
        {
            return;
        }
        enemy = touched;
        if (BlastTargets.IsGround(enemy))
        {
            enemy.StunEffectFromConcussionRockets(StunTime);
        }
    }
}
