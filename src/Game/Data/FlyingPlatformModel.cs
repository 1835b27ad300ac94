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
}
