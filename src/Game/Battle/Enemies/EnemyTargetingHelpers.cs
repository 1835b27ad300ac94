namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Orders a tower's candidates so that enemies with a chosen trait come first.</summary>
public static class EnemyTargetingHelpers
{
    /// <summary>
    /// A stable, deferred ordering: enemies with the trait first, the incoming order otherwise.
    /// With no trait the key is constant, so orderings chained after it decide alone.
    /// </summary>
    public static IOrderedEnumerable<EnemyController> PrioritizeByTargeting(IEnumerable<EnemyController> enemies, TowerPriorityTargeting priorityTargeting) =>
        priorityTargeting == TowerPriorityTargeting.None ? enemies.OrderBy(_ => 0) : enemies.OrderByDescending(e => HasTrait(e, priorityTargeting));

    /// <summary>Whether the enemy has the trait of a priority; none has the trait of <see cref="TowerPriorityTargeting.None"/>.</summary>
    public static bool HasTrait(EnemyController e, TowerPriorityTargeting priorityTargeting) => priorityTargeting switch
    {
        TowerPriorityTargeting.Alien => e.alien,
        TowerPriorityTargeting.Camo => e.camo,
        TowerPriorityTargeting.Large => e.largeEnemy,
        TowerPriorityTargeting.Armor => e.armor,
        TowerPriorityTargeting.Berserk => e.berserk,
        _ => false,
    };
}
