/*
 * Checks the platform menu, the upgrades menu and the start of a run without the base scene. Menu
 * and Upgrades wire views by hand on an inactive object and activate it last; tests then change
 * the player's record or the shared settings and call the menu's own methods. Play goes from the
 * menu to FlyingPlatformBaseController, which stores the mode, map and timeline in PlayerPrefs and
 * asks the shell for the battle scene. The recording shell collects alerts and scene requests, so
 * a refusal and a start can be told apart without loading anything.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Modes.Platform;

/// <summary>The base's platform menu, upgrades menu and run start, on hand-built views with a recording shell.</summary>
public sealed class FlyingPlatformMenuTests : EngineTestBase
{
    /// <summary>
    /// The lists keep order and repeats, so a second alert or scene change cannot go unnoticed.
    /// </summary>
    private sealed class RecordingShell : IAppShell
    {
        public readonly List<string> alerts = new();
        public readonly List<string> scenes = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add(textToAlert);

        public void changeScene(string scene, float time) => scenes.Add(scene);
    }

    private readonly TempDataFolder folder = new();
    private readonly PlayerDataManager manager;
    private readonly RecordingShell shell = new();
    private readonly FlyingPlatformGameplaySettings shipped;

    public FlyingPlatformMenuTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        manager.Player = new PlayerData();
        EngineObject.DontDestroyOnLoad(new GameObject("Content").AddComponent<ScriptableObjectContainer>().gameObject);
        shipped = ScriptableObjectContainer.Instance.FlyingPlatformSettingsScriptableObject;
        FlyingPlatformBaseController.Shell = shell;
        // Stored choices outlive a test, and opening a menu reads the timeline, so both keys are
        // cleared before as well as after.
        PlayerPrefs.DeleteKey(FlyingPlatformBaseController.TimeLineSetting);
        PlayerPrefs.DeleteKey(FlyingPlatform.SkinSetting);
    }

    public override void Dispose()
    {
        FlyingPlatformBaseController.Shell = new ShellAppShell();
        shipped.currentTimeline = Timeline.Rome;
        PlayerPrefs.DeleteKey(FlyingPlatformBaseController.TimeLineSetting);
        PlayerPrefs.DeleteKey(FlyingPlatform.SkinSetting);
        // Starting a run writes these two; left behind, they would steer a later battle into
        // platform mode.
        PlayerPrefs.DeleteKey("flyingPlatformMode");
        PlayerPrefs.DeleteKey("flyingPlatformMap");
        base.Dispose();
        folder.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>
    /// The player's live record in its writer's form: a change made through this property is what
    /// the menus read next. Asking for it also grows short per-tower arrays.
    /// </summary>
    private FlyingPlatformModel Record => Player.GetPlatformData(true);

    private static FlyingPlatformMenu Menu()
    {
        var obj = new GameObject("FlyingPlatformMenu");
        // Inactive while the fields are filled: activation is what starts the component, and by
        // then its buttons, texts and skulls must be in place.
        obj.SetActive(false);
        FlyingPlatformMenu menu = obj.AddComponent<FlyingPlatformMenu>();
        menu.Menu = obj;
        menu.playButton = new GameObject("PlayButtonClick");
        menu.watchAdButton = new GameObject("WatchAdToPlayButtonClick");
        menu.BuyGreeceWorldButton = new GameObject("OpenBuyGreeceWorldPanel");
        menu.fuelText = new GameObject("Fuel").AddComponent<Text>();
        menu.abovePlayButtonText = new GameObject("Above").AddComponent<Text>();
        for (int i = 0; i < 4; i++)
        {
            menu.difficultySkulls.Add(new GameObject("Skull" + i).AddComponent<Image>());
        }
        // From here the menu runs its opening code, which also sets the shared currentTimeline
        // from the stored one.
        obj.SetActive(true);
        return menu;
    }

    [Fact]
    public void AStoredTimelineThatIsStillLockedOpensTheMenuOnRome()
    {
        // The first opening falls back to Rome without erasing the stored choice, so the second
        // opening finds Greece again once its first level is complete.
        PlayerPrefs.SetInt(FlyingPlatformBaseController.TimeLineSetting, Timeline.Greece);
        Menu();
        Assert.Equal(Timeline.Rome, shipped.currentTimeline);
        Player.levelsCompleteGreece[0] = 1;
        Menu();
        Assert.Equal(Timeline.Greece, shipped.currentTimeline);
    }

    /// <summary>
    /// Skulls fill from the first one on: Rome gives alphas 1, 0.5, 0.5, 0.5 and Austria gives 1
    /// four times.
    /// </summary>
    [Theory]
    [InlineData(Timeline.Austria, 4)]
    [InlineData(Timeline.Rome, 1)]
    [InlineData(Timeline.Mongolia, 2)]
    [InlineData(Timeline.Greece, 3)]
    public void EachTimelineShowsItsSkullsFullAndTheRestAtHalf(int timeline, int full)
    {
        FlyingPlatformMenu menu = Menu();
        // Set after Menu(), because opening the menu chooses currentTimeline itself and would
        // replace this value.
        shipped.currentTimeline = timeline;
        menu.UpdatePlayView();
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < full ? 1f : 0.5f), menu.difficultySkulls.Select(s => s.color.a));
    }

    [Fact]
    public void GreeceNotOwnedReplacesPlayAndAdvertWithItsPurchase()
    {
        FlyingPlatformMenu menu = Menu();
        // With an empty tank the advert could be a way to play; the missing ownership of Greece
        // takes precedence over it and over play, and empties the cost text.
        Record.fuel = 0;
        shipped.currentTimeline = Timeline.Greece;
        menu.UpdatePlayView();
        Assert.Equal((false, false, true), (menu.playButton!.activeSelf, menu.watchAdButton!.activeSelf, menu.BuyGreeceWorldButton!.activeSelf));
        Assert.Equal("", menu.abovePlayButtonText!.text);
        // Ownership turns the view back once UpdatePlayView is called again; fuel is still 0 and
        // play is shown all the same.
        Player.GreeceWorldUnlocked = true;
        menu.UpdatePlayView();
        Assert.True(menu.playButton.activeSelf);
        Assert.Equal("Cost: <sprite=0>1", menu.abovePlayButtonText.text);
    }

    [Fact]
    public void WithNoFuelAndTodaysAdvertWatchedPlayRefusesWithTheFuelAlertAndTheFuelShowsRed()
    {
        FlyingPlatformMenu menu = Menu();
        // The menu's play button works through this controller, so it has to exist before the
        // press.
        new GameObject("Platform").AddComponent<FlyingPlatformBaseController>();
        Record.fuel = 0;
        // An advert already watched today: no second free run, whatever the ads have ready.
        Record.refuelAdLastWatchedTime = FlyingPlatformBaseController.Now().Ticks;
        menu.RefreshFuel();
        menu.UpdatePlayView();
        // Play stays visible with an empty tank; the refusal comes at the press, as an alert with
        // no scene requested.
        Assert.True(menu.playButton!.activeSelf);
        Assert.Equal("<color=#FF4343>0</color>", menu.fuelText!.text);
        menu.PlayButtonClick();
        Assert.Equal(new[] { FlyingPlatformMenu.NoFuelAlert }, shell.alerts);
        Assert.Empty(shell.scenes);
    }

    [Fact]
    public void PlayStartsOneRunOnAMapOfTheTimelineAndASecondPressDoesNothing()
    {
        FlyingPlatformMenu menu = Menu();
        FlyingPlatformBaseController platform = new GameObject("Platform").AddComponent<FlyingPlatformBaseController>();
        // Earlier runs keep the first-time map out of the way, so the map must come from
        // Mongolia's own numbers. Its first level is completed to unlock the timeline.
        Record.gamesStarted = 3;
        Player.levelsCompleteMongolia[0] = 1;
        shipped.currentTimeline = Timeline.Mongolia;
        menu.PlayButtonClick();
        // The single entry in scenes below shows that this press, made while the first change is
        // still pending, was ignored.
        menu.PlayButtonClick();
        Assert.Equal(new[] { Revoduvev.Game.App.SceneNames.Battle }, shell.scenes);
        Assert.Equal(1, PlayerPrefs.GetInt("flyingPlatformMode", 0));
        Assert.Contains(PlayerPrefs.GetInt("flyingPlatformMap", 0), shipped.mapNumbersMongol);
        Assert.Equal(Timeline.Mongolia, PlayerPrefs.GetInt(FlyingPlatformBaseController.TimeLineSetting, -1));
        // The fuel is taken by the run's first send, not here.
        Assert.Equal(1, Record.fuel);
        Assert.False(platform.ShouldPlayFirstTimeFlyingPlatform());
    }

    [Fact]
    public void TheFirstRunFromTheBaseTakesTheFirstTimeMapOnlyAfterRomeLevelThree()
    {
        FlyingPlatformBaseController platform = new GameObject("Platform").AddComponent<FlyingPlatformBaseController>();
        // Index 2 is Rome's third level; with no run started yet, StartGame must take the
        // first-time map instead of one from the timeline's list.
        Player.levelsCompleteRome[2] = 1;
        platform.StartGame();
        Assert.Equal(shipped.mapNumberFirstTimePlay, PlayerPrefs.GetInt("flyingPlatformMap", 0));
    }

    [Fact]
    public void AnUnownedStoredSkinIsForgottenAfterALoad()
    {
        PlayerPrefs.SetInt(FlyingPlatform.SkinSetting, 2);
        FlyingPlatformBaseController.ForgetFlyingPlatformSkinIfNotOwned();
        // The default of -1 tells a stored 0 from a deleted key: the unowned skin is replaced by
        // 0, not removed.
        Assert.Equal(0, PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, -1));
        Record.ownedSkins = new[] { 1, 0, 1, 0 };
        PlayerPrefs.SetInt(FlyingPlatform.SkinSetting, 2);
        FlyingPlatformBaseController.ForgetFlyingPlatformSkinIfNotOwned();
        Assert.Equal(2, PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, -1));
    }

    [Fact]
    public void AStoredRecordWithShortPerTowerArraysIsReadAsItIsAndGrownForWriters()
    {
        // One record holds a short array, an empty one and a null one. Fetching it through Record
        // again would grow them, so the reading half below asks with false.
        FlyingPlatformModel stored = Record;
        (stored.energyGeneratedTower, stored.damageDealtTower, stored.timesPurchasedTower) = (new[] { 0, 0, 7 }, Array.Empty<float>(), null!);

        // A reader sees the stored arrays: the empty ones' lines are left out.
        string stats = FlyingPlatformUpgrades.GetFlyingPlatformStats1(Player.GetPlatformData(false));
        Assert.DoesNotContain("Most Damage Dealt", stats, StringComparison.Ordinal);
        Assert.Equal(3, Player.GetPlatformData(false).energyGeneratedTower.Length);

        // Asked for writing, the arrays grow to one entry per tower kind and keep what they held:
        // the 7 stays at index 2. The null one becomes an array too.
        FlyingPlatformModel written = Player.GetPlatformData(true);
        Assert.Equal(PlayerData.TowerKindCount, written.energyGeneratedTower.Length);
        Assert.Equal(7, written.energyGeneratedTower[2]);
        Assert.Equal(PlayerData.TowerKindCount, written.damageDealtTower.Length);
        Assert.Equal(PlayerData.TowerKindCount, written.timesPurchasedTower.Length);
    }

    private static FlyingPlatformUpgradesMenu Upgrades()
    {
        var obj = new GameObject("FlyingPlatformUpgradesMenu");
        obj.SetActive(false);
        FlyingPlatformUpgradesMenu menu = obj.AddComponent<FlyingPlatformUpgradesMenu>();
        menu.Menu = obj;
        menu.upgradeButton = new GameObject("UpgradeButtonClick");
        menu.UpgradeButton = menu.upgradeButton.AddComponent<Button>();
        menu.upgradeFinishedGraphic = new GameObject("Finished");
        menu.selectSkinHolder = new GameObject("SelectSkin");
        menu.buySkinHolder = new GameObject("TryBuySkin");
        menu.skinSelectedHolder = new GameObject("Selected");
        // Each upgrade type gets a tile linked back to the menu, so whichever type a test selects
        // has one.
        foreach (FlyingPlatformUpgradeType t in Enum.GetValues<FlyingPlatformUpgradeType>())
        {
            FlyingPlatformUpgradeItem item = new GameObject(t.ToString()).AddComponent<FlyingPlatformUpgradeItem>();
            item.upgradeType = t;
            item.menu = menu;
            item.upgradeImage = item.gameObject.AddComponent<Image>();
            menu.upgradeItems.Add(item);
        }
        obj.SetActive(true);
        return menu;
    }

    [Fact]
    public void TheLastLevelShowsTheFinishedMarkAndRefusesAnotherPurchase()
    {
        FlyingPlatformUpgradesMenu menu = Upgrades();
        Record.tokens = 100;
        // Level 1 of 2: one purchase reaches the last level, which swaps the button for the
        // finished mark.
        Record.wingsUpgrade = 1;
        menu.selectedUpgradeType = FlyingPlatformUpgradeType.BombardmentWingCount;
        menu.ShowPopup();
        Assert.True(menu.upgradeButton!.activeSelf && menu.UpgradeButton!.interactable);
        menu.UpgradeButtonClick();
        Assert.Equal((2, 100 - shipped.wingPrice), (Record.wingsUpgrade, Record.tokens));
        Assert.False(menu.upgradeButton.activeSelf);
        Assert.True(menu.upgradeFinishedGraphic!.activeSelf);
        // The button is hidden now, but the handler is called directly: it must check the level
        // itself and answer with an alert instead of going on to 3.
        menu.UpgradeButtonClick();
        Assert.Equal(2, Record.wingsUpgrade);
        Assert.Equal(new[] { FlyingPlatformUpgradesMenu.MaxedAlert }, shell.alerts);
    }

    [Fact]
    public void TooFewTokensDisableTheUpgradeWhileTheSkinPurchaseSaysSo()
    {
        FlyingPlatformUpgradesMenu menu = Upgrades();
        // The two purchases refuse differently: the upgrade's button is disabled beforehand, while
        // the skin's purchase can be tried and answers with an alert.
        Record.tokens = 0;
        menu.selectedUpgradeType = FlyingPlatformUpgradeType.MinigunDamage;
        menu.ShowPopup();
        Assert.True(menu.upgradeButton!.activeSelf);
        Assert.False(menu.UpgradeButton!.interactable);
        menu.SetSkinMarked(3);
        Assert.True(menu.buySkinHolder!.activeSelf);
        menu.TryBuySkin();
        Assert.Equal(new[] { FlyingPlatformUpgradesMenu.NoTokensAlert }, shell.alerts);
        Assert.Equal(0, Record.ownedSkins[3]);
        // Marking a skin does not make it wearable: selecting the unowned skin 3 leaves the stored
        // skin at 0.
        menu.SelectSkin();
        Assert.Equal(0, PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, 0));
    }

    [Fact]
    public void ABoughtSkinIsWornAndTheMenusPreviewFollows()
    {
        FlyingPlatformUpgradesMenu menu = Upgrades();
        FlyingPlatformMenu platformMenu = Menu();
        platformMenu.platformPreview = new GameObject("Preview").AddComponent<FlyingPlatformPreview>();
        platformMenu.platformPreview.platformBase = platformMenu.platformPreview.gameObject.AddComponent<Image>();
        // The upgrades menu reaches the platform menu through this hub, so the two must be linked
        // before the purchase for the preview to change.
        var hub = new GameObject("UIControllerBase").AddComponent<Revoduvev.Game.Base.UIControllerBase>();
        hub.FlyingPlatformMenuPopUp = platformMenu;
        Record.tokens = 100;
        menu.ShowPopup();
        menu.SetSkinMarked(1);
        menu.TryBuySkin();
        Assert.Equal((1, 100 - shipped.skinPrices[1]), (Record.ownedSkins[1], Record.tokens));
        // Buying also puts the skin on: the setting is stored without a call to SelectSkin.
        Assert.Equal(1, PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, 0));
        Assert.True(menu.skinSelectedHolder!.activeSelf);
        Assert.Equal(PlatformArt.Sprite(shipped.baseSkins[1]), platformMenu.platformPreview.platformBase!.sprite);
        // A skin outside the skins marks skin 0.
        menu.SetSkinMarked(9);
        Assert.Equal(0, menu.markedSkinIndex);
    }
}
