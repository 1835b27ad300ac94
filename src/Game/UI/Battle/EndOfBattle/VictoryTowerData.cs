using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>A tower standing when the inspection started, with the drawing order it had then.</summary>
public class VictoryTowerData
{
    public IBattleTower? tower;
    public SortingGroup? sortingGroup;
    public string sortingLayerName = "";
    public int sortingOrderInLayer;
}
