namespace Revoduvev.Game.Data.Models;

/// <summary>One level of a level file: its waves, preset towers, limits, camps and locks.</summary>
[Serializable]
public class LevelData
{
    public WaveData[]? waveArray;
    /// <summary>Towers placed before the battle; null for none.</summary>
    public TowerSpawnData[]? towerSpawnArray;
    /// <summary>Per-kind limits; null for none.</summary>
    public TowerLimitData[]? towerLimitArray;
    public string? Heading;
    public string? Description;
    /// <summary>Shown on the defeat screen.</summary>
    public string? Hint;
    public int levelLives;
    public int levelNum;
    public int levelEnergy;
    public int mapNum;
    public int threeStarMission;
    public int noPowerups;
    public int noAllyCamp1;
    public int noAllyCamp2;
    public int unlock2ndCamp;
    public int camp1Major1;
    public int camp1Major2;
    public int camp1Minor1;
    public int camp1Minor2;
    public int camp1Minor3;
    public int camp1Minor4;
    public int camp2Major1;
    public int camp2Major2;
    public int camp2Minor1;
    public int camp2Minor2;
    public int camp2Minor3;
    public int camp2Minor4;
    public int camp1SuperUpgrade;
    public int camp2SuperUpgrade;
    public NoTowersData[]? noTowersArray;
    /// <summary>Powerups the level hands out; null for none.</summary>
    public int[]? campaignPowerups;
    public RewardsDailyChallange[]? RewardsDailyData;
    public bool TimeBasedAbilityBombLocked;
    public bool TimeBasedAlliesSpawnFasterLocked;
    public bool TimeBasedStunBombLocked;
    public bool TimeBasedRemoveShieldFasterLocked;
}
