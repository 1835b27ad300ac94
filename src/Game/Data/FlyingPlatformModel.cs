/*
 * Keeps flying-platform state in public fields, which FieldContract stores under their exact
 * names, so a renamed field no longer finds its saved value. A stored array replaces the
 * full-length initial one on load, so GrowPerTowerStatistics has to run before the three per-tower
 * arrays are indexed by tower number. It passes each through Grown and keeps the array that comes
 * back.
 */
namespace Revoduvev.Game.Data;

/// <summary>Flying-platform progress and statistics; per-kind arrays are indexed by tower number.</summary>
[Serializable]
public sealed class FlyingPlatformModel
{
    public long cooldownStartTime;
    public long cooldownEndTime;
    public long refuelAdLastWatchedTime;
    public int fuel = 1;
    public int tokens;
    public int minigunsUpgrade;
    public int wingsUpgrade;
    public int fireRateUpgrade;
    public int damageUpgrade;
    public int ammoUpgrade;
    public int reloadUpgrade;
    public int speedUpgrade;
    public int startingEnergyUpgrade;
    /// <summary>
    /// GrowPerTowerStatistics does not touch this array, so a stored one keeps its own length.
    /// </summary>
    public int[] ownedSkins = { 1, 0, 0, 0 };
    public int energyGenerated;
    public int highScore;
    public int totalScore;
    public int tokensEarned;
    public float distanceTraveled;
    public int minigunKills;
    public int minigunEnergyGenerated;
    public float minigunDamageDealt;
    public int gamesStarted;
    public int[] energyGeneratedTower = new int[PlayerData.TowerKindCount];
    public float[] damageDealtTower = new float[PlayerData.TowerKindCount];
    public int[] timesPurchasedTower = new int[PlayerData.TowerKindCount];

    /// <summary>A stored per-tower array shorter than the tower kinds (or missing) is lengthened, its entries kept (logged).</summary>
    public void GrowPerTowerStatistics()
    {
        energyGeneratedTower = Grown(energyGeneratedTower, nameof(energyGeneratedTower));
        damageDealtTower = Grown(damageDealtTower, nameof(damageDealtTower));
        timesPurchasedTower = Grown(timesPurchasedTower, nameof(timesPurchasedTower));
    }

    private static T[] Grown<T>(T[]? values, string name)
    {
        int length = PlayerData.TowerKindCount;
        // A longer array also passes and is returned uncut, without a log line.
        if (values != null && values.Length >= length)
        {
            return values;
        }
        Debug.LogWarning($"The flying-platform record's {name} had {values?.Length ?? 0} entries; it now has one for each of the {length} tower kinds.");
        var grown = new T[length];
        if (values != null)
        {
            // Entries keep their index, since it is the tower number: 3 stored values fill 0 to 2
            // and the rest stay 0.
            Array.Copy(values, grown, values.Length);
        }
        return grown;
    }
}
