/*
 * Runs rewarded videos from request to outcome against a local ad service whose behaviour is
 * chosen by an AdScript. A video test calls Start, which wires the service, controller and manager
 * and steps frames until the load time has passed; showRewardedAd then requests a video and
 * further frames play it. Results are read from the recorded grants, the recorded screen calls,
 * the log and the player's data. The constructor fills static shop services, so Dispose has to
 * reset them before the next test.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Progression;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Ads;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>Rewarded videos through the local service, stepped in real frames: watched, skipped, late rewards, no video.</summary>
public sealed class RewardedVideoTests : ShellTestBase
{
    private readonly FakeClock clock = new() { CurrentTime = new DateTime(2026, 12, 15, 12, 0, 0, DateTimeKind.Utc) };
    private readonly RecordingShopNeighbours screens = new();
    private readonly RecordingAdGrants grants = new();
    private readonly PlayerDataManager manager;
    private LocalAdMediation service = null!;
    private AdController ads = null!;
    private AdManager adManager = null!;

    public RewardedVideoTests()
    {
        PlayerServices.Clock = clock;
        ShopServices.Writer = new RecordingFieldWriter();
        ShopServices.Neighbours = screens;
        ShopServices.AdGrants = grants;
        manager = AddPlayer();
    }

    public override void Dispose()
    {
        ShopServices.Reset();
        base.Dispose();
    }

    private void Start(AdScript script)
    {
        service = new LocalAdMediation(null, script, videoSeconds: 1f);
        var go = new GameObject("AdController");
        // Kept inactive until Mediation is assigned, so the controller's start-up code finds this
        // service when the object is switched on.
        go.SetActive(false);
        ads = go.AddComponent<AdController>();
        ads.Mediation = service;
        go.SetActive(true);
        adManager = new GameObject("AdManager").AddComponent<AdManager>();
        Step(2);
        ads.StartLoadAdCoroutine();
        // Waits a tenth of a second past the load time, so a script that offers a video has one
        // ready when Start returns.
        RunSeconds(LocalAdMediation.LoadSeconds + 0.1f);
    }

    [Theory]
    [InlineData(AdScript.Watch)]
    [InlineData(AdScript.Late)]
    [InlineData(AdScript.Player)]
    public void AVideoWatchedToTheEndGrantsOnceAndIsCounted(AdScript script)
    {
        Start(script);
        Assert.True(ads.IsAdReady());

        adManager.showRewardedAd(AdPlacementEnum.WatchToDoubleCoins);
        // Longer than the one-second video, leaving half a second for a reward that arrives after
        // the close.
        RunSeconds(1.5f);

        Assert.Equal(new[] { "gold mine" }, grants.Calls);
        Assert.Equal(1, manager.Player!.adsWatched);
        Assert.DoesNotContain("event skipped_ad", screens.Calls);
        Assert.Single(screens.Calls, "event watched_double_ad");
        Assert.Contains("event ad_impression", screens.Calls);
    }

    [Fact]
    public void AVideoClosedWithoutItsRewardIsSkippedAfterATenthOfASecondAndGrantsNothing()
    {
        Start(AdScript.Skip);
        adManager.showRewardedAd(AdPlacementEnum.WatchRewardVideoOnVictory);
        // One frame is too early for the skip to be logged, because a late reward may still come;
        // the 0.2 seconds below outlast that wait of a tenth.
        Step();
        Assert.DoesNotContain("event skipped_ad", screens.Calls);
        RunSeconds(0.2f);

        Assert.Empty(grants.Calls);
        Assert.Equal(0, manager.Player!.adsWatched);
        Assert.Contains("event skipped_ad", screens.Calls);
    }

    [Fact]
    public void WithoutAVideoTheAlertShowsAndNothingIsLoggedOrStamped()
    {
        Start(AdScript.NoFill);
        Assert.False(ads.IsAdReady());

        adManager.showRewardedAd(AdPlacementEnum.WatchToRefuelFlyingPlatform);

        Assert.Single(Logged("ALERT: " + AdManager.NoAdText));
        Assert.DoesNotContain(screens.Calls, c => c.Contains("watch", StringComparison.Ordinal));
        Assert.Equal(0, manager.Player!.GetPlatformData(false).refuelAdLastWatchedTime);
    }

    [Fact]
    public void ARefuelRequestStampsThePlatformEvenIfTheVideoIsThenSkipped()
    {
        Start(AdScript.Skip);
        adManager.showRewardedAd(AdPlacementEnum.WatchToRefuelFlyingPlatform);
        RunSeconds(0.3f);
        // The stamp is made on the request and not on the reward: the skipped video grants
        // nothing, yet the platform carries the clock's time.
        Assert.Equal(clock.CurrentTime.Ticks, manager.Player!.GetPlatformData(false).refuelAdLastWatchedTime);
        Assert.Empty(grants.Calls);
    }

    [Fact]
    public void AStoredOptOutIsAppliedBeforeTheServiceStartsAndNothingWithoutOne()
    {
        // Has to be stored before Start, since the controller applies it while starting. No CPRA
        // choice is stored, so do_not_sell stays absent until OptOutCPRA is called.
        PlayerPrefs.SetInt(AdController.GdprKey, 1);
        Start(AdScript.Watch);
        Assert.False(service.Consent);
        Assert.False(service.MetaData.ContainsKey("do_not_sell"));

        ads.OptOutCPRA(true);
        Assert.Equal("true", service.MetaData["do_not_sell"]);
        Assert.Equal(1, PlayerPrefs.GetInt(AdController.CpraKey));
    }

    [Fact]
    public void StartingTheLoadRoutineTwiceLeavesOne()
    {
        Start(AdScript.Watch);
        // Start has already launched the routine, so this second call should only log that it is
        // running.
        ads.StartLoadAdCoroutine();
        Assert.Single(Logged("it's already running"));
    }

    [Fact]
    public void TheExperienceVideoDoublesForAnHourAndIsSavedAtOnce()
    {
        // A writer of its own, held in a local so its saved fields can be inspected; the grant is
        // the real AdGrants, not the recording one.
        var recording = new RecordingFieldWriter();
        ShopServices.Writer = recording;
        new AdGrants().MoreExperience();
        Assert.Equal(clock.CurrentTime.AddHours(1).Ticks, manager.Player!.bonusExpEndTime);
        Assert.Contains("bonusExpEndTime", recording.Fields);
    }

    /// <summary>
    /// These overrides leave the player untouched, so the adsWatched count checked above must come
    /// from the ad flow and not from a grant.
    /// </summary>
    private sealed class RecordingAdGrants : AdGrants
    {
        public List<string> Calls { get; } = new();

        public override void DoubleGoldMine() => Calls.Add("gold mine");

        public override void DoubleVictoryReward() => Calls.Add("victory");

        public override void RefuelFlyingPlatform() => Calls.Add("refuel");
    }
}
