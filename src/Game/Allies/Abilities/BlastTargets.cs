using System.Diagnostics.CodeAnalysis;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>What a powerup's blast trigger touched: an enemy's collider sits on the enemy layer, on a child of the enemy.</summary>
public static class BlastTargets
{
    /// <summary>False where the collider is no enemy's; otherwise the enemy it belongs to, or null where its parent has none.</summary>
    public static bool Touched(Collider2D collider, out EnemyController? enemy)
    {
        enemy = null;
        if (collider == null || collider.gameObject.layer != LayerNumber.Enemy)
        {
            return false;
        }
        Transform? parent = collider.transform.parent;
        enemy = parent != null ? parent.GetComponent<EnemyController>() : null;
        return true;
    }

    /// <summary>A blast hits ground enemies only: a flying one passes over it.</summary>
    public static bool IsGround([NotNullWhen(true)] EnemyController? enemy) => enemy != null && !enemy.flying;
}
