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
            // Set only when it differs: a bar shown over hundreds of enemies mostly stays as it was,
            // and a set makes the fill's pose be worked out again for the drawing.
            var scale = new Vector3(normalizedHealth, 1f, 1f);
            if (!healthBar.localScale.Equals(scale))
            {
                healthBar.localScale = scale;
            }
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
