/*
 * Turns a map tap into an EMP drop. DropBomb places the shell and empties the charge, while Cancel
 * withdraws the use and leaves the charge as it was. PowerupBomb.IsSet blocks a second tap and
 * also serves as the controller's InUse, so it has to be cleared whenever the shell is taken away.
 */
namespace Revoduvev.Game.Allies.Abilities;

/// <summary>The EMP's tap catcher; switching it off also takes the EMP away.</summary>
public class PowerupDropRemoveShieldController : AbilityDropController
{
    public RemoveAlienShieldController? controller;
    public RemoveAlienShieldPowerupShell? PowerupBomb;

    protected override int AbilityNum => Core.TimeBasedAbilities.AlienRemoveShields;

    protected override bool AcceptsTap => PowerupBomb != null && !PowerupBomb.IsSet;

    protected override void Cancel()
    {
        if (controller == null)
        {
            return;
        }
        controller.DeactivateAbilityOnMouseDown();
        // The manager ends the wait for all its equipped abilities; without a manager this ability
        // ends its own.
        TimeBasedAbilitiesManager manager = TimeBasedAbilitiesManager.Instance;
        if (manager != null)
        {
            manager.DeactivateAbilityOnMouseUp();
        }
        else
        {
            controller.DeactivateAbilityOnMouseUp();
        }
        // Cancelling spends no charge, so IsReady still holds and the idle animation can start
        // again.
        controller.ResumeIdleAnimation();
    }

    protected override void Drop(Vector3 position) => DropBomb(position);

    public void DropBomb(Vector3 position)
    {
        UI.Battle.TimeBasedAbilitiesStrip.StopDropPrompt();
        if (PowerupBomb != null)
        {
            PowerupBomb.setStats(AbilityRules.Record.AllienBombRadius, position);
        }
        if (controller != null)
        {
            // Charge adds nothing while the shell is set, so the value stays at 0 until the EMP
            // has finished.
            controller.CurrentCooldown = 0f;
            if (controller.Icon != null)
            {
                controller.Icon.ShowDeactivate(false);
            }
        }
    }

    public override void OnDisable()
    {
        if (PowerupBomb != null)
        {
            PowerupBomb.IsSet = false;
            PowerupBomb.gameObject.SetActive(false);
        }
    }
}
