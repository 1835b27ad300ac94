/*
 * Runs PlayerDataManager against a local cloud and reads back what it stored. The constructor
 * prepares a private data folder, a fake clock and content, and a manager holding a new record
 * whose IsPlayerInit flag is still off. Most tests start the cloud, switch the flag on, call one
 * of the manager's save methods and compare the JSON text under a key. Others drive the manager
 * through lost focus, disabling, Start or an account reset. Services, paths and cipher settings
 * are static, so Dispose clears the services and settings again and deletes the folder.
 */
using System.Text.Json.Nodes;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Notifications;

namespace Revoduvev.Game.Tests.Data;

/// <summary>The manager's writes against the local cloud, its background saves and the account reset.</summary>
public sealed class PlayerDataManagerTests : EngineTestBase
{
    /// <summary>
    /// The test framework creates a new instance for each test, so every test gets a folder of its
    /// own.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "revoduvev-pdm-" + Guid.NewGuid().ToString("N"));
    private readonly FakeClock clock = new();
    private readonly PlayerDataManager manager;

    public PlayerDataManagerTests()
    {
        PlayerServices.Reset();
        // The folder and both paths have to be in place before the cipher settings are loaded and
        // the preferences are reloaded. The manager is created last, when the services it may use
        // are set.
        Directory.CreateDirectory(dataFolder);
        Application.SetPersistentDataPath(dataFolder);
        Application.SetAssetsPath(RepoPaths.Assets);
        EncryptionHelper.Settings = SaveCipherSettings.Load(Path.Combine(RepoPaths.Assets, "Config", "appsettings.json"));
        PlayerPrefs.Reload();
        PlayerServices.Clock = clock;
        PlayerServices.Content = new FakeContent();
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        // The process's first manager survives scene changes; later tests' managers must too.
        EngineObject.DontDestroyOnLoad(manager.gameObject);
        // The record is put in by hand and IsPlayerInit stays off, so a test that expects partial
        // writes has to switch it on itself.
        manager.Player = new PlayerData();
    }

    public override void Dispose()
    {
        PlayerServices.Reset();
        EncryptionHelper.Settings = null;
        base.Dispose();
        try
        {
            // A file that is still open must not fail a test that has passed, so an IOException is
            // ignored. Other exceptions still surface.
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public async Task SaveValueWritesAnExactTypeAndRefusesAWidenedOne()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.IsPlayerInit = true;

        manager.SaveValue("goldCoins", 12);
        manager.SaveValue("timesPlaced", new[] { 1, 2 });
        // The type must match the field exactly: a long is refused for an int field even though 12
        // would fit, and a list is refused for an array.
        manager.SaveValue("kills", 12L);
        manager.SaveValue("towerExperience", new List<int> { 1 });
        // A boxed long reports its type as long and not as its nullable form, so the comparison
        // with a nullable field cannot succeed.
        manager.SaveValue("ProPassBuyedTime", 5L); // nullable fields never pass

        Assert.Equal("12", await cloud.ReadAsync("goldCoins"));
        Assert.Equal("[1,2]", await cloud.ReadAsync("timesPlaced"));
        Assert.Null(await cloud.ReadAsync("kills"));
        Assert.Null(await cloud.ReadAsync("towerExperience"));
        Assert.Null(await cloud.ReadAsync("ProPassBuyedTime"));
        // One message for each refused call: kills, towerExperience and ProPassBuyedTime.
        Assert.Equal(3, Logged(PlayerDataManager.NotGoodTypeMessage).Length);
    }

    [Fact]
    public async Task BeforeTheRecordIsInstalledOnlyTheWholeDocumentIsWritten()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.Player!.GoldCoins = 40;

        // Each of these calls must be dropped while IsPlayerInit is off, so that a record not yet
        // loaded cannot overwrite stored progress. That includes SaveDataRawJson, although it
        // writes the whole document.
        manager.SaveValue("goldCoins", 40);
        manager.PlayerSaveCoins();
        manager.PlayerSavePowerUps();
        manager.SaveDataBuilding("GoldMineRome", new BuildingOfficeModel());
        manager.SaveSettingsOnFirebase(new GameSettings());
        manager.SaveDataRawJson();
        Assert.Null(await cloud.ReadAsync());

        // SavePlayerData does not wait for the flag and writes the document regardless, so calling
        // it too early does replace what is stored.
        manager.SavePlayerData();
        Assert.Equal("40", await cloud.ReadAsync("goldCoins"));
    }

