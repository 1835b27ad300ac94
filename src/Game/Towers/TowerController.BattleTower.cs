using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Towers;

/// <summary>The tower values the enemies' status effects read when a tower's hit gives one.</summary>
public partial class TowerController
{
    float IBattleTower.TickRateTowers => TickRateTowers;

    float IBattleTower.EnergyMultiplierFromTower => EnergyMultiplierFromTower;

    float IBattleTower.alienEnemyMultiplier => alienEnemyMultiplier;

    float IBattleTower.armorMultiplier => armorMultiplier;

    bool IBattleTower.canDamageAliens => canDamageAliens;

    bool IBattleTower.CanDamageAliensBuffFromCommandCenter => CanDamageAliensBuffFromCommandCenter;
}
