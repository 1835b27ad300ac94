/*
 * Times a troop's attack frame by frame and calls the relays at the moments an animation clip
 * would. Update latches an attack when the troop is in its attack state, then counts up: a melee
 * attack ends at the strike, a ranged one shoots first and ends later. While no attack is pending,
 * the picture bobs instead.
 */
namespace Revoduvev.Game.Allies;

/// <summary>
/// Stands in for the troop's attack clips: a moment after the troop enters its attack state the
/// strike lands (melee, the mech) or the shot leaves and the clip ends (ranged). The body lunges
/// towards its target as it strikes; walking bobs the picture.
/// </summary>
public class AllyAttackMotion : MonoBehaviour
{
    public float StrikeDelay = 0.25f;
    public float RangedEndDelay = 0.2f;
    public float LungeDistance = 0.07f;
    public float BobHeight = 0.025f;

    public AllyController? ally;
    public AnimControllerAlly? meleeRelay;
    public AllyAnimationController? rangedRelay;
    public Transform? picture;

    /// <summary>
    /// Set from the start of an attack until its end, so a change of the troop's state midway does
    /// not cancel the strike.
    /// </summary>
    private bool pending;
    private bool shot;
    private float timer;
    private float walkClock;

    public override void Update()
    {
        if (ally == null || !ally.alive)
        {
            return;
        }
        if (!pending && ally.currentlyAttacking && ally.allyState == ally.animAttackNum)
        {
            pending = true;
            shot = false;
            timer = 0f;
        }
        if (!pending)
        {
            Bob();
            return;
        }
        timer += Time.deltaTime;
        bool ranged = ally.range != null;
        // At 0.125 of 0.25 seconds the lunge is half way, 0.035 units. Ranged troops pass 0, which
        // clears any bob left from walking.
        Lunge(ranged ? 0f : Mathf.Clamp01(timer / StrikeDelay));
        if (timer < StrikeDelay)
        {
            return;
        }
        if (!ranged)
        {
            // Cleared before the relay is called, so the next attack can be latched on a later
            // frame.
            pending = false;
            Lunge(0f);
            if (meleeRelay == null)
            {
                return;
            }
            if (ally.IsMech)
            {
                meleeRelay.AttackMech();
            }
            else
            {
                meleeRelay.AttackAnim();
            }
            return;
        }
        // The flag limits each attack to one shot while the timer runs on from 0.25 to 0.45
        // seconds.
        if (!shot && rangedRelay != null)
        {
            shot = true;
            rangedRelay.ShootBullet();
        }
        if (timer >= StrikeDelay + RangedEndDelay)
        {
            pending = false;
            if (rangedRelay != null)
            {
                rangedRelay.ResetCurrentlyAttacking();
            }
        }
    }

    private void Bob()
    {
        if (picture == null || ally == null)
        {
            return;
        }
        bool walking = ally.startSendingAllies && ally.allyState == ally.animWalkNum && ally.moveSpeed > 0f;
        // At 9 radians a second one bob takes about 0.7 seconds. Standing still zeroes the clock,
        // which puts the picture back at rest.
        walkClock = walking ? walkClock + Time.deltaTime * 9f : 0f;
        float s = MathF.Sin(walkClock);
        picture.localPosition = new Vector3(0f, BobHeight * s, 0f);
        picture.localScale = new Vector3(1f + 0.04f * MathF.Abs(s), 1f - 0.04f * MathF.Abs(s), 1f);
    }

    private void Lunge(float t)
    {
        if (picture != null)
        {
            picture.localPosition = new Vector3(0f, LungeDistance * t, 0f);
            picture.localScale = Vector3.one;
        }
    }
}
