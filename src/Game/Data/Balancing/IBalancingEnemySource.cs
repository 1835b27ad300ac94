namespace Revoduvev.Game.Data.Balancing;

/// <summary>The enemy catalogue and templates as the balancing report reads them.</summary>
public interface IBalancingEnemySource
{
    /// <summary>The values of a unit type; all zero for a type the catalogue does not have.</summary>
    BalancingEnemy GetEnemy(int unitType);
}
