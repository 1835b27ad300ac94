namespace Revoduvev.Game.Towers;

public delegate void OnEnergyTowerInRange();

/// <summary>The energy tower's published side: the extra energy per kill it gives towers in its aura.</summary>
public class energyTower : TowerController
{
    public const string BaseRangeTag = "energyTowerBaseRange";
    public const string SuperRangeTag = "RangeEnergyTower";

    public event OnEnergyTowerInRange? OnEnergyTowerInRange;

    public void RaiseEvent() => OnEnergyTowerInRange?.Invoke();

    /// <summary>Recomputes the luck chance from the towers it reaches.</summary>
    public virtual void CalculateLuckChance()
    {
    }
}
