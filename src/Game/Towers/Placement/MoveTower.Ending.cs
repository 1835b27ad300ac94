using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers.Placement;

/// <summary>Ending a placement: the cancel button, taps elsewhere, the panels and the pause all come here.</summary>
public partial class MoveTower
{
    /// <summary>
    /// Ends the placement, unless the waiting tower may stand where it is (then it is placed on the
    /// next release). A power-up tower first asks whether to sell it back.
    /// </summary>
    public void stopTowerBeingPlaced()
    {
        GameController game = GameController.Instance;
        TowerController? tower = Tower;
        if (tower != null && !tower.powerUpTower && CanPlaceTower(tower, out _))
        {
            return;
        }
        if (tower != null && tower.powerUpTower && game != null)
        {
            if (game.OpenSellPowerUpTowerOnDeleteButton)
            {
                game.OpenSellPowerUpTowerOnDeleteButton = false;
                UIControllerBattle hub = UIControllerBattle.Instance;
                if (hub != null)
                {
                    hub.OpenSellTowerPowerUp();
                }
            }
            if (!game.SellPowerUpTower)
            {
                return;
            }
            game.SellPowerUpTower = false;
        }
        StopTowerBeingPlacedWithoutChecks();
    }

    /// <summary>Removes the tower being placed at once (a power-up tower is refunded) and restores the bar.</summary>
    public void StopTowerBeingPlacedWithoutChecks()
    {
        GameController game = GameController.Instance;
        if (game == null || game.towerBeingPlaced == null || !game.placingTower)
        {
            return;
        }
        if (Tower != null && Tower.powerUpTower)
        {
            RefundPowerUpTower();
        }
        Tower = null;
        MenuFeedback.Click();
        game.placingTower = false;
        TowerController.turnOffAllTowerBuffs();
        Destroy(game.towerBeingPlaced);
        game.towerBeingPlaced = null;
        IngameUI? hud = Hud;
        if (hud != null)
        {
            hud.SetCancelTowerButtonVisible(false);
            hud.SetTowerFilterVisible(true);
        }
        TowerPlacementEvents.RaiseTowerRelease();
    }

    /// <summary>The cancel button met a power-up tower that cannot stand: it will ask to sell it.</summary>
    public void DestroyPowerUpTower()
    {
        GameController game = GameController.Instance;
        if (game != null && Tower != null && Tower.powerUpTower && !CanPlaceTower(Tower, out _))
        {
            game.OpenSellPowerUpTowerOnDeleteButton = true;
        }
    }

    /// <summary>A power-up tower given back: its kind's price in energy and its hardware price.</summary>
    public void RefundPowerUpTower()
    {
        GameController game = GameController.Instance;
        if (Tower == null || game == null)
        {
            return;
        }
        abilityContainer? catalogue = abilityContainer.Current;
        TowerNumArray? entry = catalogue != null ? catalogue.Entry(Tower.towerNum) : null;
        if (entry == null)
        {
            return;
        }
        PlayerData? player = GameController.Player;
        if (player != null && entry.superUpgrade.baseTowerHardwareCost > 0)
        {
            player.AlienHardware += entry.superUpgrade.baseTowerHardwareCost;
            PlayerDataManager.Instance.PlayerSaveAlienHardware();
        }
        game.addEnergy(entry.towerCost);
        IngameUI? hud = Hud;
        if (hud != null)
        {
            hud.SetButtonsInteractable(true);
        }
    }

    /// <summary>Any placement in progress ends without checks (the pause, the end of a battle).</summary>
    public static void StopPlacementWithoutChecks()
    {
        MoveTower mover = Instance;
        if (mover != null)
        {
            mover.StopTowerBeingPlacedWithoutChecks();
        }
    }

    private static IngameUI? Hud
    {
        get
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            return hub != null && hub.ingameUi != null ? hub.ingameUi : null;
        }
    }
}
