/*
 * Carries the numbers of a saved battle and does no work beyond storing them. On resume,
 * SaveSystemController copies them back into the running game, the player's counters and the
 * ability cooldowns. Counters that have an "AtStart" partner must be saved and read as a pair,
 * since only their difference belongs to this battle.
 */
namespace Revoduvev.Game.Data.BattleSave;

/// <summary>
/// The level state and the battle's statistics of a saved battle. The "AtStart" fields are the
/// battle's marks of the player's lifetime counters; the battle's own share is counter minus mark.
/// </summary>
public sealed class GeneralLevelInformation
{
    /// <summary>
    /// Sizes the default list only; a list passed to the long constructor may have another length.
    /// </summary>
    public const int CampaignPowerupSlots = 8;

    public bool Endless;

    /// <summary>The battle's level; in an endless battle the level + 1 (10000 + the map's 1-based number).</summary>
    public int GameLevel;

    /// <summary>The wave to be played next (0-based).</summary>
    public int CurrentWave;
    public int CurrentLives;
    public int CurrentEnergy;
    public float WaveTimer;
    /// <summary>
    /// With a mark of 420 and a counter of 500 the battle's share is 80. If the player's counter
    /// has since reached 650, resuming sets the game's mark to 570, so the share stays 80.
    /// </summary>
    public int EnergyGeneratedAtStart;
    public int EnergyGenerated;
    /// <summary>
    /// Already the battle's own count, so it has no mark; any value above zero also sets the game's
    /// lostLives flag on resume.
    /// </summary>
    public int LivesLost;
    public int ProjectilesFiredAtStart;
    public int ProjectilesFired;
    /// <summary>
    /// Has no matching counter here, and the resume writes it back unchanged.
    /// </summary>
    public int AlliesSpawnedAtStart;
    public int AlliesSentToFuture;
    public int EnemiesKilledAtStart;
    public int EnemiesKilled;
    public int XPGainedAtStart;
    public int XPGained;
    public int PowerupsUsed;
    /// <summary>
    /// Resuming hands both cooldowns to the inventory, but an ability that already exists is
    /// changed only if the value differs from NoCooldown.
    /// </summary>
    public float TimeBasedAbilityCooldownsFirst;
    public float TimeBasedAbilityCooldownsSecond;
    public int EndlessType;
    public int TimeLine;
    public int ThreeStarMission;
    /// <summary>
    /// Decides only whether the powerups are shown on resume; the list below is applied either way.
    /// </summary>
    public bool CampaignPowerups;
    public int[] campaignPowerupsList = new int[CampaignPowerupSlots];
    public int LevelEndlessStars;

    public GeneralLevelInformation()
    {
    }

    /// <summary>
    /// Many neighbouring parameters are ints, so two swapped arguments would still compile; check
    /// the order at each call.
    /// </summary>
    public GeneralLevelInformation(bool endless, int gameLevel, int currentWave, int currentLives, int currentEnergy, float waveTimer,
        int energyGeneratedAtStart, int energyGenerated, int livesLost, int projectilesFiredAtStart, int projectilesFired,
        int alliesSpawnedAtStart, int alliesSentToFuture, int enemiesKilledAtStart, int enemiesKilled, int xpGainedAtStart,
        int xpGained, int powerupsUsed, float timeBasedAbilityCooldownsFirst, float timeBasedAbilityCooldownsSecond,
        int endlessType, int timeLine, int threeStarMission, bool campaignPowerups, int[] campaignPowerupsList, int levelEndlessStars)
    {
        Endless = endless;
        GameLevel = gameLevel;
        CurrentWave = currentWave;
        CurrentLives = currentLives;
        CurrentEnergy = currentEnergy;
        WaveTimer = waveTimer;
        EnergyGeneratedAtStart = energyGeneratedAtStart;
        EnergyGenerated = energyGenerated;
        LivesLost = livesLost;
        ProjectilesFiredAtStart = projectilesFiredAtStart;
        ProjectilesFired = projectilesFired;
        AlliesSpawnedAtStart = alliesSpawnedAtStart;
        AlliesSentToFuture = alliesSentToFuture;
        EnemiesKilledAtStart = enemiesKilledAtStart;
        EnemiesKilled = enemiesKilled;
        XPGainedAtStart = xpGainedAtStart;
        XPGained = xpGained;
        PowerupsUsed = powerupsUsed;
        TimeBasedAbilityCooldownsFirst = timeBasedAbilityCooldownsFirst;
        TimeBasedAbilityCooldownsSecond = timeBasedAbilityCooldownsSecond;
        EndlessType = endlessType;
        TimeLine = timeLine;
        ThreeStarMission = threeStarMission;
        CampaignPowerups = campaignPowerups;
        // Keeps the caller's array rather than a copy, so later changes to that array show up here
        // too.
        this.campaignPowerupsList = campaignPowerupsList;
        LevelEndlessStars = levelEndlessStars;
    }
}
