/*
 * Heals the hurt enemies around a medic in timed pulses. Update counts time only while Enemy is a
 * living medic, and at HealthCooldown it runs GiveHealthToEnemies, which gathers colliders in a
 * circle and calls Heal on the owners that qualify.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The medic: every few seconds it heals the hurt enemies around it that no effect is working on.</summary>
public class MedicAddHealth : MonoBehaviour
{
    public SpriteRenderer? auraSpriteRenderer;
    public EnemyController? Enemy;
    public float HealthCooldown = 2f;
    public float CurrentHealthCoolDown;
    /// <summary>The physics layer number searched (the enemies' layer).</summary>
    public int LayerMask = 8;
    public float circleCastRadius = 2.5f;
    /// <summary>
    /// Holds the candidate last examined by the healing loop, whereas the capitalised Enemy is the
    /// medic itself.
    /// </summary>
    public EnemyController? enemy;
    public float AddHealth = 100f;
    public FeedbackPlayer? healingAuraAnim;
    public float ScaleFactor = 2f;

    public override void Update()
    {
        if (Enemy == null || !Enemy.medic || !Enemy.alive)
        {
            return;
        }
        CurrentHealthCoolDown += Time.deltaTime;
        if (CurrentHealthCoolDown >= HealthCooldown)
        {
            GiveHealthToEnemies();
            // The count restarts even when GiveHealthToEnemies returned early because of a stun,
            // so that pulse is lost and a full cooldown must pass again.
            CurrentHealthCoolDown = 0f;
        }
    }

    public void GiveHealthToEnemies()
    {
        if (Enemy == null || Enemy.IsStunEffect)
        {
            return;
        }
        if (healingAuraAnim != null)
        {
            healingAuraAnim.StopFeedbacks();
            healingAuraAnim.PlayFeedbacks();
        }
        Transform body = Enemy.characterObject != null ? Enemy.characterObject.transform : Enemy.transform;
        // The search takes a bit mask, so the layer number is shifted: layer 8 becomes 1 << 8 =
        // 256.
        Collider2D[] hits = Physics2D.OverlapCircleAll(body.position, circleCastRadius, 1 << LayerMask);
        var healed = new HashSet<EnemyController>();
        foreach (Collider2D hit in hits)
        {
            enemy = hit.GetComponentInParent<EnemyController>();
            // Skips the medic itself, the dead, those already at full health and those under
            // damage over time.
            if (enemy == null || enemy == Enemy || !enemy.alive || (float)enemy.currentHP >= enemy.maxHP || enemy.HasDamageOverTime)
            {
                continue;
            }
            // An enemy with several colliders is healed once.
            if (healed.Add(enemy))
            {
                enemy.Heal(AddHealth);
            }
        }
    }

    /// <summary>The alien-shield remover takes the medic's power away.</summary>
    public void HideMedicAura()
    {
        if (auraSpriteRenderer != null)
        {
            auraSpriteRenderer.gameObject.SetActive(false);
        }
    }
}
