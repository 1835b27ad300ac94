using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On a bomblet's area: each enemy that enters is handed to the bomblet.</summary>
public class ClusterCollider : MonoBehaviour
{
    public ClusterBombController? shell;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (shell != null && other.gameObject.layer == LayerNumber.Enemy)
        {
            shell.damageEnemy(other);
        }
    }
}
