using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// The battle's central singleton: the mode, energy, lives and wave number, the battle clocks and
/// the battle's statistics. Other battle components read and change the battle through it; the
/// screens hear of changes through the game's event hub, raised by its properties.
/// </summary>
public partial class GameController : MonoSingleton<GameController>, IBattleController
{
    public delegate void EndOfWaveEvent();

    public GameData? gameData;
    public enemySpawnController? enemySpawnController;
    public threeStarMissions? threeStar;

    public int[] towerLevels = new int[26];

    public bool endless;
    public bool ttrial;
    public int endlessMode;
    public int timeline;
    public int mapNum;
    public int gameLevel;
    public int totalWaves;

    public int experienceMultiplier;
    public int experienceMultiplierKills;
    public int endlessMoreOrLessStartingEnergy;
    public int endlessMoreOrLessEnergyPerKill;
    public int endlessEnergyPerKillMultiplier = 1;

    /// <summary>The campaign map is an extra map, whose kills pay half (read once at the start).</summary>
    public bool extraMap;

    public bool givenFireIceCancelWarning;
    public bool defeat;
    public bool victory;
    private int energy;
    private int lives;
    public bool gameStarted;
    public bool isShownDefeatScreen;
    public bool sending;
    public bool PowerUpCampaign;
    private int waveNum;
    public int victoryStars;
    public int victoryStarsOnStart;
    public int endlessStars;
    public float timer;
    public bool useTimer;

    public int energyGeneratedAtStart;
    public int EnergyGeneratedAtStartTimeTrial;
    public int EnergyGeneratedAtStartDamageTrial;
    public int projectilesFiredAtStart;
    public int killsAtStart;
    public int xpAtStart;
    public int alliesSpawnedAtStart;

    public int livesLostBattleStats;
    public int powerupsBattleStats;
    public int hardwareEarned;
    public int towersSold;
    public int enemiesLeakedPlatformMode;
    public int totalHardwareSpentThisBattle;
    public int seasonPointsThisBattle;
    public int soldiersSentToFutureRound;
    public int soldiersSentToFutureTemp;

    public bool[] superUpgradeLimiter = new bool[30];
    public int MaxCryoGenicLimiterSuperUpgradedTowers = 1;
    public int MaxFlameGenicLimiterSuperUpgradedTowers = 1;
    /// <summary>The level's free powerups, one count per powerup kind.</summary>
    public int[] campaignPowerups = new int[PowerupKinds];

    public bool victoryPendingAfterLevelUpPanel;
    public bool usePopupQueueForPlayerLevelUp;
    public int LivesOnStartWave;
    public decimal totalDamageThisWave;
    public decimal totalRemainingHPThisWave;
    public bool finalWave;
    public bool lostLives;
    public GameObject? towerBeingPlaced;
    public bool barricadeCheck;
    public float barricadeTime;
    public int waveCountEndless;

    /// <summary>The auto-send toggle of the head-up display: the next wave is sent as soon as one ends.</summary>
    public bool autoSend;

    public event EndOfWaveEvent? EndOfWave;

    public float sonicEffect { get; set; } = 1f;

    public bool tripWireTriggered { get; set; }

    /// <summary>The battle clock for the ally spawner and the battle save.</summary>
    public float waveTimer { get; set; }

    public bool placingTower { get; set; }

    public bool flyingPlatformMode { get; set; }

    public int Energy
    {
        get => energy;
        set
        {
            if (value == energy)
            {
                return;
            }
            bool rose = value > energy;
            energy = value;
            GameCommunicationManager.RaiseOnEnergyChange(value);
            GameCommunicationManager.RaiseOnEnergyChangeAnim(rose);
        }
    }

    public int Lives
    {
        get => lives;
        set
        {
            if (value == lives)
            {
                return;
            }
            lives = value;
            GameCommunicationManager.RaiseOnLivesChange(value);
            GameCommunicationManager.RaiseOnLivesChangeAnim();
        }
    }

    public int WaveNum
    {
        get => waveNum;
        set
        {
            if (value == waveNum)
            {
                return;
            }
            waveNum = value;
            CheckVictoryOnWaveChange();
            if (victory)
            {
                return;
            }
            GameCommunicationManager.RaiseOnWaveChange(waveNum);
            GameCommunicationManager.RaiseOnWaveChangeAnim();
        }
    }

    /// <summary>Neither endless, nor a trial, nor the flying platform, nor today's daily challenge.</summary>
    public bool IsCampaignLevel => !endless && !ttrial && !flyingPlatformMode && !WaveServices.DailyChallenge.IsDailyChallange;

