using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Towers;

namespace Revoduvev.Game.Base.Forge;

/// <summary>The forge's scrolling list of tower rows with the floating highlight over the selected one.</summary>
public class TowerForgeTowerList : TowerRowList<TowerForgeItem>
{
    public List<TowerForgeItem> TowerListContainer = new();
    public ScrollRect? TowersList;

    protected override IReadOnlyList<TowerForgeItem> Rows => TowerListContainer;

    /// <summary>Every row's model from the catalogue and the forge record, in list order.</summary>
    public void InitData()
    {
        foreach (TowerForgeItem row in TowerListContainer)
        {
            if (row != null)
            {
                row.InitModel();
            }
        }
    }

    public void SelectTower(TowerForgeItem row) => SelectRow(row);
}
