using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On the nuke's blast area: each enemy that enters is handed to the shell.</summary>
public class shellNukeColliderScript : MonoBehaviour
{
    public ShellNuke? shell;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (shell != null && other.gameObject.layer == LayerNumber.Enemy)
        {
            shell.damageEnemy(other);
        }
    }
}
