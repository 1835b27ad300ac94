using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>On a rocket's blast trigger: hands each contact to the rocket.</summary>
public class TimeBasedStunDealDamage : MonoBehaviour
{
    public StunBombPowerupShell? shell;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (shell != null)
        {
            shell.damageEnemy(other);
        }
    }
}
