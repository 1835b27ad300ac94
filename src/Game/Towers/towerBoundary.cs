/*
 * Keeps a tower's support lists, event subscriptions and buff icons in step with the ranges that
 * overlap its footprint. OnTriggerEnter2D picks one branch by the other collider's tag, finds the
 * support on that collider's parent, lists it and subscribes a TowerController handler to its
 * event; OnTriggerExit2D tests the tags in the same order to withdraw. The lists and the energy
 * count live in the TowerController, where towerBuffIcons.turnOnBuffs reads them to light icons
 * again. Separate callbacks pass the footprint's visibility on to the tower.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers;

/// <summary>
/// The tower's footprint: blocks other towers ("towerCannotPlace") and learns through its contacts
/// which support areas reach the tower, subscribing the tower to each support's event.
/// </summary>
public class towerBoundary : MonoBehaviour
{
    public const string Tag = "towerCannotPlace";

    /// <summary>Kinds the drone's area never reaches, by name.</summary>
    private static readonly HashSet<string> NoDroneBuff = new(StringComparer.Ordinal)
    {
        "Supply Depot Tower", "Energy Tower", "Command Center Tower", "Drone Tower", "Factory Tower", "Cryogenic Tower",
    };

    /// <summary>
    /// While this is null the trigger and visibility callbacks return without effect, so it has to
    /// be set before a contact begins for that contact to be recorded.
    /// </summary>
    public TowerController? towerController;
    public SpriteRenderer? spriteRenderer;
    private Collider2D? collider2d;

    public override void Start()
    {
        if (spriteRenderer == null)
        {
            spriteRenderer = GetComponent<SpriteRenderer>();
        }
    }

    public Collider2D? GetCollider()
    {
        if (collider2d == null)
        {
            collider2d = GetComponent<Collider2D>();
        }
        return collider2d;
    }

    /// <summary>
    /// Only the drawing stops: the collider is left alone, so the footprint can go on making
    /// contacts.
    /// </summary>
    public void hideTowerBoundary()
    {
        if (spriteRenderer != null)
        {
            spriteRenderer.enabled = false;
        }
    }

    public override void OnBecameVisible()
    {
        if (towerController != null)
        {
            towerController.visible = true;
        }
    }

    public override void OnBecameInvisible()
    {
        if (towerController != null)
        {
            towerController.visible = false;
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        TowerController? tower = towerController;
        if (tower == null)
        {
            return;
        }
        towerBuffIcons? icons = tower.buffs;
        // The support component is looked up one level above the range's collider only; if the
        // direct parent does not carry it, the lookup gives null and nothing is listed or
        // subscribed.
        Transform? parent = other.transform.parent;
        if (other.CompareTag(CommandCenterTower.RangeTag) && tower.towerNum != TowerNumber.CommandCenter)
        {
            CommandCenterTower? cc = parent != null ? parent.GetComponent<CommandCenterTower>() : null;
            if (cc != null && !tower.CommandCenterTowerInRange.Contains(cc))
            {
                // The Contains test allows one subscription per listed support, so a repeated
                // contact cannot make the handler run twice per event. Subscribing comes before
                // RaiseEvent so that this tower's handler is already attached when the support
                // raises it.
                tower.CommandCenterTowerInRange.Add(cc);
                cc.OnComandCenterInRange += tower.CommandCenterAdded;
                cc.RaiseEvent();
            }
            if (icons != null && !tower.campaignTower)
            {
                icons.Show(icons.commandIcon, true);
            }
        }
        else if (other.CompareTag(energyTower.BaseRangeTag))
        {
            // Counts contacts, not towers: it rises even if the parent has no energyTower or that
            // tower is listed already, and OnTriggerExit2D lowers it just as unconditionally.
            tower.energyTowerBaseRange++;
            energyTower? et = parent != null ? parent.GetComponent<energyTower>() : null;
            if (et != null && !tower.EnergyTowerInRange.Contains(et))
            {
                tower.EnergyTowerInRange.Add(et);
                et.OnEnergyTowerInRange += tower.EnergyTowerAdded;
                et.RaiseEvent();
            }
            if (icons != null && !tower.campaignTower && TowerHelpers.CanAttack(tower.towerNum))
            {
                bool on = !tower.SupportTower || tower.InfantryTower;
                icons.Show(icons.energyIcon, on);
                icons.Show(icons.energyIconDisabled, on);
            }
            if (icons != null)
            {
                icons.Show(icons.energyIconDisabled, true);
            }
        }
        else if (other.CompareTag(energyTower.SuperRangeTag))
        {
            if (tower.EnergyParticlesSuperUpgrade != null)
            {
                tower.EnergyParticlesSuperUpgrade.SetActive(true);
                if (icons != null)
                {
                    icons.Show(icons.energyIcon, true);
                }
            }
        }
        else if (other.CompareTag(DroneTower.RangeTag) && !NoDroneBuff.Contains(tower.towerName))
        {
            // Towers named in NoDroneBuff do not get here. The exit handler repeats the name test,
            // so towerName must stay the same while a contact lasts.
            DroneTower? drone = parent != null ? parent.GetComponent<DroneTower>() : null;
            if (drone != null && !tower.DroneTowersinRange.Contains(drone))
            {
                tower.DroneTowersinRange.Add(drone);
                drone.onDroneInRange += tower.DroneTowerAdded;
                drone.RaiseEvent();
            }
            if (icons != null && !tower.campaignTower && tower.towerNum != TowerNumber.SupplyDepot && tower.towerNum != TowerNumber.CommandCenter)
            {
                icons.Show(icons.camoIcon, true);
            }
        }
        else if (other.CompareTag(SupplyDepotTower.RangeTag))
        {
            SupplyDepotTower? depot = parent != null ? parent.GetComponent<SupplyDepotTower>() : null;
            if (depot != null && !tower.SupplyDepotTowerInRange.Contains(depot))
            {
                tower.SupplyDepotTowerInRange.Add(depot);
                depot.onSupplyDepotInRange += tower.TowerRangeAdded;
                depot.RaiseEvent();
            }
            // The contact itself lights this icon only during a placement; at other times
            // turnOnBuffs does it, from the supply list.
            if (icons != null && !tower.campaignTower && Battle.Seams.BattleServices.Controller.placingTower)
            {
                icons.Show(icons.supplyIcon, true);
            }
        }
        // Runs after the tag branches, so it has the last word and also clears an icon lit earlier
        // in this call. The lists, subscriptions and energy count are not touched.
        if (icons != null && !towerBuffIcons.AnyTowerInFocus && other.gameObject.layer == LayerNumber.Tower)
        {
            icons.turnOffBuffs();
        }
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        TowerController? tower = towerController;
        if (tower == null)
        {
            return;
        }
        towerBuffIcons? icons = tower.buffs;
        Transform? parent = other.transform.parent;
        if (other.CompareTag(CommandCenterTower.RangeTag) && tower.towerNum != TowerNumber.CommandCenter)
        {
            CommandCenterTower? cc = parent != null ? parent.GetComponent<CommandCenterTower>() : null;
            // Remove returns true only for a listed support, so this undoes a subscription made on
            // entry. The handler is then called directly, with the list already shortened, because
            // the support's event no longer reaches this tower.
            if (cc != null && tower.CommandCenterTowerInRange.Remove(cc))
            {
                cc.OnComandCenterInRange -= tower.CommandCenterAdded;
                tower.CommandCenterAdded();
            }
            if (icons != null && tower.CommandCenterTowerInRange.Count == 0)
            {
                icons.Show(icons.commandIcon, false);
            }
        }
        else if (other.CompareTag(energyTower.BaseRangeTag))
        {
            // Read before the decrement, so 1 means the last contact is ending. With two ranges
            // overlapping, the first exit sees 2 and keeps the icons; the second sees 1, hides
            // both and leaves 0.
            if (icons != null && tower.energyTowerBaseRange == 1)
            {
                icons.Show(icons.energyIcon, false);
                icons.Show(icons.energyIconDisabled, false);
            }
            tower.energyTowerBaseRange--;
            energyTower? et = parent != null ? parent.GetComponent<energyTower>() : null;
            if (et != null && tower.towerNum != TowerNumber.Energy && tower.EnergyTowerInRange.Remove(et))
            {
                et.OnEnergyTowerInRange -= tower.EnergyTowerAdded;
            }
            // Comes after the count and the list have changed, and runs even if no support was
            // removed.
            tower.AddEnergyOnKill();
        }
        else if (other.CompareTag(energyTower.SuperRangeTag))
        {
            if (tower.EnergyParticlesSuperUpgrade != null)
            {
                tower.EnergyParticlesSuperUpgrade.SetActive(false);
                if (icons != null && tower.beingPlaced)
                {
                    icons.Show(icons.energyIcon, false);
                }
            }
            // turnOnBuffs compares this with exactly 1f to detect base energy without a boost, and
            // lights energyIcon above 1f. The reset does not depend on the particles object.
            tower.EnergyMultiplierFromTower = 1f;
        }
        else if (other.CompareTag(DroneTower.RangeTag) && !NoDroneBuff.Contains(tower.towerName))
        {
            DroneTower? drone = parent != null ? parent.GetComponent<DroneTower>() : null;
            if (drone != null && tower.DroneTowersinRange.Remove(drone))
            {
                drone.onDroneInRange -= tower.DroneTowerAdded;
                tower.RemoveFromRangeDrone();
            }
            if (icons != null)
            {
                icons.Show(icons.camoIcon, false);
            }
        }
        else if (other.CompareTag(SupplyDepotTower.RangeTag))
        {
            SupplyDepotTower? depot = parent != null ? parent.GetComponent<SupplyDepotTower>() : null;
            if (depot != null && tower.SupplyDepotTowerInRange.Remove(depot))
            {
                depot.onSupplyDepotInRange -= tower.TowerRangeAdded;
                tower.RestartTowerAddBySupplyTowerOnRemove();
            }
            if (icons != null && tower.SupplyDepotTowerInRange.Count == 0)
            {
                icons.Show(icons.supplyIcon, false);
            }
        }
    }
}
