/*
 * Turns the stored selection into a running battle: Start calls SetUp, which ends either with the
 * controller started and OnGameInit raised, or at the first refusal through Fail. The flying
 * platform leaves early for its own method, the daily challenge brings its own levels, and
 * campaign and endless battles read a wave file. The results are written into the GameController,
 * the spawner and the map. Order matters: the level is checked before the map is built from it, a
 * save is restored after the default lives and energy are set, and the controller starts after
 * that.
 */
using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Data.Models;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>
/// Sets a battle up when the "Battle" scene starts: reads the stored selection, loads the battle
/// content and the wave file of the world or mode, builds the map, sets lives and energy, tunes
/// the spawner, restores a saved battle and starts the battle controller.
/// </summary>
public partial class InitGame : MonoSingleton<InitGame>
{
    public const string NukeTutorialFile = "WaveDataNukePowerupTutorial";

    /// <summary>
    /// Raised after isSetUp turns true. The event is static, so a handler stays subscribed across
    /// scenes until it is removed.
    /// </summary>
    public static event Action? OnGameInit;

    /// <summary>Raised with the reason when a battle could not be set up (the program's exit code tells it).</summary>
    public static event Action<string>? OnSetUpFailed;

    /// <summary>
    /// Optional scene references; SetUp falls back to the singleton instances when they are null.
    /// </summary>
    public GameController? gameController;
    public enemySpawnController? spawner;

    /// <summary>Why the set-up stopped; null once it ran through.</summary>
    public string? setupError { get; private set; }

    /// <summary>
    /// Turns true only after the controller's OnStart. HeadlessBattle reads it before sending the
    /// first wave and stops stepping when it is false.
    /// </summary>
    public bool isSetUp { get; private set; }

    /// <summary>
    /// Awake runs before Start, so the set-up begins at normal time scale whatever scale was in
    /// force before.
    /// </summary>
    public override void Awake()
    {
        base.Awake();
        Time.timeScale = 1f;
    }

    public const string MenuScene = "Main-Menu";
    public const string RefusedAlert = "This level could not be loaded.";

