/*
 * Passes animation events on to the linked troop, one plain call each, while the sword sound goes
 * straight to the shared effects controller and needs no troop.
 */
using Revoduvev.Game.App;

namespace Revoduvev.Game.Allies;

/// <summary>Relays the melee and mech clips' events to the troop.</summary>
public class AnimControllerAlly : MonoBehaviour
{
    /// <summary>
    /// While this is null the attack and speed events do nothing, so a clip can play without a
    /// troop.
    /// </summary>
    public AllyController? AllyController;

    public void SwordSound()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("mechAttack");
        }
    }

    public void AttackAnim()
    {
        if (AllyController != null)
        {
            AllyController.AttackAnim();
        }
    }

    public void AttackMech()
    {
        if (AllyController != null)
        {
            AllyController.AttackMech();
        }
    }

    public void AttackState()
    {
        if (AllyController != null)
        {
            AllyController.AttackingState();
        }
    }

    public void ResetSpeed()
    {
        if (AllyController != null)
        {
            AllyController.ResetSpeed();
        }
    }
}