    [Fact]
    public async Task TheWholeDocumentKeepsTheStoredKeyOrderAndItsTicks()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.IsPlayerInit = true;
        manager.Player = PlayerDataJsonTests.FillEveryField();

        manager.SaveDataRawJson();

        JsonObject stored = JsonNode.Parse((await cloud.ReadAsync())!)!.AsObject();
        Assert.Equal(PlayerDataJsonTests.StoredKeys, stored.Select(p => p.Key).ToArray());
        // The raw JSON text is compared instead of a parsed number, so a single lost digit in the
        // ticks would show.
        Assert.Equal(manager.Player.v2DataTransitionTime.ToString(), stored["v2DataTransitionTime"]!.ToJsonString());
    }

    [Fact]
    public async Task DedicatedWritersSkipTheTypeTestAndANullTimeIsNotWritten()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.IsPlayerInit = true;
        PlayerData player = manager.Player!;
        // SaveValue refuses this nullable field, so its dedicated method is the way to store it.
        player.ProPassBuyedTime = 638_712_345_678_901_237L;
        player.SetPowerUp(3, 2);
        player.SetTowerForgeTokens(1, 7);
        player.PlayerName = "Ann";
        player.PlayerLevel = 4;

        manager.PlayerSaveProPackBuyedTime();
        // LastTimeReseted is still null in the new record, so nothing may be written, not even a
        // JSON null.
        manager.PlayerSaveLastResetedTime();
        manager.PlayerSavePowerUps();
        manager.PlayerSaveTfTokens();
        manager.SavePlayerName();
        manager.PlayerSaveLevel();

        Assert.Equal("638712345678901237", await cloud.ReadAsync("ProPassBuyedTime"));
        Assert.Null(await cloud.ReadAsync("LastTimeReseted"));
        // The first argument of SetPowerUp is the slot and the second the amount, and the whole
        // array of ten is written, not just the changed slot.
        Assert.Equal("[0,0,0,2,0,0,0,0,0,0]", await cloud.ReadAsync("powerups"));
        Assert.Equal("[0,7,0,0]", await cloud.ReadAsync("TFtokens"));
        Assert.Equal("\"Ann\"", await cloud.ReadAsync("playerName"));
        Assert.Equal("4", await cloud.ReadAsync("playerLevel"));
    }

    [Fact]
    public async Task QuickWritesOfOneKeyLandInTheOrderTheyWereMade()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.IsPlayerInit = true;

        // The writes are made back to back without waiting. If an earlier one could overtake a
        // later one, a smaller amount than 40 could be left in the cloud.
        for (int gold = 1; gold <= 40; gold++)
        {
            manager.Player!.GoldCoins = gold;
            manager.PlayerSaveCoins();
        }

        Assert.Equal("40", await cloud.ReadAsync("goldCoins"));
    }

    [Fact]
    public async Task ChildRecordsAreWrittenAsTheirFields()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.IsPlayerInit = true;

        // The constructor takes level, items, ticks and built, while the stored order is level,
        // ticks, items and built. The distinct values 40 and 5 would reveal a swap.
        manager.SaveDataBuilding("GoldMineRome", new BuildingOfficeModel(3, 40, 5, true));
        manager.SavePlayerSettings(new GameSettings { TripWire = 1, MusicVolume = 0.5f });
        manager.SaveDataFlyingPlatform();
        manager.SaveLeaderboardRewards("SeasonRewards", new SeasonRewards { EpicBoxNum = 2 });

        Assert.Equal("{\"CurrentLevel\":3,\"LastSavedTroopTime\":5,\"CurrentItems\":40,\"IsBuildingConstructed\":true}", await cloud.ReadAsync("GoldMineRome"));
        // A nested record is stored as a real subtree, so one member can be read by its own path.
        Assert.Equal("1", await cloud.ReadAsync("UserSettings/TripWire"));
        Assert.Equal("0.5", await cloud.ReadAsync("UserSettings/MusicVolume"));
        Assert.Equal("1", await cloud.ReadAsync("FlyingPlatform/fuel"));
        Assert.Equal("2", await cloud.ReadAsync("SeasonRewards/EpicBoxNum"));
    }

    [Fact]
    public async Task TheExperienceRepairRepeatsItsWritesWhileExperienceIsZero()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.IsPlayerInit = true;
        PlayerData player = manager.Player!;

        // The value is discarded because reading the property is the point: its getter performs
        // the repair and writes to the cloud.
        _ = player.Exp;
        Assert.Equal("0", await cloud.ReadAsync("experiance"));
        // Removing the key shows that the next read writes it again, so the repair is not limited
        // to one run.
        await cloud.Cloud.PlayerUserData!.Child("exp").RemoveValueAsync();
        _ = player.Exp;
        Assert.Equal("0", await cloud.ReadAsync("exp"));

        player.Exp = 5;
        Assert.Equal("0", await cloud.ReadAsync("exp")); // the repair's write; the setter itself writes nothing
        // The old zero is removed once more, so that the missing key below proves that reading a
        // non-zero experience writes nothing.
        await cloud.Cloud.PlayerUserData!.Child("exp").RemoveValueAsync();
        _ = player.Exp;
        Assert.Null(await cloud.ReadAsync("exp"));
    }

    [Fact]
    public async Task LosingFocusSavesTheBuildingsSchedulesRemindersAndResavesStatistics()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        var notifications = InstallNotifications();
        int dailySaves = 0;
        PlayerServices.SaveDailyRewardsOnDisable = () => dailySaves++;
        // The scene matters: statistics are saved again on lost focus here, but not in the logo
        // scene.
        LoadScene("Base");
        manager.IsPlayerInit = true;
        PlayerData player = ScavengersOut(manager.Player!);
        player.kills = 77;
        player.GoldCoins = 300;

        manager.OnApplicationFocus(false);

        Assert.Equal(1, clock.Saves);
        Assert.Equal(1, dailySaves);
        // The scavengers are the one timer set in this record, so one reminder is expected.
        Assert.Single(notifications.Pending);
        Assert.Equal("77", await cloud.ReadAsync("kills"));
        Assert.Equal("300", await cloud.ReadAsync("goldCoins"));
        Assert.Equal("0", await cloud.ReadAsync("exp"));
        Assert.Null(await cloud.ReadAsync("enemiesKilledArray")); // a missing array is refused, not written

        manager.OnApplicationFocus(true);
        // Coming back to the game clears what was scheduled, so a player who is already there gets
        // no reminder.
        Assert.Empty(notifications.Pending);
    }

    [Fact]
    public async Task LosingFocusInTheLogoSceneResavesNoStatistics()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        var notifications = InstallNotifications();
        LoadScene(PlayerDataManager.LogoScene);
        manager.IsPlayerInit = true;
        ScavengersOut(manager.Player!).kills = 77;

        // In the logo scene the buildings are still saved and the reminder still scheduled. The
        // statistics are the part left out, so the cloud stays empty.
        manager.OnApplicationFocus(false);

        Assert.Equal(1, clock.Saves);
        Assert.Single(notifications.Pending);
        Assert.Null(await cloud.ReadAsync());
    }

    [Fact]
    public async Task DisablingTheManagerResavesAndSavesTheBuildingsButSchedulesNothing()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        var notifications = InstallNotifications();
        LoadScene("Base");
        manager.IsPlayerInit = true;
        ScavengersOut(manager.Player!).kills = 5;

        // Disabling saves the same data as losing focus but leaves reminders alone, although the
        // scavengers are out and one could be planned.
        manager.enabled = false;

        Assert.Equal(1, clock.Saves);
        Assert.Empty(notifications.Pending);
        Assert.Equal("5", await cloud.ReadAsync("kills"));
    }

    [Fact]
    public async Task LosingFocusBeforeTheRecordIsInstalledDoesNothing()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        var notifications = InstallNotifications();
        LoadScene("Base");
        // With the scavengers out there would be something to schedule, so the empty list is due
        // to IsPlayerInit being off.
        ScavengersOut(manager.Player!);

        manager.OnApplicationFocus(false);

        Assert.Equal(0, clock.Saves);
        Assert.Empty(notifications.Pending);
        Assert.Null(await cloud.ReadAsync());
    }

    [Fact]
    public async Task TheAccountResetStartsFromTheTemplateKeepingNameAndThirdWorld()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        int rewrites = 0;
        PlayerServices.RewriteBuildingsData = () => rewrites++;
        manager.IsPlayerInit = true;
        // The old record is given values that differ from the template, so the checks can tell
        // what was carried over (the name and the third world) from what was replaced.
        PlayerData old = manager.Player!;
        old.PlayerName = "Veteran";
        old.GreeceWorldUnlocked = true;
        old.ProPackBuyed = true;
        old.GoldCoins = 99_999;
        old.ProPassExpiringTime = 5;
        PlayerPrefs.SetInt("tripWire", 0);
        // The reset should delete both files. Their content does not matter here, they just have
        // to exist beforehand.
        File.WriteAllText(Path.Combine(dataFolder, "TimeData.json"), "x");
        File.WriteAllText(Path.Combine(dataFolder, "DailyRewards.json"), "x");

        manager.ResetAccountForTransition();

        PlayerData fresh = manager.Player!;
        // The reset installs a new object, so a reference to the old record taken earlier no
        // longer points at the manager's player.
        Assert.NotSame(old, fresh);
        Assert.Equal("Veteran", fresh.PlayerName);
        Assert.True(fresh.GreeceWorldUnlocked);
        Assert.Equal(1, fresh.PlayerLevel);
        Assert.Equal(1000, fresh.GoldCoins);
        Assert.False(fresh.ProPackBuyed);
        Assert.False(fresh.FreeProPack);
        Assert.Null(fresh.ProPassExpiringTime);
        Assert.Null(fresh.ProPassPurchasedTime);
        Assert.Equal(new DateTime(2018, 1, 1).Ticks, fresh.ProPassBuyedTime);
        Assert.Equal(clock.CurrentTime.Ticks, fresh.AccountCreationTime);
        GameSettings settings = fresh.UserSettings!;
        Assert.Equal((1, 1, 1, 0, 0, 0, 0), (settings.TripWire, settings.Tutorial, settings.BaseAlerts, settings.AutosendAllies, settings.AutosendAlliesRightCamp, settings.AutosendEnemies, settings.ShowStatsInGame));
        Assert.Equal((0.55f, 1f, false, 1, 0, 0, 0, 0), (settings.MusicVolume, settings.EffectsVolume, settings.HasLoaded, settings.TimeLine, settings.CutScene, settings.GameTips, settings.AutoTargeting, settings.fps60));
        // The preference is gone although the new settings hold a TripWire of 1, while
        // effectsVolume is present afterwards: the stored preferences are cleared and not every
        // setting is written back.
        Assert.False(PlayerPrefs.HasKey("tripWire"));
        Assert.Equal(1f, PlayerPrefs.GetFloat("effectsVolume"));
        Assert.False(File.Exists(Path.Combine(dataFolder, "TimeData.json")));
        Assert.False(File.Exists(Path.Combine(dataFolder, "DailyRewards.json")));
        // The buildings must be rewritten exactly once for each reset.
        Assert.Equal(1, rewrites);
        Assert.Equal("\"Veteran\"", await cloud.ReadAsync("playerName"));
        Assert.Equal("true", await cloud.ReadAsync("GreeceWorldUnlocked"));
        Assert.Equal("0.55", await cloud.ReadAsync("UserSettings/MusicVolume"));
    }

    [Fact]
    public void WithoutItsTemplateTheAccountResetLeavesTheAccountAlone()
    {
        // The test's own folder holds no template, so pointing the assets path at it makes the
        // template impossible to load.
        Application.SetAssetsPath(dataFolder);
        PlayerData old = manager.Player!;
        old.GoldCoins = 500;
        PlayerPrefs.SetInt("tripWire", 0);

        manager.ResetAccountForTransition();

        // The same object and the surviving preference show that the template is checked before
        // anything is cleared. A failed reset therefore costs the player nothing.
        Assert.Same(old, manager.Player);
        Assert.True(PlayerPrefs.HasKey("tripWire"));
        Assert.NotEmpty(Logged("the account is left as it is"));
    }

    [Fact]
    public async Task ANewPlayersDefaultNameIsWrittenAndListed()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        manager.IsPlayerInit = true;

        manager.CreateName();

        string name = manager.Player!.PlayerName!;
        // The default name is the word Player followed by at least five digits.
        Assert.Matches("^Player[0-9]{5,}$", name);
        Assert.Equal(name, manager.tempName);
        Assert.Equal("\"" + name + "\"", await cloud.ReadAsync("playerName"));
        // The list of names lies outside the player's own document and is read with admin rights.
        // Single also proves that the name was listed once and not twice.
        JsonObject names = JsonNode.Parse((await cloud.ReadAsAdminAsync(LocalPlayerCloud.PlayerNamesNode))!)!.AsObject();
        Assert.Equal(name, names.Single().Value!.GetValue<string>());
    }

    /// <summary>
    /// Levels start at 1, and reaching a threshold is enough: 99 is still level 1 while 100 is
    /// level 2, and 299 is level 2 while 300 is level 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(900, 4)]
    public void TowerMasteryFollowsTheThresholds(int experience, int level)
    {
        manager.Player!.towerExperience[5] = experience;

        int[] levels = manager.CalculateTowerLevelsArray();

        Assert.Equal(26, levels.Length);
        Assert.Equal(level, levels[5]);
        // A tower without experience is level 1, not 0, so the array can be used without a special
        // case for unused towers.
        Assert.Equal(1, levels[0]);
    }

    [Fact]
    public void StartReadsTheShippedGameDataAndListensForTheLoad()
    {
        var cloud = new AnalyticsOnlyCloud();
        PlayerServices.Cloud = cloud;
        // The flag is switched on before Start so that finding it off afterwards proves that Start
        // cleared it.
        manager.IsPlayerInit = true;
        Step(); // Start

        Assert.False(manager.IsPlayerInit);
        Assert.NotEmpty(manager.GameData!.experienceTable!);

        manager.IsPlayerInit = true;
        // Start also subscribes to this event. The flag is set again first, so its second fall can
        // come just from the handler.
        Revoduvev.Game.Core.FirebaseCommunicationManager.RaiseOnFirebaseReset();
        Assert.False(manager.IsPlayerInit);
    }

    private static DesktopNotifications InstallNotifications()
    {
        var notifications = new DesktopNotifications();
        // The service drops reminders for channels it does not know, so the channel is registered
        // here rather than relying on the manager's Start.
        notifications.RegisterChannel(new NotificationChannel(PlayerDataManager.BASE_NOTIFICATION_CHANNEL_ID, "Base Alerts", "Base Alerts", 4));
        PlayerServices.Notifications = notifications;
        return notifications;
    }

    /// <summary>
    /// Puts the record in a state that yields exactly one reminder: a star at index 9, without
    /// which the scavengers are not announced, and a trip that starts now, so that its end lies
    /// ahead.
    /// </summary>
    private PlayerData ScavengersOut(PlayerData player)
    {
        player.levelsCompleteRome[9] = 1;
        player.ScavangerAustria = new ScavangerOfficeModel { ScavsInProgress = true, ScavsConstructed = true, StartedSendedScavs = clock.CurrentTime.Ticks };
        return player;
    }

    private static void LoadScene(string name)
    {
        // The scene is registered before it is loaded and builds nothing. The manager outlives the
        // change because the constructor marked its object to be kept.
        SceneManager.Register(name, () => { });
        SceneManager.LoadSceneImmediate(name);
    }
}
