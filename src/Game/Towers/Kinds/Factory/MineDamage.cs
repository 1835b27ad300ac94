using Revoduvev.Engine.Physics;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>On the mine's blast trigger: each enemy collider entering it is hit once.</summary>
public class MineDamage : MonoBehaviour
{
    public MineController? Mine;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (Mine != null && BlastTargets.Touched(other, out EnemyController? enemy) && enemy != null)
        {
            Mine.DamageEnemy(enemy);
        }
    }
}
