namespace Revoduvev.Game.Towers.Placement;

/// <summary>The placement moments the tutorials listen to; nobody needs to listen.</summary>
public static class TowerPlacementEvents
{
    /// <summary>A tower was let go where it cannot stand, or a placement was cancelled.</summary>
    public static event Action? OnTowerRelease;

    /// <summary>A bought tower was placed.</summary>
    public static event Action? OnTowerPlaced;

    /// <summary>A drag out of the buy bar began.</summary>
    public static event Action? OnTowerBeginDrag;

    public static void RaiseTowerRelease() => OnTowerRelease?.Invoke();

    public static void RaiseTowerPlaced() => OnTowerPlaced?.Invoke();

    public static void RaiseTowerBeginDrag() => OnTowerBeginDrag?.Invoke();

    /// <summary>Drops every listener (tests, scene tear-down).</summary>
    public static void Reset()
    {
        OnTowerRelease = null;
        OnTowerPlaced = null;
        OnTowerBeginDrag = null;
    }
}
