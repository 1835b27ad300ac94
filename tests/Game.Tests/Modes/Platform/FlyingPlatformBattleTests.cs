/*
 * Plays flying-platform runs in the battle scene, frame by frame. The constructor resets the
 * static services, stores the mode and map in PlayerPrefs and creates the player and content; a
 * test then adjusts the player's record and calls StartBattle, which builds the scene from those
 * values. HeadlessBattle.Play runs the battle on, and the result is read from BattleOutcome, the
 * platform and the stored record. The record must be set before StartBattle, because miniguns,
 * wings and the first-run layout are fixed at set-up.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.Modes.Platform;

/// <summary>Flying-platform runs in the battle scene as the run's start leaves them: set-up, the whole run, its record, the slot picker, a bad record.</summary>
public sealed class FlyingPlatformBattleTests : EngineTestBase
{
    private const int Map = 4;
    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;
    /// <summary>
    /// The settings in use before the test; one test swaps in an empty object, and Dispose puts
    /// this one back.
    /// </summary>
    private readonly FlyingPlatformGameplaySettings shipped;

    public FlyingPlatformBattleTests()
    {
        BattleServices.Reset();
        WaveServices.Reset();
        OutcomeServices.Reset();
        BattleScene.InstallContent();
        PlayerPrefs.SetInt("flyingPlatformMode", 1);
        PlayerPrefs.SetInt("flyingPlatformMap", Map);
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        // Loading the battle scene would otherwise destroy the player object made here.
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData();
        // The container outlives the test (an earlier test's may be the one in use): its record is put back after.
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
        shipped = content.FlyingPlatformSettingsScriptableObject;
        // The settings object is shared, so a timeline left by another test is overwritten before
        // a run reads it.
        shipped.currentTimeline = Timeline.Rome;
    }

    private static ScriptableObjectContainer content => ScriptableObjectContainer.Instance;

    public override void Dispose()
    {
        content.FlyingPlatformSettingsScriptableObject = shipped;
        OutcomeServices.Reset();
        PlayerPrefs.DeleteKey("flyingPlatformMode");
        PlayerPrefs.DeleteKey("flyingPlatformMap");
        // Time scale is global to the engine; a changed speed would carry over into the next test.
        Time.timeScale = 1f;
        base.Dispose();
        folder.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>
    /// Looked up again on every use and asked for reading, so assertions see what the run stored.
    /// </summary>
    private FlyingPlatformModel Record => Player.GetPlatformData(false);

    private static GameController StartBattle()
    {
        // Registering hands over a builder that runs on load. The two steps afterwards let
        // start-up code and the set-up finish before anything is asserted.
        SceneManager.Register(SceneNames.Battle, () =>
        {
            new GameObject("Speed").AddComponent<GameSpeedController>();
            new GameObject("MapGenerator").AddComponent<MapGenerator>();
            TowerScene.Add();
            BattleCoreObjects.Add();
            BattleHudBuilder.Build();
        });
        SceneManager.LoadSceneImmediate(SceneNames.Battle);
        Step(2);
        return GameController.Instance;
    }

    [Fact]
    public void ARunFliesToTheCentreCountsDownAndEndsWonWithItsRecordKept()
    {
        // Two earlier runs make this an ordinary run, not the first-time one. Minigun level 1
        // means two miniguns, and wing level 1 means the left wing alone.
        FlyingPlatformModel record = Player.GetPlatformData(true);
        (record.gamesStarted, record.fuel, record.minigunsUpgrade, record.wingsUpgrade) = (2, 1, 1, 1);
        GameController game = StartBattle();
        Assert.True(InitGame.Instance.isSetUp, InitGame.Instance.setupError);
        Assert.Single(Logged($"Battle set up: flying platform, map {Map}, 2 miniguns, 1 wings,"));
        FlyingPlatform platform = game.flyingPlatformObject!;
        // Lives are 0 from the start and the run still ends in victory, so zero lives is no defeat
        // here.
        Assert.Equal(0, game.Lives);
        Assert.Equal(2, platform.minigunTowers.Count);
        Assert.True(platform.IsLeftWingUnlocked && !platform.IsRightWingUnlocked);

        // The cap is 6 minutes at 60 frames a second, 21,600 frames, so a run that does not end
        // fails instead of hanging. A five-minute run must stop between frames 17,935 and 18,005.
        int frames = HeadlessBattle.Play(60 * 60 * 6, Frame);
        Assert.Equal(BattleResult.Victory, BattleOutcome.Result);
        // Won when less than a second is left, not a frame later.
        Assert.InRange(frames, 60 * 299 - 5, 60 * 300 + 5);
        Assert.Single(Logged("Flying platform run ended: score "));
        // It flew to the centre first and stopped there.
        Assert.True(platform.transform.position.magnitude <= platform.distanceStoppingThreshold + 0.001f, $"at {platform.transform.position}");
        Assert.InRange(platform.distanceCounter, 4.9f, 5.5f);
        Assert.True(platform.EnemiesSpawnCounter > 0);
        // One run costs one unit: fuel goes from 1 to 0, started runs from 2 to 3, and the
        // cooldown spans exactly two hours.
        Assert.Equal((0, 3), (Record.fuel, Record.gamesStarted));
        Assert.Equal(TimeSpan.FromHours(2).Ticks, Record.cooldownEndTime - Record.cooldownStartTime);
        Assert.Equal(platform.distanceCounter, Record.distanceTraveled);
        Assert.Equal(platform.score, Record.totalScore);
        // The stored settings of an earlier test's folder are no fault of the run.
        string[] errors = Errors.Where(e => !e.StartsWith("Saving settings", StringComparison.Ordinal)).ToArray();
        Assert.True(errors.Length == 0, string.Join("\n", errors));
    }

    [Fact]
    public void TheFirstRunStandsItsEightTowersAndCountsNothingIntoTheTotal()
    {
        // The player's record is left fresh, so no run counts as started and the layout comes from
        // the first-time settings instead of the upgrades.
        GameController game = StartBattle();
        FlyingPlatform platform = game.flyingPlatformObject!;
        FlyingPlatformGameplaySettings s = content.FlyingPlatformSettingsScriptableObject;
        Assert.True(platform.IsCenterFull());
        Assert.True(platform.IsWingsFull());
        Assert.Equal(s.firstTimePreplacedTowersCenter.Select(t => t.towerNum), platform.centerTowers.Select(t => t!.towerNum));
        Assert.Equal(s.firstTimeMinigunCount, platform.minigunTowers.Count);
        Assert.Equal(s.GetStartingEnergy(s.firstTimeStartingEnergyUpgradeLevel), game.Energy);

        HeadlessBattle.Play(60 * 60 * 6, Frame);
        Assert.Equal(BattleResult.Victory, BattleOutcome.Result);
        // Kills above zero prove that the zero totals below come from leaving the run out, not
        // from a run where nothing happened.
        Assert.True(platform.kills > 0);
        Assert.Equal(0, Record.totalScore);
        Assert.Equal(0f, Record.distanceTraveled);
    }

    [Fact]
    public void ThePickerPutsATowerOnTheTappedSlotAtOnceAndPaysAFrameLater()
    {
        FlyingPlatformModel record = Player.GetPlatformData(true);
        (record.gamesStarted, record.wingsUpgrade) = (2, 1);
        GameController game = StartBattle();
        FlyingPlatform platform = game.flyingPlatformObject!;
        TowerPlatformPositionPicker picker = UIControllerBattle.Instance.ingameUi!.platformPositionPicker!;

        // The tower decides which picker opens: Artillery goes to the wings, Rifle and Handgun to
        // the centre. With one wing unlocked, the second wing's button is hidden and the backdrop
        // changes.
        picker.OpenTowerPlaceUi(TowerNumber.Artillery);
        Assert.True(picker.wingsPositionPicker!.activeSelf);
        Assert.False(picker.wingPositionButtons[1].gameObject.activeSelf);
        Assert.Same(picker.oneWingSprite, picker.wingsPositionsBackdrop!.sprite);

        picker.OpenTowerPlaceUi(TowerNumber.Rifle);
        Assert.True(picker.centerPositionPicker!.activeSelf && !picker.wingsPositionPicker.activeSelf);
        // Taken before placing, as the price is still unpaid right after PlaceTowerCenter and
        // comes off in the steps that follow.
        int energy = game.Energy;
        picker.PlaceTowerCenter(2);
        Assert.False(picker.IsOpen);
        TowerController rifle = platform.centerTowers[2]!;
        Assert.Equal(TowerNumber.Rifle, rifle.towerNum);
        Assert.Equal(platform.centerTowerSlots[2].position, rifle.transform.position);
        Assert.Equal(energy, game.Energy);
        Step(2);
        Assert.True(game.Energy < energy, "paid one frame later");
        Assert.False(game.placingTower);

        // Opening again for another tower shows slot 2 as taken: not pressable and with the
        // tower's picture, while slot 1 stays free.
        picker.OpenTowerPlaceUi(TowerNumber.Handgun);
        Assert.False(picker.centerPositionButtons[2].interactable);
        Assert.True(picker.centerTowerImages[2].gameObject.activeSelf);
        Assert.True(picker.centerPositionButtons[1].interactable);
        Assert.False(picker.centerTowerImages[1].gameObject.activeSelf);
    }

    [Fact]
    public void AMissingSettingsRecordRefusesTheRunAndTheEndScreenStartsNone()
    {
        // A settings object with nothing filled in counts as missing.
        content.FlyingPlatformSettingsScriptableObject = new FlyingPlatformGameplaySettings();
        var refusals = new List<string>();
        void Refused(string reason) => refusals.Add(reason);
        // The refused battle leaves for the menu at once where that scene is registered: listen rather than look.
        InitGame.OnSetUpFailed += Refused;
        try
        {
            StartBattle();
        }
        finally
        {
            InitGame.OnSetUpFailed -= Refused;
        }
        Assert.Contains(refusals, r => r.Contains("flying-platform settings", StringComparison.Ordinal));
        // Rome's third level with no run started would normally earn the first-time run; without
        // settings it is still refused.
        Player.levelsCompleteRome[2] = 1;
        Assert.False(GameController.ShouldPlayFirstTimeFlyingPlatform());
    }
}
