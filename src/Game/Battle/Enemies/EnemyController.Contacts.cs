using Revoduvev.Engine.Tweening;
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
                FeedbackPlayer? flash = melee ? h.meleeDamageAnimator : h.rangedDamageAnimator;
                if (!FlashStillFresh(h.healthBarDamageAnimator, flash, melee))
                {
                    EnemyHitFeedback.Replay(h.healthBarDamageAnimator);
                    EnemyHitFeedback.Replay(flash);
                }
                flashReplayFrame = Time.inFixedTimeStep ? Time.frameCount : -1;
                flashReplayMelee = melee;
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

    // The frame whose physics steps last replayed the flash and the bar's jolt, and which flash.
    private int flashReplayFrame = -1;
    private bool flashReplayMelee;

    /// <summary>
    /// A shrapnel ring and its blast reach an enemy many times in one physics step. The tweens only
    /// move on after the frame's updates, so a flash replayed during this frame's physics steps and
    /// still playing would come out of a replay just as it is: it is left to play.
    /// </summary>
    private bool FlashStillFresh(FeedbackPlayer? jolt, FeedbackPlayer? flash, bool melee) =>
        Time.inFixedTimeStep
        && flashReplayFrame == Time.frameCount
        && flashReplayMelee == melee
        && (jolt == null || jolt.IsPlaying)
        && (flash == null || flash.IsPlaying);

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
