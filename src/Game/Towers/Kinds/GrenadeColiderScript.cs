using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On the grenade's blast trigger: each enemy that enters is handed to the grenade once.</summary>
public class GrenadeColiderScript : MonoBehaviour
{
    public GrenadeBulletController? Grenade;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (Grenade != null && other.gameObject.layer == LayerNumber.Enemy)
        {
            Grenade.damageEnemy(other);
        }
    }
}
