namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>Where the tower panel reaches its neighbours; the stand-in until each registers.</summary>
public static class TowerPanelServices
{
    public static ITowerPanelNeighbours Neighbours { get; set; } = new TowerPanelNeighbours();

    public static void Reset() => Neighbours = new TowerPanelNeighbours();
}
