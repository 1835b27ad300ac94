/*
 * Runs the concussion rockets from icon tap to recharge. ActivateStunBomb switches the tap catcher
 * on, the catcher launches the salvo, and the salvo's last step calls DeactivateStunBomb. The
 * catcher's active state is the shared sign of use: it spans both the wait for the tap and the
 * salvo, and charging rests during that time.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>Ability 2, the concussion rockets: tap the icon, then the map; a ring marks the spot and a salvo of rockets stuns the ground enemies there.</summary>
public class StunRocketsController : TimeBasedAbilityController
{
    public const string Prompt = "Tap anywhere to launch concussion rockets!";

    public StunPowerupDropBombController? StunPowerupBombController;

    public override float Cooldown => AbilityRules.Record.ConcussionRocketCooldown;

    public override bool InUse => StunPowerupBombController != null && StunPowerupBombController.gameObject.activeSelf;

    public override void Awake() => PowerupType = TimeBasedAbilities.ConcussionRockets;

    public override bool IsAbilityUnlocked() => AbilityRules.IsUnlocked(PowerupType);

    public override bool IsAbilityLockedForThisLevel() => AbilityRules.IsLockedForLevel(PowerupType);

    /// <summary>
    /// Unlike the base, this also shows the lock when the ability has not been unlocked yet.
    /// </summary>
    protected override bool ShowsLock() => IsAbilityLocked || !IsAbilityUnlocked();

    public override void Update() => Charge(Time.deltaTime);

    public void ActivateStunBomb()
    {
        // An active catcher means a wait or a salvo is under way, so a further icon tap is dropped
        // without an alert.
        if (StunPowerupBombController == null || StunPowerupBombController.gameObject.activeSelf)
        {
            return;
        }
        // The alert names the record's value plus 2: a stored 5 reads "Campaign level 7".
        string unlock = "Reach Campaign level " + (AbilityRules.Record.ConcussionRocketCooldownUnlockLevel + 2) + " to unlock Concussion Rockets!";
        if (!MayBeginTargetedUse(unlock))
        {
            return;
        }
        BeginTargetedUse(Prompt, StunPowerupBombController.gameObject);
    }

    /// <summary>
    /// Used for cancelling and at the wave's end, where it cuts a running salvo short. The charge
    /// stays as it is: full if no tap was made, 0 if the salvo had started.
    /// </summary>
    public override void DeactivateAbilityOnMouseDown()
    {
        if (StunPowerupBombController != null)
        {
            StunPowerupBombController.StopSalvo();
            // Needed besides switching the catcher off, since the catcher's OnDisable stops the
            // salvo but leaves the ring.
            StunPowerupBombController.HideRing();
            StunPowerupBombController.gameObject.SetActive(false);
        }
        if (Icon != null)
        {
            Icon.SetPowerupIconActivated();
        }
    }

    /// <summary>
    /// The manager may call this on several abilities in a row; the first call restores the speed
    /// and clears ActivatedAbility, so ResetGameSpeed does nothing in the rest.
    /// </summary>
    public override void DeactivateAbilityOnMouseUp() => EndWait();

    /// <summary>The salvo's end: charging starts over.</summary>
    public void DeactivateStunBomb()
    {
        // Switching the catcher off below ends InUse, so the full cooldown counts from the salvo's
        // end.
        CurrentCooldown = 0f;
        if (StunPowerupBombController != null)
        {
            StunPowerupBombController.StopSalvo();
            // The ring's endless turn is killed with the ring, so uses do not pile up turning tweens.
            StunPowerupBombController.HideRing();
            StunPowerupBombController.gameObject.SetActive(false);
        }
        if (Icon != null)
        {
            Icon.ShowDeactivate(false);
            Icon.SetPowerupIconDisabled();
        }
    }

    /// <summary>
    /// Run by the base Start and again at each wave end, after the waits are cancelled, so the grey
    /// look replaces the activated picture set there.
    /// </summary>
    public override void SetIcon() => GreyIcon();
}
