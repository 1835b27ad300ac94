namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Orders a tower's candidates so that enemies with a chosen trait come first.</summary>
public static class EnemyTargetingHelpers
{
    /// <summary>
    /// A stable, deferred ordering: enemies with the trait first, the incoming order otherwise.
    /// With no trait the key is constant, so orderings chained after it decide alone.
    /// </summary>
    public static IOrderedEnumerable<EnemyController> PrioritizeByTargeting(IEnumerable<EnemyController> enemies, TowerPriorityTargeting priorityTargeting)
    {
        Func<EnemyController, bool>? trait = priorityTargeting switch
        {
            TowerPriorityTargeting.Alien => e => e.alien,
            TowerPriorityTargeting.Camo => e => e.camo,
            TowerPriorityTargeting.Large => e => e.largeEnemy,
            TowerPriorityTargeting.Armor => e => e.armor,
            TowerPriorityTargeting.Berserk => e => e.berserk,
            _ => null,
        };
        return trait == null ? enemies.OrderBy(_ => 0) : enemies.OrderByDescending(trait);
    }
}
