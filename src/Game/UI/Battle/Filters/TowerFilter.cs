namespace Revoduvev.Game.UI.Battle.Filters;

/// <summary>The category a tower list is narrowed to; filter button k stands for value k + 1.</summary>
public enum TowerFilter
{
    AllTowers = 0,
    InfantryTowers = 1,
    SupplyTowers = 2,
    BombardmentTowers = 3,
    AlienTowers = 4,
}
