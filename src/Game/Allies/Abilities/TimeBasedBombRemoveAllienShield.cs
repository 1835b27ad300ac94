using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>On the EMP's trigger: hands each contact to the shell while the trigger is on.</summary>
public class TimeBasedBombRemoveAllienShield : MonoBehaviour
{
    public RemoveAlienShieldPowerupShell? shell;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (shell != null && shell.ExplosionCollieder != null && shell.ExplosionCollieder.enabled)
        {
            shell.damageEnemy(other);
        }
    }
}
