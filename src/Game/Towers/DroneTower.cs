namespace Revoduvev.Game.Towers;

public delegate void OnDroneInRange();

/// <summary>The drone tower's published side: its range factor for towers in its area and its event.</summary>
public class DroneTower : TowerController
{
    public const string RangeTag = "DroneRange";

    public float TowerRangeMultiplier = 1f;

    public event OnDroneInRange? onDroneInRange;

    public void RaiseEvent() => onDroneInRange?.Invoke();
}
