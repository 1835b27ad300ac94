using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// A tower crate's tower: a kind drawn for the crate's tier, made at the camps' powerup point and
/// handed to the player to place free; the middle and high tiers roll upgrades, which are applied
/// when the tower is placed.
/// </summary>
public partial class PowerupsPanel
{
    public const float TowerAlertSeconds = 8f;

    public TowerController? CreateTower(int tier)
    {
        GameController game = GameController.Instance;
        if (game == null)
        {
            return null;
        }
        TowerThatCreatedFromPowerUp = null;
        TierTower = tier;
        tNum = TowerCrateRoll.DrawTowerNumber(tier);
        game.placingTower = true;
        UIControllerBattle hub = UIControllerBattle.Instance;
        IngameUI? hud = hub != null ? hub.ingameUi : null;
        if (hud != null)
        {
            hud.SetCancelTowerButtonVisible(true);
            hud.SetTowerFilterVisible(false);
        }
        Vector3 at = AllyBase.PowerUpSpawnPosition();
        TowerController tower = TowerServices.Build(tNum, new Vector3(at.x, at.y, 0f));
        TowerThatCreatedFromPowerUp = tower.gameObject;
        game.towerBeingPlaced = tower.gameObject;
        tower.placeMe();
        tower.powerUpTower = true;
        PlacementLook.Show(tower);
        abilityContainer? catalogue = abilityContainer.Current;
        TowerNumArray? entry = catalogue != null ? catalogue.Entry(tNum) : null;
        if (entry != null)
        {
            BattleServices.Shell.displayAlert(entry.TowerName + ": " + entry.towerDescription, TowerAlertSeconds);
        }
        if (tier >= 2)
        {
            int[] rolled = TowerCrateRoll.Roll(tier, tNum, PathLevels(entry));
            Array.Copy(rolled, tower.upgradeStatus, Math.Min(rolled.Length, tower.upgradeStatus.Length));
            tower.lockPaths();
            int majors = rolled[0] + rolled[1] + rolled[2];
            for (int i = 0; i < majors; i++)
            {
                tower.AddSpecialAbbilities();
            }
            SetCanOpen(true);
        }
        if (hud != null)
        {
            hud.SetButtonsInteractable(false);
        }
        MoveTower mover = MoveTower.Instance;
        if (mover != null)
        {
            mover.Tower = tower;
            mover.isDragging = false;
        }
        return tower;
    }

    /// <summary>
    /// The tier of an opened crate whose tower is not placed yet (still falling, or held in
    /// placement); 0 when there is none. The battle save gives such a crate back.
    /// </summary>
    public int UnplacedCrateTier(GameController game)
    {
        if (TowerEffectScript != null && TowerEffectScript.IsFalling)
        {
            return TowerEffectScript.TierSelect;
        }
        bool held = game.placingTower && TowerThatCreatedFromPowerUp != null && game.towerBeingPlaced == TowerThatCreatedFromPowerUp;
        return held ? TierTower : 0;
    }

    /// <summary>The levels each major path has in the catalogue; null when the entry lists none.</summary>
    private static int[]? PathLevels(TowerNumArray? entry)
    {
        if (entry == null || entry.abilityNum.Length < 3)
        {
            return null;
        }
        return entry.abilityNum.Take(3).Select(static a => a?.upgadeNum.Length ?? 0).ToArray();
    }

    /// <summary>The crate's tower was placed: its rolled levels take effect, path by path, then the minors.</summary>
    public void AddAbilitiesToTower()
    {
        TowerController? tower = TowerThatCreatedFromPowerUp != null ? TowerThatCreatedFromPowerUp.GetComponent<TowerController>() : null;
        if (tower == null || TierTower < 2)
        {
            return;
        }
        int[] s = tower.upgradeStatus;
        for (int path = 1; path <= 3; path++)
        {
            for (int level = 1; level <= s[path - 1]; level++)
            {
                tower.specificTowerUpgrade(path + "," + level);
            }
        }
        tower.MinorUpgrades(3, s[3]);
        tower.MinorUpgrades(4, s[4]);
        tower.MinorUpgrades(5, s[5]);
    }
}
