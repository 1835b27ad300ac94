namespace Revoduvev.Game.Allies;

/// <summary>The camps' tuning and the ally table (assets/Content/allyStatContainer.json).</summary>
[Serializable]
public class allyStatContainer
{
    public int costToUnlock2ndCamp = 400;
    public int maxAlliesLeft = 6;
    public int maxAlliesRight = 6;
    public int minorUpgradeBaseCost = 100;
    public int minorUpgradeCostIncrease = 75;
    public float allyLeftSendTimeRate = 0.6f;
    public float allyRightSendTimeRate = 0.6f;

    /// <summary>Seconds of wave clock between spawns, by slot (camp × 3 + type).</summary>
    public float[] spawnTimes = { 8f, 14f, 12f, 8f, 14f, 12f };

    /// <summary>Per minor level: 0 damage, 1 health, 2 speed added; 3 the spawn-interval factor.</summary>
    public float[] upgradeIncreaseRate = { 0.15f, 0.2f, 0.1f, 0.9f };

    /// <summary>The highest minor level, by camp upgrade index (2 to 5 are used).</summary>
    public int[] maxUpgradesMinorAbil = { 0, 0, 4, 4, 3, 3 };

    public List<AliesSended> AliesSendedFromLeftBase = new();
    public List<AliesSended> AliesSendedFromRightBase = new();

    public List<AllyArray> allyArray = new();
}
