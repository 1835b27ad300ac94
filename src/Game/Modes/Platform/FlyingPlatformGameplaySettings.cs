/*
 * Holds the numbers that tune the flying-platform mode, with defaults that are empty or neutral,
 * so a bare instance can be read without null checks. Values that differ by timeline come in two
 * shapes: named fields, one per timeline, and four-entry arrays indexed through TimelineIndex.
 * MapNumbers and TimelineIndex both fall back to Austria, so an unknown timeline still yields a
 * usable result. The menu writes currentTimeline and then redraws from it, which makes this object
 * the shared state between choosing a timeline and playing it.
 */
using System.ComponentModel;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// All tuning of the flying-platform mode: upgrade tables and prices, the wave generator's
/// weights and curves, rewards, skins and the first-time run. Read from its content file when the
/// content container wakes; <see cref="currentTimeline"/> is the one run-time value, chosen in
/// the platform menu and read by the battle.
/// </summary>
[Serializable]
public partial class FlyingPlatformGameplaySettings
{
    // The four spans are fixed, not authored.
    public TimeSpan refuelCooldown => TimeSpan.FromHours(2);
    public TimeSpan refuelCooldownProPackBuyed => TimeSpan.FromHours(1);
    public TimeSpan gameDuration => TimeSpan.FromMinutes(5);
    public TimeSpan gameDurationFirstGame => TimeSpan.FromMinutes(5);

    public int AddTokensAfterSeconFPTutorial = 20;

    /// <summary>
    /// MapNumbers hands out these lists themselves and not copies, so a caller that edits its
    /// result changes the settings for everyone.
    /// </summary>
    public List<int> mapNumbersAustria = new();
    public List<int> mapNumbersRome = new();
    public List<int> mapNumbersMongol = new();
    public List<int> mapNumbersGreece = new();
    public int mapNumberFirstTimePlay;

    [Description("Seconds between two minigun shots at level 0")]
    public float baseMinigunFirerate;
    public float baseMinigunDamage;
    public int baseMinigunAmmo;
    public float baseMinigunReloadSeconds;
    public float basePlatformSpeed;
    public float basePlatformAcceleration;
    public int baseStartingEnergy;

    /// <summary>
    /// The factor multiplies an interval, so a value below 1 makes the gun faster: a base of 0.2 s
    /// with a factor of 0.5 gives 0.1 s, ten shots a second instead of five.
    /// </summary>
    [Description("Per level: factor on the base fire interval")]
    public float[] minigunFireRateUpgrades = Array.Empty<float>();
    [Description("Per level: factor on the base damage")]
    public float[] minigunDamageUpgrades = Array.Empty<float>();
    /// <summary>
    /// Added and not multiplied, unlike fire rate and damage: a base of 30 with an entry of 10
    /// gives 40 rounds.
    /// </summary>
    [Description("Per level: rounds added to the base magazine")]
    public int[] minigunAmmoUpgrades = Array.Empty<int>();
    /// <summary>
    /// An entry stands for the whole reload time, so 1.5 means 1.5 seconds whatever the base reload
    /// is; entering a factor here would give a wrong time.
    /// </summary>
    [Description("Per level: the reload time itself, in seconds")]
    public float[] minigunReloadUpgrades = Array.Empty<float>();
    public float[] platformSpeedUpgrades = Array.Empty<float>();
    public float[] platformAccelerationUpgrades = Array.Empty<float>();
    [Description("Per level: energy added to the base starting energy")]
    public int[] startingEnergyUpgrades = Array.Empty<int>();

    public int minigunPrice;
    public int minigunFireRatePrice;
    public int minigunDamagePrice;
    public int minigunAmmoPrice;
    public int minigunReloadPrice;
    public int wingPrice;
    public int platformSpeedPrice;
    public int startingEnergyPrice;

    /// <summary>
    /// A factor of 1 leaves a product unchanged and a subtraction of 0 leaves a sum unchanged, so
    /// the defaults in this group are neutral until content sets them.
    /// </summary>
    public float enemyMoveSpeedFactorNonLarge = 1f;
    public float enemyMoveSpeedFactorLargeNonAlien = 1f;
    public float enemyMoveSpeedFactorLargeAlien = 1f;
    public float alienDifficultyModifier = 1f;
    public float alienLargeDifficultyModifier = 1f;
    public float camoDifficultyModifier = 1f;
    public float largeNonAlienDifficultyModifier = 1f;
    public float scoutDifficultyModifier = 1f;
    public float difficultySpawnWindow;
    public float largeEnemyDebuff = 1f;
    public float largeAlienEnemyDebuff = 1f;
    public float largeEnemySubtractionDebuff;
    public float largeAlienEnemySubtractionDebuff;

