namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The trait a tower puts first when it picks a target.</summary>
public enum TowerPriorityTargeting
{
    None = 0,
    Alien = 1,
    Camo = 2,
    Large = 3,
    Armor = 4,
    Berserk = 5,
}
