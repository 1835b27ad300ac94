using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers;

/// <summary>Five small icons over a tower showing which support buffs reach it.</summary>
public class towerBuffIcons : MonoBehaviour
{
    public TowerController? myTower;
    public GameObject? supplyIcon;
    public GameObject? energyIcon;
    public GameObject? camoIcon;
    public GameObject? commandIcon;
    public GameObject? energyIconDisabled;

    /// <summary>
    /// A tower is selected in the tower panel or waits for placement; set by the panel and the
    /// placement service. While none is, a tower touching a footprint hides its icons.
    /// </summary>
    public static bool AnyTowerInFocus { get; set; }

    public void Show(GameObject? icon, bool shown)
    {
        if (icon != null)
        {
            icon.SetActive(shown);
        }
    }

    /// <summary>Switches on the icons of the buffs that reach the tower; icons already on stay on.</summary>
    public void turnOnBuffs()
    {
        TowerController? t = myTower;
        if (t == null)
        {
            return;
        }
        bool energyCapable = TowerHelpers.CanAttack(t.towerNum);
        if (t.SupplyDepotTowerInRange.Count > 0)
        {
            Show(supplyIcon, true);
        }
        if (t.EnergyMultiplierFromTower > 1f && energyCapable)
        {
            Show(energyIcon, true);
        }
        bool baseEnergyIdle = t.energyTowerBaseRange >= 1 && t.EnergyMultiplierFromTower == 1f;
        if (!t.InfantryTower && !t.SupportTower && !t.BombardmentTower && baseEnergyIdle && energyCapable)
        {
            SetEnergy(true);
        }
        if (baseEnergyIdle && energyCapable)
        {
            if (t.InfantryTower)
            {
                SetEnergy(true);
            }
            if (t.SupportTower)
            {
                SetEnergy(false);
            }
            if (t.BombardmentTower)
            {
                SetEnergy(true);
            }
        }
        if (t.DroneTowersinRange.Count > 0 && t.towerNum != TowerNumber.SupplyDepot && t.towerNum != TowerNumber.CommandCenter)
        {
            Show(camoIcon, true);
        }
        if (t.CommandCenterTowerInRange.Count > 0 && t.towerNum != TowerNumber.CommandCenter)
        {
            Show(commandIcon, true);
        }
    }

    private void SetEnergy(bool on)
    {
        Show(energyIconDisabled, on);
        Show(energyIcon, on);
    }

    public void turnOffBuffs()
    {
        Show(supplyIcon, false);
        Show(energyIcon, false);
        Show(camoIcon, false);
        Show(commandIcon, false);
        Show(energyIconDisabled, false);
    }
}
