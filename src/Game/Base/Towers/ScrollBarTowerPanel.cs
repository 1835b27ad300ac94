using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Base.Towers;

/// <summary>The towers screen's scrolling list of rows with the floating highlight.</summary>
public class ScrollBarTowerPanel : TowerRowList<TowerPanelItem>
{
    public List<TowerPanelItem> Towers = new();
    public ScrollRect? TowersListRect;

    protected override IReadOnlyList<TowerPanelItem> Rows => Towers;

    /// <summary>A binding of the list: the selected row once more.</summary>
    public void UpdateScrollRectSelectedItem()
    {
        if (SelectedTowerIcon != null)
        {
            OnSelectTower(SelectedTowerIcon);
        }
    }

    public void OnSelectTower(TowerPanelItem row) => SelectRow(row);
}
