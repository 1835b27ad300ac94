using Revoduvev.Engine.Diagnostics;

namespace Revoduvev.Game.Data.Balancing;

/// <summary>Stands in while no enemy catalogue is loaded: every value is zero, and that is logged once.</summary>
public sealed class MissingEnemyCatalogue : IBalancingEnemySource
{
    private bool logged;

    public BalancingEnemy GetEnemy(int unitType)
    {
        if (!logged)
        {
            logged = true;
            Debug.LogWarning("The enemy catalogue is missing: the balancing report counts catalogue values as 0.");
        }
        return default;
    }
}
