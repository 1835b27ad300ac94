namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>Battle counters the end screens report that the battle core does not keep yet (0 until their owners count them).</summary>
public sealed record BattleCounters(
    int TowerMajorUpgrades = 0,
    int TowerMinorUpgrades = 0,
    int AllyMajorUpgrades = 0,
    int AllyMinorUpgrades = 0,
    int TimesSentLeft = 0,
    int TimesSentRight = 0);
