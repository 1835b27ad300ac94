using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>What the map builder asks of the towers, the buy bar and the placement service.</summary>
public interface ITowerServices
{
    /// <summary>The number of tower kinds a level may name.</summary>
    int TowerKindCount { get; }

    /// <summary>Builds one preset tower with its upgrades at a map point.</summary>
    void PlacePresetTower(TowerSpawnData preset, Vector3 position);

    void limitTowerFunction(int towerNum, int limit);

    void blockTower(int towerNum);

    /// <summary>Flying-platform mode: start moving the platform towards a tapped point.</summary>
    void StartMovingFlyingPlatform(Vector3 worldPoint);
}
