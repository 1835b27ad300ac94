using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The enemy behind a collider that touches a factory deployable's trigger: the one on its parent.</summary>
public static class FactoryTargets
{
    public static EnemyController? EnemyOf(Collider2D other)
    {
        Transform? parent = other.transform.parent;
        return parent != null ? parent.GetComponent<EnemyController>() : null;
    }
}
