namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The enemy's health bar: its fill is scaled along x to the share of hit points left; shown from the first hit.</summary>
public class HealthBarEnemy : MonoBehaviour
{
    /// <summary>Template: the fill, scaled from its left edge.</summary>
    public Transform? healthBar;
    public float normalizedHealth = 1f;
    public EnemyController? enemyHealth;
    /// <summary>Template: what is drawn (frame and fill); hidden until the enemy is first hit.</summary>
    public GameObject? visual;

    public void SetHealth(float hp, float maxHP)
    {
        normalizedHealth = maxHP == 0f ? 1f : hp / maxHP;
        if (healthBar != null)
        {
            healthBar.localScale = new Vector3(normalizedHealth, 1f, 1f);
        }
    }

    public override void LateUpdate()
    {
        if (visual == null || enemyHealth == null)
        {
            return;
        }
        bool shown = enemyHealth.takenDamage && enemyHealth.alive;
        if (visual.activeSelf != shown)
        {
            visual.SetActive(shown);
        }
        if (shown)
        {
            SetHealth((float)enemyHealth.currentHP, enemyHealth.maxHP);
        }
    }
}
