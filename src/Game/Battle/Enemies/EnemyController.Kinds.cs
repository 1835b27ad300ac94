namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The enemy's health bar and trait icons.</summary>
public partial class EnemyController
{
    /// <summary>Template: the health bar.</summary>
    public HealthBarEnemy? healthBar;
    /// <summary>Template: the trait icons.</summary>
    public EnemyIconScript? enemyIcons;
    /// <summary>Template: the flash played when a medic heals the enemy.</summary>
    public Engine.Tweening.FeedbackPlayer? healAnimator;

    /// <summary>True while the enemy burns, freezes or is poisoned (a medic leaves it be).</summary>
    public bool HasDamageOverTime => fireCoRunning || iceCoRunning || PoisonCoRunning;

    protected virtual void SetHealthBarFull()
    {
        if (healthBar != null)
        {
            healthBar.SetHealth(maxHP, maxHP);
        }
    }

    /// <summary>Redraws the trait icons.</summary>
    public virtual void RefreshIcons()
    {
        if (enemyIcons != null)
        {
            enemyIcons.SetIcons(this);
        }
    }

    /// <summary>A medic's heal: hit points up to the maximum, the bar and the heal flash.</summary>
    public void Heal(float amount)
    {
        decimal max = (decimal)maxHP;
        currentHP = Math.Min(max, currentHP + (decimal)amount);
        currentHPf = (float)currentHP;
        if (healthBar != null)
        {
            healthBar.SetHealth(currentHPf, maxHP);
        }
        if (healAnimator != null)
        {
            healAnimator.StopFeedbacks();
            healAnimator.PlayFeedbacks();
        }
    }
}
