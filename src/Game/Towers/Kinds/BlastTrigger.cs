using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On an exploding projectile's blast area: each enemy collider that enters is handed to the projectile once.</summary>
public abstract class BlastTrigger : MonoBehaviour
{
    /// <summary>The projectile this area serves.</summary>
    protected abstract ExplodingProjectile? Served { get; }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        ExplodingProjectile? projectile = Served;
        if (projectile != null && other.gameObject.layer == LayerNumber.Enemy)
        {
            projectile.damageEnemy(other);
        }
    }
}
