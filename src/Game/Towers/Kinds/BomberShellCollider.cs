using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On a bomb's blast area: each enemy the growing area reaches is handed to the bomb once.</summary>
public class BomberShellCollider : MonoBehaviour
{
    public BomberShell? shell;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (shell != null && other.gameObject.layer == LayerNumber.Enemy)
        {
            shell.damageEnemy(other);
        }
    }
}
