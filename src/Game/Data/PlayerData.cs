using Revoduvev.Game.Data.Json;

namespace Revoduvev.Game.Data;

/// <summary>
/// The player's whole saved state and the player's cloud document: every field, public or
/// private, is stored under its own name, in the order declared here (the whole-record writer
/// emits that order, so keep new fields at the end). The headline values are private fields
/// behind event-raising properties, which are not stored. Nothing here writes to the cloud by
/// itself except the alien-hardware flag and the experience repair (through the manager).
/// </summary>
[Serializable]
[JsonNonPublicFields]
public sealed partial class PlayerData
{
    // Migration and account state.
    public int HasGoodDataForV2;
    public int HasGoodDataForV3;
    public long v2DataTransitionTime;
    public int shouldShowTransitionPopup;
    public long? AccountCreationTime;
    public GameSettings? UserSettings;
    public bool ShowSeasonStart;
    public List<bool> IsClaimedProPass = new();
    public string GameVersion = "0";
    public string GameVersionIos = "0";
    public int PlayerSavedTimes;

    // Headline values: read and written through the properties only.
    private string? playerName;
    private int playerLevel;
    private int goldCoins;
    private int alienHardware;
    private int techTokens;
    private int exp;

    // Battle results and lifetime statistics.
    public int ExtraLives;
    public int stars;
    public int ThreeStarMissionWon;
    public int kills;
    public int[] troopsSentToFuture = new int[4];
    public int topLevelBeat;
    public int topLevelBeatAustria;
    public int energyGenerated;
    public int energyGeneratedDamageTrial;
    public int energyGeneratedTimeTrial;

    // Purchases, passes and boosts.
    public bool isLabaratoryConstructed;
    public long bonusExpEndTime;
    public bool StarterPackBuyed;
    public bool InfantryPackBuyed;
    public bool SupportPackBuyed;
    public bool BombardmentPackBuyed;
    public bool AllienPackBuyed;
    public bool GreeceWorldUnlocked;
    public bool ProPackBuyed;
    public bool FreeProPack = true;
    public long? ProPassBuyedTime;
    public long? ProPassPurchasedTime;
    public long? ProPassExpiringTime;
    public long? LastTimeReseted;
    public bool FastForwardButtonUnlocked;
    public bool PlatformBundle;
    public bool doubleXP;

    // Inventories.
    private int[] powerups = new int[10];
    private int[] lootBoxes = new int[5];

    // Progress.
    public int[] levelsCompleteAustria = new int[AustriaLevelCount];
    public int[] levelsCompleteRome = new int[WorldLevelCount];
    public int[] levelsCompleteMongolia = new int[WorldLevelCount];
    public int[] levelsCompleteGreece = new int[WorldLevelCount];
    public bool[] rewardsClaimedArray = new bool[147];
    public bool[]? towerClaimedArray;
    public int[] towerExperience = new int[30];
    public bool[] researchUnlockedArray = new bool[91];
    public bool[] enemiesEncountered = new bool[64];
    public int[]? enemiesKilledArray;

    // More lifetime statistics.
    public int livesLost;
    public int victories;
    public int defeats;
    public int alliesEnergyGenerated;
    public int alliesDead;
    public int alliesSpawnedBase;
    public int alliesSpawnedHeavy;
    public int alliesSpawnedRanged;
    public int campUpgrades;
    public int campSuperUpgrades;
    public int unlocked2ndCamp;
    public int totalAMinorUpgrades;
    public int goldCollected;
    public int hardwareScavenged;
    public int researchUnlocked;
    public int buildingUpgrades;
    public int projectilesFired;
    public int totalTMinorUpgrades;
    public int towerSaleProceeds;
    public int[] timesPlaced = new int[TowerKindCount];
    public int[] towersEnergyGenerated = new int[TowerKindCount];
    public int[] path1Upgrades = new int[TowerKindCount];
    public int[] path2Upgrades = new int[TowerKindCount];
    public int[] path3Upgrades = new int[TowerKindCount];
    public int[] superUpgrades = new int[TowerKindCount];
    public int[]? powerupsUsed;
    public int[]? lootBoxesOpened;
    public int[] abilitiesUsed = new int[4];
    public int[]? defaultTowerTargeting;

    // Trials and endless results per map, stored trimmed.
    private int[]? trialsStarsEasy;
    private int[]? trialsStarsNormal;
    private int[]? trialsStarsHard;
    private int[]? trialsStarsInsane;
    private int[]? trialsStarsTime;
    private int[]? trialsStarsDamage;
    private int[]? trialsFurthestWaveEasy;
    private int[]? trialsFurthestWaveNormal;
    private int[]? trialsFurthestWaveHard;
    private int[]? trialsFurthestWaveInsane;
    private float[]? trialsTimeTrialRecord;
    private float[]? trialsDamageTrialRecord;
    public List<int> PlayedEventsTutorial = new();

    // Home base, skins and forge.
    public BuildingOfficeModel? GoldMineRome;
    public ScavangerOfficeModel? ScavangerAustria;
    public int CurrentDailyRewardsLevel;
    public DailyRewardsModel? DailyRewards;
    public TimeModel? TimeManager;
    public List<SkinsCollected> TowerSkinInventory = new(TowerKindCount);
    public int[] BuyedSkins = new int[TowerKindCount];
    public int[] TowerCurrentSkins = new int[TowerKindCount];
    public bool TowerForgeCreated;
    public int[] TFpath1 = new int[TowerKindCount];
    public int[] TFpath2 = new int[TowerKindCount];
    public int[] TFpath3 = new int[TowerKindCount];
    private int[] TFtokens = new int[4];
    private int[] TFtokensSpent = new int[4];
    public int adsWatched;
    public bool AccountReset;
    public int[] defeatedBy = new int[5];
    public int seasonPoints;
    public float Leaderboard3;
    public float Leaderboard1;
    public float Leaderboard2;
    public int dailyTrialsCompleted;
    public SeasonRewards SeasonRewards = new();
    private FlyingPlatformModel? FlyingPlatform;
    public string StarterPackSaleExpireTime = "0";
    public int StarterPackOfterExpired;
    public int IsPurchaser;
    public bool CanShowAlienHardware;
    public int AvailableSlotsForAbilities = 2;
    public int[] PreSelectedAbilities = { 0, 1 };
    public bool[] FTUEEvents = new bool[3];

    // Keys of older versions, kept so their documents load and can be repaired.
    private int experience;
    private int Experience;
    private int[] levelCompleteArray = new int[CampaignLevelCount];
    private int experiance;
}
