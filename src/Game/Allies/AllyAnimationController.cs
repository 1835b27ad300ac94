/*
 * Forwards the shot and the end of the attack to the troop in Ally, and drops both while Ally is
 * unset.
 */
namespace Revoduvev.Game.Allies;

/// <summary>Relays the ranged clips' events to the troop.</summary>
public class AllyAnimationController : MonoBehaviour
{
    public AllyController? Ally;

    public void ShootBullet()
    {
        if (Ally != null)
        {
            Ally.RangedAttackShoot();
        }
    }

    public void ResetCurrentlyAttacking()
    {
        if (Ally != null)
        {
            Ally.ResetCurrentlyAttacking();
        }
    }
}
