using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle;

/// <summary>The tower panel as the towers reach it through the hub: opened by selecting a tower.</summary>
public interface ITowerPanel
{
    bool IsShown { get; }

    /// <summary>The tower the panel shows, or none.</summary>
    TowerController? ShownTower { get; }

    /// <summary>Opens the panel for <paramref name="tower"/> on the side "Left" or "Right".</summary>
    void ShowTowerPanel(TowerController tower, string side);

    void HideTowerPanel();

    /// <summary>The tower's spending changed: the sell price and button follow.</summary>
    void UpdateSellTowerTextAndButton(int extra);

    /// <summary>Asks whether a power-up tower that could not be placed should be sold back.</summary>
    void OpenSellTowerPowerUp();
}
