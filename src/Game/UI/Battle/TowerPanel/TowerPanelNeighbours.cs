/*
 * Connects the tower panel to the rest of the battle behind the ITowerPanelNeighbours interface.
 * Price, super upgrade and removal calls go straight to the tower passed in, which does the work
 * and gives the result. Research flags are looked up afresh on each read, and events are counted
 * here before being passed to the tutorials.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// The tower panel's neighbours: the tower's own super upgrade and removal, the battle's research,
/// the first-battle tutorial's events (counted too) and the tower index. The drone carries no missiles yet.
/// </summary>
public sealed class TowerPanelNeighbours : ITowerPanelNeighbours
{
    /// <summary>
    /// The three counters start at 0 and only rise, by one for each raised event; nothing here
    /// resets them.
    /// </summary>
    public int openEvents { get; private set; }

    public int upgradeEvents { get; private set; }

    public int superUpgradeEvents { get; private set; }

    public (int energy, int hardware) GetSuperUpgradeFullPrice(TowerController tower) => tower.GetSuperUpgradeFullPrice();

    public (int energy, int hardware, int gold) GetSuperUpgradeEarlyPrice(TowerController tower) => tower.GetSuperUpgradeEarlyPrice();

    public bool TryPerformSuperUpgrade(TowerController tower) => tower.TryPerformSuperUpgrade();

    public void destroyTower(TowerController tower) => tower.destroyTower();

    public bool HasMissiles(TowerController drone) => false;

    public bool infantryGeneralPriorityTargeting
    {
        get
        {
            // With no battle or no research loaded, the flag reads as false instead of throwing.
            var rc = Research();
            return rc != null && rc.infantryGeneralPriorityTargeting;
        }
    }

    public bool infantryGeneralManualReload
    {
        get
        {
            var rc = Research();
            return rc != null && rc.infantryGeneralManualReload;
        }
    }

    public void OpenTowerIndex(int towerNum) => BuyBar.towerButtonContainer.Index.OpenPanel(towerNum);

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

    public void RaiseOnSuperUpgradeTower()
    {
        superUpgradeEvents++;
        // Goes to a different tutorial class than a normal upgrade does, although the method has
        // the same name.
        TutorialItemCampaignLevel19ForceSuperUpgrade.RaiseOnUpgradeTower();
    }

    /// <summary>
    /// Not cached, so the answer follows the current GameController instance.
    /// </summary>
    private static Revoduvev.Game.Base.Research.ResearchController? Research()
    {
        GameController game = GameController.Instance;
        return game != null && game.rc != null ? game.rc : null;
    }
}
