using Revoduvev.Game.Battle.Map;

namespace Revoduvev.Game.Allies;

/// <summary>The camps' powerup point: where a crate's tower falls and a tower bought by a tap or pushed off the screen appears.</summary>
public partial class AllyBase
{
    private GameObject? powerUpSpawnObject;

    /// <summary>The point set for the camps, else the map's powerup marker.</summary>
    public GameObject? PowerUpSpawnObject
    {
        get
        {
            if (powerUpSpawnObject != null)
            {
                return powerUpSpawnObject;
            }
            waypointsArrays? w = FindObjectOfType<waypointsArrays>();
            return w != null && w.powerupTowerSpawnPoint != null ? w.powerupTowerSpawnPoint : null;
        }
        set => powerUpSpawnObject = value;
    }

    /// <summary>The powerup point of this battle's camps, or the map's when there are no camps.</summary>
    public static GameObject? PowerUpPoint()
    {
        AllyBase camps = Instance;
        if (camps != null)
        {
            return camps.PowerUpSpawnObject;
        }
        waypointsArrays? w = FindObjectOfType<waypointsArrays>();
        return w != null && w.powerupTowerSpawnPoint != null ? w.powerupTowerSpawnPoint : null;
    }

    /// <summary>Where the powerup point stands; the map's centre when the map has none.</summary>
    public static Vector3 PowerUpSpawnPosition()
    {
        GameObject? point = PowerUpPoint();
        return point != null ? point.transform.position : Vector3.zero;
    }
}
