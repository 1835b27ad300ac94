using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// What the tower panel asks of towers, research, the tower index and the tutorials where those
/// are not built yet; the inert stand-in answers from the catalogue and the battle's state.
/// </summary>
public interface ITowerPanelNeighbours
{
    /// <summary>The super upgrade's full price: energy and alien hardware.</summary>
    (int energy, int hardware) GetSuperUpgradeFullPrice(TowerController tower);

    /// <summary>The early price: what energy and hardware cover, and the gold for the rest.</summary>
    (int energy, int hardware, int gold) GetSuperUpgradeEarlyPrice(TowerController tower);

    /// <summary>Charges and performs the super upgrade; false (with its alert) when refused.</summary>
    bool TryPerformSuperUpgrade(TowerController tower);

    /// <summary>Removes a sold tower from the battle.</summary>
    void destroyTower(TowerController tower);

    /// <summary>The drone carries its missiles (its minor and targeting rows depend on them).</summary>
    bool HasMissiles(TowerController drone);

    /// <summary>Research: the priority-targeting switch and the manual reload.</summary>
    bool infantryGeneralPriorityTargeting { get; }

    bool infantryGeneralManualReload { get; }

    /// <summary>Opens the tower index screen on a tower number.</summary>
    void OpenTowerIndex(int towerNum);

    /// <summary>The first-battle tutorial's events, and the forced super-upgrade tutorial's.</summary>
    void RaiseOnOpenTowerPanel();

    void RaiseOnUpgradeTower();

    void RaiseOnSuperUpgradeTower();
}
