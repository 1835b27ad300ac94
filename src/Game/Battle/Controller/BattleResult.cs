namespace Revoduvev.Game.Battle.Controller;

/// <summary>How a battle ended, as far as it has.</summary>
public enum BattleResult
{
    None,
    Victory,
    Defeat,
}
