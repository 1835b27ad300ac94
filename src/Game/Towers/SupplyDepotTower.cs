namespace Revoduvev.Game.Towers;

public delegate void OnSupplyDepotInRange();

/// <summary>The supply depot's published side: what it offers towers in its area, and its event.</summary>
public class SupplyDepotTower : TowerController
{
    public const string RangeTag = "SupplyDepotRange";

    public int AmmoEveryReloadIncreaseAmmo;
    public int AmmoCapacityIncreased;
    public float ReloadSpeedIncreased;
    public float ReduceMinorPrice;
    public float ReducePriceFirstTwoTiers;
    public float ReducePriceLastTwoTiers;
    public float ReducePriceHardware;
    public bool SuperUpgradeInfiniteAmmo;

    /// <summary>Energy the towers in its area saved on upgrades; the most-saving depot gets the next saving.</summary>
    public int energySaved;
    public int hardwareSaved;

    public event OnSupplyDepotInRange? onSupplyDepotInRange;

    public void RaiseEvent() => onSupplyDepotInRange?.Invoke();
}