    /// <summary>
    /// Both axes are normalised: halfway through a five-minute run, at 2.5 minutes, the curve is
    /// read at 0.5, and a result of 0.5 means the middle of the rating range.
    /// </summary>
    [Description("Difficulty (0..1 of the rating range) over the run's progress (0..1)")]
    public PlatformCurve difficultyCurveAustria = new();
    public PlatformCurve difficultyCurveRome = new();
    public PlatformCurve difficultyCurveMongolia = new();
    public PlatformCurve difficultyCurveGreece = new();
    /// <summary>
    /// Dividing by the move speed gives the delay, so fast enemies may follow each other sooner: a
    /// value of 2 allows 0.5 s at speed 4 but 2 s at speed 1.
    /// </summary>
    [Description("The shortest spawn delay, as seconds times the enemy's move speed")]
    public float minSpawnDelayFactor;
    public float maxSpawnDelay;
    [Description("Position between shortest and longest delay over the run's progress")]
    public PlatformCurve spawnDelayAustria = new();
    public PlatformCurve spawnDelayRome = new();
    public PlatformCurve spawnDelayMongolia = new();
    public PlatformCurve spawnDelayGreece = new();

    /// <summary>
    /// The four reward arrays are indexed by TimelineIndex and read in pairs: an amount of 5 beside
    /// an interval of 50 is shown in the menu as 5 pieces every 50 kills.
    /// </summary>
    public int[] alienHardwareAmount = new int[4];
    public int[] alienHardwareEveryXKills = new int[4];
    public int[] forgeTokensAmount = new int[4];
    public int[] forgeTokensEveryXKills = new int[4];

    /// <summary>
    /// The skin arrays run in parallel, one entry per skin at the same index. SkinCount looks at
    /// baseSkins alone, so a new skin needs an entry in the other arrays as well.
    /// </summary>
    public int[] skinPrices = Array.Empty<int>();
    public string[] skinNames = Array.Empty<string>();
    [Description("Per skin: picture paths under assets/Art")]
    public string[] baseSkins = Array.Empty<string>();
    public string[] wingSkins = Array.Empty<string>();
    public string[] engineSkins = Array.Empty<string>();
    public string[] minigunSkins = Array.Empty<string>();
    [Description("Per skin: the smoke's colour over its life, start and end as #RRGGBBAA")]
    public string[][] smokeParticleColorGradients = Array.Empty<string[]>();

    public FlyingPlatformPreplacedTower[] firstTimePreplacedTowersCenter = Array.Empty<FlyingPlatformPreplacedTower>();
    public FlyingPlatformPreplacedTower[] firstTimePreplacedTowersWing = Array.Empty<FlyingPlatformPreplacedTower>();
    public int firstTimeMinigunCount = 1;
    public int firstTimeWingCount;
    public int firstTimeMinigunFireRateUpgradeLevel;
    public int firstTimeMinigunDamageUpgradeLevel;
    public int firstTimeMinigunAmmoUpgradeLevel;
    public int firstTimeMinigunReloadUpgradeLevel;
    public int firstTimePlatformSpeedUpgradeLevel;
    public int firstTimeStartingEnergyUpgradeLevel;

    /// <summary>The timeline chosen in the platform menu; kept across the change into the battle, never stored.</summary>
    [NonSerialized]
    public int currentTimeline = Core.Timeline.Rome;

    /// <summary>The number of skins: the length of <see cref="baseSkins"/>.</summary>
    public int SkinCount => baseSkins.Length;

    /// <summary>The maps a run of the timeline draws from; any timeline but 1, 2 or 3 takes Austria's.</summary>
    public List<int> MapNumbers(int timeline) => timeline switch
    {
        Core.Timeline.Rome => mapNumbersRome,
        Core.Timeline.Mongolia => mapNumbersMongol,
        Core.Timeline.Greece => mapNumbersGreece,
        _ => mapNumbersAustria,
    };

    /// <summary>Index into the four-entry per-timeline arrays, with Austria for anything else.</summary>
    public static int TimelineIndex(int timeline) => timeline is >= 1 and <= 3 ? timeline : 0;
}
