using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Where the enemy meets the rest of the battle: the alien shield's look, reaching the base and
/// leaving play. Contacts and fighting are in the attack files.
/// </summary>
public partial class EnemyController
{
    /// <summary>The hit feedback and the shield bubble (set by the template).</summary>
    public EnemyAnimationHolder? animationHolder;

    protected virtual void ShowAlienShield(bool show)
    {
        if (animationHolder != null)
        {
            animationHolder.ToggleAlienShield(show);
        }
    }

    /// <summary>
    /// A hit's feedback: a shield hit flashes the shield (unless it is flashing already), any other
    /// hit jolts the health bar and flashes the body; a critical hit that leaves the enemy alive
    /// adds its sound and burst.
    /// </summary>
    private void PlayHitFeedback(bool shieldHit, bool melee, bool criticalHit)
    {
        EnemyAnimationHolder? h = animationHolder;
        if (h != null)
        {
            if (shieldHit)
            {
                if (h.alienShieldHitAnimator != null && !h.alienShieldHitAnimator.IsPlaying)
                {
                    EnemyHitFeedback.Replay(h.alienShieldHitAnimator);
                }
            }
            else
            {
                EnemyHitFeedback.Replay(h.healthBarDamageAnimator);
                EnemyHitFeedback.Replay(melee ? h.meleeDamageAnimator : h.rangedDamageAnimator);
            }
        }
        if (criticalHit && currentHP > 0m)
        {
            effectsController fx = effectsController.Instance;
            if (fx != null)
            {
                fx.fx("crit");
            }
            if (h != null)
            {
                EnemyHitFeedback.Replay(h.CritPlayer());
            }
        }
    }

    /// <summary>At death the burst stops where it is and its picture goes back as it was.</summary>
    private void StopCritFeedback()
    {
        if (animationHolder != null && animationHolder.critDamageAnimator != null && animationHolder.critDamageAnimator.IsPlaying)
        {
            animationHolder.critDamageAnimator.StopFeedbacks();
            animationHolder.critDamageAnimator.RestoreInitialValues();
        }
    }

    /// <summary>The enemy reached the player's base at the end of its path.</summary>
    public virtual void CollideWithAllyBase()
    {
        alive = false;
        BattleServices.Controller.EnemyReachedBase(this);
    }

    /// <summary>The treasure thief got away: it leaves without costing lives.</summary>
    public virtual void treasureThiefDeath() => LeavePlay();
}
