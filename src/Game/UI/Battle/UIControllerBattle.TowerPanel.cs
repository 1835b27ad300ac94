using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The hub's way to the tower panel; the towers select through it.</summary>
public partial class UIControllerBattle
{
    /// <summary>The tower panel; a stand-in until the panel is built.</summary>
    public ITowerPanel towerPanel = new InertTowerPanel();

    /// <summary>The question whether to sell a power-up tower back; while it is up the fine drag waits.</summary>
    public GameObject? SellPowerUpTower;

    public bool IsSellPowerUpTowerOpen => SellPowerUpTower != null && SellPowerUpTower.activeInHierarchy;

    public bool IsTowerPanelShown => towerPanel.IsShown;

    public void ShowTowerPanel(TowerController tower, string side) => towerPanel.ShowTowerPanel(tower, side);

    public void HideTowerPanel() => towerPanel.HideTowerPanel();

    public void UpdateSellTowerTextAndButton(int extra) => towerPanel.UpdateSellTowerTextAndButton(extra);

    public void OpenSellTowerPowerUp() => towerPanel.OpenSellTowerPowerUp();
}
