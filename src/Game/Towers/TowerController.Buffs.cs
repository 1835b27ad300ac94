using Revoduvev.Engine.Physics;

namespace Revoduvev.Game.Towers;

/// <summary>
/// Support buffs: one list per support kind, and each buff recomputed from the whole list when a
/// support enters, leaves or changes. Numbers take the largest value, flags any; nothing stacks.
/// </summary>
public partial class TowerController
{
    public float EnergyMultiplierFromTower = 1f;
    public List<SupplyDepotTower> SupplyDepotTowerInRange = new();
    public int IncreaseAmmoOnEveryReloadBy;
    public int AmmoAddedBySupplyTowerOnReload;
    public int IncreaseAmmoBySupplyDepot;
    public int AmmoAddedBySupplyTowerOnUpgrade;
    public float IncreaseReloadTimeBySupplyDepot;
    public float ReloadTimeAddedBySupplyTower;
    public float ReloadTimeAddedBySupplyTowerInNumber;
    public float ReduceMinorCostBySupplyDepot;
    public float ReduceFirstTwoTiersBySupplyDepot;
    public float ReduceLastTwoTiers;
    public float ReduceHardwareCost;
    public bool InfiniteAmmoBySupplyDepot;
    public List<energyTower> EnergyTowerInRange = new();
    public int AddEnergyOnDeath;
    public List<DroneTower> DroneTowersinRange = new();
    public float DroneBuffRangeMultiplier = 1f;
    public List<CommandCenterTower> CommandCenterTowerInRange = new();
    public bool CanSeeCamoBuffFromCommandCenter;
    public bool CanDamageAliensBuffFromCommandCenter;
    public float CriticalChanceMultiplierFromCommandCenter = 1f;
    public float CriticalDamageMultiplierFromCommandCenter = 1f;
    public float DamageMultiplierFromCommandCenter = 1f;
    public float EnergyGeneratingBuffMultiplierFromCommandCenter = 1f;
    public float FireRateMultiplierFromCommandCenter = 1f;

    /// <summary>A command centre entered, left or changed its values.</summary>
    public void CommandCenterAdded()
    {
        enemiesInRange.Clear();
        GameObject? rangeObject = towerRange != null ? towerRange.gameObject : null;
        if (rangeObject != null)
        {
            rangeObject.SetActive(false);
        }
        var list = CommandCenterTowerInRange.Where(c => c != null).ToList();
        DamageMultiplierFromCommandCenter = list.Count > 0 ? list.Max(c => c.DamageMultiplier) : 1f;
        CanSeeCamoBuffFromCommandCenter = list.Any(c => c.CanSeeCamoBuff);
        FireRateMultiplierFromCommandCenter = list.Count > 0 ? list.Max(c => c.FireRateMultiplier) : 1f;
        if (list.Count > 0)
        {
            // Back to idle mid wind-up: the shot that would set canShoot again never comes, so the
            // attack is cancelled whole.
            CancelAttack();
            if (animator != null && animator.gameObject.activeInHierarchy)
            {
                animator.SetFloat(SpeedMultParameter, FireRateMultiplierFromCommandCenter * fireRateAnimationMultiplier);
            }
        }
        bool infantry = list.Count > 0 && InfantryTower;
        CriticalChanceMultiplierFromCommandCenter = infantry ? list.Max(c => c.CriticalChanceMultiplier) : 1f;
        CriticalDamageMultiplierFromCommandCenter = infantry ? list.Max(c => c.CriticalDamageMultiplier) : 1f;
        EnergyGeneratingBuffMultiplierFromCommandCenter = list.Count > 0 ? list.Max(c => c.EnergyGeneratingBuffMultiplier) : 1f;
        CanDamageAliensBuffFromCommandCenter = list.Any(c => c.CanDamageAliensBuff);
        Rigidbody2D? body = GetComponent<Rigidbody2D>();
        if (body != null)
        {
            body.WakeUp();
        }
        if (rangeObject != null)
        {
            rangeObject.SetActive(true);
        }
    }

    public void EnergyTowerAdded() => AddEnergyOnKill();

    public void AddEnergyOnKill()
    {
        var list = EnergyTowerInRange.Where(e => e != null).ToList();
        AddEnergyOnDeath = list.Count > 0 ? list.Max(e => e.AddEnergyOnDeathToOtherTowers) : 0;
    }

    /// <summary>A drone entered or changed: only a larger factor replaces the current one.</summary>
    public void DroneTowerAdded()
    {
        var list = DroneTowersinRange.Where(d => d != null).ToList();
        if (list.Count == 0)
        {
            return;
        }
        float m = list.Max(d => d.TowerRangeMultiplier);
        if (DroneBuffRangeMultiplier >= m)
        {
            return;
        }
        RestartAddedRangeByDroneTower();
        ApplyDroneRange(m);
        OnDroneRangeBuffChanged();
    }

    public void RemoveFromRangeDrone()
    {
        RestartAddedRangeByDroneTower();
        var list = DroneTowersinRange.Where(d => d != null).ToList();
        if (list.Count > 0)
        {
            ApplyDroneRange(list.Max(d => d.TowerRangeMultiplier));
        }
        OnDroneRangeBuffChanged();
    }

    public void RestartAddedRangeByDroneTower()
    {
        if (towerRange != null && DroneBuffRangeMultiplier != 1f)
        {
            Transform range = towerRange.transform;
            // Multiplying and dividing by the factor drifts in float; untouched since, the scale
            // before the drone is put back as it was.
            range.localScale = range.localScale == scaleWithDrone ? scaleBeforeDrone : range.localScale / DroneBuffRangeMultiplier;
        }
        DroneBuffRangeMultiplier = 1f;
    }

    private Vector3 scaleBeforeDrone;
    private Vector3 scaleWithDrone;

    private void ApplyDroneRange(float m)
    {
        DroneBuffRangeMultiplier = m;
        if (towerRange != null)
        {
            Transform range = towerRange.transform;
            scaleBeforeDrone = range.localScale;
            range.localScale *= m;
            scaleWithDrone = range.localScale;
        }
    }

    /// <summary>Told after the drone range factor changed.</summary>
    public virtual void OnDroneRangeBuffChanged()
    {
    }
}
