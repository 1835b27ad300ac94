using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The tower panel's stand-in until it is built: it remembers the selected tower and its side.</summary>
public sealed class InertTowerPanel : ITowerPanel
{
    public bool IsShown => ShownTower != null;

    public TowerController? ShownTower { get; private set; }

    public string side { get; private set; } = "";

    public void ShowTowerPanel(TowerController tower, string side)
    {
        ShownTower = tower;
        this.side = side;
        Debug.Log($"Tower panel for {tower.towerName} on the {side}.");
    }

    public void HideTowerPanel() => ShownTower = null;

    public void UpdateSellTowerTextAndButton(int extra)
    {
    }

    public void OpenSellTowerPowerUp()
    {
    }
}
