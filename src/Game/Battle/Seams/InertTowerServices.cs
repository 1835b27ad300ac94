using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>The towers' stand-in until the tower catalogue exists: preset towers are logged, not built.</summary>
public sealed class InertTowerServices : ITowerServices
{
    /// <summary>The buyable kinds 0 to 25.</summary>
    public int TowerKindCount => 26;

    public void PlacePresetTower(TowerSpawnData preset, Vector3 position) =>
        Debug.Log($"Preset tower {preset.towerNum} at point {preset.waypointNum} waits for the tower catalogue.");

    public void limitTowerFunction(int towerNum, int limit)
    {
    }

    public void blockTower(int towerNum)
    {
    }

    public void StartMovingFlyingPlatform(Vector3 worldPoint)
    {
    }
}
