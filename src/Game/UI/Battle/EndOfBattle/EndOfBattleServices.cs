namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>Where the end of a battle reaches its neighbours and the tower panel; stand-ins until each registers.</summary>
public static class EndOfBattleServices
{
    public static IEndOfBattleNeighbours Neighbours { get; set; } = new InertEndOfBattleNeighbours();

    public static ITowerPanelSeam TowerPanel { get; set; } = new InertTowerPanelSeam();

    public static void Reset()
    {
        Neighbours = new InertEndOfBattleNeighbours();
        TowerPanel = new InertTowerPanelSeam();
    }
}