    /// <summary>
    /// A refused set-up does not leave the player in a half-built battle: the alert is shown and
    /// the menu scene is requested.
    /// </summary>
    public override void Start()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.ResetForBattle();
        }
        if (!SetUp())
        {
            BattleServices.Shell.displayAlert(RefusedAlert, 4f);
            BattleServices.Shell.changeScene(MenuScene, 0f);
        }
    }

    /// <summary>The set-up in its fixed order; false (logged) when the battle could not be set up.</summary>
    public bool SetUp()
    {
        // Removed ahead of the checks, so the key is gone even when the set-up is refused.
        PlayerPrefs.DeleteKey("OpenCampaignMapOnStart");
        if (!WaveServices.DailyChallenge.Exists)
        {
            return Fail("the daily challenge's data is missing");
        }
        GameController game = gameController != null ? gameController : GameController.Instance;
        enemySpawnController spawn = spawner != null ? spawner : enemySpawnController.Instance;
        if (game == null || spawn == null)
        {
            return Fail("the battle controller or the spawner is missing from the scene");
        }
        // Towers, camps and abilities read the research from here on.
        Debug.Log(ResearchInForce.Publish(game.rc));
        PlayerData? player = GameController.Player;
        // The developer's choice of world wins, then the player's setting; without either, the
        // battle is in Rome.
        game.timeline = DeveloperWorld.Take() ?? player?.UserSettings?.TimeLine ?? Timeline.Rome;
        game.gameData = LoadGameData();
        if (game.gameData == null)
        {
            return Fail("\"gameData\" is missing or malformed");
        }
        bool daily = WaveServices.DailyChallenge.IsDailyChallange;
        int levelSelect = PlayerPrefs.GetInt("levelSelect", 1);
        // This branch comes before the level check, so a bad stored level cannot stop a platform
        // run. The timeline and game data are already set by now.
        if (PlayerPrefs.GetInt("flyingPlatformMode", 0) == 1)
        {
            return SetUpFlyingPlatform(game, spawn, player);
        }
        if (levelSelect < 1)
        {
            return Fail($"the stored level {levelSelect} is not a level");
        }
        game.endlessMode = PlayerPrefs.GetInt("endlessMode", 0);
        BattleSelection selection = BattleSelection.FromSettings(levelSelect, game.endlessMode, game.timeline);
        if (!selection.endless && game.endlessMode != 0)
        {
            // A mode left stored by an earlier endless or trial battle is not this campaign battle's.
            Debug.Log($"The stored endless mode {game.endlessMode} does not apply to campaign level {selection.gameLevel}.");
            game.endlessMode = 0;
        }
        game.gameLevel = selection.gameLevel;
        spawn.lvl = selection.lvl;
        bool doubleXp = player != null && player.doubleXP;
        if (!daily)
        {
            if (selection.endless)
            {
                game.endless = true;
                game.mapNum = selection.mapNum;
                // Double experience doubles only the kill multiplier: 1 becomes 2 in endless
                // battles and 2 becomes 4 in the campaign. The other multiplier stays at 10 or 20.
                game.experienceMultiplierKills = doubleXp ? 2 : 1;
                game.experienceMultiplier = 10;
            }
            else
            {
                game.endless = false;
                game.endlessEnergyPerKillMultiplier = 2;
                game.experienceMultiplierKills = doubleXp ? 4 : 2;
                game.experienceMultiplier = 20;
            }
        }
        spawn.rampingHPmultiplier = 1f;
        spawn.endlessDamageIncrease = 0.05f;
        spawn.endlessMoveSpeedIncrease = 0.05f;
        spawn.endlessHealthIncrease = 0.1f;
        spawn.lastEnemySpawnTime = Time.time;

        LevelData[] levels;
        int mapToBuild;
        if (daily)
        {
            // The challenge's level is taken from index 0, whatever index the stored selection
            // gave, and its levelNum replaces the selected game level.
            levels = WaveServices.DailyChallenge.LevelData;
            spawn.lvl = 0;
            if (levels.Length > 0 && levels[0] != null)
            {
                game.gameLevel = levels[0].levelNum;
            }
        }
        else
        {
            levels = LoadLevels(selection.waveFile);
        }
        // The level index counts from 0. A missing wave file gives an empty array, so index 0
        // already fails here (0 >= 0), and the code below can rely on a level that is not null.
        if (spawn.lvl < 0 || spawn.lvl >= levels.Length || levels[spawn.lvl] == null)
        {
            return Fail($"level {spawn.lvl} is not in \"{selection.waveFile}\" ({levels.Length} levels)");
        }
        spawn.levelData = levels;
        LevelData level = levels[spawn.lvl];
        MapGenerator? map = MapGenerator.Instance;
        // A daily challenge takes this branch even when the stored selection is endless, so the
        // stored mode cannot pick its map or tuning.
        if (!selection.endless || daily)
        {
            if (game.timeline == Timeline.Austria && !daily)
            {
                spawn.givenAlienWarning = true;
            }
            if (!daily)
            {
                // Changes the level in place, so it has to run before the level is checked, its
                // powerups are loaded and its waves are counted.
                LoadCustomDataForNukePowerupTutorial(game, level, player);
            }
            else
            {
                SetDailyEra(spawn, level.mapNum);
            }
            mapToBuild = level.mapNum;
        }
        else
        {
            (int startEnergy, int perKill, int factor) = BattleSelection.EndlessTuning(game.endlessMode);
            // Added to the level's own energy further down, where the starting energy is set.
            game.endlessMoreOrLessStartingEnergy = startEnergy;
            game.endlessMoreOrLessEnergyPerKill = perKill;
            game.endlessEnergyPerKillMultiplier = factor;
            // A comparison by order: each mode numbered from Insane upwards blocks powerups, not
            // Insane alone.
            if (game.endlessMode >= (int)Enums.Trials.Insane && map != null)
            {
                map.blockPowerups();
            }
            if (game.endlessMode == (int)Enums.Trials.TimeTrial)
            {
                game.ttrial = true;
                BattleServices.Towers.limitTowerFunction(TowerNumber.AlienOmega, 1);
            }
            SetEndlessEra(spawn, game.timeline);
            // The number of waves written out in the level; a level without a wave array gives 0.
            spawn.whatWaveToSwitchToEndless = level.waveArray?.Length ?? 0;
            spawn.worldsUnlocked = WorldsUnlocked(player);
            mapToBuild = selection.mapToBuild;
        }
        BattleServices.Camps.Initialize();
        // Decided once: a save of another level or mode is not replayed, and its level keeps its presets.
        bool resume = !daily && WaveServices.Snapshot.IsSavedFor(game.endless, game.gameLevel, game.endlessMode);
        // Tests the level's indexes before BuildMap places towers and camps by them; all problems
        // found are joined into one reason.
        List<string> problems = CheckLevel(level, mapToBuild, spawn);
        if (problems.Count > 0)
        {
            // The message counts levels from 1, so index 0 is reported as level 1.
            string file = daily ? "the daily challenge" : $"\"{selection.waveFile}\"";
            return Fail($"{file} level {spawn.lvl + 1}: {string.Join(" ", problems)}");
        }
        if (!BuildMap(map, mapToBuild, level, selection.endless && !daily, resume))
        {
            return Fail($"map {mapToBuild} could not be built");
        }
        if (map != null)
        {
            map.threeStarMissionNum = level.threeStarMission;
        }
        // Extra lives count only when the selection is not endless and a player is loaded: 20
        // level lives and 3 extra give 23, but 20 in an endless battle.
        game.Lives = level.levelLives + (selection.endless || player == null ? 0 : player.ExtraLives);
        game.totalWaves = level.waveArray?.Length ?? 0;
        game.Energy = level.levelEnergy + game.endlessMoreOrLessStartingEnergy;
        int playerLevel = player?.PlayerLevel ?? 1;
        // At player level 1 both chances are 0; a missing player counts as level 1.
        spawn.rareChanceEnergy = playerLevel == 1 ? 0 : 1;
        spawn.uncommonChanceEnergy = playerLevel == 1 ? 0 : 5;
        spawn.enemyLootDropHighRange = BattleSelection.LootDropHighRange(playerLevel, game.endless);
        // Comes after the default lives, waves and energy, which would otherwise overwrite what
        // the save restores.
        if (resume)
        {
            WaveServices.Snapshot.LoadLastPlayedWaveData(game.endless);
        }
        // The controller starts on the final values, fresh or restored. Only then is isSetUp true,
        // so OnGameInit handlers find a finished battle.
        game.OnStart();
        isSetUp = true;
        Debug.Log($"Battle set up: level {game.gameLevel} ({selection.waveFile} #{spawn.lvl}), map {mapToBuild}, {game.totalWaves} waves, {game.Lives} lives, {game.Energy} energy.");
        OnGameInit?.Invoke();
        return true;
    }

    /// <summary>Indexes the level names (unit types, paths, tower points and kinds) must exist; level files may come from outside.</summary>
    private static List<string> CheckLevel(LevelData level, int mapToBuild, enemySpawnController spawn)
    {
        // Reads the map file only for its number of tower points, the limit for the level's point
        // indexes. An unreadable map is returned as the single problem, since nothing can be
        // checked against it.
        MapFile? file = MapFileReader.Load(mapToBuild);
        if (file == null)
        {
            return new List<string> { $"map {mapToBuild} cannot be read." };
        }
        return LevelIndexValidator.Check(level, file.towerPoints.Count, BattleServices.Towers.TowerKindCount, spawn.Catalogue().EnemiesList.Count);
    }

    /// <summary>
    /// Loads the map, then lays the level's presets over it. Returns false only when there is no
    /// map generator or the map does not load.
    /// </summary>
    private static bool BuildMap(MapGenerator? map, int mapToBuild, LevelData level, bool endless, bool resume)
    {
        if (map == null || !map.loadMap(mapToBuild.ToString(CultureInfo.InvariantCulture)))
        {
            return false;
        }
        // Endless battles use the bare map: limits, preset towers, blocked elements, camps and
        // free powerups are skipped.
        if (endless)
        {
            return true;
        }
        if (level.towerLimitArray is { Length: > 0 })
        {
            map.loadLimits(level.towerLimitArray);
        }
        // A resumed battle gets its preset towers back from the save, with their upgrades.
        if (level.towerSpawnArray is { Length: > 0 } && !resume)
        {
            map.loadTowers(level.towerSpawnArray);
        }
        map.blockElements(level);
        map.loadCamps(level);
        // The powerups can be null here, for instance after the nuke tutorial has cleared them.
        map.loadPowerups(level.campaignPowerups);
        return true;
    }

    /// <summary>Rome's level 2 before tutorial 8: its fifth wave becomes the nuke tutorial's enemies, without the level's powerups.</summary>
    public static void LoadCustomDataForNukePowerupTutorial(GameController game, LevelData level, PlayerData? player)
    {
        // A missing player counts as one who has not played the tutorial, so the swap is still
        // made.
        if (game.timeline != Timeline.Rome || game.gameLevel != 2 || (player != null && player.PlayedEventsTutorial.Contains(8)))
        {
            return;
        }
        TextAsset? text = Resources.Load<TextAsset>(NukeTutorialFile);
        // Index 4 is the fifth wave, so the level needs at least five; with fewer, or without the
        // tutorial's text, it stays as it was.
        if (text == null || level.waveArray == null || level.waveArray.Length <= 4)
        {
            return;
        }
        EnemyData[] enemies = JsonHelper.FromJson<EnemyData>(text.text);
        if (enemies.Length == 0)
        {
            return;
        }
        // The new wave keeps the old one's levelWaveId, or 0 when that entry was null.
        level.waveArray[4] = new WaveData { enemyArray = enemies, levelWaveId = level.waveArray[4]?.levelWaveId ?? 0f };
        level.campaignPowerups = null;
    }

    /// <summary>
    /// Austria is marked by the flag and keeps offset 0; Mongolia shifts enemy types by 25 and
    /// Greece by 38. Both fields are written on each call, so no value from an earlier era remains.
    /// </summary>
    public static void SetEndlessEra(enemySpawnController spawn, int timeline)
    {
        spawn.timeline0 = timeline == Timeline.Austria;
        spawn.enemyTimelineOffset = timeline switch { Timeline.Mongolia => 25, Timeline.Greece => 38, _ => 0 };
    }

    /// <summary>
    /// Derives the era from the map number, as the daily challenge does not follow the player's
    /// timeline: maps up to 25 give offset 0, 26 to 50 give 25, 51 to 75 give 38. Map 76 and above
    /// set the flag with offset 0, matching Austria in SetEndlessEra.
    /// </summary>
    public static void SetDailyEra(enemySpawnController spawn, int mapNum)
    {
        spawn.timeline0 = mapNum > 75;
        spawn.enemyTimelineOffset = mapNum < 26 ? 0 : mapNum < 51 ? 25 : mapNum <= 75 ? 38 : 0;
    }

    /// <summary>
    /// Judged by the first level of each world: 0 until Mongolia's is completed, then 1, and 2 once
    /// Greece's is completed too. Greece alone still gives 0, because Mongolia is tested first.
    /// </summary>
    private static int WorldsUnlocked(PlayerData? player)
    {
        if (player == null || player.levelsCompleteMongolia.Length == 0 || player.levelsCompleteMongolia[0] == 0)
        {
            return 0;
        }
        return player.levelsCompleteGreece.Length > 0 && player.levelsCompleteGreece[0] != 0 ? 2 : 1;
    }

    /// <summary>
    /// A missing resource and malformed JSON both give null, which SetUp turns into a refusal;
    /// other exceptions pass through.
    /// </summary>
    private static GameData? LoadGameData()
    {
        TextAsset? asset = Resources.Load<TextAsset>(PlayerDataManager.GameDataResource);
        if (asset == null)
        {
            return null;
        }
        try
        {
            return GameJson.FromJson<GameData>(asset.text);
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or NotSupportedException)
        {
            Debug.LogError($"\"gameData\" could not be read: {ex.Message}");
            return null;
        }
    }

    /// <summary>The levels of a wave file; none (logged) when it is missing or malformed.</summary>
    public static LevelData[] LoadLevels(string waveFile)
    {
        TextAsset? text = Resources.Load<TextAsset>(waveFile);
        if (text == null)
        {
            Debug.LogError($"Wave file \"{waveFile}\" is missing.");
            return Array.Empty<LevelData>();
        }
        return JsonHelper.FromJson<LevelData>(text.text);
    }

    /// <summary>
    /// Stores the reason before raising the event, so handlers can already read setupError. The
    /// result is always false, which lets callers leave with a single return statement.
    /// </summary>
    private bool Fail(string reason)
    {
        setupError = reason;
        Debug.LogError($"The battle was not set up: {reason}.");
        OnSetUpFailed?.Invoke(reason);
        return false;
    }
}
