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

    public void ToggleAlienShield(bool shown)
    {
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