    /// <summary>The player's state, or null when there is no player (then nothing is counted or written).</summary>
    public static PlayerData? Player
    {
        get
        {
            PlayerDataManager? manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    /// <summary>The player's lifetime counters at the battle's start, for this battle's share.</summary>
    private void CopyStartCounters()
    {
        PlayerDataManager? manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            return;
        }
        // Every kind starts at level 1 or above, also before a player is loaded.
        towerLevels = manager.CalculateTowerLevelsArray();
        if (manager.Player == null)
        {
            return;
        }
        PlayerData p = manager.Player;
        projectilesFiredAtStart = p.projectilesFired;
        energyGeneratedAtStart = p.energyGenerated;
        EnergyGeneratedAtStartTimeTrial = p.energyGeneratedTimeTrial;
        EnergyGeneratedAtStartDamageTrial = p.energyGeneratedDamageTrial;
        killsAtStart = p.kills;
        xpAtStart = p.Exp;
        alliesSpawnedAtStart = p.alliesSpawnedBase + p.alliesSpawnedHeavy + p.alliesSpawnedRanged;
        sonicEffect = 1f;
        seasonPointsThisBattle = 0;
    }

    public override void Awake()
    {
        base.Awake();
        if (Instance != this)
        {
            return;
        }
        BattleLayerCollisions.Install();
        // Every battle starts from the player's counters, not only the first of the process.
        CopyStartCounters();
        // Early prices read what the player holds now: this battle's energy and their hardware.
        EarlyPriceSources.BattleEnergy = static () => Instance != null ? Instance.Energy : 0;
        EarlyPriceSources.AlienHardware = static () => Player != null ? Player.AlienHardware : 0;
        if (enemySpawnController == null)
        {
            enemySpawnController = GetComponent<enemySpawnController>();
        }
        if (threeStar == null)
        {
            threeStar = GetComponent<threeStarMissions>();
        }
    }

    public override void OnEnable()
    {
        BattleServices.Controller = this;
        GameCommunicationManager.OnSettingsTripWireChange += OnSettingsTripWireChange;
        GameCommunicationManager.OnExperianceChange += OnExpChange;
        PlayerData? p = Player;
        if (gameLevel == 0 && (p == null || p.levelsCompleteRome.Length == 0 || p.levelsCompleteRome[0] == 0))
        {
            GameCommunicationManager.OnEnergyChange += ShowDisplayAlertToBuySecondTower;
        }
    }

    public override void OnDisable()
    {
        GameCommunicationManager.OnSettingsTripWireChange -= OnSettingsTripWireChange;
        GameCommunicationManager.OnExperianceChange -= OnExpChange;
        GameCommunicationManager.OnEnergyChange -= ShowDisplayAlertToBuySecondTower;
        if (ReferenceEquals(BattleServices.Controller, this))
        {
            BattleServices.Controller = new InertBattleController();
        }
    }

    public const string SecondTowerHint = "You have enough energy to place another tower!";

    /// <summary>A new player's first battle: once the energy buys another tower after the first wave, say so, once.</summary>
    private void ShowDisplayAlertToBuySecondTower(int energy)
    {
        if (energy < 400 || waveNum <= 0)
        {
            return;
        }
        BattleServices.Shell.displayAlert(SecondTowerHint, 6f);
        GameCommunicationManager.OnEnergyChange -= ShowDisplayAlertToBuySecondTower;
    }

    private void OnSettingsTripWireChange(bool isOn)
    {
        Map.MapGenerator map = Map.MapGenerator.Instance;
        if (map != null)
        {
            map.ToggleTripWire(isOn);
        }
    }

    /// <summary>20 × wave number + 20: what the current wave pays at its end.</summary>
    public int GetRewardEnergyForCurrentWave() => 20 * waveNum + 20;

    /// <summary>A level's or a saved battle's free powerups; a shorter list (older files held 8) reads the missing kinds as 0.</summary>
    public void SetCampaignPowerups(int[] powerups)
    {
        campaignPowerups = new int[Math.Max(PowerupKinds, powerups.Length)];
        Array.Copy(powerups, campaignPowerups, powerups.Length);
    }

    /// <summary>The base trigger's report: the enemy takes its lives and leaves play.</summary>
    public void EnemyReachedBase(EnemyController enemy)
    {
        if (enemy != null)
        {
            enemy.ReachBase();
        }
    }
}
