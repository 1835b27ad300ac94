using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Data.Balancing;

/// <summary>
/// Balancing values from the enemy catalogue. What a unit releases at death lives on its
/// template, which the battle builds; until it is given, no unit releases anything.
/// </summary>
public sealed class CatalogueEnemySource : IBalancingEnemySource
{
    private readonly CustomEnemies catalogue;
    private readonly Func<Enemies, (int Count, int UnitType)>? releasedOnDeath;
    private readonly HashSet<int> reported = new();

    public CatalogueEnemySource(CustomEnemies catalogue, Func<Enemies, (int Count, int UnitType)>? releasedOnDeath = null)
    {
        this.catalogue = catalogue;
        this.releasedOnDeath = releasedOnDeath;
    }

    public BalancingEnemy GetEnemy(int unitType)
    {
        if (unitType < 0 || unitType >= catalogue.EnemiesList.Count)
        {
            if (reported.Add(unitType))
            {
                Debug.LogError($"The enemy catalogue has no unit type {unitType}; the balancing report counts it as 0.");
            }
            return default;
        }
        Enemies e = catalogue.EnemiesList[unitType];
        (int count, int type) = releasedOnDeath?.Invoke(e) ?? (0, 0);
        return new BalancingEnemy(e.MaxHp, e.EnergyReward, e.timeToNextSpawn, count, type);
    }
}
