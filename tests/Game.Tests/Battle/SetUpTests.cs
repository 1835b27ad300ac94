/*
 * Checks the way from two stored numbers, the chosen level and the endless mode, to a battle that
 * is ready to play. The first tests call the pure selection functions. The later ones build a
 * scene through SceneFor and run InitGame's set-up, then compare the controller, spawner and map
 * with what the level file and player data should give. SceneFor must come before any use of
 * InitGame.Instance, and SetUp reports failure by returning false with a text in setupError. The
 * last test walks through the level files themselves.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>From the stored selection to a set-up battle, and a battle played to its end from the level files.</summary>
public class SetUpTests : EngineTestBase
{
    private const string LevelSelect = "levelSelect";
    private const string EndlessModeKey = "endlessMode";

    /// <summary>
    /// The stored level counts from 1 and the game level from 0, with an offset for each world:
    /// level 2 in Mongolia gives 35 + 1 = 36. From 10001 on the selection is endless: the world no
    /// longer shifts the level (Greece gives 10000), and 10003 gives map number 2 and map 3 to
    /// build. Modes 4 and 5 change only the wave file.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Timeline.Rome, 0, 0, false, "waveData", -1)]
    [InlineData(3, 0, Timeline.Rome, 2, 2, false, "waveData", -1)]
    [InlineData(2, 0, Timeline.Mongolia, 36, 1, false, "waveData-mongol", -1)]
    [InlineData(1, 0, Timeline.Greece, 70, 0, false, "waveData-greece", -1)]
    [InlineData(1, 0, Timeline.Austria, 105, 0, false, "waveData-austria", -1)]
    [InlineData(10003, 0, Timeline.Rome, 10002, 0, true, "waveDataEndless", 3)]
    [InlineData(10001, 3, Timeline.Greece, 10000, 0, true, "waveDataEndless", 1)]
    [InlineData(10001, 4, Timeline.Rome, 10000, 0, true, "TrialWaves/TimeTrial", 1)]
    [InlineData(10002, 5, Timeline.Rome, 10001, 0, true, "TrialWaves/DamageTrial", 2)]
    public void TheStoredSelectionNamesLevelFileAndMap(int levelSelect, int mode, int timeline, int gameLevel, int lvl, bool endless, string file, int map)
    {
        BattleSelection s = BattleSelection.FromSettings(levelSelect, mode, timeline);
        Assert.Equal((gameLevel, lvl, endless, file, map), (s.gameLevel, s.lvl, s.endless, s.waveFile, s.mapToBuild));
        if (endless)
        {
            // This number counts from 0, while mapToBuild counts from 1.
            Assert.Equal(levelSelect - 10001, s.mapNum);
        }
    }

    [Theory]
    [InlineData(30, false, 446000)]
    [InlineData(1, false, 151200)]
    [InlineData(12, true, 378800)]
    public void TheLootRangeFollowsThePlayersLevel(int playerLevel, bool endless, int expected) =>
        Assert.Equal(expected, BattleSelection.LootDropHighRange(playerLevel, endless));

    /// <summary>
    /// Builds a battle scene for a stored selection. The services are reset first so that nothing
    /// from an earlier battle is left in them, and the preferences, player and map generator are in
    /// place before the core objects are added. Set-up itself is left to the caller.
    /// </summary>
    private static GameController SceneFor(int levelSelect, int endlessMode)
    {
        BattleServices.Reset();
        WaveServices.Reset();
        BattleScene.InstallContent();
        PlayerPrefs.SetInt(LevelSelect, levelSelect);
        PlayerPrefs.SetInt(EndlessModeKey, endlessMode);
        // The map is built only for a loaded player, as after the logo scene.
        if (PlayerDataManager.Instance == null)
        {
            // Made only when none exists, since the manager is marked to outlive a scene change
            // and a second one would compete with it.
            var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
            EngineObject.DontDestroyOnLoad(manager.gameObject);
            manager.Player = new PlayerData();
        }
        new GameObject("MapGenerator").AddComponent<MapGenerator>();
        return BattleCoreObjects.Add();
    }

    public override void Dispose()
    {
        // Stored preferences are not tied to the scene, so both keys are removed here, or the next
        // test could start from this selection.
        PlayerPrefs.DeleteKey(LevelSelect);
        PlayerPrefs.DeleteKey(EndlessModeKey);
        base.Dispose();
    }

    /// <summary>
    /// The limit is 36,000 frames, ten minutes at sixty a second. Staying below it shows that the
    /// battle ended by itself and was not cut off.
    /// </summary>
    [Fact]
    public void TheFirstLevelIsSetUpFromItsFileAndPlaysToItsEnd()
    {
        GameController game = SceneFor(1, 0);
        int frames = HeadlessBattle.Play(60 * 60 * 10, Frame);
        Assert.True(InitGame.Instance.isSetUp, InitGame.Instance.setupError);
        Assert.Equal(0, game.gameLevel);
        Assert.True(game.totalWaves >= 4);
        Assert.NotEqual(BattleResult.None, BattleOutcome.Result);
        Assert.True(frames < 60 * 60 * 10);
        Assert.True(game.lostLives, "with no towers the enemies reach the base");
    }

    /// <summary>
    /// The easy trial adds 500 to the energy of the level file. The controller's map number is 0
    /// while the generator's is 1, as one counts from 0 and the other from 1. The switch to endless
    /// comes at the wave number equal to the file's wave count, so the file's waves are played
    /// first.
    /// </summary>
    [Fact]
    public void AnEndlessBattleTakesItsDifficultysEnergyAndRunsPastItsFile()
    {
        GameController game = SceneFor(10001, (int)Enums.Trials.Easy);
        InitGame setup = InitGame.Instance;
        Assert.True(setup.SetUp(), setup.setupError);
        enemySpawnController spawner = enemySpawnController.Instance;
        Assert.True(game.endless);
        Assert.Equal(0, game.mapNum);
        Assert.Equal(1, MapGenerator.Instance.mapNum);
        Assert.Equal(spawner.levelData[0].levelEnergy + 500, game.Energy);
        Assert.Equal(2, game.endlessMoreOrLessEnergyPerKill);
        Assert.Equal(spawner.levelData[0].waveArray!.Length, spawner.whatWaveToSwitchToEndless);
        Assert.Equal(0.1f, spawner.endlessHealthIncrease);
    }

    /// <summary>
    /// Stored level 2 is game level 1. A save for level 1 therefore resumes at wave 3 with 5 lives,
    /// while one for level 4 leaves the fresh start of wave 0 and 20 lives and writes one log line
    /// saying so.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void ACampaignSaveIsResumedOnlyByTheLevelItCameFrom(int savedLevel, bool resumed)
    {
        // Opened before anything is saved, so that the save file lands in a temporary folder.
        using var folder = new TempDataFolder();
        GameController game = SceneFor(2, 0);
        var saved = new Revoduvev.Game.Data.BattleSave.LastPlayedMapInformation();
        (saved.CurrentWaveInformation.GameLevel, saved.CurrentWaveInformation.CurrentWave, saved.CurrentWaveInformation.CurrentLives) = (savedLevel, 3, 5);
        // Written before the save controller is added, so the file is already there when the
        // controller comes into being.
        Revoduvev.Game.Data.Files.JsonHelper.SaveFile(Revoduvev.Game.Data.BattleSave.SaveSystemController.SavedPlayerCampaignPath, saved);
        new GameObject("SaveSystemController").AddComponent<Revoduvev.Game.Data.BattleSave.SaveSystemController>();

        Assert.True(InitGame.Instance.SetUp(), InitGame.Instance.setupError);

        Assert.Equal(resumed ? (3, 5) : (0, 20), (game.WaveNum, game.Lives));
        Assert.Equal(resumed ? 0 : 1, Logged($"Battle save (campaign) is for level {savedLevel}, not level 1: not resumed").Length);
        WaveServices.Reset();
    }

    /// <summary>
    /// The override is used up by the set-up that reads it. Level 3 in Mongolia becomes 35 + 2 = 37
    /// the first time, Take then finds nothing left, and a second set-up falls back to the player's
    /// Rome.
    /// </summary>
    [Fact]
    public void TheRunsWorldOverridesThePlayersSettingForTheFirstSetUpOnly()
    {
        GameController game = SceneFor(3, 0);
        PlayerDataManager.Instance.Player!.UserSettings = new GameSettings { TimeLine = Timeline.Rome };
        DeveloperWorld.Set(Timeline.Mongolia);
        InitGame setup = InitGame.Instance;
        Assert.True(setup.SetUp(), setup.setupError);
        Assert.Equal(Timeline.Mongolia, game.timeline);
        Assert.Equal(BattleSelection.WorldOffset(Timeline.Mongolia) + 2, game.gameLevel);
        Assert.Null(DeveloperWorld.Take());

        Assert.True(setup.SetUp(), setup.setupError);
        Assert.Equal(Timeline.Rome, game.timeline);
    }

    /// <summary>
    /// The mode stays in the preferences after an endless battle. A campaign level must read it as
    /// 0, while 10001 keeps the stored 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0)]
    [InlineData(3, 5, 0)]
    [InlineData(10001, 4, 4)]
    public void AStaleStoredEndlessModeNeverReachesACampaignBattle(int levelSelect, int storedMode, int mode)
    {
        GameController game = SceneFor(levelSelect, storedMode);
        InitGame setup = InitGame.Instance;
        Assert.True(setup.SetUp(), setup.setupError);

        Assert.Equal(mode, game.endlessMode);
    }

    /// <summary>
    /// Level 90 asks for index 89, past the end of the file. Set-up must return false with a reason
    /// rather than throw.
    /// </summary>
    [Fact]
    public void ALevelTheFileDoesNotHoldIsRefused()
    {
        SceneFor(90, 0);
        InitGame setup = InitGame.Instance;
        Assert.False(setup.SetUp());
        Assert.Contains("not in", setup.setupError);
    }

    [Fact]
    public void EveryLevelFileHoldsLevelsTheSetUpAccepts()
    {
        foreach (string file in new[] { "waveData", "waveData-mongol", "waveData-greece", "waveData-austria", "waveDataEndless", "TrialWaves/TimeTrial", "TrialWaves/DamageTrial" })
        {
            var levels = InitGame.LoadLevels(file);
            // Campaign files need at least five levels and the others one. The hyphen in the
            // prefix matters: without it "waveDataEndless" would count as a campaign file.
            Assert.True(levels.Length >= (file.StartsWith("waveData-", StringComparison.Ordinal) || file == "waveData" ? 5 : 1), file);
            var catalogue = Revoduvev.Game.Data.Content.ContentRecords.Load<Revoduvev.Game.Data.Content.CustomEnemies>()!;
            foreach (var level in levels)
            {
                MapFile map = MapFileReader.Load(level.mapNum)!;
                Assert.NotNull(map);
                // The validator returns its complaints, so an empty result means the level's
                // indices fit both its own map's tower points and the enemy catalogue.
                Assert.Empty(LevelIndexValidator.Check(level, map.towerPoints.Count, 26, catalogue.EnemiesList.Count));
            }
        }
        var tutorial = InitGame.LoadLevels("waveData")[0];
        Assert.True(tutorial.waveArray!.Length >= 4);
        // Index 3 is the fourth wave, and copies are counted, so one entry with a count of four is
        // enough.
        Assert.True(enemySpawnController.CountEnemies(tutorial.waveArray[3].enemyArray!) >= 4);
    }
}
