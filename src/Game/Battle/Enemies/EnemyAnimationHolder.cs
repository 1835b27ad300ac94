using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The enemy template's feedback players and the two marker visuals they go with.</summary>
public class EnemyAnimationHolder : MonoBehaviour
{
    public GameObject? alienShield;
    public GameObject? additionalDamage;
    public FeedbackPlayer? healAnimator;
    public FeedbackPlayer? critDamageAnimator;
    public FeedbackPlayer? rangedDamageAnimator;
    public FeedbackPlayer? meleeDamageAnimator;
    public FeedbackPlayer? alienShieldHitAnimator;
    public FeedbackPlayer? healthBarDamageAnimator;

    /// <summary>A template's size for the shield and the burst it makes when first needed (0: it makes none).</summary>
    public float lookSize;

    /// <summary>Template: where the critical burst goes (the enemy's upright child).</summary>
    public Transform? overlay;

    /// <summary>The critical-hit burst's player, made at the first critical hit on a template enemy.</summary>
    public FeedbackPlayer? CritPlayer()
    {
        if (critDamageAnimator == null && lookSize > 0f && IsAlive(this))
        {
            EnemyHitFeedback.AddCrit(this, lookSize);
        }
        return critDamageAnimator;
    }

    public void ToggleAlienShield(bool shown)
    {
        if (shown && alienShield == null && lookSize > 0f && IsAlive(this))
        {
            EnemyHitFeedback.AddShield(this, lookSize);
        }
        if (alienShield != null)
        {
            alienShield.SetActive(shown);
        }
    }

    public void ToggleAdditionalDamage(bool shown)
    {
        if (additionalDamage != null)
        {
            additionalDamage.SetActive(shown);
        }
    }
}
