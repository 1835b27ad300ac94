/*
 * Runs the EMP from icon tap to recharge. ActivateAlienRemoveShield checks the shared refusals and
 * switches the tap catcher on; the catcher's tap sets the shell, and the shell's end calls
 * DeactivateAlienRemoveShield. Cancelling and the wave's end go through
 * DeactivateAbilityOnMouseDown and then DeactivateAbilityOnMouseUp instead.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>Ability 3, the EMP nuke: tap the icon, then the map; the blast strips shields and traits from ground enemies without damage.</summary>
public class RemoveAlienShieldController : TimeBasedAbilityController
{
    public const string Prompt = "Tap anywhere to drop an EMP Nuke!";

    public PowerupDropRemoveShieldController? RemoveShieldController;

    public override float Cooldown => AbilityResearch.EmpCooldown;

    public override bool InUse => RemoveShieldController != null && RemoveShieldController.PowerupBomb != null && RemoveShieldController.PowerupBomb.IsSet;

    public bool CanActivateAlienRemoveShield => CurrentCooldown >= Cooldown;

    /// <summary>
    /// Set in Awake because the base Start already asks IsAbilityLockedForThisLevel, which looks
    /// the ability up by this number.
    /// </summary>
    public override void Awake() => PowerupType = TimeBasedAbilities.AlienRemoveShields;

    public override bool IsAbilityUnlocked() => AbilityRules.IsUnlocked(PowerupType);

    public override bool IsAbilityLockedForThisLevel() => AbilityRules.IsLockedForLevel(PowerupType);

    public override void Update() => Charge(Time.deltaTime);

    public void ActivateAlienRemoveShield()
    {
        // The alert names the record's value plus 2: a stored 8 reads "Campaign level 10".
        string unlock = "Reach Campaign level " + (AbilityRules.Record.CurrentAlienShieldPoppingNukeUnlockLevel + 2) + " to unlock the EMP Nuke!";
        if (RemoveShieldController == null || !MayBeginTargetedUse(unlock))
        {
            return;
        }
        BeginTargetedUse(Prompt, RemoveShieldController.gameObject);
    }

    /// <summary>
    /// Switching the catcher off runs its OnDisable, which also hides a falling EMP, so a wave end
    /// withdraws it. The charge is not changed here.
    /// </summary>
    public override void DeactivateAbilityOnMouseDown()
    {
        if (RemoveShieldController != null)
        {
            RemoveShieldController.gameObject.SetActive(false);
        }
        if (Icon != null)
        {
            Icon.SetPowerupIconActivated();
        }
    }

    public override void DeactivateAbilityOnMouseUp() => EndWait();

    /// <summary>
    /// Called by the shell when it is done. IsSet is already false by then, so the full cooldown
    /// counts from this moment and not from the drop.
    /// </summary>
    public void DeactivateAlienRemoveShield()
    {
        CurrentCooldown = 0f;
        if (RemoveShieldController != null)
        {
            RemoveShieldController.gameObject.SetActive(false);
        }
        if (Icon != null)
        {
            Icon.ShowDeactivate(false);
            Icon.SetPowerupIconDisabled();
        }
    }

    public override void SetIcon() => GreyIcon();
}
