namespace Revoduvev.Game.Allies;

/// <summary>A troop's (or a barricade's) health bar: the bar's width follows the share of hit points left.</summary>
public class HealthBarAlly : MonoBehaviour
{
    public Transform? healthBar;
    public float normalizedHealth = 1f;

    public void SetHealth(float hp, float maxHP)
    {
        // No clamping: an overhealed unit shows a longer bar.
        normalizedHealth = maxHP == 0f ? 1f : hp / maxHP;
        if (healthBar != null)
        {
            healthBar.localScale = new Vector3(normalizedHealth, 1f, 1f);
        }
    }
}
