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

    // What the last late update found and showed: a crowd's bars mostly stand as they were from one
    // frame to the next, and each look at the bar's parts is a wait on memory. Only this and the
    // putting away of the bar (which sets it full) show, hide or fill it.
    private EnemyController? seenEnemy;
    private bool seenShown;
    private decimal seenHP;
    private float seenMaxHP;

    public void SetHealth(float hp, float maxHP)
    {
        // Set from elsewhere: the next late update looks at the bar again.
        seenEnemy = null;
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
        EnemyController? enemy = enemyHealth;
        if (enemy == null)
        {
            return;
        }
        bool shown = enemy.takenDamage && enemy.alive;
        decimal hp = enemy.currentHP;
        float max = enemy.maxHP;
        if (ReferenceEquals(seenEnemy, enemy) && seenShown == shown && (!shown || (seenHP == hp && seenMaxHP.Equals(max))))
        {
            return;
        }
        if (visual == null)
        {
            return;
        }
        if (visual.activeSelf != shown)
        {
            visual.SetActive(shown);
        }
        if (shown)
        {
            SetHealth((float)hp, max);
        }
        seenEnemy = enemy;
        seenShown = shown;
        seenHP = hp;
        seenMaxHP = max;
    }
}
