using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

public sealed class MainMenuControllerTests : ShellTestBase
{
    private readonly RecordingMenuNeighbours neighbours = new();

    /// <summary>
    /// Installed before a test body runs, so a controller created there already finds the recorder.
    /// Dispose resets the services, since they are static and shared with other tests.
    /// </summary>
    public MainMenuControllerTests() => MenuServices.Neighbours = neighbours;

    public override void Dispose()
    {
        MenuServices.Reset();
        base.Dispose();
    }

    [Fact]
    public void TheRewardAfterAdPanelOpensAndItsCloseClosesIt()
    {
        AddPlayer(new GameSettings());
        MainMenuController menu = new GameObject("Menu").AddComponent<MainMenuController>();

        menu.OpenWatchVideoPanel();
        menu.CloseWatchVideoPanel();

        // The calls are filtered by name, so other calls the menu may make don't matter, while the
        // order of show before hide is still checked.
        Assert.Equal(new[] { "ShowWatchedVideoPanel", "HideWatchedVideoPanel" }, neighbours.Calls.Where(c => c.Contains("WatchedVideo", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The four worlds share one run of levels without gaps: 0 to 34, 35 to 69, 70 to 104 and 105
    /// to 124. A missing setting counts as timeline 1, which gives the first range.
    /// </summary>
    [Theory]
    [InlineData(null, "waveData", 0, 34)]
    [InlineData(0, "waveData-austria", 105, 124)]
    [InlineData(2, "waveData-mongol", 35, 69)]
    [InlineData(3, "waveData-greece", 70, 104)]
    public void TheWorldComesFromTheTimelineSettingAndRomeWithoutOne(int? timeline, string file, int start, int end)
    {
        AddPlayer(new GameSettings { TimeLine = timeline });
        // Stored as 1 so that the reset can be seen. Creating the controller must write 0 without
        // any step of the loop, and the fallback of -1 in the last check tells a stored 0 from a
        // missing key.
        PlayerPrefs.SetInt("watchedFFad", 1);

        MainMenuController menu = new GameObject("Menu").AddComponent<MainMenuController>();

        Assert.Equal(timeline ?? 1, menu.timeline);
        Assert.Equal((start, end), (menu.startCampaignLevel, menu.endCampaignLevel));
        Assert.Equal(file, MainMenuWorlds.For(menu.timeline)!.Value.WaveFile);
        Assert.Equal(0, PlayerPrefs.GetInt("watchedFFad", -1));
    }

    [Fact]
    public async Task AnOwnedTowerBoughtAgainGivesItsKindsTokensAndSavesThem()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        PlayerDataManager manager = AddPlayer();
        // The array needs one entry for each tower kind, as towers are looked up in it by number.
        // Marking the mortar as owned is what turns the purchase below into a token reward.
        manager.Player!.towerClaimedArray = new bool[PlayerData.TowerKindCount];
        manager.Player.towerClaimedArray[TowerNumber.Mortar] = true;
        manager.IsPlayerInit = true;
        MainMenuController menu = new GameObject("Menu").AddComponent<MainMenuController>();

        menu.UnlockTowerShop(TowerNumber.Mortar);

        Assert.Equal(120, manager.Player.GetTowerForgeToken(2));
        // The reward lands at index 2 and the other kinds stay at 0, both in memory and in the
        // saved text. No call to a neighbour is expected, so the unlock panel stays away.
        Assert.Equal("[0,0,120,0]", await cloud.ReadAsync("TFtokens"));
        Assert.Empty(neighbours.Calls);
    }

    [Fact]
    public async Task ANewTowerIsClaimedSavedAndShown()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        PlayerDataManager manager = AddPlayer();
        manager.Player!.towerClaimedArray = new bool[PlayerData.TowerKindCount];
        manager.IsPlayerInit = true;
        MainMenuController menu = new GameObject("Menu").AddComponent<MainMenuController>();

        // The sniper's entry is still false here, so this purchase takes the other path: the tower
        // is claimed, the array is saved and the unlock panel is called with the tower's number.
        menu.UnlockTowerShop(TowerNumber.Sniper);

        Assert.True(menu.IsTowerBuyed(TowerNumber.Sniper));
        Assert.Contains("true", await cloud.ReadAsync("towerClaimedArray"));
        Assert.Equal(new[] { "ShowTowerUnlocked " + TowerNumber.Sniper }, neighbours.Calls);
        Assert.Equal(0, manager.Player.GetTowerForgeToken(0));
    }

    [Fact]
    public void BeforeTheFirstStarTheShopOnlyAlerts()
    {
        AddPlayer();
        MainMenuController menu = new GameObject("Menu").AddComponent<MainMenuController>();
        // The popup is hidden first, so finding it still hidden after the press shows that the
        // locked text was logged instead of the popup opening.
        menu.popupIndex = new GameObject("Index");
        menu.popupIndex.SetActive(false);

        menu.indexButtonPress();

        Assert.False(menu.popupIndex.activeSelf);
        Assert.NotEmpty(Logged(MainMenuController.IndexLockedText));
    }

    /// <summary>
    /// Two rows fall exactly on a half: 9.75 of 10 is 2.5% off and gives 2, and 7 of 8 is 12.5% off
    /// and gives 12, where rounding up would give 3 and 13. A full price of 0 gives an empty text,
    /// with no division. The prices arrive as double because an attribute can't hold a decimal.
    /// </summary>
    [Theory]
    [InlineData(10.00, 4.00, "One-Time Offer!\n60% Off!")]
    [InlineData(10.00, 9.75, "One-Time Offer!\n2% Off!")]
    [InlineData(8.00, 7.00, "One-Time Offer!\n12% Off!")]
    [InlineData(0.00, 4.00, "")]
    public void TheStarterPackOfferRoundsHalvesToEven(double full, double sale, string expected) =>
        Assert.Equal(expected, LearnMoreTexts.StarterPackOfferText((decimal)full, (decimal)sale));

    [Fact]
    public void TheGreeceNoteEndsWithTheAdProgress() =>
        Assert.EndsWith("Current progress: 37 / 200", LearnMoreTexts.GreeceNote("Unlock it.", 37));
}
