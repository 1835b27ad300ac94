/*
 * Prepares a flying-platform battle when SetUp finds the stored flyingPlatformMode at 1. It checks
 * the settings and the stored map number, fills the controller and the spawner, builds the map and
 * then starts the controller. A refusal returns false through Fail, which SetUp passes on, so
 * Start shows the alert and goes back to the menu.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The set-up of a flying-platform run: no lives, the platform's starting energy, the stored map.</summary>
public partial class InitGame
{
    public const string PlatformWaveFile = "waveDataEndless";

    private bool SetUpFlyingPlatform(GameController game, enemySpawnController spawn, PlayerData? player)
    {
        FlyingPlatformGameplaySettings? settings = ScriptableObjectContainer.PlatformSettings;
        if (settings == null || !settings.IsUsable)
        {
            // Missing settings give an empty list here, so only the general reason from Fail is
            // logged; unusable settings log each problem first.
            foreach (string problem in settings?.Problems() ?? new List<string>())
            {
                Debug.LogError(problem);
            }
            return Fail("the flying-platform settings are missing or malformed");
        }
        game.flyingPlatformMode = true;
        game.gameLevel = PlayerPrefs.GetInt("flyingPlatformMap", settings.mapNumberFirstTimePlay);
        game.endless = false;
        game.endlessMode = 0;
        game.endlessEnergyPerKillMultiplier = FlyingPlatform.EnergyPerkillMultiplier;
        spawn.lvl = 0;
        spawn.rampingHPmultiplier = 1f;
        spawn.lastEnemySpawnTime = Time.time;
        LevelData[] levels = LoadLevels(PlatformWaveFile);
        spawn.levelData = levels;
        int mapNumber = game.gameLevel;
        // The number comes from stored preferences, so it is checked before it is turned into a
        // map name.
        if (mapNumber is < 1 or > FlyingPlatformGameplaySettings.MapCount)
        {
            return Fail($"the flying-platform map {mapNumber} is not a map (1-{FlyingPlatformGameplaySettings.MapCount})");
        }
        MapGenerator? map = MapGenerator.Instance;
        if (map == null || !map.loadMap(mapNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            return Fail($"map {mapNumber} could not be built");
        }
        BattleServices.Camps.Initialize();
        game.Lives = 0;
        if (App.Review.ReviewStarHelper.IsPossibleToShowRevewDialogFlyingPlatform())
        {
            App.Review.ReviewController.Open();
        }
        // An empty level list, a null first level or a null wave array each give 0 waves instead
        // of an exception.
        game.totalWaves = levels.Length > 0 ? levels[0]?.waveArray?.Length ?? 0 : 0;
        FlyingPlatformModel record = player != null ? player.GetPlatformData(false) : new FlyingPlatformModel();
        // Records with fewer than two started games use the first-time values: gamesStarted 1
        // still takes the settings' energy level, 2 takes the record's own upgrade.
        bool first = record.gamesStarted < 2;
        game.Energy = settings.GetStartingEnergy(first ? settings.firstTimeStartingEnergyUpgradeLevel : record.startingEnergyUpgrade);
        int playerLevel = player?.PlayerLevel ?? 1;
        spawn.rareChanceEnergy = playerLevel == 1 ? 0 : 1;
        spawn.uncommonChanceEnergy = playerLevel == 1 ? 0 : 5;
        spawn.enemyLootDropHighRange = BattleSelection.LootDropHighRange(playerLevel, false);
        // Lives, waves, energy and spawner values are in place before the controller starts, and
        // isSetUp is true before OnGameInit handlers run.
        game.OnStart();
        isSetUp = true;
        // An upgrade of 0 means one minigun, hence the + 1, while wings count from 0. Both counts
        // are clamped to the platform's limits and serve only the log line below.
        int miniguns = Math.Clamp(first ? settings.firstTimeMinigunCount : record.minigunsUpgrade + 1, 0, FlyingPlatform.MaxMiniguns);
        int wings = Math.Clamp(first ? settings.firstTimeWingCount : record.wingsUpgrade, 0, FlyingPlatform.WingSlots);
        Debug.Log($"Battle set up: flying platform, map {mapNumber}, {miniguns} miniguns, {wings} wings, {game.Energy} energy.");
        OnGameInit?.Invoke();
        return true;
    }
}
