namespace Revoduvev.Game.Towers;

public delegate void OnDroneInRange();

/// <summary>The drone tower's published side: its range factor for towers in its area and its event.</summary>
public class DroneTower : TowerController
{
    public const string RangeTag = "DroneRange";

    public float TowerRangeMultiplier = 1f;

    /// <summary>On the flying platform: the slot the drone returns to.</summary>
    public Transform? flyingPlatformModeParent;

    public event OnDroneInRange? onDroneInRange;

    public void RaiseEvent() => onDroneInRange?.Invoke();
}
