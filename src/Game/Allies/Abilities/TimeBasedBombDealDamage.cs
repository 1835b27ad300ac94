using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>On the bomb's blast trigger: hands each contact to the shell.</summary>
public class TimeBasedBombDealDamage : MonoBehaviour
{
    public BombPowerupShell? shell;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (shell != null)
        {
            shell.damageEnemy(other);
        }
    }
}
