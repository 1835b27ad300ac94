/*
 * Turns a map tap into a bomb drop. DropBomb hands the shell its damage, crit values, radius and
 * position, then empties the controller's charge; Cancel ends the wait through Controller without
 * dropping anything. PowerupBomb.IsSet links the steps: AcceptsTap refuses a tap while a bomb is
 * out, and OnDisable clears the flag.
 */
namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The bomb's tap catcher; switching it off also takes a falling bomb away without a blast.</summary>
public class PowerupDropBombController : AbilityDropController
{
    public PowerupBombController? Controller;
    public BombPowerupShell? PowerupBomb;

    protected override int AbilityNum => Core.TimeBasedAbilities.Bomb;

    protected override bool AcceptsTap => PowerupBomb != null && !PowerupBomb.IsSet;

    protected override void Cancel()
    {
        if (Controller == null)
        {
            return;
        }
        Controller.DeactivateAbilityOnMouseDown();
        Controller.DeactivateAbilityOnMouseUp();
        Controller.ResumeIdleAnimation();
    }

    protected override void Drop(Vector3 position) => DropBomb(position);

    public void DropBomb(Vector3 position)
    {
        UI.Battle.TimeBasedAbilitiesStrip.StopDropPrompt();
        Data.Content.TimeBasedPowerupScriptableObject r = AbilityRules.Record;
        if (PowerupBomb != null)
        {
            PowerupBomb.setStats(AbilityResearch.BombDamage, r.BombCritChance, r.BombCritMultiplier, r.BombRadius, position);
        }
        if (Controller != null)
        {
            // The charge is spent here, at the drop; BeginTargetedUse leaves it full.
            Controller.CurrentCooldown = 0f;
            if (Controller.Icon != null)
            {
                Controller.Icon.ShowDeactivate(false);
            }
        }
    }

    public override void OnDisable()
    {
        // IsSet is cleared together with hiding the shell, because AcceptsTap reads it: a bomb
        // left set would refuse the taps of the next use.
        if (PowerupBomb != null)
        {
            PowerupBomb.IsSet = false;
            PowerupBomb.gameObject.SetActive(false);
        }
    }
}
