/*
 * Answers the tower panel's questions with simple local data. Prices are looked up through
 * Catalogue, missiles and research are plain settable flags, and the super upgrade is always
 * refused. The panel events raise counters, and two of them are also passed on to the tutorial
 * controller.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// Stands in until the super upgrade, selling and research exist: the super upgrade is priced from
/// the catalogue and refused with an alert, a sold tower's object is destroyed, no research is done;
/// the panel events go to the first-battle tutorial (and are counted).
/// </summary>
public sealed class InertTowerPanelNeighbours : ITowerPanelNeighbours
{
    public const string SuperUpgradeNotReady = "Super upgrades are not ready yet!";

    public int openEvents { get; private set; }

    public int upgradeEvents { get; private set; }

    public int superUpgradeEvents { get; private set; }

    public bool dronesHaveMissiles { get; set; }

    public bool HasMissiles(TowerController drone) => dronesHaveMissiles;

    public bool infantryGeneralPriorityTargeting { get; set; }

    public bool infantryGeneralManualReload { get; set; }

    /// <summary>
    /// A tower without a catalogue entry or without a super upgrade is priced (0, 0), so a zero
    /// price can also mean that none exists.
    /// </summary>
    public (int energy, int hardware) GetSuperUpgradeFullPrice(TowerController tower)
    {
        SuperUpgrade? super = Catalogue(tower.towerNum)?.superUpgrade;
        return super != null ? (super.EnergyCost, super.HardwareCost) : (0, 0);
    }

    /// <summary>
    /// Splits each full price by what the player holds, using the same helper for both resources,
    /// and adds the two gold parts. A missing game or player counts as holding nothing.
    /// </summary>
    public (int energy, int hardware, int gold) GetSuperUpgradeEarlyPrice(TowerController tower)
    {
        (int energy, int hardware) = GetSuperUpgradeFullPrice(tower);
        GameController game = GameController.Instance;
        PlayerData? p = GameController.Player;
        (int e, int goldForEnergy) = PriceHelpers.GetEarlyPriceEnergy(energy, game != null ? game.Energy : 0);
        (int h, int goldForHardware) = PriceHelpers.GetEarlyPriceEnergy(hardware, p != null ? p.AlienHardware : 0);
        return (e, h, goldForEnergy + goldForHardware);
    }

    /// <summary>
    /// Charges nothing and leaves the tower untouched; the false result tells the caller that no
    /// upgrade took place.
    /// </summary>
    public bool TryPerformSuperUpgrade(TowerController tower)
    {
        Revoduvev.Game.App.Menu.MenuFeedback.Alert(SuperUpgradeNotReady, 4f);
        return false;
    }

    /// <summary>
    /// Destroys the whole game object, not just the controller component; no refund is paid here.
    /// </summary>
    public void destroyTower(TowerController tower) => EngineObject.Destroy(tower.gameObject);

    public void OpenTowerIndex(int towerNum) => Debug.Log($"Tower index on tower {towerNum}.");

    public void RaiseOnOpenTowerPanel()
    {
        openEvents++;
        TutorialItemTowerDragAndUpgradeIntroController.RaiseOnOpenTowerPanel();
    }

    public void RaiseOnUpgradeTower()
    {
        upgradeEvents++;
        TutorialItemTowerDragAndUpgradeIntroController.RaiseOnUpgradeTower();
    }

    /// <summary>
    /// Only counted, whereas the other two events also reach the tutorial.
    /// </summary>
    public void RaiseOnSuperUpgradeTower() => superUpgradeEvents++;

    /// <summary>
    /// Returns null both when no catalogue is loaded and when no entry carries the number; null
    /// entries are skipped.
    /// </summary>
    private static TowerNumArray? Catalogue(int towerNum)
    {
        abilityContainer? c = abilityContainer.Current;
        return c != null ? c.towerNum.FirstOrDefault(t => t != null && t.towerNum == towerNum) : null;
    }
}
